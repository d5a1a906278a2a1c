namespace Pilferox.Engine.Modelling;

/// <summary>How finely a form is cut: the error it may make in its own units, and a fixed side count if it has one.</summary>
readonly record struct Detail(float Tolerance, int? Sides, bool SidesAreMost = false)
{
    const int MostSides = 48;

    public int SidesAround(float radius) =>
        Sides is not { } sides ? SidesNeeded(radius)
        : SidesAreMost ? Math.Min(sides, SidesNeeded(radius))
        : sides;

    int SidesNeeded(float radius) =>
        Math.Clamp((int)MathF.Ceiling(MathF.PI / MathF.Acos(MathF.Max(0, 1 - Tolerance / radius))), 4, MostSides);

    public int StepsAlong(float radius, float degrees) =>
        Math.Max(1, (int)MathF.Ceiling(SidesAround(radius) * degrees / 360 - 0.01f));
}

readonly record struct Corner(Vector3 Position, Vector3 Normal);

/// <summary>The unpainted triangles of one form. Their winding is settled later, from the normals.</summary>
sealed class Surface
{
    public List<Corner> Corners { get; } = [];
    public List<(int A, int B, int C)> Triangles { get; } = [];

    /// <summary>Adds a sheet of quads. A closed one joins its last column to its first.</summary>
    public Surface AddGrid(int rows, int columns, bool closed, Func<int, int, Corner> corner)
    {
        var first = Corners.Count;
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
            Corners.Add(corner(row, column));

        for (var row = 0; row + 1 < rows; row++)
        for (var column = 0; column < (closed ? columns : columns - 1); column++)
        {
            var here = first + row * columns + column;
            var beside = first + row * columns + (column + 1) % columns;
            Triangles.Add((here, beside, beside + columns));
            Triangles.Add((here, beside + columns, here + columns));
        }
        return this;
    }

    /// <summary>Adds a profile, given as X outward and Y up, swept round the Y axis and centred on the front.</summary>
    public Surface AddSweep(IReadOnlyList<Corner> profile, Detail detail, float degrees = 360)
    {
        var steps = detail.StepsAlong(profile.Max(corner => corner.Position.X), degrees);
        var closed = degrees >= 360;

        // Half a step round, a shape of few sides shows a flat face to the front.
        var start = closed ? degrees / steps / 2 : -degrees / 2;
        return AddGrid(
            profile.Count,
            closed ? steps : steps + 1,
            closed,
            (row, column) =>
            {
                var angle = start + degrees * column / steps;
                var outward = new Vector3(Maths.Sin(angle), 0, Maths.Cos(angle));
                var (position, normal) = profile[row];
                return new Corner(
                    outward * position.X + Vector3.Up * position.Y,
                    outward * normal.X + Vector3.Up * normal.Y
                );
            }
        );
    }

    /// <summary>Adds a flat polygon that lies across Z, by cutting ears off it.</summary>
    public Surface AddPolygon(IReadOnlyList<Vector2> counterClockwise, float z, Vector3 normal)
    {
        var first = Corners.Count;
        Corners.AddRange(counterClockwise.Select(point => new Corner(new Vector3(point, z), normal)));

        var left = Enumerable.Range(0, counterClockwise.Count).ToList();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            var (a, b, c) = Around(ear);
            Triangles.Add((first + a, first + b, first + c));
            left.RemoveAt(ear);
        }
        return this;

        (int, int, int) Around(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = Around(i);
            return Turn(a, b, c) > 0
                && !left.Any(p =>
                    p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0
                );
        }

        float Turn(int a, int b, int c) =>
            Vector2.Cross(counterClockwise[b] - counterClockwise[a], counterClockwise[c] - counterClockwise[a]);
    }
}
