using System.Collections.Concurrent;

namespace Pilferox.Content;

/// <summary>The surfaces that screens are made of. Those with a border stretch to any size.</summary>
public static class Plates
{
    static readonly ConcurrentDictionary<(string, Color), Sprite> made = [];

    public static Sprite Card => Load("card", border: 40);

    /// <summary>A sunken area of a card.</summary>
    public static Sprite Well => Load("well", border: 20);

    /// <summary>The edge of a well, under which its list slides.</summary>
    public static Sprite WellRim => Load("well-rim", border: 20);

    /// <summary>Plain white, for tinting.</summary>
    public static Sprite Rounded => Load("rounded", border: 16);

    /// <summary>Plain white, for tinting thin bars.</summary>
    public static Sprite Capsule => Load("capsule", border: 6);

    public static Sprite KeyCap => Load("key-cap", border: 11);
    public static Sprite Selection => Load("selection", border: 26);
    public static Sprite StickBase => Load("stick-base");
    public static Sprite Dot => Load("dot");

    /// <summary>The game's name, with a gap for its "o".</summary>
    public static Sprite Title => Load("title");

    /// <summary>A white sunburst that fades outwards, for tinting.</summary>
    public static Sprite Rays => Load("rays");

    public static Sprite ToggleOn => Chip(Theme.Green);
    public static Sprite ToggleOff => Chip(Theme.Grey);

    public static IReadOnlyList<Sprite> RarityFrames { get; } = [.. Theme.Rarities.Select(Frame)];

    /// <summary>Slot frames for plain, golden, diamond and rainbow creatures.</summary>
    public static IReadOnlyList<Sprite> VariantFrames { get; } =
    [Frame(Palette.Mint), Frame(Palette.Gold), Frame(Palette.Cyan), Load("rainbow-frame", border: 22, Palette.White)];

    public static Sprite Button(Color color) => Load("button", border: 22, color);

    public static Sprite Disc(Color color) => Load("disc", border: 0, color);

    /// <summary>A small outlined surface without a lip: badges, bars and toggles.</summary>
    public static Sprite Chip(Color color) => Load("chip", border: 12, color);

    public static Sprite Frame(Color color) => Load("frame", border: 22, color);

    public static Sprite RibbonTail(Color color) => Load("ribbon-tail", border: 0, color);

    static Sprite Load(string name, float border = 0, Color face = default) =>
        made.GetOrAdd(
            (name, face),
            _ =>
            {
                var (drawing, size) = SvgFile.Read(name);
                return new VectorSprite(name, size, SvgFile.Paint(drawing, Vector2.Zero, size, face))
                {
                    Border = border,
                };
            }
        );
}
