using System.Runtime.InteropServices;

namespace Pilferox.Engine;

readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ);

/// <summary>Files bodies by where they are, seen from above. The grid repeats, so the world needs no edge.</summary>
sealed class BodyGrid
{
    const float CellSize = 8;
    const int Side = 64;
    const int RoomPerCell = 16;

    readonly List<Body>[] cells = [.. Enumerable.Range(0, Side * Side).Select(_ => new List<Body>(RoomPerCell))];
    readonly List<Body> found = new(64);
    long searches;

    public void File(Body body) =>
        Refile(body, body.Shape.IsNothing || !body.Bounds.Size.IsAllFinite ? null : RangeOf(body.Bounds));

    public void Remove(Body body) => Refile(body, null);

    /// <summary>The bodies on some layers whose bounds meet a box. The answer lasts until the next search.</summary>
    public ReadOnlySpan<Body> Search(in Bounds box, LayerMask layers)
    {
        found.Clear();
        searches++;
        var range = RangeOf(box);
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        for (var x = range.MinX; x <= range.MaxX; x++)
        {
            foreach (var body in CollectionsMarshal.AsSpan(Cell(x, z)))
            {
                if (!layers.Has(body.Layer) || body.LastSearch == searches || !body.Bounds.Overlaps(box))
                    continue;
                body.LastSearch = searches;
                found.Add(body);
            }
        }
        return CollectionsMarshal.AsSpan(found);
    }

    static CellRange RangeOf(in Bounds box)
    {
        var (x, z) = (Index(box.Min.X), Index(box.Min.Z));
        return new CellRange(x, z, Math.Min(Index(box.Max.X), x + Side - 1), Math.Min(Index(box.Max.Z), z + Side - 1));

        static int Index(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate / CellSize, -1e9f, 1e9f));
    }

    List<Body> Cell(int x, int z) => cells[(z & Side - 1) * Side + (x & Side - 1)];

    void Refile(Body body, CellRange? range)
    {
        if (range == body.Cells)
            return;

        EditCells(body, static (cell, leaving) => cell.Remove(leaving));
        body.Cells = range;
        EditCells(body, static (cell, joining) => cell.Add(joining));
    }

    void EditCells(Body body, Action<List<Body>, Body> edit)
    {
        if (body.Cells is not { } range)
            return;
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        for (var x = range.MinX; x <= range.MaxX; x++)
            edit(Cell(x, z), body);
    }
}
