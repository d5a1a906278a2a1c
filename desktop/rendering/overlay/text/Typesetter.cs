namespace Pilferox.Desktop;

/// <summary>Turns laid-out text into quads: first the shadow, then the outlines, then the letters themselves.</summary>
public sealed class Typesetter(GlyphAtlas glyphs)
{
    // In ems.
    public const float OutlineWidth = 0.11f;
    const float ShadowDrop = 0.09f;
    const float Baseline = 0.24f;

    /// <summary>The outline and shadow of large type grow more slowly than the type, from this size on.</summary>
    const float LargeType = 36;

    const float ShadowOpacity = 0.55f;

    /// <summary>The brightness below which a letter is lost in a dark outline. Pure red is just below it.</summary>
    const float Dark = 0.33f;

    static readonly Color LightOutline = Color.Hex(0xFFF6FF);

    public TextLayouts Layouts { get; } = new(glyphs.Advance);
    public Brush Brush { get; } = new(Shading.Letters, glyphs.Texture);

    /// <summary>Where a line's box lies, in ems from the point that the text is aligned on.</summary>
    public static Rect BoxOf(TextLayout layout, int line, Vector2 anchor)
    {
        var size = new Vector2(layout.Lines[line].Width, TextLayout.LineHeight);
        var corner = new Vector2(-size.X * anchor.X, layout.Size.Y * (1 - anchor.Y) - (line + 1) * size.Y);
        return new Rect(corner, corner + size);
    }

    /// <summary>The start of a line's baseline, in the same ems.</summary>
    public static Vector2 PenOf(TextLayout layout, int line, Vector2 anchor) =>
        BoxOf(layout, line, anchor).Min + new Vector2(0, Baseline);

    /// <param name="place">Its transform leads from ems to pixels.</param>
    public void Write(Quads quads, TextLayout layout, in Placement place, Color color, in TextStyle style)
    {
        var weight = MathF.Min(1, MathF.Cbrt(LargeType / style.Size));
        var rim = style.Outline.A > 0 ? OutlineWidth * weight : 0;
        if (style.HasShadow)
        {
            var lowered = place with
            {
                ToScreen = Matrix3x2.CreateTranslation(0, -ShadowDrop * weight) * place.ToScreen,
            };
            WriteCoat(quads, layout, lowered, color, style, Coat.Shadow, rim);
        }
        if (rim > 0)
            WriteCoat(quads, layout, place, color, style, Coat.Outline, rim);
        WriteCoat(quads, layout, place, color, style, Coat.Face, 0);
    }

    void WriteCoat(
        Quads quads,
        TextLayout layout,
        in Placement place,
        Color color,
        in TextStyle style,
        Coat coat,
        float rim
    )
    {
        var pixelsPerEm = place.Scale;
        var margin = MathF.Min(rim + 0.6f / pixelsPerEm, GlyphAtlas.Reach);
        var uvMargin = margin * GlyphAtlas.UvPerEm;

        // Coverage rises from 0 to 1 over one pixel about the edge. In tiny type it must still reach 0 within the field.
        var steepness = MathF.Max(2 * GlyphAtlas.Reach * pixelsPerEm, 2.5f);
        var edge = new Vector2(steepness, 0.5f - steepness * (0.5f - rim / (2 * GlyphAtlas.Reach)));

        var letters = layout.Letters;
        var advances = layout.Advances;
        Color? tag = null;
        var paint = PaintOf(coat, color, style.Outline);
        for (var line = 0; line < layout.Lines.Length; line++)
        {
            var pen = PenOf(layout, line, style.Anchor);
            for (var i = layout.Lines[line].Start; i < layout.Lines[line].End; pen.X += advances[i++])
            {
                if (glyphs[letters[i].Character] is not { } glyph)
                    continue;
                if (letters[i].Color != tag)
                {
                    tag = letters[i].Color;
                    paint = PaintOf(coat, tag?.WithAlpha(tag.Value.A * color.A) ?? color, style.Outline);
                }

                var box = new Rect(pen + glyph.Box.Min, pen + glyph.Box.Max).Grown(margin);
                quads.Add(box, new Rect(glyph.Uv.Min - uvMargin, glyph.Uv.Max + uvMargin), place, paint, edge);
            }
        }
    }

    /// <summary>What lies under a fading letter fades sooner, or it would show through and muddy it.</summary>
    static uint PaintOf(Coat coat, Color face, Color outline) =>
        Quads.Paint(
            coat switch
            {
                Coat.Face => face,
                Coat.Shadow => TextStyle.Ink.WithAlpha(ShadowOpacity * face.A * face.A),
                _ when face.Brightness < Dark && outline.Brightness < Dark => LightOutline.WithAlpha(face.A * face.A),
                _ => outline.WithAlpha(outline.A * face.A * face.A),
            }
        );

    enum Coat
    {
        Shadow,
        Outline,
        Face,
    }
}
