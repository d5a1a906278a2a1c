namespace Pilferox.Desktop;

/// <summary>Stretches of a mesh's triangles to draw in one call, in index order, joined where they meet.</summary>
public sealed class TriangleRuns
{
    int[] firsts = new int[64];
    int[] counts = new int[64];

    public int Count { get; private set; }
    public int Triangles { get; private set; }
    public ReadOnlySpan<int> Firsts => firsts.AsSpan(0, Count);
    public ReadOnlySpan<int> Counts => counts.AsSpan(0, Count);

    public void Clear() => (Count, Triangles) = (0, 0);

    /// <param name="bridged">A gap of fewer triangles since the last run is drawn too, and joins the two.</param>
    public void Add(int first, int count, int bridged)
    {
        if (Count > 0 && firsts[Count - 1] + counts[Count - 1] is var end && first - end < bridged && first >= end)
        {
            Triangles += first + count - end;
            counts[Count - 1] = first + count - firsts[Count - 1];
            return;
        }

        if (Count == firsts.Length)
        {
            Array.Resize(ref firsts, Count * 2);
            Array.Resize(ref counts, Count * 2);
        }
        (firsts[Count], counts[Count]) = (first, count);
        Count++;
        Triangles += count;
    }
}
