namespace Pilferox.Engine;

/// <summary>Clicked by a finger or by its key. It swells under the pointer and sinks when pressed, with all it holds.</summary>
public sealed class Button : Control
{
    /// <summary>In interface units over the longer side, so that a wide row moves no more than a small button.</summary>
    const float Travel = 7;

    const float Briskness = 28;
    const float PressedShade = 0.14f;
    const float DisarmedShade = 0.3f;

    bool isPressed;
    float lift;

    public event Action? Clicked;

    /// <summary>
    /// What the picture on its own object wears while it is disarmed, in place of its sprite, so that a button that
    /// cannot be pressed looks it. Without one it is only darkened.
    /// </summary>
    public Sprite? DisarmedFace { get; set; }

    /// <summary>Clicks the button while a finger could. Of the buttons that share a key, the frontmost takes it.</summary>
    public Key Key { get; set; }

    internal float Swell { get; private set; } = 1;

    internal Color Shade => Color.White.Darker(Interactable ? PressedShade * -lift : DisarmedShade);

    internal override bool KeepsDrag => false;

    /// <summary>Every button that a finger could press now, from back to front.</summary>
    public static List<Button> AllReachable()
    {
        var screen = UiScreen.Now();
        List<Button> buttons = [];
        foreach (var placement in screen.Placements)
        {
            if (placement.Owner.Get<Button>() is { } button && screen.PressPointOf(button) is not null)
                buttons.Add(button);
        }
        return buttons;
    }

    public void ClearListeners() => Clicked = null;

    internal override void Press(Vector2 pixel) => isPressed = true;

    internal override void Release(bool isClick)
    {
        isPressed = false;
        if (!isClick)
            return;

        // Also the briefest click is seen.
        lift = -1;
        if (Clicked is { } listeners)
            Faults.Guard(listeners);
    }

    internal override void Advance()
    {
        if (!IsShown)
            lift = 0;

        var target =
            isPressed ? -1
            : Hover.Control == this ? 1
            : 0;
        lift =
            MathF.Abs(target - lift) < 0.01f
                ? target
                : Maths.Lerp(target, lift, MathF.Exp(-Briskness * Time.RealDelta));
        Swell = lift == 0 ? 1 : 1 + lift * Travel / MathF.Max(Travel * 10, MathF.Max(Rect.Width, Rect.Height));
    }
}
