/*
 * One state's actions, in the order they run, and its transitions by event id. The owning FSM
 * reads both, and SendEvent goes to that FSM, so it acts on the machine's current state even if
 * that is another one.
 */
namespace Quorvane.Core.Runtime.FSM;

public class FSMState(int id, FSM owner)
{
    readonly Dictionary<int, FSMState> transitionMap = [];
    readonly List<FSMAction> actions = [];

    public int Id => id;

    public void AddTransition(int eventId, FSMState destinationState)
    {
        // The first destination for an event stays; a second is only logged.
        if (!transitionMap.TryAdd(eventId, destinationState))
            Log.Error($"state {id} already contains transition for {eventId}");
    }

    public FSMState? GetTransition(int eventId) => transitionMap.GetValueOrDefault(eventId);

    public void AddAction(FSMAction action)
    {
        if (actions.Contains(action))
        {
            Log.Warning($"This state already contains {action}");
            return;
        }

        // A foreign action is warned about but still added.
        if (action.GetOwner() != this)
            Log.Warning($"This state doesn't own {action}");
        actions.Add(action);
    }

    /// <summary>
    /// This is the live list, so actions added during a phase are seen by the FSM's loop.
    /// </summary>
    public IReadOnlyList<FSMAction> GetActions() => actions;

    public void SendEvent(int eventId) => owner.SendEvent(eventId);
}
