namespace Pilferox.Content;

/// <summary>The colours and measures that all screens share.</summary>
public static class Theme
{
    /// <summary>Between the edge of the screen and what stands at it.</summary>
    public const float Margin = 18;

    public const float Gap = 10;
    public const float TitleSize = 32;
    public const float TextSize = 24;
    public const float SmallSize = 19;

    public static readonly Color Green = Color.Hex(0x5FCF45);
    public static readonly Color Yellow = Palette.Gold;
    public static readonly Color Red = Palette.Red;
    public static readonly Color Grey = Palette.Stone;
    public static readonly Color Blue = Color.Hex(0x3FA2FA);

    /// <summary>The face of every button that cannot be pressed now, whatever its colour when it can.</summary>
    public static readonly Color Disarmed = Palette.Silver;

    /// <summary>The tints of the chosen tab's face and of the others'.</summary>
    public static readonly Color TabOn = Palette.Gold;
    public static readonly Color TabOff = Color.Hex(0xAEB9D6);

    /// <summary>Over the world, behind a dialog.</summary>
    public static readonly Color Dim = Color.Hex(0x151A5C).WithAlpha(0.7f);

    /// <summary>From the commonest to the rarest.</summary>
    public static readonly IReadOnlyList<Color> Rarities =
    [
        Palette.Silver,
        Palette.Sky,
        Palette.Purple,
        Palette.Red,
        Palette.Magenta,
        Palette.Amber,
        Palette.Charcoal,
    ];
}
