namespace Pilferox.Content;

/// <summary>Fades its object out while a side window shows, since nothing dims the buttons that would peep round one.</summary>
public sealed class GivingWay : UiBehaviour
{
    const float FadeSeconds = 0.15f;

    CanvasGroup group = null!;

    protected override void OnCreate() => group = SceneObject.GetOrAdd<CanvasGroup>();

    protected override void OnUpdate()
    {
        var isInTheWay = false;
        foreach (var cause in Active<Cause>.All)
            isInTheWay |= cause.IsShown;

        group.Interactable = !isInTheWay;
        group.Alpha = Maths.MoveTowards(group.Alpha, isInTheWay ? 0 : 1, Time.RealDelta / FadeSeconds);
    }

    /// <summary>Marks a window to give way to.</summary>
    public sealed class Cause : UiBehaviour
    {
        protected override void OnEnable() => Active<Cause>.All.Add(this);

        protected override void OnDisable() => Active<Cause>.All.Remove(this);
    }
}
