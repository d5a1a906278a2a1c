namespace Pilferox.Engine;

/// <summary>
/// A layer of the interface. Switching it off hides all it holds, while the objects stay active. The outermost
/// canvas covers the screen, at a scale that keeps <see cref="ReferenceSize"/> in view whatever the screen's shape.
/// </summary>
public sealed class Canvas : UiBehaviour
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    int? sortingOrder;

    /// <summary>Pixels to an interface unit.</summary>
    public static float Scale => ScaleFor(Device.ScreenSize);

    /// <summary>Pixels to an interface unit on a screen of the given size.</summary>
    public static float ScaleFor(Vector2 screen) =>
        MathF.Max(1e-3f, MathF.Min(screen.X / ReferenceSize.X, screen.Y / ReferenceSize.Y));

    /// <summary>The screen in interface units.</summary>
    public static Rect Area => new(Vector2.Zero, Device.ScreenSize / Scale);

    /// <summary>Higher orders are drawn over lower ones. Until it is set, a canvas has the order of the one round it.</summary>
    public int SortingOrder
    {
        get => sortingOrder ?? Outer?.SortingOrder ?? 0;
        set => sortingOrder = value;
    }

    public Canvas Root => Outer?.Root ?? this;

    internal static Matrix3x2 AreaToScreen => Matrix3x2.CreateScale(Scale);

    Canvas? Outer => Transform.Parent?.SceneObject.GetInParents<Canvas>();

    protected override void OnEnable() => Active<Canvas>.All.Add(this);

    protected override void OnDisable() => Active<Canvas>.All.Remove(this);
}

/// <summary>Fades and disarms all that its object holds. At alpha zero it is neither drawn nor in a finger's way.</summary>
public sealed class CanvasGroup : UiBehaviour
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Asked at each press, so that it also holds against a second press within the same frame.</summary>
    public Func<bool>? DisarmedWhile { get; set; }
}

/// <summary>While it is switched off, fingers pass through all that its object holds.</summary>
public sealed class Raycaster : UiBehaviour
{
    public static bool IsOverInterface(Vector2 pixel) => UiScreen.Now().HitAt(pixel) is not null;
}
