/*
 * Computes a signed distance field from two separate readings of one path. Edges flattens the
 * outline into straight pieces, and Approach lowers each cell near a piece to its smallest squared
 * distance. A Skia fill of the same path tells inside from outside, and Signed joins both into
 * bytes. The path must already be in cell units, with the grid's corner at the origin.
 */
using SkiaSharp;

namespace Pilferox.Desktop;

/// <summary>Turns a shape into a grid of distances from its edge, from which it can be drawn sharp at any size and boldness.</summary>
public static class DistanceField
{
    const int StepsPerCurve = 4;

    /// <summary>One byte a cell, top row first: half on the edge, 0 at <paramref name="reach"/> outside, 255 as far inside.</summary>
    public static byte[] Of(SKPath shape, int width, int height, float reach)
    {
        var squares = new float[width * height];
        // Starting from the full reach caps every distance, which keeps the sums in Signed within
        // a byte.
        Array.Fill(squares, reach * reach);
        foreach (var (from, to) in Edges(shape))
            Approach(squares, width, from, to, reach);

        // One byte a cell, in the same order as the squares, so one index serves both.
        using var mask = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(mask);
        using var paint = new SKPaint();
        canvas.Clear();
        canvas.DrawPath(shape, paint);
        return Signed(squares, mask.GetPixelSpan(), reach);
    }

    static byte[] Signed(float[] squares, ReadOnlySpan<byte> inside, float reach)
    {
        var field = new byte[squares.Length];
        // A distance of reach gives 255.5 or 0.5, cut to 255 or 0. Half of reach outside gives 64.
        for (var i = 0; i < field.Length; i++)
            field[i] = (byte)(128 + MathF.Sqrt(squares[i]) / reach * (inside[i] > 0 ? 127.5f : -127.5f));
        return field;
    }

    static void Approach(float[] squares, int width, Vector2 from, Vector2 to, float reach)
    {
        var along = to - from;
        // A dot product with this tells how much of the piece is passed: 0.25 for a cell 1 along a
        // piece of 4. The floor avoids dividing by zero for a piece without length.
        var toShare = along / MathF.Max(along.LengthSquared(), 1e-9f);
        // Farther cells could not get below their starting value, so only the piece's box grown by
        // reach is visited, clipped to the grid.
        var first = Vector2.Max(Vector2.Min(from, to) - new Vector2(reach), Vector2.Zero);
        var end = Vector2.Min(Vector2.Max(from, to) + new Vector2(reach), new Vector2(width, squares.Length / width));
        for (var y = (int)first.Y; y < end.Y; y++)
        {
            for (var x = (int)first.X; x < end.X; x++)
            {
                var (dx, dy) = (x + 0.5f - from.X, y + 0.5f - from.Y);
                var share = Math.Clamp(dx * toShare.X + dy * toShare.Y, 0, 1);
                (dx, dy) = (dx - along.X * share, dy - along.Y * share);
                if (dx * dx + dy * dy is var square && square < squares[y * width + x])
                    squares[y * width + x] = square;
            }
        }
    }

    /// <summary>The outline in straight pieces. A TrueType outline has only lines and quadratic curves.</summary>
    static IEnumerable<(Vector2 From, Vector2 To)> Edges(SKPath shape)
    {
        // Filling closes open contours implicitly, so the edges must include the closing line too.
        using var verbs = shape.CreateIterator(forceClose: true);
        var points = new SKPoint[4];
        for (SKPathVerb verb; (verb = verbs.Next(points)) != SKPathVerb.Done; )
        {
            Vector2 a = points[0],
                b = points[1],
                c = points[2];
            if (verb == SKPathVerb.Line)
                yield return (a, b);
            for (var step = 0f; verb == SKPathVerb.Quad && step < StepsPerCurve; step++)
                yield return (OnCurve(a, b, c, step / StepsPerCurve), OnCurve(a, b, c, (step + 1) / StepsPerCurve));
        }
    }

    static Vector2 OnCurve(Vector2 a, Vector2 b, Vector2 c, float t) =>
        Vector2.Lerp(Vector2.Lerp(a, b, t), Vector2.Lerp(b, c, t), t);
}
