namespace Pilferox.Engine;

/// <summary>Places on a rectangle, as shares of its width and height.</summary>
public static class Anchor
{
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
}

/// <summary>
/// An object's rectangle, tied to its parent's by two anchors. The transform's local position is the offset of the
/// pivot from the anchors, and its scale and roll act round the pivot. A new one fills its parent, and so does an
/// object under a canvas that was given none.
/// </summary>
public sealed class UiRect : Behaviour
{
    public Vector2 AnchorMin { get; set; }
    public Vector2 AnchorMax { get; set; } = Vector2.One;
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 ExtraSize { get; set; }

    public Vector2 AnchoredPosition
    {
        get => new(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        set => Transform.LocalPosition = new Vector3(value, 0);
    }

    public Vector2 Size
    {
        get => SizeIn(ParentSize);
        set => ExtraSize = value - ParentSize * (AnchorMax - AnchorMin);
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The rectangle in its own space, where the pivot is zero.</summary>
    public Rect Box => BoxOf(Size);

    /// <summary>From the rectangle's own space to pixels.</summary>
    public Matrix3x2 ToScreen =>
        Parent is { } parent ? ToParent(parent.Box) * parent.ToScreen : ToParent(Canvas.Area) * Canvas.AreaToScreen;

    /// <summary>The pixels that it covers.</summary>
    public Rect ScreenBounds => Box.Transformed(ToScreen);

    /// <summary>Where the pivot is on the screen. Setting it puts a rectangle over one of another parent.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen.Translation;
        set
        {
            if (Matrix3x2.Invert(Parent?.ToScreen ?? Canvas.AreaToScreen, out var toParent))
                AnchoredPosition += Vector2.TransformNormal(value - ScreenPosition, toParent);
        }
    }

    UiRect? Parent => Transform.Parent?.SceneObject.GetInParents<UiRect>();
    Vector2 ParentSize => Parent?.Size ?? Canvas.Area.Size;

    /// <summary>A pixel of the screen in the rectangle's own space.</summary>
    public Vector2 FromScreen(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(pixel, inverse) : Vector2.Zero;

    internal Vector2 SizeIn(Vector2 parentSize) => parentSize * (AnchorMax - AnchorMin) + ExtraSize;

    internal Rect BoxOf(Vector2 size) => new(-Pivot * size, (Vector2.One - Pivot) * size);

    internal Matrix3x2 ToParent(Rect parentBox)
    {
        var (scale, turn) = (Transform.LocalScale, Transform.LocalRotation);
        var (right, up) = (Vector3.Right.Rotated(turn) * scale.X, Vector3.Up.Rotated(turn) * scale.Y);
        var place = parentBox.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot) + AnchoredPosition;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, place.X, place.Y);
    }
}
