using static SDL.SDL3;

namespace Pilferox.Desktop;

/// <summary>Holds frames to the target rate by sleeping, never by spinning.</summary>
public sealed class FramePacer
{
    const ulong Second = 1_000_000_000;

    /// <summary>After a stall the game goes on from where it was, and does not leap.</summary>
    const float LongestFrame = 0.25f;

    ulong lastFrame = SDL_GetTicksNS();

    static ulong Interval => Device.TargetFrameRate > 0 ? Second / (ulong)Device.TargetFrameRate : 0;

    /// <summary>Sleeps until the next frame is due, and gives the seconds since the last.</summary>
    public float WaitForFrame()
    {
        // Counting from when a frame was due, not from when the sleep ended, keeps the rate exact and motion even.
        var now = SDL_GetTicksNS();
        var frame = Math.Max(now, lastFrame + Interval);
        if (frame > now)
            SDL_DelayNS(frame - now);

        var seconds = (float)(frame - lastFrame) / Second;
        lastFrame = frame;
        return Math.Min(seconds, LongestFrame);
    }

    /// <summary>Forgets the time that has passed since the last frame.</summary>
    public void Restart() => lastFrame = SDL_GetTicksNS();
}
