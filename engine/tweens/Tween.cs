namespace Pilferox.Engine;

/// <summary>
/// A change over time. It plays from the frame after it was made, in game time unless told otherwise, and goes on
/// while its object is inactive.
/// </summary>
public abstract partial class Tween
{
    /// <summary>Frame times add up with rounding errors, which must not cost a tween an extra frame.</summary>
    private protected const double Slack = 1e-5;

    readonly int frameMade = Time.Frame;
    double delayLeft;
    bool inRealTime;
    bool begun;
    bool ended;
    bool paused;
    string? id;
    SceneObject? target;
    Ease ease = Ease.Linear;
    Curve? curve;
    Action? started;
    Action? completed;

    private protected Tween() => Active<Tween>.All.Add(this);

    /// <summary>Neither completed nor killed. A paused tween is alive.</summary>
    public bool IsAlive => !ended && target?.IsDestroyed != true;

    /// <summary>Kills every tween with that id.</summary>
    public static void Kill(string id)
    {
        foreach (var tween in Active<Tween>.All)
        {
            if (tween.id == id)
                tween.Kill();
        }
    }

    /// <summary>Ends the tween where it stands, without its completion.</summary>
    public void Kill() => ended = true;

    public void Pause() => paused = true;

    public void Play() => paused = false;

    public Tween Eased(Ease newEase)
    {
        (ease, curve) = (newEase, null);
        return this;
    }

    public Tween Eased(Curve newCurve)
    {
        curve = newCurve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delayLeft = seconds;
        return this;
    }

    public Tween InRealTime()
    {
        inRealTime = true;
        return this;
    }

    public Tween InGameTime()
    {
        inRealTime = false;
        return this;
    }

    public Tween WithId(string newId)
    {
        id = newId;
        return this;
    }

    /// <summary>The tween dies quietly when that object is destroyed.</summary>
    public Tween BoundTo(SceneObject owner)
    {
        target = owner;
        return this;
    }

    /// <summary>Called when the delay is over.</summary>
    public Tween OnStart(Action? callback)
    {
        started += callback;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        completed += callback;
        return this;
    }

    internal static void StepAll()
    {
        foreach (var tween in Active<Tween>.All)
        {
            double seconds = tween.inRealTime ? Time.RealDelta : Time.Delta;
            try
            {
                if (seconds > 0 && tween.frameMade != Time.Frame)
                    tween.Step(ref seconds);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Faults.Report(exception);
            }
            if (!tween.IsAlive)
                Active<Tween>.All.Remove(tween);
        }
    }

    /// <summary>Plays for so many seconds. A tween that ends leaves those it did not need.</summary>
    internal void Step(ref double seconds)
    {
        if (paused || !IsAlive || !(begun || TryBegin(ref seconds)) || !Advance(ref seconds) || !IsAlive)
            return;

        ended = true;
        completed?.Invoke();
    }

    private protected virtual void Begin() { }

    /// <summary>Uses up what it needs of the seconds, and tells whether the end was reached.</summary>
    private protected abstract bool Advance(ref double seconds);

    private protected float Shape(float t) => curve?.Evaluate(t) ?? ease.Evaluate(t);

    bool TryBegin(ref double seconds)
    {
        delayLeft -= seconds;
        if (delayLeft > Slack)
            return false;

        seconds = Math.Max(-delayLeft, 0);
        begun = true;
        started?.Invoke();
        if (IsAlive)
            Begin();
        return IsAlive;
    }
}
