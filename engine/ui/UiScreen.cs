using System.Runtime.InteropServices;

namespace Pilferox.Engine;

/// <summary>All that the canvases show, flat and from back to front: what is drawn and what a finger meets.</summary>
sealed class UiScreen
{
    /// <summary>How far outside a scroll view's window an entry may still reach into it with badges and shadows.</summary>
    const float Overhang = 40;

    static readonly PerRun<UiScreen> current = new(() => new UiScreen());

    static readonly Vector2[] probes =
    [
        Anchor.Center,
        new(0.2f, 0.8f),
        new(0.8f, 0.8f),
        new(0.2f, 0.2f),
        new(0.8f, 0.2f),
    ];

    readonly List<Placement> placements = [];

    /// <summary>Lays lists out as it goes, as showing them would: nothing else does it for what is hidden.</summary>
    bool arranges;

    /// <summary>The screen as it was last looked over.</summary>
    public static UiScreen Last => current.Value;

    public ReadOnlySpan<Placement> Placements => CollectionsMarshal.AsSpan(placements);

    /// <summary>The screen as it is at this moment, for a press, which must not reach what has just been hidden.</summary>
    public static UiScreen Now() => Last.LookOver(advance: false);

    public static void Step(bool draw)
    {
        Last.LookOver(advance: true);
        if (draw)
            Last.Draw(DrawList.Current);
    }

    /// <summary>The frontmost object that stops a finger at a pixel.</summary>
    public Placement? HitAt(Vector2 pixel, Predicate<SceneObject>? among = null)
    {
        for (var i = placements.Count - 1; i >= 0; i--)
        {
            if (Placements[i].IsHitAt(pixel) && among?.Invoke(Placements[i].Owner) != false)
                return placements[i];
        }
        return null;
    }

    /// <summary>The control that a finger at a pixel would work.</summary>
    public Control? ControlAt(Vector2 pixel) =>
        HitAt(pixel) is { IsInteractable: true } hit && hit.Owner.GetInParents<Control>() is { IsUsable: true } control
            ? control
            : null;

    /// <summary>A pixel at which a finger would work the control, if there is one.</summary>
    public Vector2? PressPointOf(Control control)
    {
        foreach (ref readonly var placement in Placements)
        {
            if (placement.Owner != control.SceneObject || placement.VisibleBounds is not { IsEmpty: false } bounds)
                continue;
            foreach (var probe in probes)
            {
                if (ControlAt(bounds.At(probe)) == control)
                    return bounds.At(probe);
            }
        }
        return null;
    }

    public Button? FrontmostButtonFor(Key key)
    {
        for (var i = placements.Count - 1; i >= 0; i--)
        {
            if (
                Placements[i].Owner.Get<Button>() is { } button
                && button.Key == key
                && PressPointOf(button) is not null
            )
                return button;
        }
        return null;
    }

    /// <summary>
    /// Draws hidden objects into the list as they will stand once shown, with their lists arranged, and tells nothing
    /// that it showed: what they hold keeps its state, and a renderer can make their pictures ahead.
    /// </summary>
    internal static void Rehearse(IEnumerable<SceneObject> hidden, DrawList list)
    {
        var screen = new UiScreen { arranges = true };
        foreach (var owner in hidden)
        {
            if (screen.PlaceOfParent(owner) is { } place)
                screen.Visit(owner, place, advance: false, asShown: true);
        }
        screen.placements.Sort(InDrawingOrder);
        screen.Draw(list);
    }

    UiScreen LookOver(bool advance)
    {
        placements.Clear();
        if (advance)
            LabelCover.Clear();
        foreach (var canvas in Active<Canvas>.All)
        {
            if (canvas.Root == canvas)
                Visit(canvas.SceneObject, Whole, advance);
        }
        placements.Sort(InDrawingOrder);
        return this;
    }

    static Placement Whole =>
        new()
        {
            Box = Canvas.Area,
            ToScreen = Canvas.AreaToScreen,
            ToPicture = Canvas.AreaToScreen,
            Clip = new Rect(Vector2.Zero, Device.ScreenSize),
            Tint = Color.White,
            TakesPointer = true,
            IsInteractable = true,
        };

    static int InDrawingOrder(Placement a, Placement b) =>
        (a.SortingOrder, a.TreeOrder).CompareTo((b.SortingOrder, b.TreeOrder));

    /// <param name="asShown">Drawn although it, or a canvas or group on it, is switched off or faded out.</param>
    void Visit(SceneObject owner, Placement place, bool advance, bool isListEntry = false, bool asShown = false)
    {
        var isHidden =
            !owner.IsActive || owner.Get<Canvas>() is { Enabled: false } || owner.Get<CanvasGroup>() is { Alpha: <= 0 };
        if (isHidden && !asShown)
            return;

        var rect = owner.GetOrAdd<UiRect>();
        if (isListEntry && IsOutOfSight(rect, place))
            return;

        var tint = place.Tint;
        var (isDrawn, swell) = Absorb(owner, ref place, advance);
        if (asShown)
            place.Tint = tint;
        if (arranges)
            owner.Get<LayoutGroup>()?.ArrangeIfEnabled();
        Enter(rect, ref place, swell);
        place.TreeOrder = placements.Count;
        if (isDrawn || place.IsSolid)
            placements.Add(place);
        if (advance)
            TakeCover(owner, ref place, isDrawn);

        if (owner.Get<ScrollView>() is not null)
            place.Clip = place.VisibleBounds;
        var holdsEntries = owner.Transform.Parent?.SceneObject.Get<ScrollView>()?.Content == rect;
        var children = owner.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            Visit(children[i].SceneObject, place, advance, holdsEntries);
    }

    static void Enter(UiRect rect, ref Placement place, float swell)
    {
        var toParent = rect.ToParent(place.Box);
        place.Box = rect.BoxOf(rect.SizeIn(place.Box.Size));
        place.ToScreen = toParent * place.ToScreen;
        place.ToPicture = Matrix3x2.CreateScale(swell, place.Box.Center) * toParent * place.ToPicture;
    }

    /// <summary>Where the object's parent stands, from the outermost canvas down; none outside a canvas.</summary>
    Placement? PlaceOfParent(SceneObject owner)
    {
        var ancestors = new List<SceneObject>();
        for (var each = owner; each.Get<Canvas>() is not { } canvas || canvas.Root != canvas; )
        {
            if (each.Transform.Parent is not { } parent)
                return null;
            ancestors.Add(each = parent.SceneObject);
        }

        var place = Whole;
        for (var i = ancestors.Count - 1; i >= 0; i--)
        {
            var rect = ancestors[i].GetOrAdd<UiRect>();
            Enter(rect, ref place, swell: 1);
            if (ancestors[i].Get<ScrollView>() is not null)
                place.Clip = place.VisibleBounds;
        }
        return place;
    }

    static void TakeCover(SceneObject owner, ref Placement place, bool isDrawn)
    {
        place.CoversLabels |= owner.Get<LabelCover>() is { Enabled: true };
        if (isDrawn && place.CoversLabels)
            LabelCover.Add(place.VisibleBounds);
    }

    static bool IsOutOfSight(UiRect rect, in Placement parent) =>
        rect.BoxOf(rect.SizeIn(parent.Box.Size))
            .Grown(Overhang)
            .Transformed(rect.ToParent(parent.Box) * parent.ToScreen)
            .Intersect(parent.Clip)
            .IsEmpty;

    /// <summary>Lets the object's behaviours have their say on the placement that it inherits.</summary>
    static (bool IsDrawn, float Swell) Absorb(SceneObject owner, ref Placement place, bool advance)
    {
        (place.Owner, place.IsSolid) = (owner, false);
        var (isDrawn, swell) = (false, 1f);
        for (var i = 0; i < owner.Behaviours.Count; i++)
        {
            var behaviour = owner.Behaviours[i];
            if (advance && behaviour is UiBehaviour { Enabled: true } shown)
                shown.ShowThisFrame();

            switch (behaviour)
            {
                case Raycaster { Enabled: false }:
                    place.TakesPointer = false;
                    break;
                case { Enabled: false }:
                    break;
                case Canvas canvas:
                    place.SortingOrder = canvas.SortingOrder;
                    break;
                case CanvasGroup group:
                    place.Tint *= Color.White.WithAlpha(Maths.Clamp01(group.Alpha));
                    place.TakesPointer &= group.BlocksPointer;
                    place.IsInteractable &= group.Interactable && group.DisarmedWhile?.Invoke() != true;
                    break;
                case Graphic graphic:
                    isDrawn = true;
                    place.IsSolid |= graphic.BlocksPointer;
                    break;
                case Button button:
                    (swell, place.IsSolid) = (button.Swell, true);
                    place.Tint *= button.Shade;
                    break;
                case Control or ScrollView or IPointerHandler:
                    place.IsSolid = true;
                    break;
            }
        }
        return (isDrawn, swell);
    }

    void Draw(DrawList list)
    {
        list.Clear();
        list.Scale = Canvas.Scale;
        foreach (ref readonly var place in Placements)
        {
            list.PushClip(place.Clip);
            var behaviours = place.Owner.Behaviours;
            for (var i = 0; i < behaviours.Count; i++)
            {
                if (behaviours[i] is Graphic { Enabled: true } graphic)
                    graphic.Draw(list, place.Box, place.ToPicture, graphic.Color * place.Tint);
            }
            list.PopClip();
        }
    }
}
