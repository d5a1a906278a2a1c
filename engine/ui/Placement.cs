namespace Pilferox.Engine;

/// <summary>Where and how one object of the interface stands in this frame, with all that its ancestors impose.</summary>
struct Placement
{
    public SceneObject Owner;
    public Rect Box;
    public Matrix3x2 ToScreen;

    /// <summary>As drawn: with the swell of a button, which must not move the edge that the pointer is tested against.</summary>
    public Matrix3x2 ToPicture;

    public Rect Clip;
    public Color Tint;
    public int SortingOrder;
    public int TreeOrder;
    public bool TakesPointer;
    public bool IsInteractable;

    /// <summary>The object itself stops a finger.</summary>
    public bool IsSolid;

    /// <summary>What it shows is part of a <see cref="LabelCover"/>.</summary>
    public bool CoversLabels;

    public readonly Rect VisibleBounds => Box.Transformed(ToScreen).Intersect(Clip);

    public readonly bool IsHitAt(Vector2 pixel) =>
        IsSolid
        && TakesPointer
        && Clip.Contains(pixel)
        && Matrix3x2.Invert(ToScreen, out var inverse)
        && Box.Contains(Vector2.Transform(pixel, inverse));
}
