namespace Pilferox.Engine;

/// <summary>Which layers give contacts with each other, and which stand in a character controller's way.</summary>
public sealed class LayerTable
{
    const int LayerCount = 32;

    public static readonly LayerTable Everything = new(Rows(LayerMask.All), Rows(LayerMask.All));

    /// <summary>The table to start a game's own from.</summary>
    public static readonly LayerTable Nothing = new(Rows(default), Rows(default));

    readonly LayerMask[] contacts;
    readonly LayerMask[] blockers;

    LayerTable(LayerMask[] contacts, LayerMask[] blockers) => (this.contacts, this.blockers) = (contacts, blockers);

    public LayerMask ContactsOf(int layer) => contacts[layer];

    public LayerMask BlockersOf(int layer) => blockers[layer];

    /// <summary>This table, and contacts both ways between a layer and each of some others.</summary>
    public LayerTable Touching(int layer, params ReadOnlySpan<int> others)
    {
        var rows = Adding(contacts, layer, others);
        foreach (var other in others)
            rows = Adding(rows, other, layer);
        return new LayerTable(rows, blockers);
    }

    /// <summary>This table, and controllers on one layer stopped by the solids on some others.</summary>
    public LayerTable Blocking(int mover, params ReadOnlySpan<int> solids) =>
        new(contacts, Adding(blockers, mover, solids));

    static LayerMask[] Rows(LayerMask each) => [.. Enumerable.Repeat(each, LayerCount)];

    static LayerMask[] Adding(LayerMask[] rows, int layer, params ReadOnlySpan<int> others)
    {
        LayerMask[] copy = [.. rows];
        copy[layer] = new LayerMask(rows[layer].Bits | LayerMask.Of(others).Bits);
        return copy;
    }
}
