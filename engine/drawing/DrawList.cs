using System.Runtime.InteropServices;

namespace Pilferox.Engine;

/// <summary>All that a frame shows on top of the world, from back to front. The interface fills it and a renderer draws it.</summary>
public sealed class DrawList
{
    static readonly PerRun<DrawList> current = new(() => new DrawList());

    readonly List<DrawItem> items = [];
    readonly Stack<Rect> outerClips = [];
    Rect clip = Rect.Everywhere;

    /// <summary>Holds the frame when <see cref="MainLoop.Drawing"/> is raised.</summary>
    public static DrawList Current => current.Value;

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>Pixels to an interface unit where nothing is scaled: pictures are made sharp for this.</summary>
    public float Scale { get; set; } = 1;

    public void Clear()
    {
        items.Clear();
        outerClips.Clear();
        clip = Rect.Everywhere;
    }

    /// <summary>Until the matching <see cref="PopClip"/>, only what lies within these pixels shows. Clips nest.</summary>
    public void PushClip(Rect pixels)
    {
        outerClips.Push(clip);
        clip = clip.Intersect(pixels);
    }

    public void PopClip() => clip = outerClips.Pop();

    public void AddImage(
        Rect box,
        in Matrix3x2 toScreen,
        Color tint,
        Sprite? sprite = null,
        float fill = 1,
        FillDirection direction = FillDirection.Right
    )
    {
        if (fill > 0 && !box.Transformed(toScreen).Intersect(clip).IsEmpty)
            Add(
                new DrawItem(box, toScreen, tint)
                {
                    Sprite = sprite,
                    Fill = fill,
                    FillDirection = direction,
                }
            );
    }

    /// <summary>A text may run over the edges of its box.</summary>
    public void AddText(Rect box, in Matrix3x2 toScreen, Color color, string text, TextStyle style)
    {
        if (text.Length > 0)
            Add(new DrawItem(box, toScreen, color) { Text = text, Style = style });
    }

    void Add(in DrawItem item)
    {
        if (item.Color.A > 0 && !clip.IsEmpty)
            items.Add(item with { Clip = clip });
    }
}
