/*
 * Answers how deep a rounded box sits in one mesh face. Against calls the two shapes' Nearest in
 * turn until the point on the core moves no more than 1e-5 or 32 rounds are up, then measures the
 * gap that is left.
 */
namespace Pilferox.Engine;

/// <summary>One face of a mesh collider, in the world. Both its sides are solid.</summary>
readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : IConvex
{
    const int MostRounds = 32;

    public float Radius => 0;
    public Bounds Bounds => new Bounds(A, A).Including(B).Including(C);

    Vector3 Normal => Vector3.Cross(B - A, C - A).Normalized;

    public Vector3 Nearest(Vector3 point)
    {
        var normal = Normal;
        // A point exactly over an edge counts as outside, and the edge search then gives that same
        // spot.
        if (IsWithin(A, B) && IsWithin(B, C) && IsWithin(C, A))
            return point - normal * Vector3.Dot(point - A, normal);
        return Nearer(OnEdge(A, B), Nearer(OnEdge(B, C), OnEdge(C, A)));

        bool IsWithin(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) > 0;

        Vector3 OnEdge(Vector3 from, Vector3 to) =>
            Vector3.Lerp(from, to, Maths.Share(0, (to - from).LengthSquared(), Vector3.Dot(point - from, to - from)));

        Vector3 Nearer(Vector3 one, Vector3 other) => one.DistanceTo(point) <= other.DistanceTo(point) ? one : other;
    }

    /// <summary>Going back and forth between two convex shapes closes in on their nearest points.</summary>
    public Penetration Against(in RoundedBox shape)
    {
        var (onFace, onCore) = (A, shape.Center);
        for (var (i, moved) = (0, 1f); i < MostRounds && moved > 1e-5f; i++)
        {
            onFace = Nearest(onCore);
            var next = shape.Nearest(onFace);
            (moved, onCore) = (next.DistanceTo(onCore), next);
        }

        var distance = onCore.DistanceTo(onFace);
        // Dividing by a tiny gap would give no dependable direction, so the face normal stands in.
        // Otherwise a radius of 0.5 at distance 0.3 gives 0.2, and at 0.7 it gives -0.2, a gap.
        return distance < 1e-3f
            ? new Penetration(Normal, shape.Radius)
            : new Penetration((onCore - onFace) / distance, shape.Radius - distance);
    }
}
