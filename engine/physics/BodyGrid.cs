using System.Numerics;
using System.Runtime.InteropServices;

namespace Pilferox.Engine;

readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ);

/// <summary>
/// Files bodies by where they are, seen from above, and by layer, so that a search for the solids under a crowd of
/// triggers passes over none of those. The grid repeats, so the world needs no edge.
/// </summary>
sealed class BodyGrid
{
    const float CellSize = 8;
    const int Side = 64;
    const int LayerCount = 32;
    const int RoomPerCell = 16;

    /// <summary>By layer, then by cell, made when first needed. Each list is in the order of filing.</summary>
    readonly List<Body>?[]?[] layers = new List<Body>?[]?[LayerCount];

    readonly List<Body> found = new(64);
    readonly List<Body>[] merged = new List<Body>[LayerCount];
    long searches;
    long filings;

    public void File(Body body) =>
        Refile(body, body.Shape.IsNothing || !body.Bounds.Size.IsAllFinite ? null : RangeOf(body.Bounds));

    public void Remove(Body body) => Refile(body, null);

    /// <summary>
    /// The bodies on some layers whose bounds meet a box, cell by cell, and in each cell in the order they were filed
    /// there. The answer lasts until the next search.
    /// </summary>
    public ReadOnlySpan<Body> Search(in Bounds box, LayerMask mask)
    {
        found.Clear();
        searches++;
        Span<int> wanted = stackalloc int[LayerCount];
        var kinds = 0;
        for (var bits = (uint)mask.Bits; bits != 0; bits &= bits - 1)
        {
            var layer = BitOperations.TrailingZeroCount(bits);
            if (layers[layer] is not null)
                wanted[kinds++] = layer;
        }

        var range = RangeOf(box);
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        for (var x = range.MinX; x <= range.MaxX; x++)
            Gather(Cell(x, z), wanted[..kinds], box);
        return CollectionsMarshal.AsSpan(found);
    }

    static CellRange RangeOf(in Bounds box)
    {
        var (x, z) = (Index(box.Min.X), Index(box.Min.Z));
        return new CellRange(x, z, Math.Min(Index(box.Max.X), x + Side - 1), Math.Min(Index(box.Max.Z), z + Side - 1));

        static int Index(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate / CellSize, -1e9f, 1e9f));
    }

    static int Cell(int x, int z) => (z & Side - 1) * Side + (x & Side - 1);

    /// <summary>Merges the cell's lists of the wanted layers, so that the order is the one of a single list.</summary>
    void Gather(int cell, ReadOnlySpan<int> wanted, in Bounds box)
    {
        var count = 0;
        foreach (var layer in wanted)
        {
            if (layers[layer]![cell] is { Count: > 0 } list)
                merged[count++] = list;
        }
        if (count == 1)
        {
            foreach (var body in CollectionsMarshal.AsSpan(merged[0]))
                Consider(body, box);
            return;
        }

        Span<int> next = stackalloc int[count];
        while (true)
        {
            var (earliest, filedAt) = (-1, long.MaxValue);
            for (var i = 0; i < count; i++)
            {
                if (next[i] < merged[i].Count && merged[i][next[i]].FiledAt < filedAt)
                    (earliest, filedAt) = (i, merged[i][next[i]].FiledAt);
            }
            if (earliest < 0)
                return;
            Consider(merged[earliest][next[earliest]++], box);
        }
    }

    void Consider(Body body, in Bounds box)
    {
        if (body.LastSearch == searches || !body.Bounds.Overlaps(box))
            return;
        body.LastSearch = searches;
        found.Add(body);
    }

    /// <summary>
    /// A body that moves to other cells goes to the end of each of their lists. One that only changes layer keeps its
    /// place among the others, as if all layers were in one list.
    /// </summary>
    void Refile(Body body, CellRange? range)
    {
        if (range == body.Cells && (range is null || body.Layer == body.FiledLayer))
            return;

        EditCells(body, leaving: true);
        if (range != body.Cells)
            body.FiledAt = ++filings;
        (body.Cells, body.FiledLayer) = (range, body.Layer);
        EditCells(body, leaving: false);
    }

    void EditCells(Body body, bool leaving)
    {
        if (body.Cells is not { } range)
            return;

        var cells = layers[body.FiledLayer] ??= new List<Body>?[Side * Side];
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        for (var x = range.MinX; x <= range.MaxX; x++)
        {
            var list = cells[Cell(x, z)] ??= new List<Body>(RoomPerCell);
            var place = PlaceOf(list, body.FiledAt);
            if (leaving)
                list.RemoveAt(place);
            else
                list.Insert(place, body);
        }
    }

    /// <summary>Where a body filed at that moment is, or belongs, in a list in the order of filing.</summary>
    static int PlaceOf(List<Body> list, long filedAt)
    {
        var (low, high) = (0, list.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (list[middle].FiledAt < filedAt)
                low = middle + 1;
            else
                high = middle;
        }
        return low;
    }
}
