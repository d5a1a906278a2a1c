/*
 * Runs one noise from start to end: OnEnable resets the ring and starts Spread, which grows it,
 * holds it, fades it out and hands the object to the pool. Meanwhile each boss that touches the
 * trigger is told through OnNoiseHeard and counted, and Pulse colours the ring until the last one
 * has left. Both routines meet in opacity, which Spread lowers and Paint applies.
 */
namespace Pilferox;

/// <summary>
/// The noise of a pick-up: a ring that spreads over the ground and wakes the bosses it reaches. Its trigger is on the
/// same object as its picture, and so grows with it.
/// </summary>
public sealed class StealDetectingRange : Behaviour
{
    const float PulseRate = 2;

    public float radius = 10;
    public float baseRadius;
    public float expandDuration = 1;
    public float stayDuration = 0.5f;
    public float shrinkDuration = 0.8f;
    public required SpriteRenderer ringRenderer;
    public Color defaultColor = new(0, 1, 0);
    public Color detectedColor = new(1, 0, 0);
    public float currentRadius;
    public bool isFlashing;
    public int bossCount;

    Routine? ringRoutine;
    Routine? flashRoutine;
    float opacity;

    /// <summary>
    /// Scales baseRadius, so repeated calls do not add up. It has to come after enabling, since
    /// OnEnable puts radius back to baseRadius.
    /// </summary>
    public void SetNoiseScale(float multiplier) => radius = baseRadius * multiplier;

    protected override void OnCreate() => baseRadius = radius;

    protected override void OnEnable()
    {
        (bossCount, radius, isFlashing, opacity) = (0, baseRadius, false, 1);
        Resize(0);
        Paint(defaultColor);
        ringRoutine?.Stop();
        ringRoutine = StartRoutine(Spread());
    }

    protected override void OnContactEnter(Collider other)
    {
        if (!other.HasTag(Tags.Boss))
            return;

        bossCount++;
        other.SceneObject.Get<BossController>()?.OnNoiseHeard(Transform.Position);
        // A second boss must not start a second pulse, as flashRoutine can hold only one to be
        // stopped later.
        if (!isFlashing)
            flashRoutine = StartRoutine(Pulse());
    }

    protected override void OnContactExit(Collider other)
    {
        if (!other.HasTag(Tags.Boss))
            return;

        bossCount = Math.Max(0, bossCount - 1);
        if (bossCount > 0)
            return;

        flashRoutine?.Stop();
        isFlashing = false;
        Paint(defaultColor);
    }

    IEnumerable<Wait> Spread()
    {
        for (var elapsed = 0f; elapsed < expandDuration; )
        {
            elapsed += Time.Delta;
            Resize(Maths.Clamp01(elapsed / expandDuration));
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(stayDuration);

        for (var elapsed = 0f; elapsed < shrinkDuration; )
        {
            elapsed += Time.Delta;
            // Halfway through, at 0.4 of 0.8 seconds, both opacity and the share of the size are
            // 0.5.
            opacity = 1 - Maths.Clamp01(elapsed / shrinkDuration);
            Resize(opacity);
            ringRenderer.Color = ringRenderer.Color.WithAlpha(opacity);
            yield return Wait.Frame;
        }
        The.Pool.DestroyStealDetect(SceneObject);
    }

    IEnumerable<Wait> Pulse()
    {
        isFlashing = true;
        while (true)
        {
            // The sine runs from -1 to 1; adding 1 and halving makes it a blend share from 0 to 1,
            // with one full cycle in about 3.14 seconds.
            Paint(Color.Lerp(defaultColor, detectedColor, ((float)Math.Sin(Time.Now * PulseRate) + 1) / 2));
            yield return Wait.Frame;
        }
    }

    void Resize(float share)
    {
        currentRadius = radius * share;
        // The scale is the diameter: a radius of 10 gives 20.
        ringRenderer.Transform.LocalScale = new Vector3(2 * currentRadius);
    }

    void Paint(Color color) => ringRenderer.Color = color.WithAlpha(color.A * opacity);
}
