/*
 * Names the colours that the rest of the content paints with, each set once from a six-digit hex
 * number in the order red, green, blue. Effects imports the class with using static, writes bare
 * names such as Cyan, and makes see-through variants with WithAlpha where it needs them. A changed
 * value therefore shows wherever its name is used, and a new name can clash with one from another
 * class imported the same way.
 */
namespace Pilferox.Content;

/// <summary>The paint box of a sunny toy world. Models, map and screens all take their colours from here.</summary>
public static class Palette
{
    /// <summary>
    /// Runs from light to dark. Apart from White and Cream these lean towards blue: Ink is 36 red,
    /// 29 green and 59 blue.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Snow = Color.Hex(0xF1F6FF);
    public static readonly Color Cream = Color.Hex(0xFFF1D0);
    public static readonly Color Silver = Color.Hex(0xCFD8E6);
    public static readonly Color Stone = Color.Hex(0x9DA7BA);
    public static readonly Color Slate = Color.Hex(0x636E8A);
    public static readonly Color Charcoal = Color.Hex(0x3B3F58);
    public static readonly Color Ink = Color.Hex(0x241D3B);

    public static readonly Color Sand = Color.Hex(0xF5DA9B);
    public static readonly Color Tan = Color.Hex(0xDDA96B);
    public static readonly Color Wood = Color.Hex(0xB5763F);
    public static readonly Color Bark = Color.Hex(0x80502F);
    public static readonly Color Cocoa = Color.Hex(0x553425);
    public static readonly Color Peach = Color.Hex(0xFFCBA0);

    /// <summary>
    /// From Orange to Butter red stays at 255 and green climbs through 138, 180, 204, 229 and 243,
    /// which turns the hue towards yellow.
    /// </summary>
    public static readonly Color Coral = Color.Hex(0xFF7D69);
    public static readonly Color Red = Color.Hex(0xF0433F);
    public static readonly Color Crimson = Color.Hex(0xB8233F);
    public static readonly Color Orange = Color.Hex(0xFF8A2B);
    public static readonly Color Amber = Color.Hex(0xFFB427);
    public static readonly Color Gold = Color.Hex(0xFFCC33);
    public static readonly Color Yellow = Color.Hex(0xFFE552);
    public static readonly Color Butter = Color.Hex(0xFFF3A3);

    public static readonly Color Lime = Color.Hex(0xB4E74B);
    public static readonly Color Grass = Color.Hex(0x7BD14B);
    public static readonly Color Green = Color.Hex(0x43BD51);
    public static readonly Color Moss = Color.Hex(0x5E9C3D);
    public static readonly Color Pine = Color.Hex(0x24814F);
    public static readonly Color Mint = Color.Hex(0x93EFC4);
    public static readonly Color Teal = Color.Hex(0x22BDB0);

    public static readonly Color Ice = Color.Hex(0xC3F0FF);
    public static readonly Color Cyan = Color.Hex(0x4FE0F5);
    public static readonly Color Sky = Color.Hex(0x62BEFF);
    public static readonly Color Blue = Color.Hex(0x3584F2);
    public static readonly Color Navy = Color.Hex(0x2A3F94);

    /// <summary>
    /// Green is the weakest channel throughout this group.
    /// </summary>
    public static readonly Color Lilac = Color.Hex(0xCDB0FF);
    public static readonly Color Purple = Color.Hex(0x9257EE);
    public static readonly Color Plum = Color.Hex(0x5B3297);
    public static readonly Color Magenta = Color.Hex(0xEE4BC4);
    public static readonly Color Pink = Color.Hex(0xFF8DBE);
    public static readonly Color Blush = Color.Hex(0xFFC7D8);
}
