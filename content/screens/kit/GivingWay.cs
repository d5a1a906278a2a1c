namespace Pilferox.Content;

/// <summary>Fades its object out while a big window shows, so that no part of the HUD peeps round it.</summary>
/// <param name="staysBesideSideWindows">Only a window in the middle of the screen sends it away.</param>
public sealed class GivingWay(bool staysBesideSideWindows = false) : UiBehaviour
{
    const float FadeSeconds = 0.15f;

    CanvasGroup group = null!;

    protected override void OnCreate() => group = SceneObject.GetOrAdd<CanvasGroup>();

    protected override void OnUpdate()
    {
        var isInTheWay = false;
        foreach (var cause in Active<Cause>.All)
            isInTheWay |= cause.IsShown && !(cause.IsSideWindow && staysBesideSideWindows);

        group.Interactable = !isInTheWay;
        group.Alpha = Maths.MoveTowards(group.Alpha, isInTheWay ? 0 : 1, Time.RealDelta / FadeSeconds);
    }

    /// <summary>Marks a window to give way to.</summary>
    public sealed class Cause : UiBehaviour
    {
        public bool IsSideWindow { get; init; }

        protected override void OnEnable() => Active<Cause>.All.Add(this);

        protected override void OnDisable() => Active<Cause>.All.Remove(this);
    }
}
