/*
 * Holds the states by id and passes each phase to the actions of the current one. AddState and the
 * states' transitions set the machine up, Start enters the first state, and SendEvent then follows
 * transitions. The owner has to call Update and FixUpdate, which do nothing before Start.
 */
namespace Quorvane.Core.Runtime.FSM;

/// <summary>A state machine whose states and events are known by number.</summary>
public class FSM(string name)
{
    readonly Dictionary<int, FSMState> stateMap = [];
    FSMState? currentState;
    FSMState? previousState;

    public string Name => name;

    /// <summary>The new state, or nothing when the id is taken.</summary>
    public FSMState? AddState(int id)
    {
        if (!stateMap.ContainsKey(id))
            return stateMap[id] = new FSMState(id, this);

        Log.Warning($"The FSM already contains: {id}");
        return null;
    }

    public void Start(int stateId)
    {
        if (stateMap.TryGetValue(stateId, out var state))
            ChangeToState(state);
        else
            Log.Warning($"The FSM doesn't contain: {stateId}");
    }

    /// <summary>
    /// The exit actions run while the old state is still current, and the enter actions once the
    /// new one is. Changing to the current state runs both again.
    /// </summary>
    public void ChangeToState(FSMState state)
    {
        RunActions(currentState, StateActionType.OnExit);
        previousState = currentState;
        currentState = state;
        EnterState(state);
    }

    /// <summary>
    /// Runs the enter actions only; it doesn't make the state current.
    /// </summary>
    public void EnterState(FSMState state) => RunActions(state, StateActionType.OnEnter);

    public void Update(float dt) => RunActions(currentState, StateActionType.OnUpdate, dt);

    public void FixUpdate(float dt) => RunActions(currentState, StateActionType.OnFixUpdate, dt);

    public void Destroy() => RunActions(currentState, StateActionType.OnDestroy);

    /// <summary>
    /// If state 1 maps event 5 to state 2, sending 5 exits 1 and enters 2. An event with no
    /// transition leaves the state as it is, and sending before Start throws.
    /// </summary>
    public void SendEvent(int eventId)
    {
        var state = currentState ?? throw new InvalidOperationException($"The FSM \"{name}\" has not been started.");
        if (state.GetTransition(eventId) is { } destination)
            ChangeToState(destination);
        else
            Log.Warning($"The current state has no transition for event {eventId}");
    }

    /// <summary>
    /// Gives 0 before Start, which can't be told from a state whose id is 0.
    /// </summary>
    public int GetCurrentState() => currentState?.Id ?? 0;

    public int GetPreviousState() => previousState?.Id ?? 0;

    void RunActions(FSMState? state, StateActionType phase, float dt = 0)
    {
        if (state is null)
            return;

        // An action may add further actions, or leave the state, which cuts the rest short.
        var stateAtFirst = currentState;
        var actions = state.GetActions();
        for (var i = 0; i < actions.Count && currentState == stateAtFirst; i++)
            actions[i].Run(phase, dt);
    }
}
