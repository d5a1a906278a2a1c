using System.Runtime.CompilerServices;

namespace Pilferox.Engine;

/// <summary>Where a line of sight first meets what a renderer draws: its triangles, not a collider that stands in for them.</summary>
public static class MeshHits
{
    const float Parallel = 1e-9f;

    /// <summary>A mesh is made shape by shape, so that triangles which follow one another lie close together.</summary>
    const int TrianglesInRun = 24;

    static readonly ConditionalWeakTable<Mesh, Run[]> Runs = [];

    /// <summary>
    /// The share of the way from one point to another at which the line first meets the mesh, from either side, or
    /// infinity if it does not.
    /// </summary>
    public static float FirstHit(this MeshRenderer renderer, Vector3 from, Vector3 to) =>
        renderer.Hit(from, to, anyWillDo: false);

    /// <summary>
    /// The same, for the faces turned towards the start alone: those that a picture draws. Inside a closed mesh, the
    /// line meets none.
    /// </summary>
    public static float FirstDrawnHit(this MeshRenderer renderer, Vector3 from, Vector3 to) =>
        renderer.Hit(from, to, anyWillDo: false, frontOnly: true);

    /// <summary>Whether the line meets the mesh anywhere between the points: the first triangle met will do.</summary>
    public static bool Blocks(this MeshRenderer renderer, Vector3 from, Vector3 to) =>
        renderer.Hit(from, to, anyWillDo: true) <= 1;

    static float Hit(this MeshRenderer renderer, Vector3 from, Vector3 to, bool anyWillDo, bool frontOnly = false)
    {
        if (!Matrix4x4.Invert(renderer.Transform.Matrix, out var toLocal))
            return float.PositiveInfinity;

        var (start, end) = (Vector3.Transform(from, toLocal), Vector3.Transform(to, toLocal));
        var (mesh, way) = (renderer.Mesh, end - start);
        if (!Crosses(mesh.Bounds, start, way))
            return float.PositiveInfinity;

        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var nearest = float.PositiveInfinity;
        foreach (var run in Runs.GetValue(mesh, Gather))
        {
            if (!Crosses(run.Box, start, way))
                continue;
            for (var i = run.First; i < run.End; i += 3)
            {
                var share = Meets(
                    start,
                    way,
                    vertices[indices[i]].Position,
                    vertices[indices[i + 1]].Position,
                    vertices[indices[i + 2]].Position,
                    frontOnly
                );
                if (anyWillDo && share <= 1)
                    return share;
                nearest = MathF.Min(nearest, share);
            }
        }
        return nearest;
    }

    /// <summary>Whether the line from a point along a way, as far as its end, passes through a box.</summary>
    public static bool Crosses(in Bounds box, Vector3 start, Vector3 way)
    {
        var (near, far) = (0f, 1f);
        for (var axis = 0; axis < 3; axis++)
        {
            var (origin, step, low, high) = (start[axis], way[axis], box.Min[axis], box.Max[axis]);
            if (MathF.Abs(step) < Parallel)
            {
                if (origin < low || origin > high)
                    return false;
                continue;
            }
            var (a, b) = ((low - origin) / step, (high - origin) / step);
            (near, far) = (MathF.Max(near, MathF.Min(a, b)), MathF.Min(far, MathF.Max(a, b)));
            if (near > far)
                return false;
        }
        return true;
    }

    /// <summary>Read in place: a copy of each mesh that a line of sight first meets came to megabytes early in a game.</summary>
    static Run[] Gather(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var step = 3 * TrianglesInRun;
        var runs = new Run[(indices.Length + step - 1) / step];
        for (var run = 0; run < runs.Length; run++)
        {
            var (first, end) = (run * step, Math.Min(indices.Length, (run + 1) * step));
            var box = Bounds.Empty;
            for (var i = first; i < end; i++)
                box = box.Including(vertices[indices[i]].Position);
            runs[run] = new Run(first, end, box);
        }
        return runs;
    }

    /// <summary>
    /// The share of the way at which the line meets a triangle, or infinity. From the side that is drawn the
    /// determinant is positive, also for a mesh that is placed mirrored: the renderer turns the winding round with it.
    /// </summary>
    static float Meets(Vector3 start, Vector3 way, Vector3 a, Vector3 b, Vector3 c, bool frontOnly)
    {
        var (ab, ac) = (b - a, c - a);
        var across = Vector3.Cross(way, ac);
        var determinant = Vector3.Dot(ab, across);
        if (MathF.Abs(determinant) < Parallel || (frontOnly && determinant < 0))
            return float.PositiveInfinity;

        var offset = start - a;
        var u = Vector3.Dot(offset, across) / determinant;
        if (u < 0 || u > 1)
            return float.PositiveInfinity;

        var up = Vector3.Cross(offset, ab);
        var v = Vector3.Dot(way, up) / determinant;
        if (v < 0 || u + v > 1)
            return float.PositiveInfinity;

        var share = Vector3.Dot(ac, up) / determinant;
        return share is >= 0 and <= 1 ? share : float.PositiveInfinity;
    }

    readonly record struct Run(int First, int End, Bounds Box);
}
