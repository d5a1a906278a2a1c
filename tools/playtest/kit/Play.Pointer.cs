namespace Pilferox.Playtest;

// Positions are in pixels from the bottom left.
public sealed partial class Play
{
    /// <summary>How long a player would wait for a button, as while its panel slides in.</summary>
    const float Patience = 3;

    const float LongestScroll = 30;

    /// <summary>The pixel at a share of the screen's width and height.</summary>
    public static Vector2 Screen(float across, float up) => Device.ScreenSize * new Vector2(across, up);

    /// <summary>Clicks the button on the object of that name; of several, the frontmost that can be pressed.</summary>
    public void Click(string name) =>
        Click(Button.AllReachable().FindLast(each => each.SceneObject.Name == name) ?? Find<Button>(name, Patience));

    /// <summary>Moves the pointer to a control, scrolling it into view if need be, and clicks. A finger must be able to.</summary>
    public void Click(Control control)
    {
        Step = $"click \"{control.SceneObject}\"";
        ScrollTo(control);
        RunUntil(() => control.IsReachable, Patience, state: () => $"A finger cannot press it: {Hindrance(control)}.");
        Tap(control.PressPoint!.Value);
    }

    /// <summary>Clicks whatever is at a pixel.</summary>
    public void Click(Vector2 pixel)
    {
        Step = $"click at {pixel}";
        Tap(pixel);
    }

    public void Point(Vector2 pixel)
    {
        Loop.Input.PointerMoved(pixel);
        RunFrame();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f, PointerButton button = PointerButton.Left)
    {
        PointerDown(from, button);
        Step = $"drag from {from} to {to}";
        for (int frame = 1, frames = Math.Max(1, FramesIn(seconds)); frame <= frames; frame++)
            Point(Vector2.Lerp(from, to, (float)frame / frames));
        PointerUp(button);
    }

    /// <summary>Puts a mouse button down and leaves it so during the steps that follow.</summary>
    public void PointerDown(Vector2 pixel, PointerButton button = PointerButton.Left)
    {
        Step = $"press at {pixel}";
        Loop.Input.PointerMoved(pixel);
        Loop.Input.PointerDown(button);
        RunFrame();
    }

    public void PointerUp(PointerButton button = PointerButton.Left)
    {
        Loop.Input.PointerUp(button);
        RunFrame();
    }

    /// <param name="notches">Positive scrolls towards the top.</param>
    public void Wheel(Vector2 over, float notches)
    {
        Step = $"turn the wheel at {over}";
        Loop.Input.PointerMoved(over);
        Loop.Input.Wheel(notches);
        RunFrame();
    }

    // Within one frame, so that a button which is on the move is still under the pointer when it is let go.
    void Tap(Vector2 pixel)
    {
        Loop.Input.PointerMoved(pixel);
        Loop.Input.PointerDown(PointerButton.Left);
        PointerUp();
    }

    void ScrollTo(Control control)
    {
        if (control.SceneObject.GetInParents<ScrollView>() is not { } list || !control.IsRunning)
            return;

        RunUntil(
            () => Notches() == 0 || !list.IsRunning && control.IsReachable,
            LongestScroll,
            () =>
            {
                Loop.Input.PointerMoved(list.Rect.ScreenBounds.Center);
                Loop.Input.Wheel(Notches());
            },
            () => "The wheel does not bring it into view."
        );

        // Gently, so that the list does not glide on past it.
        float Notches() =>
            (list.Rect.ScreenBounds, control.Rect.ScreenBounds.Center.Y) switch
            {
                var (window, y) when y > window.Max.Y => 0.25f,
                var (window, y) when y < window.Min.Y => -0.25f,
                _ => 0,
            };
    }

    static string Hindrance(Control control) =>
        !control.IsRunning ? "it is switched off"
        : !control.Interactable ? "it is not interactable"
        : $"it is hidden, covered or off the screen. Within reach: {ButtonsWithinReach}";

    static string ButtonsWithinReach =>
        string.Join(", ", Button.AllReachable().Select(each => $"\"{each.SceneObject}\"").DefaultIfEmpty("nothing"));
}
