namespace Pilferox.Engine.Modelling;

/// <summary>
/// The forms that all models are made of; use it with <c>using static</c>. Each is centred on the origin, with its
/// axis upright, unless it says otherwise. None takes a count of segments: that follows from size and distance.
/// </summary>
public static class Kit
{
    public static Shape Group(params IEnumerable<Shape> shapes) => new([.. shapes.SelectMany(shape => shape.Pieces)]);

    /// <summary>A shape made so many times over, each from its index.</summary>
    public static Shape Repeat(int count, Func<int, Shape> shape) => Group(Enumerable.Range(0, count).Select(shape));

    public static Shape Sphere(float radius) => Swept(detail => Curves.Arc(default, radius, -90, 90, detail));

    /// <summary>A sphere stretched to three radii.</summary>
    public static Shape Ellipsoid(float x, float y, float z) => Sphere(1).Scaled(x, y, z);

    /// <summary>The upper half of a sphere, standing on the origin.</summary>
    public static Shape Dome(float radius) =>
        Swept(detail => [.. Floor(radius, 0), .. Curves.Arc(default, radius, 0, 90, detail)]);

    /// <summary>
    /// A patch of a sphere's skin that shows from both sides, for hair, hoods and visors: between two latitudes
    /// (-90 is the bottom, 90 the top) and so many degrees round, centred on the front.
    /// </summary>
    public static Shape Shell(float radius, float from, float to, float degrees = 360) =>
        Shape.Of(detail =>
        {
            var outside = Curves.Arc(default, radius, from, to, detail).ToList();
            var inside = outside.ConvertAll(corner => corner with { Normal = -corner.Normal });
            return new Surface().AddSweep(outside, detail, degrees).AddSweep(inside, detail, degrees);
        });

    /// <summary>
    /// An oval marking on the front of a sphere, reaching so many degrees to each side and up and down. It floats just
    /// clear of the sphere at every level of detail, so its edge stays crisp.
    /// </summary>
    public static Shape Marking(float radius, float wide, float high) =>
        Shape.Of(detail =>
        {
            var fine = detail with { Tolerance = detail.Tolerance / 2 };
            var reach = MathF.Max(wide, high);
            var rings = fine.StepsAlong(radius, reach);
            var sides = fine.SidesAround(radius * Maths.Sin(MathF.Min(reach, 90)));
            return new Surface().AddGrid(
                rings + 1,
                sides,
                closed: true,
                (row, column) =>
                {
                    var round = 360f * column / sides;
                    var rim = new Vector3(wide * Maths.Sin(round), high * Maths.Cos(round), 0);
                    var angle = rim.Length() * row / rings;
                    var normal = rim.Normalized * Maths.Sin(angle) + Vector3.Forward * Maths.Cos(angle);
                    return new Corner(normal * (radius + detail.Tolerance * 0.7f), normal);
                }
            );
        });

    /// <summary>The length includes both round ends.</summary>
    public static Shape Capsule(float radius, float length) => Cylinder(radius, MathF.Max(length, 2 * radius), radius);

    public static Shape Cylinder(float radius, float height, float round = 0) =>
        Swept(detail =>
        {
            var (rim, top) = (radius - round, height / 2 - round);
            if (rim > 0 && round < detail.Tolerance * 1.5f)
                return Curves.WithNormals(
                    Points((0, -height / 2), (radius, -height / 2), (radius, height / 2), (0, height / 2)),
                    soft: false
                );
            return
            [
                new Corner(new Vector3(0, -height / 2, 0), -Vector3.Up),
                .. Curves.Arc(new Vector2(rim, -top), round, -90, 0, detail),
                .. Curves.Arc(new Vector2(rim, top), round, 0, 90, detail),
                new Corner(new Vector3(0, height / 2, 0), Vector3.Up),
            ];
        });

    /// <summary>Stands on the origin and narrows to a point, or to a flat top of radius <paramref name="top"/>.</summary>
    public static Shape Cone(float radius, float height, float top = 0) =>
        top > 0 ? Lathe((0, 0), (radius, 0), (top, height), (0, height)) : Lathe((0, 0), (radius, 0), (0, height));

    /// <summary>A flat circle that shows from above only.</summary>
    public static Shape Disc(float radius) => Lathe((radius, 0), (0, 0));

    /// <summary>A flat rectangle that shows from above only.</summary>
    public static Shape Tile(float width, float depth) =>
        Shape.Of(_ => Face(new Surface(), Vector3.Up, default, Vector3.Right * width / 2, Vector3.Forward * depth / 2));

    /// <summary>A flat outline on the ground that shows from above only.</summary>
    public static Shape Patch(params (float X, float Z)[] outline) =>
        Shape.Of(_ => new Surface().AddPolygon(CounterClockwise(Points(outline)), 0, -Vector3.Forward)).Lying();

    /// <summary>A ring lying flat; with fewer degrees, an open-ended arc of one, centred on the front.</summary>
    public static Shape Torus(float radius, float thickness, float degrees = 360) =>
        Shape.Of(detail =>
            new Surface().AddSweep(
                [.. Curves.Arc(new Vector2(radius, 0), thickness, 0, 360, detail with { Sides = null })],
                detail,
                degrees
            )
        );

    /// <summary>A profile of straight lines, from the bottom up, turned round the Y axis. Sharp bends stay sharp.</summary>
    public static Shape Lathe(params (float Radius, float Y)[] profile) =>
        Swept(_ => Curves.WithNormals(Points(profile), soft: false));

    /// <summary>A lathe whose profile is a smooth curve through the points: pears, drops, pots and bells.</summary>
    public static Shape Blob(params (float Radius, float Y)[] profile) =>
        Swept(detail =>
            Curves
                .WithNormals(Smoothed(profile, detail, closed: false), soft: true)
                .Select(corner =>
                    corner.Position.X > 0
                        ? corner
                        : new Corner(corner.Position with { X = 0 }, Vector3.Up * MathF.CopySign(1, corner.Normal.Y))
                )
        );

    /// <summary>A box whose edges are rounded with radius <paramref name="round"/>.</summary>
    public static Shape Box(float width, float height, float depth, float round = 0) =>
        Shape.Of(detail =>
        {
            var half = new Vector3(width, height, depth) / 2;
            var radius = MathF.Min(round, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
            return radius < detail.Tolerance * 2 ? SharpBox(half) : RoundBox(half, radius, detail);
        });

    /// <summary>An outline in the XY plane, given thickness along Z: blades, gables, stars and signs.</summary>
    public static Shape Slab(float thickness, params (float X, float Y)[] outline) =>
        Shape.Of(_ => Extrude(Points(outline), thickness, soft: false));

    /// <summary>A slab whose outline is a smooth curve through the points: leaves, fins, wings and flames.</summary>
    public static Shape SoftSlab(float thickness, params (float X, float Y)[] outline) =>
        Shape.Of(detail => Extrude(Smoothed(outline, detail, closed: true), thickness, soft: true));

    /// <summary>A smooth, round-ended hose through points, each with its radius: tails, horns, necks and limbs.</summary>
    public static Shape Tube(params (float X, float Y, float Z, float Radius)[] path) =>
        Shape.Of(detail =>
            Hose(Curves.Through([.. path.Select(p => new Vector4(p.X, p.Y, p.Z, p.Radius))], detail.Tolerance), detail)
        );

    /// <summary>A straight, flat-ended bar between two points.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius) =>
        Cylinder(radius, from.DistanceTo(to)).Pointing(to - from).At((from + to) / 2);

    static Shape Swept(Func<Detail, IEnumerable<Corner>> profile) =>
        Shape.Of(detail => new Surface().AddSweep([.. profile(detail)], detail));

    static List<Corner> Floor(float radius, float y) => Curves.WithNormals(Points((0, y), (radius, y)), soft: false);

    static List<Vector2> Points(params (float X, float Y)[] points) => [.. points.Select(p => new Vector2(p.X, p.Y))];

    static List<Vector2> Smoothed((float X, float Y)[] points, Detail detail, bool closed) =>
        Curves
            .Through([.. points.Select(p => new Vector4(p.X, p.Y, 0, 0))], detail.Tolerance, closed)
            .ConvertAll(p => new Vector2(p.X, p.Y));

    static Surface Face(Surface surface, Vector3 normal, Vector3 center, Vector3 across, Vector3 along) =>
        surface.AddGrid(
            2,
            2,
            closed: false,
            (row, column) => new Corner(center + across * (2 * column - 1) + along * (2 * row - 1), normal)
        );

    static Surface SharpBox(Vector3 half)
    {
        var surface = new Surface();
        Vector3[] axes = [Vector3.Right, Vector3.Up, Vector3.Forward];
        for (var face = 0; face < 6; face++)
        {
            var normal = face < 3 ? axes[face] : -axes[face % 3];
            Face(surface, normal, normal * half, axes[(face + 1) % 3] * half, axes[(face + 2) % 3] * half);
        }
        return surface;
    }

    /// <summary>A sphere whose eight octants are pulled apart, with a first and last row that close the bottom and top.</summary>
    static Surface RoundBox(Vector3 half, float radius, Detail detail)
    {
        var steps = detail.StepsAlong(radius, 90);
        var (inner, span) = (half - new Vector3(radius), steps + 1);
        return new Surface().AddGrid(
            2 * span + 2,
            4 * span,
            closed: true,
            (row, column) =>
            {
                var up = row <= span ? -1 : 1;
                if (row == 0 || row == 2 * span + 1)
                    return new Corner(Vector3.Up * half.Y * up, Vector3.Up * up);

                var quarter = column / span;
                var latitude = 90f * ((row - 1) / span - 1) + 90f * ((row - 1) % span) / steps;
                var longitude = 90f * quarter + 90f * (column % span) / steps;
                var normal = Vector3.Forward.Rotated(Quaternion.Euler(-latitude, longitude, 0));
                var octant = new Vector3(quarter < 2 ? 1 : -1, up, quarter is 0 or 3 ? 1 : -1);
                return new Corner(inner * octant + normal * radius, normal);
            }
        );
    }

    static List<Vector2> CounterClockwise(List<Vector2> outline)
    {
        if (outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Count])).Sum() < 0)
            outline.Reverse();
        return outline;
    }

    static Surface Extrude(List<Vector2> outline, float thickness, bool soft)
    {
        var rim = Curves.WithNormals(CounterClockwise(outline), soft, closed: true);
        return new Surface()
            .AddPolygon(outline, thickness / 2, Vector3.Forward)
            .AddPolygon(outline, -thickness / 2, -Vector3.Forward)
            .AddGrid(
                2,
                rim.Count,
                closed: true,
                (row, column) =>
                    rim[column] with
                    {
                        Position = rim[column].Position with { Z = thickness * (row - 0.5f) },
                    }
            );
    }

    static Surface Hose(List<Vector4> path, Detail detail)
    {
        List<(Vector3 Center, Quaternion Frame, Corner Rim)> rings = [];
        var frame = Quaternion.Identity;
        for (var i = 0; i < path.Count; i++)
        {
            var along = path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)];
            var radius = MathF.Max(path[i].W, 1e-3f);
            frame = Quaternion.Between(Vector3.Up.Rotated(frame), along.AsVector3()) * frame;

            var smooth = detail with { Sides = null };
            IEnumerable<Corner> rims =
                i == 0 ? Curves.Arc(default, radius, -90, 0, smooth)
                : i == path.Count - 1 ? Curves.Arc(default, radius, 0, 90, smooth)
                : [new Corner(Vector3.Right * radius, new Vector3(along.AsVector3().Length(), -along.W, 0).Normalized)];
            foreach (var rim in rims)
                rings.Add((path[i].AsVector3(), frame, rim));
        }

        var sides = detail.SidesAround(path.Max(point => point.W));
        return new Surface().AddGrid(
            rings.Count,
            sides,
            closed: true,
            (row, column) =>
            {
                var (center, ringFrame, rim) = rings[row];
                var turn = ringFrame * Quaternion.Euler(0, 360f * column / sides, 0);
                return new Corner(center + rim.Position.Rotated(turn), rim.Normal.Rotated(turn));
            }
        );
    }
}
