using System.Runtime.CompilerServices;

namespace Pilferox.Engine;

/// <summary>
/// Something to wait for. A frame routine yields it and a task awaits it; either way the wait lasts at least
/// until the next frame, except for <see cref="EndOfFrame"/> and for a condition that already holds.
/// </summary>
public readonly record struct Wait
{
    public static Wait Frame => default;
    public static Wait EndOfFrame => new() { Point = FramePoint.EndOfFrame };

    public float Duration { get; private init; }

    internal bool InRealTime { get; private init; }
    internal int ExtraFrames { get; private init; }
    internal FramePoint Point { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal CancellationToken Cancellation { get; private init; }

    public static Wait Frames(int count) => new() { ExtraFrames = count - 1 };

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, InRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>For tasks: the wait ends in an <see cref="OperationCanceledException"/> once the token is cancelled.</summary>
    public Wait Unless(CancellationToken cancelled) => this with { Cancellation = cancelled };

    public Awaiter GetAwaiter() => new(this);

    public readonly struct Awaiter(Wait wait) : ICriticalNotifyCompletion
    {
        public bool IsCompleted => wait.Cancellation.IsCancellationRequested || wait.Condition?.Invoke() == true;

        public void GetResult() => wait.Cancellation.ThrowIfCancellationRequested();

        public void OnCompleted(Action continuation) => MainThread.ResumeAfter(wait, continuation);

        public void UnsafeOnCompleted(Action continuation) => OnCompleted(continuation);
    }
}

enum FramePoint
{
    AfterUpdate,
    EndOfFrame,
}

/// <summary>A wait that has begun.</summary>
readonly struct Waiting(Wait wait)
{
    /// <summary>Frame times add up with rounding errors, which must not cost a wait an extra frame.</summary>
    const double Slack = 1e-5;

    readonly int lastFrame = Time.Frame + wait.ExtraFrames;
    readonly double end = (wait.InRealTime ? Time.RealNow : Time.Now) + wait.Duration - Slack;

    public bool IsOver(FramePoint point)
    {
        if (point != wait.Point)
            return false;
        if (point == FramePoint.EndOfFrame || wait.Cancellation.IsCancellationRequested)
            return true;
        return wait.Condition?.Invoke()
            ?? (Time.Frame > lastFrame && (wait.InRealTime ? Time.RealNow : Time.Now) >= end);
    }
}
