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

    /// <summary>How far to move world text that must be read, so that it stands on the screen and clear of the covers.</summary>
    public static Vector2 WayOut(Rect pixels, Vector2 screen)
    {
        var margin = FadingPixels;
        var offset = Vector2.Zero;
        for (var round = 0; round <= Areas.Length; round++)
        {
            var moved = new Rect(pixels.Min + offset, pixels.Max + offset);
            offset += IntoScreen(moved, screen, margin);
            moved = new Rect(pixels.Min + offset, pixels.Max + offset);
            var blocking = FirstOver(moved.Grown(margin));
            if (blocking is not { } area)
                break;
            offset += ShortestWayOff(moved.Grown(margin), area, screen);
        }
        return offset;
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

    /// <summary>Of the four ways off the cover, the shortest that stays on the screen; downwards if none does.</summary>
    static Vector2 ShortestWayOff(Rect pixels, Rect area, Vector2 screen)
    {
        Span<Vector2> ways =
        [
            new(0, area.Min.Y - pixels.Max.Y),
            new(0, area.Max.Y - pixels.Min.Y),
            new(area.Min.X - pixels.Max.X, 0),
            new(area.Max.X - pixels.Min.X, 0),
        ];
        var best = ways[0];
        var bestLength = float.MaxValue;
        foreach (var way in ways)
        {
            var (min, max) = (pixels.Min + way, pixels.Max + way);
            var isOnScreen = min.X >= 0 && min.Y >= 0 && max.X <= screen.X && max.Y <= screen.Y;
            if (isOnScreen && way.Length() < bestLength)
                (best, bestLength) = (way, way.Length());
        }
        return best;
    }
}
