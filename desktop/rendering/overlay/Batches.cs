namespace Pilferox.Desktop;

/// <summary>
/// Sorts a frame's quads into few draw calls. A thing joins an earlier call with the same brush unless that would put it
/// under something that it overlaps, so a list of fifty cards takes as many calls as one card does.
/// </summary>
/// <param name="calls">How many calls are given room at once, so that a busy frame later does not grow them.</param>
/// <param name="corners">How many corners each of them has room for from the start.</param>
public sealed class Batches(int calls = 0, int corners = 0)
{
    /// <summary>How many things a call has room to note from the start.</summary>
    const int Things = 256;

    readonly List<Batch> batches = [.. Enumerable.Range(0, calls).Select(_ => new Batch(corners))];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    /// <summary>The list that takes the quads of a thing that covers these pixels.</summary>
    public Quads For(Brush brush, Rect pixels)
    {
        var batch = Joinable(brush, pixels) ?? Open(brush);
        batch.Covered.Add(pixels);
        return batch.Quads;
    }

    public void Draw(QuadPainter painter)
    {
        for (var i = 0; i < Count; i++)
            painter.Draw(batches[i].Brush, batches[i].Quads);
    }

    Batch? Joinable(Brush brush, Rect pixels)
    {
        Batch? earliest = null;
        for (var i = Count - 1; i >= 0; i--)
        {
            if (batches[i].Brush == brush)
                earliest = batches[i];
            if (batches[i].Overlaps(pixels))
                break;
        }
        return earliest;
    }

    Batch Open(Brush brush)
    {
        if (Count == batches.Count)
            batches.Add(new Batch(0));

        var batch = batches[Count++];
        batch.Brush = brush;
        batch.Covered.Clear();
        batch.Quads.Clear();
        return batch;
    }

    sealed class Batch(int corners)
    {
        public Brush Brush { get; set; }
        public List<Rect> Covered { get; } = new(corners > 0 ? Things : 0);
        public Quads Quads { get; } = new(corners);

        public bool Overlaps(Rect pixels)
        {
            // What a thing lies on was most likely added just before it.
            for (var i = Covered.Count - 1; i >= 0; i--)
            {
                var other = Covered[i];
                if (Vector2.LessThanAll(other.Min, pixels.Max) && Vector2.LessThanAll(pixels.Min, other.Max))
                    return true;
            }
            return false;
        }
    }
}
