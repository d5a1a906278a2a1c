namespace Pilferox.Engine;

/// <summary>The way in which a partly filled picture grows.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,

    /// <summary>Like the hand of a clock, from twelve.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>One picture, plain rectangle or text of a <see cref="DrawList"/>.</summary>
/// <param name="Box">Its rectangle in interface units, which are also those of sprite borders and type sizes.</param>
/// <param name="ToScreen">From those units to pixels, counted from the bottom left.</param>
/// <param name="Color">The tint of a picture, or the colour of a text outside its tags. The alpha fades all of it.</param>
public readonly record struct DrawItem(Rect Box, Matrix3x2 ToScreen, Color Color)
{
    /// <summary>Stretched over the box, in nine slices if it has a border. Without one the box is plain.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>The share of the picture that shows.</summary>
    public float Fill { get; init; } = 1;

    public FillDirection FillDirection { get; init; }

    /// <summary>Rich text, which is drawn in place of a picture.</summary>
    public string? Text { get; init; }

    public TextStyle Style { get; init; }

    /// <summary>The pixels outside which nothing of it shows. The list sets this.</summary>
    public Rect Clip { get; internal init; }
}
