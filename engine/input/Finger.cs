namespace Pilferox.Engine;

/// <summary>A held mouse button as a finger on the interface, from its press to its end.</summary>
sealed class Finger
{
    /// <summary>How far, in interface units, a finger may slip in a list and still be a click.</summary>
    const float Slop = 10;

    readonly Touch start;
    IPressHandler? handler;
    Control? control;
    ScrollView? list;
    bool isScrolling;

    Finger(int id, Vector2 pixel) => start = Touches.Begin(id, pixel);

    /// <summary>A finger that works whatever it lands on.</summary>
    public static Finger Pressing(int id, Vector2 pixel)
    {
        var finger = new Finger(id, pixel);
        var screen = UiScreen.Now();
        if (screen.HitAt(pixel) is not { IsInteractable: true } hit)
            return finger;

        finger.control = screen.ControlAt(pixel);
        if (finger.control?.KeepsDrag != true && hit.Owner.GetInParents<ScrollView>() is { IsRunning: true } list)
            finger.list = list;

        finger.list?.Grab();
        finger.control?.Press(pixel);
        if (finger.control is null)
            finger.Tell(hit.Owner.GetInParents<IPressHandler>());
        return finger;
    }

    /// <summary>A finger in the middle of the right half that passes through all controls and cards.</summary>
    public static Finger Orbiting(int id)
    {
        var finger = new Finger(id, Device.ScreenSize * new Vector2(0.75f, 0.5f));
        var hit = UiScreen.Now().HitAt(finger.start.Position, static owner => owner.Get<IPressHandler>() is not null);
        finger.Tell(hit?.Owner.Get<IPressHandler>());
        return finger;
    }

    public void Move(Vector2 step)
    {
        var pixel = Touches.Move(start.Id, step).Position;
        control?.Drag(pixel);
        if (isScrolling)
        {
            list?.DragBy(step.Y);
        }
        else if (list?.Range > 0 && (pixel - start.Position).Y is var slip && MathF.Abs(slip) > Slop * Canvas.Scale)
        {
            control?.Release(isClick: false);
            (control, isScrolling) = (null, true);
            list.DragBy(slip);
        }
    }

    public void End(TouchPhase phase)
    {
        var pixel = Touches.End(start.Id, phase).Position;
        list?.LetGo();
        control?.Release(isClick: phase == TouchPhase.Ended && UiScreen.Now().ControlAt(pixel) == control);
        Faults.Guard((handler, pixel), static it => it.handler?.OnPointerUp(new PointerEvent(it.pixel)));
    }

    void Tell(IPressHandler? pressed)
    {
        handler = pressed;
        Faults.Guard(this, static self => self.handler?.OnPointerDown(new PointerEvent(self.start.Position)));
    }
}
