/*
 * The base for what a state does in each phase. A subclass overrides the phases it needs, the rest
 * do nothing, and the FSM calls them through Run.
 */
namespace Quorvane.Core.Runtime.FSM;

public enum StateActionType : byte
{
    OnEnter = 1,
    OnExit,
    OnUpdate,
    OnFixUpdate,
    OnDestroy,
}

/// <summary>Something that a state does. Making one adds it to its state.</summary>
public class FSMAction
{
    readonly FSMState owner;

    public FSMAction(FSMState owner)
    {
        // Set before AddAction, which asks for the owner and would log a warning if it were still
        // null.
        this.owner = owner;
        owner.AddAction(this);
    }

    public FSMState GetOwner() => owner;

    public virtual void OnEnter() { }

    public virtual void OnUpdate(float dt) { }

    public virtual void OnFixUpdate(float dt) { }

    public virtual void OnExit() { }

    public virtual void OnDestroy() { }

    /// <summary>
    /// The time step reaches only the two update phases; the others ignore it.
    /// </summary>
    internal void Run(StateActionType phase, float dt)
    {
        switch (phase)
        {
            case StateActionType.OnEnter:
                OnEnter();
                break;
            case StateActionType.OnExit:
                OnExit();
                break;
            case StateActionType.OnUpdate:
                OnUpdate(dt);
                break;
            case StateActionType.OnFixUpdate:
                OnFixUpdate(dt);
                break;
            case StateActionType.OnDestroy:
                OnDestroy();
                break;
        }
    }
}
