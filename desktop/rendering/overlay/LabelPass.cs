using System.Runtime.InteropServices;

namespace Pilferox.Desktop;

/// <summary>Turns the world labels in view into quads that lie flat on the screen, at the depth where they stand.</summary>
public sealed class LabelPass(SpriteTextures sprites, Typesetter typesetter)
{
    /// <summary>A label that is nearer than this grows no further.</summary>
    const float FullSizeDistance = 13;

    // Type sizes as shares of the picture's height.
    const float Largest = 44f / 720;
    const float Readable = 13f / 720;

    /// <summary>The most that a far label is enlarged to stay readable, so that one that is scaled away still goes.</summary>
    const float MostEnlargement = 1.4f;

    /// <summary>Labels count as this much nearer than they are, so that what they stand on does not cut into them.</summary>
    const float Clearance = 0.6f;

    // Shares of a label's area.
    const float BarelyCovered = 0.2f;
    const float FullyCovered = 0.45f;

    /// <summary>The height of an icon, in ems.</summary>
    const float IconSize = 1.25f;

    /// <summary>The height of the picture kept for an icon, as a share of the screen's. One size serves all distances.</summary>
    const float IconDetail = 32f / 720;

    static readonly TextStyle Style = new(1, TextAlign.Bottom);

    readonly List<Sighting> seen = [];

    /// <summary>One call for the letters and one for the icons. A full house and meadow take some two thousand corners.</summary>
    public Batches Batches { get; } = new(calls: 2, corners: 4096);

    public void Gather(in View view)
    {
        Batches.Clear();
        seen.Clear();
        foreach (var label in Active<WorldLabel>.All)
            LookAt(label, view);

        seen.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        for (var i = 0; i < seen.Count; i++)
            seen[i] = seen[i] with { Opacity = seen[i].Opacity * Prominence(i) };
        for (var i = seen.Count - 1; i >= 0; i--)
        {
            if (seen[i].Opacity > 0)
                Add(seen[i].Label, seen[i].Place, seen[i].Opacity);
        }
    }

    void LookAt(WorldLabel label, in View view)
    {
        var offset = label.Transform.Position - view.Eye;
        var (depth, opacity) = (Vector3.Dot(offset, view.Forward), label.OpacityAt(offset.Length()));
        if (opacity <= 0 || depth < 2 * Clearance || !view.Layers.Has(label.SceneObject.Layer))
            return;

        var place = PlacementOf(label, depth, view);
        var size = SizeOf(label);
        var pixels = Rect.Around(new Vector2(0, size.Y / 2), size).Transformed(place.ToScreen);
        if (pixels.IsEmpty || pixels.Grown(IconSize * place.Scale).Intersect(place.Clip).IsEmpty)
            return;

        // Icons stand left of the text.
        var extent =
            label.Icons.Count == 0 ? pixels : pixels with { Min = pixels.Min - Vector2.UnitX * IconSize * place.Scale };
        if (label.StaysInView)
            (place, pixels) = MovedInView(place, pixels, LabelCover.WayOut(extent, view.Size));
        else
            opacity *= LabelCover.ShareClear(extent);
        if (opacity > 0)
            seen.Add(new Sighting(label, depth, opacity, place, pixels));
    }

    static (Placement, Rect) MovedInView(in Placement place, Rect pixels, Vector2 offset) =>
        (
            place with
            {
                ToScreen = place.ToScreen * Matrix3x2.CreateTranslation(offset),
            },
            new Rect(pixels.Min + offset, pixels.Max + offset)
        );

    /// <summary>Two labels on top of each other cannot be read, so one fades as clearly nearer ones cover it.</summary>
    float Prominence(int index)
    {
        var far = seen[index];
        var covered = 0f;
        foreach (var near in CollectionsMarshal.AsSpan(seen)[..index])
        {
            if (near.Pixels.Intersect(far.Pixels) is { IsEmpty: false } shared)
                covered += shared.Width * shared.Height * near.Opacity * Maths.Clamp01(far.Depth - near.Depth);
        }
        return Maths.Share(FullyCovered, BarelyCovered, covered / (far.Pixels.Width * far.Pixels.Height));
    }

    static Placement PlacementOf(WorldLabel label, float depth, in View view)
    {
        var natural =
            label.Size * MathF.Abs(label.Transform.Scale.Y) * view.PixelsPerUnit(MathF.Max(depth, FullSizeDistance));
        var pixelsPerEm = Math.Clamp(
            natural,
            MathF.Min(natural * MostEnlargement, Readable * view.Size.Y),
            Largest * view.Size.Y
        );

        var lifted = Vector3.Lerp(label.Transform.Position, view.Eye, Clearance / depth);
        var clip = Vector4.Transform(lifted, view.ToClip);
        var foot = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * view.Size;
        return new Placement(
            Matrix3x2.CreateScale(pixelsPerEm) * Matrix3x2.CreateTranslation(foot),
            new Rect(Vector2.Zero, view.Size),
            clip.Z / clip.W
        );
    }

    /// <summary>The text and its tail, one above the other, in ems.</summary>
    Vector2 SizeOf(WorldLabel label)
    {
        var text = typesetter.Layouts.Of(label.Text).Size;
        if (label.Tail.Length == 0)
            return text;

        var tail = typesetter.Layouts.Of(label.Tail).Size;
        return new Vector2(MathF.Max(text.X, tail.X), text.Y + tail.Y);
    }

    /// <summary>The tail goes at the foot, and the text stands on it, so that both read as one text.</summary>
    void Add(WorldLabel label, in Placement place, float opacity)
    {
        var color = label.Color.WithAlpha(opacity);
        var hasTail = label.Tail.Length > 0;
        var lift = hasTail ? typesetter.Layouts.Of(label.Tail).Size.Y : 0;
        var onTail = place with { ToScreen = Matrix3x2.CreateTranslation(0, lift) * place.ToScreen };

        var layout = typesetter.Layouts.Of(label.Text);
        typesetter.Write(QuadsFor(typesetter.Brush), layout, onTail, color, Style);
        for (var i = 0; i < label.Icons.Count; i++)
        {
            if (label.Icons[i].Line < layout.Lines.Length)
                AddIcon(label.Icons[i], layout, onTail, opacity);
        }
        if (hasTail)
            typesetter.Write(QuadsFor(typesetter.Brush), typesetter.Layouts.Of(label.Tail), place, color, Style);
    }

    void AddIcon(LabelIcon icon, TextLayout layout, in Placement place, float opacity)
    {
        var shape = icon.Sprite.Size / icon.Sprite.Size.Y;
        var line = Typesetter.BoxOf(layout, icon.Line, Style.Anchor);
        var center = new Vector2(line.Min.X - Typesetter.OutlineWidth - shape.X * IconSize / 2, line.Center.Y);
        var region = sprites.Region(icon.Sprite, shape * IconDetail * place.Clip.Height);
        QuadsFor(region.Brush)
            .Add(Rect.Around(center, shape * IconSize), region.Uv, place, Quads.Paint(Color.White.WithAlpha(opacity)));
    }

    /// <summary>Labels claim no pixels, so that all their letters go in one call and all their icons in another.</summary>
    Quads QuadsFor(Brush brush) => Batches.For(brush, default);

    readonly record struct Sighting(WorldLabel Label, float Depth, float Opacity, Placement Place, Rect Pixels);
}
