using Silk.NET.OpenGL;
using SkiaSharp;

namespace Pilferox.Desktop;

/// <summary>The shape of a character: its box in ems from the pen's place on the baseline, and that box in the atlas.</summary>
public sealed record Glyph(Rect Box, Rect Uv);

/// <summary>The game's typeface as distance fields in one texture. Each character is made when it is first shown.</summary>
public sealed class GlyphAtlas
{
    /// <summary>How far from a letter's edge the field reaches, in ems.</summary>
    public const float Reach = (float)ReachTexels / EmTexels;

    /// <summary>The texture coordinates that an em spans. The top row comes first.</summary>
    public static readonly Vector2 UvPerEm = new Vector2(EmTexels, -EmTexels) / Side;

    const int Side = 1024;
    const int EmTexels = 64;
    const int ReachTexels = 14;

    /// <summary>The characters of nearly every text in the game, from the space to the tilde.</summary>
    const char FirstCommon = ' ',
        LastCommon = '~';

    readonly GL gl;
    readonly SKFont font;
    readonly Shelves shelves = new(Side);
    readonly Dictionary<char, Glyph?> glyphs = [];
    readonly Dictionary<char, float> advances = [];
    char nextCommon = FirstCommon;

    public GlyphAtlas(GL gl)
    {
        this.gl = gl;
        font = new SKFont(Typeface, EmTexels)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };
        Texture = gl.CreateTexture(1, 1, []);
        gl.TexImage2D<byte>(
            GLEnum.Texture2D,
            0,
            InternalFormat.R8,
            Side,
            Side,
            0,
            GLEnum.Red,
            GLEnum.UnsignedByte,
            new byte[Side * Side]
        );
    }

    public static SKTypeface Typeface { get; } =
        SKTypeface.FromStream(typeof(GlyphAtlas).Assembly.GetManifestResourceStream("typeface.ttf"));

    public uint Texture { get; }

    /// <summary>Null for a character without ink.</summary>
    public Glyph? this[char character] =>
        glyphs.TryGetValue(character, out var glyph) ? glyph : glyphs[character] = Make(character);

    /// <summary>Makes the next common character ahead of its first showing. False once they are all made.</summary>
    public bool PrepareNext()
    {
        if (nextCommon > LastCommon)
            return false;

        _ = this[nextCommon];
        Advance(nextCommon++);
        return true;
    }

    /// <summary>How far a character moves the pen, in ems.</summary>
    public float Advance(char character) =>
        advances.TryGetValue(character, out var advance)
            ? advance
            : advances[character] = font.MeasureText([font.GetGlyph(character)]) / EmTexels;

    Glyph? Make(char character)
    {
        using var outline = font.GetGlyphPath(font.GetGlyph(character));
        if (outline is null || outline.IsEmpty)
            return null;

        // Strokes may overlap, and an edge inside a letter would show as a seam.
        using var merged = outline.Simplify();
        var shape = merged ?? outline;
        var ink = shape.TightBounds;
        var cell = SKRectI.Inflate(SKRectI.Ceiling(ink, outwards: true), ReachTexels, ReachTexels);

        // OpenGL takes rows in multiples of four bytes.
        var width = (cell.Width + 3) & ~3;
        if (!shelves.TryPlace(width, cell.Height, out var x, out var y))
            return glyphs.GetValueOrDefault('?');

        shape.Transform(SKMatrix.CreateTranslation(-cell.Left, -cell.Top));
        var field = DistanceField.Of(shape, width, cell.Height, ReachTexels);
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexSubImage2D<byte>(
            GLEnum.Texture2D,
            0,
            x,
            y,
            (uint)width,
            (uint)cell.Height,
            GLEnum.Red,
            GLEnum.UnsignedByte,
            field
        );

        var box = new Rect(new Vector2(ink.Left, -ink.Bottom) / EmTexels, new Vector2(ink.Right, -ink.Top) / EmTexels);
        var pen = new Vector2(x - cell.Left, y - cell.Top) / Side;
        return new Glyph(box, new Rect(pen + box.Min * UvPerEm, pen + box.Max * UvPerEm));
    }
}
