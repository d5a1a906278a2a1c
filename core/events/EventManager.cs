namespace Quorvane.Core.Runtime.EventManager;

/// <summary>The run's event bus: a raise calls the listeners of the payload's exact class at once, oldest first.</summary>
public sealed class EventManager
{
    static readonly PerRun<EventManager> instance = new(() => new EventManager());

    readonly Dictionary<Type, EventDelegate> delegates = [];
    readonly Dictionary<Delegate, EventDelegate> delegateLookup = [];

    EventManager() { }

    public delegate void EventDelegate<T>(T e)
        where T : GameEvent;

    delegate void EventDelegate(GameEvent e);

    public static EventManager Instance => instance.Value;

    public int DelegateLookupCount => delegateLookup.Count;

    /// <summary>Does nothing for a listener that is subscribed already.</summary>
    public void AddListener<T>(EventDelegate<T> del)
        where T : GameEvent
    {
        EventDelegate wrapper = e => del((T)e);
        if (delegateLookup.TryAdd(del, wrapper))
            delegates[typeof(T)] = delegates.GetValueOrDefault(typeof(T)) + wrapper;
    }

    public void RemoveListener<T>(EventDelegate<T> del)
        where T : GameEvent
    {
        if (!delegateLookup.Remove(del, out var wrapper))
            return;

        if (delegates[typeof(T)] - wrapper is { } rest)
            delegates[typeof(T)] = rest;
        else
            delegates.Remove(typeof(T));
    }

    public void RemoveAllListener()
    {
        delegates.Clear();
        delegateLookup.Clear();
    }

    /// <summary>Calls those who listen when the raise starts. A listener's failure ends the raise and reaches the raiser.</summary>
    public void Raise(GameEvent e) => delegates.GetValueOrDefault(e.GetType())?.Invoke(e);
}
