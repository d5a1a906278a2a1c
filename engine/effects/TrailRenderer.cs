/*
 * Keeps timed positions, dropping old ones and adding new ones in late updates, for Marks to hand
 * out as a span that holds only until the list changes.
 */
using System.Runtime.InteropServices;

namespace Pilferox.Engine;

/// <summary>A ribbon along the way that its object came, which narrows and fades with age.</summary>
public sealed class TrailRenderer : Drawn<TrailRenderer>
{
    const float ShortestStep = 0.15f;

    readonly List<Mark> marks = [];

    public float Seconds { get; init; } = 0.3f;
    public float Width { get; init; } = 0.3f;
    public Color Color { get; set; } = Color.White;

    /// <summary>Oldest first.</summary>
    public ReadOnlySpan<Mark> Marks => CollectionsMarshal.AsSpan(marks);

    public void Clear() => marks.Clear();

    protected override void OnLateUpdate()
    {
        while (marks.Count > 0 && Time.Now - marks[0].Time > Seconds)
            marks.RemoveAt(0);
        // At rest, one mark remains and is replaced when it expires.
        if (marks.Count == 0 || marks[^1].Position.DistanceTo(Transform.Position) >= ShortestStep)
            marks.Add(new Mark(Transform.Position, Time.Now));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Otherwise the ribbon could stretch from the old place when enabled again.
        Clear();
    }

    public readonly record struct Mark(Vector3 Position, double Time);
}
