/*
 * Turns each item of a draw list into quads cut to its clip and the screen, and collects them in
 * batches to be drawn later. Gather walks the list in order, sending items with text through the
 * typesetter and the others through the sprite textures. Either way an item that covers no pixel
 * within its clip gets no batch. The regions may still be blank places on a page, so
 * SpriteTextures.FillBlanks has to run between Gather and the drawing.
 */
namespace Pilferox.Desktop;

/// <summary>Turns a <see cref="DrawList"/> into quads.</summary>
public sealed class ScreenPass(SpriteTextures sprites, Typesetter typesetter)
{
    /// <summary>Ems round a text's lines that its outline, shadow and accents may cover.</summary>
    const float TextOverhang = 0.2f;

    /// <summary>The busiest panels take eight calls, and the largest of them holds some four thousand corners.</summary>
    public Batches Batches { get; } = new(calls: 8, corners: 4096);

    public void Gather(DrawList list, Vector2 screenSize)
    {
        Batches.Clear();
        var screen = new Rect(Vector2.Zero, screenSize);
        foreach (ref readonly var item in list.Items)
        {
            var place = new Placement(item.ToScreen, item.Clip.Intersect(screen));
            if (item.Text is { } text)
                AddText(item, text, place);
            else
                AddImage(item, place, list.Scale);
        }
    }

    void AddText(in DrawItem item, string text, Placement place)
    {
        var style = item.Style;
        // An outline needs room at both ends of a line, so the box is narrowed on the left and
        // right but keeps its height.
        var rim = new Vector2(style.Outline.A > 0 ? Typesetter.OutlineWidth * style.Size : 0, 0);
        var box = new Rect(item.Box.Min + rim, item.Box.Max - rim);

        // Rounded, so that a box whose size wavers as it moves keeps its layout.
        var room = Vector2.Round(box.Size / style.Size * 64) / 64;
        // The room is in ems: at size 32 a box 100 wide gives 3.125, and one 100.2 wide rounds to
        // the same.
        var layout = typesetter.Layouts.Of(text, room, style.Wraps, style.ShrinksToFit);
        if (layout.Lines.IsEmpty)
            return;

        // The factors apply in this order: ems to the item's units, then to the anchor's point in
        // the box, then to pixels.
        var toScreen =
            Matrix3x2.CreateScale(style.Size * layout.Shrinkage)
            * Matrix3x2.CreateTranslation(box.At(style.Anchor))
            * item.ToScreen;

        // Small type is crisper when it stands on a whole pixel.
        var baseline = Vector2.Transform(Typesetter.PenOf(layout, 0, style.Anchor), toScreen).Y;
        // The first line's error moves the whole block: a baseline at 40.3 shifts it by -0.3.
        // Turned text stays put, as its baseline crosses pixel rows anyway.
        if (place.IsUpright)
            toScreen.M32 += MathF.Round(baseline) - baseline;

        // The anchor's point is the origin: a layout of 4 by 1 ems anchored at its middle spans
        // (-2, -0.5) to (2, 0.5).
        var block = new Rect(-layout.Size * style.Anchor, layout.Size * (Vector2.One - style.Anchor));
        var covered = block.Grown(TextOverhang).Transformed(toScreen).Intersect(place.Clip);
        if (!covered.IsEmpty)
            typesetter.Write(
                Batches.For(typesetter.Brush, covered),
                layout,
                place with
                {
                    ToScreen = toScreen,
                },
                item.Color,
                style
            );
    }

    void AddImage(in DrawItem item, in Placement place, float scale)
    {
        var covered = item.Box.Transformed(item.ToScreen).Intersect(place.Clip);
        // Leaving before the sprite is asked for keeps a hidden item from taking up room on a
        // page.
        if (covered.IsEmpty)
            return;

        var border = (item.Sprite as VectorSprite)?.Border ?? 0;
        // A bordered sprite is asked for at its own size, so boxes of different sizes share one
        // picture and the slices do the stretching.
        var region = item.Sprite is { } sprite
            ? sprites.Region(sprite, (border > 0 ? sprite.Size : item.Box.Size) * scale)
            : default;
        var quads = Batches.For(region.Brush, covered);
        var paint = Quads.Paint(item.Color);
        if (item.Fill < 1 && item.FillDirection is FillDirection.Clockwise or FillDirection.Anticlockwise)
        {
            var sweep = 360 * item.Fill;
            var start = item.FillDirection == FillDirection.Clockwise ? 0 : -sweep;
            // A wedge spans at most 180 degrees, so a larger sweep takes two. A clockwise fill of
            // 0.75 gives 0 to 180 and 180 to 270; at 0.25 the second would end before it starts,
            // and AddWedge drops it.
            quads.AddWedge(item.Box, region.Uv, place, paint, start, start + MathF.Min(sweep, 180));
            quads.AddWedge(item.Box, region.Uv, place, paint, start + 180, start + sweep);
            return;
        }

        var filled = FilledShare(item);
        var shown = new Rect(item.Box.At(filled.Min), item.Box.At(filled.Max));
        if (border > 0)
            AddSlices(quads, shown, border, item.Sprite!.Size, region.Uv, place, paint);
        else
            quads.Add(shown, new Rect(region.Uv.At(filled.Min), region.Uv.At(filled.Max)), place, paint);
    }

    /// <summary>
    /// The share applies to box and texture alike, so a picture is uncovered, not squeezed: Left at
    /// 0.25 shows x from 0.75 to 1. A full circular fill reaches the last case and shows
    /// everything.
    /// </summary>
    static Rect FilledShare(in DrawItem item) =>
        (item.FillDirection, Maths.Clamp01(item.Fill)) switch
        {
            (FillDirection.Left, var fill) => new Rect(new Vector2(1 - fill, 0), Vector2.One),
            (FillDirection.Up, var fill) => new Rect(Vector2.Zero, new Vector2(1, fill)),
            (FillDirection.Down, var fill) => new Rect(new Vector2(0, 1 - fill), Vector2.One),
            (_, var fill) => new Rect(Vector2.Zero, new Vector2(fill, 1)),
        };

    /// <summary>In a box too small for its corners they shrink and stay round, as does the end of a nearly empty bar.</summary>
    static void AddSlices(
        Quads quads,
        Rect box,
        float border,
        Vector2 spriteSize,
        Rect uv,
        in Placement place,
        uint paint
    )
    {
        var rim = MathF.Min(border, MathF.Min(box.Width, box.Height) / 2);
        // The texture's rim ignores the shrinking above, so a smaller corner still shows the whole
        // corner of the sprite.
        var uvRim = uv.Size * Vector2.Min(new Vector2(border) / spriteSize, new Vector2(0.5f));
        ReadOnlySpan<Vector2> cuts = [box.Min, box.Min + new Vector2(rim), box.Max - new Vector2(rim), box.Max];
        ReadOnlySpan<Vector2> uvCuts = [uv.Min, uv.Min + uvRim, uv.Max - uvRim, uv.Max];
        for (var i = 0; i < 9; i++)
        {
            // A box 10 wide with a border of 8 gets a rim of 5, which leaves the middle column
            // empty.
            if (Slice(cuts, i) is { IsEmpty: false } slice)
                quads.Add(slice, Slice(uvCuts, i), place, paint);
        }

        static Rect Slice(ReadOnlySpan<Vector2> cuts, int i) =>
            new(new Vector2(cuts[i % 3].X, cuts[i / 3].Y), new Vector2(cuts[i % 3 + 1].X, cuts[i / 3 + 1].Y));
    }
}
