namespace Quorvane.Core.Runtime.EventManager;

/// <summary>The base of every payload. A raiser may reuse one, so a listener reads it during the call and lets it go.</summary>
public class GameEvent;

/// <summary>For a component that keeps its subscriptions together.</summary>
public interface IEventHandler
{
    void SubscribeEvents();
    void UnsubscribeEvents();
}
