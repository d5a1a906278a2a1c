using System.Runtime.InteropServices;

namespace Pilferox.Desktop;

/// <summary>
/// A mesh's triangles sorted into groups that lie together and face much the same way, so that a draw can leave out the
/// groups that wholly face away from the eye or lie outside the picture. The driver would throw those triangles away
/// too, but a software driver first shades their corners and sets them up on the thread that draws. Meshes come into
/// use in the middle of play, so the groups are kept outside the collected heap, and go with the driver's copy.
/// </summary>
public sealed unsafe class FacingGroups : IDisposable
{
    /// <summary>Fewer triangles are drawn whole: sorting them would cost more than it saves.</summary>
    public const int FewestTriangles = 48;

    /// <summary>A large mesh is cut into cells across the ground, as wide as this, so that those out of the picture are left out.</summary>
    const float CellSize = 4;

    /// <summary>A cell holds at least about this many triangles, and a mesh is cut into at most this many a side.</summary>
    const int TrianglesPerCell = 100;

    const int MostCellsAcross = 8;

    /// <summary>Further than this from its group's heading, a triangle can face the eye from anywhere behind it.</summary>
    const float LeastSpreadCosine = 0.05f;

    /// <summary>A gap of fewer triangles between two groups that are drawn is drawn too, rather than cost a run.</summary>
    const int SmallestGap = 12;

    /// <summary>A component beyond the sine of 22.5 degrees leans the heading that way.</summary>
    const float Lean = 0.3827f;

    /// <summary>A heading leans each way by -1, 0 or 1; the middle of those 27 codes, which no face takes, stands for no face.</summary>
    const int Headings = 27;

    const int Faceless = 13;

    // Neighbouring headings come next to each other, so that what faces away tends to be one stretch: the pole above,
    // the rings above, level and below by bearing, the pole below, then triangles with no face at all.
    static readonly int[] HeadingOrder = OrderHeadings();

    static int[] lastOrder = [];
    static int[] keys = [];
    static int[] counts = [];

    readonly int cellCount;
    readonly int groupCount;
    Cell* cells;
    Group* groups;

    FacingGroups(int cellCount, int groupCount)
    {
        (this.cellCount, this.groupCount) = (cellCount, groupCount);
        cells = (Cell*)NativeMemory.Alloc((nuint)cellCount, (nuint)sizeof(Cell));
        groups = (Group*)NativeMemory.Alloc((nuint)groupCount, (nuint)sizeof(Group));
    }

    ReadOnlySpan<Cell> Cells => new(cells, cellCount);
    ReadOnlySpan<Group> Groups => new(groups, groupCount);

    /// <summary>The groups of a mesh and its triangles in their order, or null where the mesh is drawn whole.</summary>
    public static FacingGroups? Sort(ReadOnlySpan<Vertex> corners, MeshIndices indices, out ReadOnlySpan<int> order)
    {
        var triangles = indices.Length / 3;
        order = default;
        if (triangles < FewestTriangles)
            return null;

        var box = Bounds.Empty;
        for (var i = 0; i < indices.Length; i++)
            box = box.Including(corners[indices[i]].Position);
        var fitting = MathF.Min(
            MathF.Ceiling(MathF.Max(box.Size.X, box.Size.Z) / CellSize),
            MathF.Sqrt(triangles / (float)TrianglesPerCell)
        );
        var across = (int)Math.Clamp(fitting, 1, MostCellsAcross);
        var cellSize = Vector2.Max(new Vector2(box.Size.X, box.Size.Z) / across, new Vector2(1e-6f));

        if (keys.Length < triangles)
            (keys, lastOrder) = (new int[triangles], new int[triangles]);
        var cellCount = across * across;
        counts = counts.Length >= cellCount * Headings ? counts : new int[cellCount * Headings];
        Array.Clear(counts, 0, cellCount * Headings);

        for (var t = 0; t < triangles; t++)
        {
            var (a, b, c) = Corners(corners, indices, t);
            var middle = (a + b + c) / 3;
            var cellAt = new Vector2(middle.X - box.Min.X, middle.Z - box.Min.Z) / cellSize;
            var (x, z) = (Math.Clamp((int)cellAt.X, 0, across - 1), Math.Clamp((int)cellAt.Y, 0, across - 1));
            var key = (z * across + x) * Headings + HeadingOrder[HeadingOf(Face(a, b, c))];
            keys[t] = key;
            counts[key]++;
        }

        // Each key's triangles start where the keys before it end.
        var groupCount = 0;
        for (int key = 0, start = 0; key < cellCount * Headings; key++)
        {
            groupCount += counts[key] > 0 ? 1 : 0;
            (counts[key], start) = (start, start + counts[key]);
        }
        for (var t = 0; t < triangles; t++)
            lastOrder[counts[keys[t]]++] = t;

        order = lastOrder.AsSpan(0, triangles);
        return Gather(corners, indices, order, cellCount, groupCount);
    }

    /// <summary>Finds the runs of triangles that may show, or says that the mesh is best drawn whole.</summary>
    public bool Choose(in View view, in Matrix4x4 toWorld, TriangleRuns runs)
    {
        runs.Clear();
        if (!Matrix4x4.Invert(toWorld, out var toMesh))
            return false;

        // Which side of a plane a point lies on survives any placement, so facing is judged in the mesh's own space.
        var eye = Vector3.Transform(view.Eye, toMesh);
        var scale = MathF.Sqrt(
            MathF.Max(toWorld.X.LengthSquared(), MathF.Max(toWorld.Y.LengthSquared(), toWorld.Z.LengthSquared()))
        );
        foreach (ref readonly var cell in Cells)
        {
            if (cellCount > 1 && !view.Sees(Vector3.Transform(cell.Center, toWorld), cell.Radius * scale))
                continue;

            foreach (ref readonly var group in Groups.Slice(cell.FirstGroup, cell.GroupCount))
            {
                if (!group.FacesAwayFrom(eye))
                    runs.Add(group.FirstTriangle, group.TriangleCount, SmallestGap);
            }
        }
        return true;
    }

    public void Dispose()
    {
        NativeMemory.Free(cells);
        NativeMemory.Free(groups);
        cells = null;
        groups = null;
    }

    /// <summary>Each key's triangles end where its count now says.</summary>
    static FacingGroups Gather(
        ReadOnlySpan<Vertex> corners,
        MeshIndices indices,
        ReadOnlySpan<int> order,
        int cellCount,
        int groupCount
    )
    {
        var filledCells = 0;
        for (var cell = 0; cell < cellCount; cell++)
            filledCells += EndOf(cell) > (cell == 0 ? 0 : EndOf(cell - 1)) ? 1 : 0;

        var made = new FacingGroups(filledCells, groupCount);
        var (g, c, first) = (0, 0, 0);
        for (var cell = 0; cell < cellCount; cell++)
        {
            var (firstGroup, cellBox) = (g, Bounds.Empty);
            for (var heading = 0; heading < Headings; heading++)
            {
                var end = counts[cell * Headings + heading];
                if (end == first)
                    continue;

                var triangles = order[first..end];
                made.groups[g++] = Group.Of(corners, indices, triangles, first, faceless: heading == Headings - 1);
                foreach (var t in triangles)
                {
                    var (a, b, corner) = Corners(corners, indices, t);
                    cellBox = cellBox.Including(a).Including(b).Including(corner);
                }
                first = end;
            }
            if (g > firstGroup)
                made.cells[c++] = new Cell(cellBox.Center, cellBox.HalfSize.Length(), firstGroup, g - firstGroup);
        }
        return made;

        static int EndOf(int cell) => counts[cell * Headings + Headings - 1];
    }

    static (Vector3 A, Vector3 B, Vector3 C) Corners(ReadOnlySpan<Vertex> corners, MeshIndices indices, int triangle) =>
        (
            corners[indices[triangle * 3]].Position,
            corners[indices[triangle * 3 + 1]].Position,
            corners[indices[triangle * 3 + 2]].Position
        );

    /// <summary>Out of the front face, as the mesh's index order winds it.</summary>
    static Vector3 Face(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a);

    static int HeadingOf(Vector3 face)
    {
        var length = face.Length();
        if (!(length > 0))
            return Faceless;

        var leaning = face / length;
        return Code(Sign(leaning.X), Sign(leaning.Y), Sign(leaning.Z));

        static int Sign(float component) =>
            component > Lean ? 1
            : component < -Lean ? -1
            : 0;
    }

    static int Code(int x, int y, int z) => (x + 1) * 9 + (y + 1) * 3 + (z + 1);

    static int[] OrderHeadings()
    {
        (int X, int Z)[] ring = [(1, 0), (1, 1), (0, 1), (-1, 1), (-1, 0), (-1, -1), (0, -1), (1, -1)];
        List<(int X, int Y, int Z)> headings = [(0, 1, 0)];
        foreach (var y in (ReadOnlySpan<int>)[1, 0, -1])
            headings.AddRange(ring.Select(around => (around.X, y, around.Z)));
        headings.Add((0, -1, 0));

        var order = new int[Headings];
        for (var i = 0; i < headings.Count; i++)
            order[Code(headings[i].X, headings[i].Y, headings[i].Z)] = i;
        order[Faceless] = Headings - 1;
        return order;
    }

    readonly record struct Cell(Vector3 Center, float Radius, int FirstGroup, int GroupCount);

    /// <summary>Triangles within a ball whose faces all lie within a cone about one heading.</summary>
    readonly record struct Group(
        Vector3 Center,
        float Radius,
        Vector3 Heading,
        float Cosine,
        float Sine,
        int FirstTriangle,
        int TriangleCount
    )
    {
        public static Group Of(
            ReadOnlySpan<Vertex> corners,
            MeshIndices indices,
            ReadOnlySpan<int> triangles,
            int first,
            bool faceless
        )
        {
            var (box, heading) = (Bounds.Empty, Vector3.Zero);
            foreach (var t in triangles)
            {
                var (a, b, c) = Corners(corners, indices, t);
                box = box.Including(a).Including(b).Including(c);
                heading += Vector3.Normalize(Face(a, b, c));
            }

            var radius = 0f;
            foreach (var t in triangles)
            {
                var (a, b, c) = Corners(corners, indices, t);
                radius = MathF.Max(
                    radius,
                    MathF.Max(a.DistanceTo(box.Center), MathF.Max(b.DistanceTo(box.Center), c.DistanceTo(box.Center)))
                );
            }

            var cosine = 1f;
            if (faceless || heading.LengthSquared() < 1e-12f)
                cosine = 0;
            else
            {
                heading = Vector3.Normalize(heading);
                foreach (var t in triangles)
                {
                    var (a, b, c) = Corners(corners, indices, t);
                    cosine = MathF.Min(cosine, Vector3.Dot(Vector3.Normalize(Face(a, b, c)), heading));
                }
            }

            return cosine < LeastSpreadCosine
                ? new Group(box.Center, radius, Vector3.Zero, 0, 1, first, triangles.Length)
                : new Group(
                    box.Center,
                    radius,
                    heading,
                    cosine,
                    MathF.Sqrt(1 - cosine * cosine),
                    first,
                    triangles.Length
                );
        }

        /// <summary>
        /// Whether every triangle shows its back: the eye is behind each of their planes. Within the ball the direction
        /// to any point strays from the direction to the middle by at most asin(r / d), and each face from the heading
        /// by the cone's angle, so it suffices that the two together and the angle to the heading stay short of a right
        /// angle.
        /// </summary>
        public bool FacesAwayFrom(Vector3 eye)
        {
            var offset = Center - eye;
            var distanceSquared = offset.LengthSquared();
            if (distanceSquared <= Radius * Radius)
                return false;

            var (distance, beside) = (MathF.Sqrt(distanceSquared), MathF.Sqrt(distanceSquared - Radius * Radius));
            return Cosine * beside > Sine * Radius
                && Vector3.Dot(Heading, offset) > Sine * beside + Cosine * Radius + 1e-3f * distance;
        }
    }
}
