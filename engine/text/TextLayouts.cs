namespace Pilferox.Engine;

/// <summary>
/// Keeps the layouts of the texts on show, and uses those of texts that have gone for new ones. Two generations are
/// made up front: counters change every second, and play would otherwise make new layouts until both are full.
/// </summary>
public sealed class TextLayouts(Func<char, float> advance)
{
    /// <summary>More texts than the fullest screen shows.</summary>
    const int Generation = 192;

    readonly Stack<TextLayout> spare = new(Enumerable.Range(0, 2 * Generation).Select(_ => new TextLayout(advance)));
    Dictionary<Request, TextLayout> recent = new(Generation);
    Dictionary<Request, TextLayout> older = new(Generation);

    /// <summary>The layout is only lent: do not keep it beyond the next call.</summary>
    public TextLayout Of(string text, Vector2 room = default, bool wraps = false, bool shrinks = false)
    {
        var request = new Request(text, wraps || shrinks ? room : default, wraps, shrinks);
        if (recent.TryGetValue(request, out var layout))
            return layout;

        if (!older.Remove(request, out layout))
        {
            layout = spare.TryPop(out var used) ? used : new TextLayout(advance);
            layout.Set(text, room, wraps, shrinks);
        }
        if (recent.Count == Generation)
            ForgetOlder();
        return recent[request] = layout;
    }

    void ForgetOlder()
    {
        foreach (var layout in older.Values)
            spare.Push(layout);
        older.Clear();
        (recent, older) = (older, recent);
    }

    readonly record struct Request(string Text, Vector2 Room, bool Wraps, bool Shrinks);
}
