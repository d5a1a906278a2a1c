using Quorvane.Core.Runtime.Utils;

namespace Quorvane.Core.Runtime.Process;

/// <summary>Counts down by one a second, and makes up for the time that the application was paused.</summary>
public class CountDownProcess(int startNumber = 0, int endNumber = 0) : Process
{
    float timer;
    long? startPauseTime;

    public event Action<int>? TimeUpdateCallback;

    public int Current { get; private set; }

    static long TrustedSeconds => (long)TimeUtils.ConvertToTimeInSecond(TrustedClock.Now);

    public void SetInfo(int newStartNumber, int newEndNumber) =>
        (startNumber, endNumber) = (newStartNumber, newEndNumber);

    public override void OnBegin()
    {
        (timer, startPauseTime, Current) = (0, null, startNumber);
        TimedUpdate();
    }

    public override void Update(float dt)
    {
        timer += dt;
        if (timer < 1 || HasEnded)
            return;

        Current--;
        TimedUpdate();
        if (Current > endNumber)
            timer = 0;
        else
            Terminate();
    }

    public override void Pause(bool isPause)
    {
        if (isPause)
        {
            startPauseTime = TrustedSeconds;
        }
        else if (startPauseTime is { } since)
        {
            var pausedDuration = TrustedSeconds - since;
            startPauseTime = null;
            Current = (int)Math.Max(endNumber, Current - pausedDuration);
            if (Current == endNumber)
                Terminate();
        }
    }

    public override void OnTerminate() => Current = endNumber;

    protected virtual void TimedUpdate() => TimeUpdateCallback?.Invoke(Current);
}

/// <summary>A count-down that does not make up for a pause.</summary>
public class CountDownProcessPause(int startNumber = 0, int endNumber = 0) : CountDownProcess(startNumber, endNumber)
{
    bool isPause;

    public override void Pause(bool isPause) => this.isPause = isPause;

    public override void Update(float dt)
    {
        // Only on iOS do frames still come while the application is paused.
        if (!(isPause && OperatingSystem.IsIOS()))
            base.Update(dt);
    }
}
