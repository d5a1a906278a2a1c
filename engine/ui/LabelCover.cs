using System.Runtime.InteropServices;

namespace Pilferox.Engine;

/// <summary>
/// A part of the interface that world text gives way to: labels and the words on boards fade out before they reach
/// anything that it shows, so that none shows behind it, peeps through the narrow gaps between its parts or sticks out
/// from under it.
/// </summary>
public sealed class LabelCover : UiBehaviour
{
    /// <summary>In interface units: how far from a cover world text has faded away, and how near it is whole again.</summary>
    const float Gap = 8,
        Fading = 6;

    /// <summary>In pixels: what keeps text that was moved next to a cover from touching it.</summary>
    const float Clearance = 0.5f;

    static readonly PerRun<List<Rect>> areas = new(() => []);

    /// <summary>
    /// In pixels, as the interface was last drawn: round each thing that a cover shows, with its gap. One that lies
    /// within another is left out, so that a panel full of cards is one area.
    /// </summary>
    public static ReadOnlySpan<Rect> Areas => CollectionsMarshal.AsSpan(areas.Value);

    /// <summary>How far from the edge of an area world text fades in, in pixels.</summary>
    public static float FadingPixels => Fading * Canvas.Scale;

    /// <summary>How much of world text that fills these pixels may show, from 0 at the covers to 1 clear of them.</summary>
    public static float ShareClear(Rect pixels)
    {
        var fading = FadingPixels;
        var nearest = fading;
        foreach (var area in Areas)
            nearest = MathF.Min(nearest, Distance(pixels, area));
        return Maths.Clamp01(nearest / fading);
    }

    /// <summary>
    /// How far to move world text that must be read, so that it stands on the screen and clear of the covers: the
    /// shortest way among those that bring an edge of it to an edge of a cover or of the screen, on either axis.
    /// </summary>
    public static Vector2 WayOut(Rect pixels, Vector2 screen)
    {
        var margin = FadingPixels;
        var areas = Areas;
        var intoScreen = IntoScreen(pixels, screen, margin);
        Span<float> xs = stackalloc float[2 * areas.Length + 2];
        Span<float> ys = stackalloc float[2 * areas.Length + 2];
        (xs[0], xs[1], ys[0], ys[1]) = (0, intoScreen.X, 0, intoScreen.Y);
        var grown = pixels.Grown(margin + Clearance);
        for (var i = 0; i < areas.Length; i++)
        {
            (xs[2 * i + 2], xs[2 * i + 3]) = (areas[i].Max.X - grown.Min.X, areas[i].Min.X - grown.Max.X);
            (ys[2 * i + 2], ys[2 * i + 3]) = (areas[i].Max.Y - grown.Min.Y, areas[i].Min.Y - grown.Max.Y);
        }

        var best = intoScreen;
        var bestLength = float.MaxValue;
        foreach (var x in xs)
        {
            foreach (var y in ys)
            {
                var way = new Vector2(x, y);
                var length = way.LengthSquared();
                if (length >= bestLength)
                    continue;

                var moved = new Rect(pixels.Min + way, pixels.Max + way);
                if (IntoScreen(moved, screen, margin) == Vector2.Zero && FirstOver(moved.Grown(margin)) is null)
                    (best, bestLength) = (way, length);
            }
        }
        return best;
    }

    internal static void Clear() => areas.Value.Clear();

    internal static void Add(Rect pixels)
    {
        if (pixels.IsEmpty)
            return;

        var area = pixels.Grown(Gap * Canvas.Scale);
        foreach (var other in Areas)
        {
            if (other.Intersect(area) == area)
                return;
        }
        areas.Value.Add(area);
    }

    static float Distance(Rect one, Rect other)
    {
        var x = MathF.Max(one.Min.X - other.Max.X, other.Min.X - one.Max.X);
        var y = MathF.Max(one.Min.Y - other.Max.Y, other.Min.Y - one.Max.Y);
        return MathF.Max(0, MathF.Max(x, y));
    }

    static Rect? FirstOver(Rect pixels)
    {
        foreach (var area in Areas)
        {
            if (!pixels.Intersect(area).IsEmpty)
                return area;
        }
        return null;
    }

    static Vector2 IntoScreen(Rect pixels, Vector2 screen, float margin) =>
        new(Into(pixels.Min.X, pixels.Max.X, screen.X, margin), Into(pixels.Min.Y, pixels.Max.Y, screen.Y, margin));

    static float Into(float min, float max, float length, float margin) =>
        min < margin ? margin - min
        : max > length - margin ? MathF.Max(margin - min, length - margin - max)
        : 0;
}
