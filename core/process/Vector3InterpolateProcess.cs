/*
 * Interpolates a vector over time and, in the two subclasses, writes it to a transform's position
 * or scale. DelayedProcess supplies the clock and calls TimeUpdated on updates after the delay and
 * once more at the end. Call SetInfo before launching, and attach follow-ups after it, because it
 * clears them.
 */
namespace Quorvane.Core.Runtime.Process;

public class Vector3InterpolateProcess : DelayedProcess
{
    Vector3 fromVector3;
    Vector3 toVector3;
    Curve? easeCurve;

    /// <summary>
    /// Changes only in TimeUpdated, so it keeps its earlier value throughout the delay.
    /// </summary>
    public Vector3 curVector3 { get; private set; }

    public virtual void SetInfo(
        Vector3 from,
        Vector3 to,
        float duration,
        float delay = 0,
        Curve? easeCurve = null,
        Action? onCompletedAction = null
    )
    {
        (fromVector3, toVector3, this.easeCurve) = (from, to, easeCurve);
        SetTiming(duration, delay, onCompletedAction);
    }

    /// <summary>
    /// Without a curve, going from 0 to 10 over 2 seconds gives 2.5 at 0.5 seconds. With one, the
    /// curve's result for 0.25 replaces that portion.
    /// </summary>
    protected override void TimeUpdated() =>
        curVector3 = Vector3.Lerp(fromVector3, toVector3, easeCurve?.Evaluate(TimePortion) ?? TimePortion);
}

public class TransformInterpolateProcess : Vector3InterpolateProcess
{
    Transform? transform;
    bool isWorldInterpolate;

    public void SetInfo(
        Transform transform,
        Vector3 fromPos,
        Vector3 toPos,
        float duration,
        bool isWorldInterpolate,
        float delay = 0,
        Curve? easeCurve = null,
        Action? onCompletedAction = null
    )
    {
        SetInfo(fromPos, toPos, duration, delay, easeCurve, onCompletedAction);
        (this.transform, this.isWorldInterpolate) = (transform, isWorldInterpolate);
    }

    protected override void TimeUpdated()
    {
        // The base call comes first because it computes the curVector3 written below.
        base.TimeUpdated();
        if (isWorldInterpolate)
            transform?.Position = curVector3;
        else
            transform?.LocalPosition = curVector3;
    }
}

public class TransformScaleProcess : Vector3InterpolateProcess
{
    Transform? transform;

    public void SetInfo(
        Transform transform,
        Vector3 fromScale,
        Vector3 toScale,
        float duration,
        float delay = 0,
        Curve? easeCurve = null,
        Action? onCompletedAction = null
    )
    {
        SetInfo(fromScale, toScale, duration, delay, easeCurve, onCompletedAction);
        this.transform = transform;
    }

    protected override void TimeUpdated()
    {
        // A missing or destroyed target cancels the process before its scale is touched.
        if (transform is not { SceneObject.IsDestroyed: false })
        {
            Cancel();
            return;
        }

        base.TimeUpdated();
        transform.LocalScale = curVector3;
    }
}
