using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;

namespace Pilferox.Engine;

/// <summary>All that a mesh is built from. It refers to no scene, so any thread may work on it.</summary>
sealed record GroundPlan(Bounds Area, float Clearance, RoundedBox[] Obstacles)
{
    /// <summary>Pockets of less ground than this would only trap an agent that is thrown into them.</summary>
    const double SmallestIsland = 4;

    public bool Equals(GroundPlan? other) =>
        other is not null
        && (Area, Clearance) == (other.Area, other.Clearance)
        && Obstacles.SequenceEqual(other.Obstacles);

    public override int GetHashCode() => HashCode.Combine(Area, Clearance, Obstacles.Length);

    /// <summary>
    /// The closed outlines of the walkable ground, with the ground to their left, and those of the same ground grown
    /// by a margin.
    /// </summary>
    public (Contour[] Exact, Contour[] Grown) Trace(float margin)
    {
        var factory = GeometryFactory.Default;
        var inner = Area.Grown(-Clearance);
        var ground = factory.ToGeometry(new Envelope(inner.Min.X, inner.Max.X, inner.Min.Z, inner.Max.Z));
        if (Obstacles.Length > 0)
        {
            var blocked = OverlayNGRobust.Union([.. Obstacles.Select(Footprint)]);
            ground = OverlayNGRobust.Overlay(ground, blocked, OverlayNG.DIFFERENCE);
        }

        ground = factory.CreateMultiPolygon([.. Islands(ground).Where(island => island.Area >= SmallestIsland)]);
        return (
            Contours(ground),
            Contours(ground.Buffer(margin, new BufferParameters { JoinStyle = JoinStyle.Mitre }))
        );
    }

    static IEnumerable<Polygon> Islands(Geometry ground) =>
        Enumerable
            .Range(0, ground.NumGeometries)
            .Select(ground.GetGeometryN)
            .OfType<Polygon>()
            .Where(each => !each.IsEmpty);

    static Contour[] Contours(Geometry ground) =>
        [
            .. Islands(ground)
                .SelectMany(
                    (polygon, island) =>
                        polygon
                            .Holes.Select(hole => new Contour(Points(hole, anticlockwise: false), island))
                            .Append(new Contour(Points(polygon.Shell, anticlockwise: true), island))
                ),
        ];

    static Vector2[] Points(LinearRing ring, bool anticlockwise)
    {
        var all = ring.Coordinates.Select(each => new Vector2((float)each.X, (float)each.Y)).ToArray();
        if (ring.IsCCW != anticlockwise)
            Array.Reverse(all);
        return [.. all.Skip(1).Where((point, before) => point != all[before])];
    }

    Geometry Footprint(RoundedBox obstacle)
    {
        var corners = Enumerable
            .Range(0, 8)
            .Select(bits => new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) * 2 - Vector3.One)
            .Select(signs => obstacle.ToWorld(signs * obstacle.Half))
            .Select(corner => new Coordinate(Math.Round(corner.X, 3), Math.Round(corner.Z, 3)));

        // Arcs are cut into chords, which must still keep clear of a round obstacle.
        var chordsPerQuarter = obstacle.Radius > 1.5f ? 4 : 2;
        var reach = Clearance + obstacle.Radius / Maths.Cos(45f / chordsPerQuarter);
        return new ConvexHull([.. corners], GeometryFactory.Default).GetConvexHull().Buffer(reach, chordsPerQuarter);
    }
}

readonly record struct Contour(Vector2[] Points, int Island)
{
    public Vector2 this[int index] => Points[(index + Points.Length) % Points.Length];
}
