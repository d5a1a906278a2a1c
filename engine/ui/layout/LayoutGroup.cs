namespace Pilferox.Engine;

public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float all)
        : this(all, all, all, all) { }

    public Vector2 Size => new(Left + Right, Top + Bottom);
}

/// <summary>Places its object's active children, in each frame that it is shown and switched on.</summary>
public abstract class LayoutGroup : UiBehaviour
{
    readonly List<UiRect> members = [];

    public Padding Padding { get; set; }
    public float Spacing { get; set; }

    /// <summary>Where the children gather when there is room to spare: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Top;

    /// <summary>Makes the rectangle as long as the children need, in the direction in which they follow one another.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Places the children at once, for those who need their places before the next drawing.</summary>
    public void Arrange()
    {
        members.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].SceneObject is not { IsActive: true } child)
                continue;
            if (child.Get<LayoutGroup>() is { FitsContent: true } inner)
                inner.ArrangeIfEnabled();
            members.Add(child.GetOrAdd<UiRect>());
        }
        Arrange(members, Rect.Size - Padding.Size);
    }

    internal void ArrangeIfEnabled()
    {
        if (Enabled)
            Arrange();
    }

    internal override void Advance() => Arrange();

    private protected abstract void Arrange(List<UiRect> children, Vector2 room);

    /// <summary>How far right and down something starts that leaves this much of the room unused.</summary>
    private protected Vector2 Inset(Vector2 spare) => spare * new Vector2(Alignment.X, 1 - Alignment.Y);

    /// <param name="corner">Of the child's top left, rightwards and downwards from that of the padded room.</param>
    private protected void Put(UiRect child, Vector2 corner, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
        child.ExtraSize = size;
        child.AnchoredPosition =
            new Vector2(Padding.Left + corner.X, -Padding.Top - corner.Y - size.Y) + size * child.Pivot;
    }
}
