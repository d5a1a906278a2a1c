/*
 * Answers whether a line crosses an outline, which island lies under a point, and which outline
 * point is nearest. The constructor files each edge in the cells that ColumnsOf gives for it, and
 * Crosses walks its line through the same method, so lines that cross meet in a shared cell.
 * Nothing is written after construction. Vector2.Y holds the world's Z throughout.
 */
namespace Pilferox.Engine;

/// <summary>A piece of the outline of an island of walkable ground, which lies to its left.</summary>
readonly record struct Edge(Vector2 From, Vector2 To, int Island)
{
    public Vector2 Nearest(Vector2 point) =>
        Vector2.Lerp(From, To, Maths.Share(0, (To - From).LengthSquared(), Vector2.Dot(point - From, To - From)));

    /// <summary>
    /// Each segment must have its ends on different sides of the other's line. A point exactly on a
    /// line counts as not left, so segments along one line do not cross.
    /// </summary>
    public bool Crosses(Vector2 from, Vector2 to) =>
        IsLeft(from, to, From) != IsLeft(from, to, To) && IsLeft(From, To, from) != IsLeft(From, To, to);

    static bool IsLeft(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from) > 0;
}

/// <summary>Closed outlines on the ground, filed by where they run.</summary>
sealed class EdgeGrid
{
    const float CellSize = 4;

    readonly Vector2 origin;
    readonly int columns;
    readonly int rows;
    /// <summary>
    /// Indexed by row * columns + column. A long edge is in several cells, and a cell without edges
    /// has an empty array.
    /// </summary>
    readonly Edge[][] cells;

    public EdgeGrid(Bounds area, IEnumerable<Edge> edges)
    {
        origin = area.Min.XZ;
        (columns, rows) = ((int)(area.Size.X / CellSize) + 1, (int)(area.Size.Z / CellSize) + 1);
        var filed = edges
            .SelectMany(CellsOf, (edge, cell) => (edge, cell))
            .ToLookup(each => each.cell, each => each.edge);
        cells = [.. Enumerable.Range(0, columns * rows).Select(cell => filed[cell].ToArray())];
    }

    public bool Crosses(Vector2 from, Vector2 to)
    {
        var (firstRow, lastRow) = (Row(from.Y), Row(to.Y));
        for (var (row, step) = (firstRow, lastRow < firstRow ? -1 : 1); row != lastRow + step; row += step)
        {
            var (first, last) = ColumnsOf(from, to, row);
            for (var column = first; column <= last; column++)
            {
                foreach (ref readonly var edge in cells[row * columns + column].AsSpan())
                {
                    if (edge.Crosses(from, to))
                        return true;
                }
            }
        }
        return false;
    }

    /// <summary>The island under a point, if any: the first edge to its right tells, by the way it runs.</summary>
    public int? IslandAt(Vector2 point)
    {
        var (nearest, island) = (float.PositiveInfinity, (int?)null);
        for (var (column, row) = (Column(point.X), Row(point.Y)); column < columns; column++)
        {
            foreach (var (from, to, owner) in cells[row * columns + column])
            {
                // With the point at Y 2, an edge from Y 0 to 2 is skipped and one from 2 to 4
                // counts, so a shared corner counts once. Level edges are skipped too.
                if (from.Y > point.Y == to.Y > point.Y)
                    continue;
                var x = Maths.Lerp(from.X, to.X, Maths.Share(from.Y, to.Y, point.Y));
                // An edge that runs up has its ground on the point's side; one that runs down has
                // it beyond, so the point is on no island.
                if (x >= point.X && x < nearest)
                    (nearest, island) = (x, to.Y > from.Y ? owner : null);
            }
            // An edge filed here may be met only in a later column: from origin 0, a hit at 6 in
            // column 0 must wait for column 1, which may hold one at 5.
            if (nearest < origin.X + (column + 1) * CellSize)
                break;
        }
        return island;
    }

    /// <summary>The nearest point on the outline of one island, or of any. There must be such an outline.</summary>
    public NavPoint Nearest(Vector2 point, int? island)
    {
        var (best, distance) = (default(NavPoint), float.PositiveInfinity);
        for (var reach = CellSize / 4; float.IsFinite(reach); reach *= 2)
        {
            for (var row = Row(point.Y - reach); row <= Row(point.Y + reach); row++)
            for (var column = Column(point.X - reach); column <= Column(point.X + reach); column++)
            {
                foreach (var edge in cells[row * columns + column])
                {
                    var candidate = edge.Nearest(point);
                    if (edge.Island == (island ?? edge.Island) && Vector2.Distance(candidate, point) < distance)
                        (best, distance) = (new NavPoint(candidate, edge.Island), Vector2.Distance(candidate, point));
                }
            }
            // Only a hit within reach rules out nearer edges in unsearched cells. A best distance
            // of 1.5 at reach 1 takes another pass at reach 2.
            if (distance <= reach)
                break;
        }
        return best;
    }

    IEnumerable<int> CellsOf(Edge edge)
    {
        for (var row = Row(MathF.Min(edge.From.Y, edge.To.Y)); row <= Row(MathF.Max(edge.From.Y, edge.To.Y)); row++)
        {
            var (first, last) = ColumnsOf(edge.From, edge.To, row);
            for (var column = first; column <= last; column++)
                yield return row * columns + column;
        }
    }

    /// <summary>The cells of a row that a line passes through, with a little to spare for rounding.</summary>
    (int First, int Last) ColumnsOf(Vector2 from, Vector2 to, int row)
    {
        const float Spare = 0.01f;

        var (one, other) = (from.X, to.X);
        if (MathF.Abs(to.Y - from.Y) > Spare)
        {
            var bottom = origin.Y + row * CellSize;
            // With origin 0, a line from (0, 0) to (16, 16) runs through row 1 from X 3.99 to
            // 8.01, which gives columns 0 to 2.
            one = Maths.Lerp(from.X, to.X, Maths.Share(from.Y, to.Y, bottom - Spare));
            other = Maths.Lerp(from.X, to.X, Maths.Share(from.Y, to.Y, bottom + CellSize + Spare));
        }
        return (Column(MathF.Min(one, other) - Spare), Column(MathF.Max(one, other) + Spare));
    }

    /// <summary>
    /// Whatever lies outside the area falls in the border cells, for edges and queries alike.
    /// </summary>
    int Column(float x) => Math.Clamp((int)((x - origin.X) / CellSize), 0, columns - 1);

    int Row(float y) => Math.Clamp((int)((y - origin.Y) / CellSize), 0, rows - 1);
}
