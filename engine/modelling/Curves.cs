/*
 * Turns control points into the lines and corners that Kit sweeps or extrudes into surfaces.
 * Through samples a spline densely, then drops the samples that a straight piece can stand in for.
 * WithNormals gives a flat line its normals, and Arc makes corners with exact normals directly.
 * The fourth component of a point is smoothed and measured like the other three, which lets a hose
 * carry its radius along.
 */
namespace Pilferox.Engine.Modelling;

/// <summary>Smooth curves through a few points, and the profiles that forms are swept from.</summary>
static class Curves
{
    const int SamplesPerSpan = 8;
    const float SharpestSmoothBend = 50;

    /// <summary>A curve through the points, in as few straight pieces as the tolerance allows.</summary>
    public static List<Vector4> Through(IReadOnlyList<Vector4> points, float tolerance, bool closed = false)
    {
        // An open curve needs at least two points. Three closed points give 24 samples plus the
        // repeated first one.
        List<Vector4> samples = [];
        for (var span = 0; span < (closed ? points.Count : points.Count - 1); span++)
        for (var step = 0; step < SamplesPerSpan; step++)
            samples.Add(Spline(At(span - 1), At(span), At(span + 1), At(span + 2), step / (float)SamplesPerSpan));
        samples.Add(closed ? points[0] : points[^1]);

        List<Vector4> kept = [samples[0]];
        // A closed curve starts and ends at the same sample, so the first split is forced at the
        // middle to give both halves a real chord.
        Simplify(0, samples.Count / 2, samples.Count - 1);
        // The last sample repeats the first point, and callers close the loop themselves.
        if (closed)
            kept.RemoveAt(kept.Count - 1);
        return kept;

        // Past the ends, a closed curve wraps round, while an open one repeats its end point as
        // the missing neighbour.
        Vector4 At(int i) => points[closed ? (i + points.Count) % points.Count : Math.Clamp(i, 0, points.Count - 1)];

        void Simplify(int from, int middle, int to)
        {
            Keep(from, middle);
            Keep(middle, to);
        }

        void Keep(int from, int to)
        {
            // Splits at the sample farthest from the chord until all lie within the tolerance.
            // Only end samples are added, left half first, so the kept points stay in order.
            var worst = Enumerable.Range(from, to - from).MaxBy(i => Stray(samples[i], samples[from], samples[to]));
            if (worst > from && Stray(samples[worst], samples[from], samples[to]) > tolerance)
                Simplify(from, worst, to);
            else
                kept.Add(samples[to]);
        }
    }

    /// <summary>A piece of a circle in the XY plane, with outward normals. Angles run from +X towards +Y.</summary>
    public static IEnumerable<Corner> Arc(Vector2 center, float radius, float from, float to, Detail detail)
    {
        var steps = detail.StepsAlong(radius, to - from);
        for (var step = 0; step <= steps; step++)
        {
            var angle = from + (to - from) * step / steps;
            var normal = new Vector3(Maths.Cos(angle), Maths.Sin(angle), 0);
            yield return new Corner(new Vector3(center, 0) + normal * radius, normal);
        }
    }

    /// <summary>Gives a line in the XY plane normals to its right. A sharp bend becomes a crease unless all is soft.</summary>
    public static List<Corner> WithNormals(IReadOnlyList<Vector2> line, bool soft, bool closed = false)
    {
        // A crease puts two corners at one position, one per side: the open four-point profile of
        // a sharp cylinder yields six corners. The ends of an open line have one side only and use
        // its normal twice.
        List<Corner> corners = [];
        for (var i = 0; i < line.Count; i++)
        {
            var position = new Vector3(line[i], 0);
            var before = SideNormal(i > 0 || closed ? i - 1 : i);
            var after = SideNormal(i + 1 < line.Count || closed ? i : i - 1);
            if (soft || before.AngleTo(after) < SharpestSmoothBend)
                corners.Add(new Corner(position, (before + after).Normalized));
            else
                corners.AddRange(new Corner(position, before), new Corner(position, after));
        }
        return corners;

        Vector3 SideNormal(int i)
        {
            // A side going up faces +X, so profiles must run from the bottom up and closed
            // outlines counter-clockwise to face outward.
            var along = line[(i + 1) % line.Count] - line[(i + line.Count) % line.Count];
            return new Vector3(along.Y, -along.X, 0).Normalized;
        }
    }

    /// <summary>
    /// A Catmull-Rom spline: t = 0 gives from, t = 1 gives to, and the outer two points only shape
    /// the slopes.
    /// </summary>
    static Vector4 Spline(Vector4 before, Vector4 from, Vector4 to, Vector4 after, float t) =>
        from
        + t / 2 * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));

    static float Stray(Vector4 point, Vector4 from, Vector4 to)
    {
        // Distance to the piece itself, not to its endless line. A piece of zero length is treated
        // as a point, which avoids dividing by zero.
        var along = to - from;
        var share = along == Vector4.Zero ? 0 : Maths.Clamp01(Vector4.Dot(point - from, along) / along.LengthSquared());
        return Vector4.Distance(point, from + along * share);
    }
}
