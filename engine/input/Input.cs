namespace Pilferox.Engine;

/// <summary>
/// Where a window or a script hands in keys and mouse. Events wait for the next frame and are then played in order,
/// so that a press and a release between two frames still make a click.
/// </summary>
public sealed class Input
{
    readonly Queue<Event> events = [];

    enum Kind
    {
        KeyDown,
        KeyUp,
        Moved,
        PointerDown,
        PointerUp,
        Wheel,
        ReleaseAll,
    }

    public void KeyDown(Key key) => events.Enqueue(new(Kind.KeyDown, Key: key));

    public void KeyUp(Key key) => events.Enqueue(new(Kind.KeyUp, Key: key));

    /// <param name="position">In pixels from the bottom left.</param>
    public void PointerMoved(Vector2 position) => events.Enqueue(new(Kind.Moved, Amount: position));

    public void PointerDown(PointerButton button) => events.Enqueue(new(Kind.PointerDown, Button: button));

    public void PointerUp(PointerButton button) => events.Enqueue(new(Kind.PointerUp, Button: button));

    /// <param name="notches">Positive away from the player, which scrolls towards the top.</param>
    public void Wheel(float notches) => events.Enqueue(new(Kind.Wheel, Amount: new Vector2(0, notches)));

    /// <summary>Lets go of every key and cancels every finger, for when the window will not hear of their release.</summary>
    public void ReleaseAll() => events.Enqueue(new(Kind.ReleaseAll));

    internal void Play()
    {
        Touches.BeginFrame();
        while (events.TryDequeue(out var next))
            Play(next);
        Touches.AnnounceAll();
    }

    void Play(Event next)
    {
        if (next.Kind == Kind.KeyDown)
            Keyboard.Held.Add(next.Key);
        else if (next.Kind == Kind.KeyUp)
            Keyboard.Held.Remove(next.Key);
    }

    readonly record struct Event(
        Kind Kind,
        Key Key = default,
        PointerButton Button = default,
        Vector2 Amount = default
    );
}
