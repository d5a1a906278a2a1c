namespace Quorvane.Core.Runtime.Process;

/// <summary>A process that lasts so many seconds. Launching it again does not rewind it.</summary>
public class TimedProcess(float duration) : Process
{
    /// <summary>The seconds that have passed.</summary>
    public float t { get; private set; }

    public float TimePortion => Portion(t, duration);

    public override void Update(float dt)
    {
        t += dt;
        if (t >= duration)
            Terminate();
        else
            TimeUpdated();
    }

    public override void OnTerminate()
    {
        t = duration;
        TimeUpdated();
    }

    protected virtual void TimeUpdated() { }
}

public class InterpolateProcess(float duration, float startValue, float endValue) : TimedProcess(duration)
{
    readonly float difference = endValue - startValue;
    readonly float startValue = startValue;

    public float CurrentValue => startValue + difference * TimePortion;
}
