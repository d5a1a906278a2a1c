namespace Pilferox.Engine;

/// <summary>
/// Where a window or a script hands in keys and mouse. Events wait for the next frame and are then played in order,
/// so that a press and a release between two frames still make a click.
/// </summary>
public sealed class Input
{
    readonly Queue<Event> events = [];
    readonly Finger?[] fingers = new Finger?[2];
    Vector2? pointer;
    int nextFingerId;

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

    /// <summary>Off the screen until the mouse has first moved.</summary>
    Vector2 Pointer => pointer ?? new Vector2(-1);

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
        Hover.Follow(Pointer);
        Joystick.SteerAll();
        Touches.AnnounceAll();
    }

    void Play(Event next)
    {
        switch (next.Kind)
        {
            case Kind.KeyDown:
                // A held key repeats, but clicks once.
                if (next.Key != Key.None && Keyboard.Held.Add(next.Key))
                    UiScreen.Now().FrontmostButtonFor(next.Key)?.Release(isClick: true);
                break;
            case Kind.KeyUp:
                Keyboard.Held.Remove(next.Key);
                break;
            case Kind.Moved:
                MoveTo(next.Amount);
                break;
            case Kind.PointerDown:
                PutDown(next.Button);
                break;
            case Kind.PointerUp:
                Lift(next.Button, TouchPhase.Ended);
                break;
            case Kind.Wheel:
                if (UiScreen.Now().HitAt(Pointer)?.Owner.GetInParents<ScrollView>() is { IsRunning: true } list)
                    list.Roll(next.Amount.Y);
                break;
            case Kind.ReleaseAll:
                Keyboard.Held.Clear();
                Lift(PointerButton.Left, TouchPhase.Canceled);
                Lift(PointerButton.Right, TouchPhase.Canceled);
                break;
        }
    }

    void MoveTo(Vector2 position)
    {
        var step = position - (pointer ?? position);
        pointer = position;
        if (step == Vector2.Zero)
            return;
        foreach (var finger in fingers)
            finger?.Move(step);
    }

    void PutDown(PointerButton button)
    {
        // A second press means that the release was lost.
        Lift(button, TouchPhase.Canceled);
        fingers[(int)button] =
            button == PointerButton.Left ? Finger.Pressing(nextFingerId++, Pointer) : Finger.Orbiting(nextFingerId++);
    }

    void Lift(PointerButton button, TouchPhase phase)
    {
        fingers[(int)button]?.End(phase);
        fingers[(int)button] = null;
    }

    readonly record struct Event(
        Kind Kind,
        Key Key = default,
        PointerButton Button = default,
        Vector2 Amount = default
    );
}
