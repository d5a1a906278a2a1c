using static SDL.SDL3;

namespace Pilferox.Desktop;

/// <summary>
/// Holds frames to the target rate by sleeping until each is due, never by spinning. Frames are due at fixed times, so
/// a frame that ran late is made up for by starting the next ones at once, and a second still holds all its frames.
/// </summary>
/// <param name="now">Nanoseconds from any fixed start.</param>
/// <param name="sleep">Sleeps for so many nanoseconds, or a little longer.</param>
public sealed class FramePacer(Func<ulong> now, Action<ulong> sleep)
{
    const ulong Second = 1_000_000_000;

    /// <summary>After a stall the game goes on from where it was, and does not leap.</summary>
    const float LongestFrame = 0.25f;

    /// <summary>
    /// When frames are this far behind, they are no longer made up for: the machine cannot keep up, and to hurry for
    /// longer would only bunch them together.
    /// </summary>
    const ulong MostBehind = Second / 10;

    ulong lastFrame = now();

    public FramePacer()
        : this(SDL_GetTicksNS, SDL_DelayNS) { }

    static ulong Interval => Device.TargetFrameRate > 0 ? Second / (ulong)Device.TargetFrameRate : 0;

    /// <summary>Sleeps until the next frame is due, and gives the seconds since the last.</summary>
    public float WaitForFrame()
    {
        // Counting from when a frame was due, not from when the sleep ended, keeps the rate exact and motion even.
        var (time, frame) = (now(), lastFrame + Interval);
        if (frame > time)
            sleep(frame - time);
        else if (Interval == 0 || time - frame > MostBehind)
            frame = time;

        var seconds = (float)(frame - lastFrame) / Second;
        lastFrame = frame;
        return Math.Min(seconds, LongestFrame);
    }

    /// <summary>Forgets the time that has passed since the last frame.</summary>
    public void Restart() => lastFrame = now();
}
