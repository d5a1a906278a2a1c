namespace Quorvane.Core.Runtime.Process;

/// <summary>A reusable process that waits out a delay and then lasts so many seconds.</summary>
public abstract class DelayedProcess : Process
{
    float duration;
    float delay;
    bool isDelaying;
    Action? onCompletedAction;

    /// <summary>The seconds that have passed, first of the delay and then of the duration.</summary>
    public float t { get; private set; }

    protected float TimePortion => Portion(t, duration);

    public override void OnBegin() => t = 0;

    public override void Update(float dt)
    {
        t += dt;
        if (isDelaying)
        {
            if (t >= delay)
                (t, isDelaying) = (0, false);
        }
        else if (t >= duration)
        {
            Terminate();
        }
        else
        {
            TimeUpdated();
        }
    }

    public override void OnTerminate()
    {
        t = duration;
        TimeUpdated();
        onCompletedAction?.Invoke();
    }

    public virtual void Reset() => t = 0;

    protected abstract void TimeUpdated();

    protected void SetTiming(float duration, float delay, Action? onCompletedAction)
    {
        (this.duration, this.delay, this.onCompletedAction) = (duration, delay, onCompletedAction);
        isDelaying = delay > 0;
        Attached.Clear();
    }
}
