namespace Pilferox.Engine;

/// <summary>Where in its box a text sits.</summary>
public enum TextAlign
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}

/// <summary>How a text is set.</summary>
/// <param name="Size">The type size in the units of the text's box; a line is a little higher.</param>
public readonly record struct TextStyle(float Size, TextAlign Align = TextAlign.Center)
{
    public static readonly Color Ink = Color.Hex(0x221A3A);

    /// <summary>The colour of the bold rim round each letter; clear for none.</summary>
    public Color Outline { get; init; } = Ink;

    public bool HasShadow { get; init; }

    /// <summary>Breaks lines between words at the width of the box.</summary>
    public bool Wraps { get; init; }

    /// <summary>Sets the text smaller where it would not fit the box.</summary>
    public bool ShrinksToFit { get; init; }

    /// <summary>The alignment as shares of the box's width and height.</summary>
    public Vector2 Anchor => new Vector2((int)Align % 3, (int)Align / 3) / 2;
}
