namespace Pilferox.Engine;

/// <summary>An on-screen stick, moved by a finger or, while a finger could, by the direction keys.</summary>
public sealed class Joystick(string name) : Control
{
    const float DeadZone = 0.1f;

    /// <summary>How far the knob goes from the middle, as a share of the stick's width.</summary>
    const float Reach = 0.32f;

    Vector2? dragged;

    public string Name => name;

    /// <summary>A child that is anchored in the middle.</summary>
    public UiRect? Knob { get; init; }

    /// <summary>Right and up, at most one long.</summary>
    public Vector2 Value { get; private set; }

    /// <summary>The value of the running stick of that name; zero when there is none.</summary>
    public static Vector2 Axis(string name)
    {
        foreach (var stick in Active<Joystick>.All)
        {
            if (stick.Name == name)
                return stick.Value;
        }
        return Vector2.Zero;
    }

    /// <summary>Centres the stick and takes it from the finger that holds it.</summary>
    public void Reset() => (dragged, Value) = (null, Vector2.Zero);

    internal static void SteerAll()
    {
        foreach (var stick in Active<Joystick>.All)
            stick.Value = stick.dragged ?? stick.KeyDirection();
    }

    internal override void Press(Vector2 pixel) => dragged = Deflection(pixel);

    internal override void Drag(Vector2 pixel)
    {
        if (dragged is not null)
            dragged = Deflection(pixel);
    }

    internal override void Release(bool isClick) => dragged = null;

    internal override void Advance() => Knob?.AnchoredPosition = Value * Rect.Width * Reach;

    protected override void OnEnable() => Active<Joystick>.All.Add(this);

    protected override void OnDisable()
    {
        Active<Joystick>.All.Remove(this);
        Reset();
    }

    Vector2 KeyDirection() =>
        Keyboard.Direction is var keys && keys != Vector2.Zero && UiScreen.Last.PressPointOf(this) is not null
            ? keys
            : Vector2.Zero;

    Vector2 Deflection(Vector2 pixel)
    {
        var offset = (Rect.FromScreen(pixel) - Rect.Box.Center) / (Rect.Width * Reach);
        return offset.Length() is var length and > DeadZone ? offset / MathF.Max(1, length) : Vector2.Zero;
    }
}
