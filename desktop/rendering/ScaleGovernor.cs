using System.Numerics;

namespace Pilferox.Desktop;

/// <summary>
/// Draws the world at a smaller size while frames run over their time, and wins the size back slowly. Only the world
/// is scaled: its labels and the screens are drawn at full size over it.
/// </summary>
public sealed class ScaleGovernor
{
    /// <summary>Shares of the width and the height. The smallest still has two thirds of the detail in each direction.</summary>
    static readonly float[] Scales = [1, 0.9f, 0.8f, 0.7f];

    /// <summary>Frames that missed their time, out of the last <see cref="Window"/>: a few a second are lost frames that show.</summary>
    const int Misses = 3;

    const int Window = 30;
    const uint WindowMask = (1u << Window) - 1;

    /// <summary>A frame this far under its time would still fit at the next size up, which has about a quarter more pixels.</summary>
    const float RoomyShare = 0.75f;

    // A size that had to be given up is tried again later each time, so that a frame rate on the edge does not
    // swing to and fro.
    const int FirstCalm = 120;
    const int LongestCalm = 960;

    /// <summary>How long a smaller size is tried before it is judged by what it saved: all the frames it is judged by are its own.</summary>
    const int TrialFrames = Window;

    /// <summary>A smaller size must make frames this much quicker than those before its trial to be kept.</summary>
    const float WorthwhileShare = 0.95f;

    /// <summary>The times of the last frames, in seconds: the first ones heard, then each over the oldest.</summary>
    readonly double[] lately = new double[Window];

    int level;
    uint missed;
    int calm;
    int calmNeeded = FirstCalm;
    int next;
    int heard;

    /// <summary>The size that the trial set out from, and its typical frame.</summary>
    int trialFrom;
    double beforeTrial;
    int trial;
    int frozen;

    /// <summary>Of the window's width and height, the largest size below the full one.</summary>
    public static float LargestSmaller => Scales[1];

    /// <summary>Of the window's width and height, for the world.</summary>
    public float Scale => Scales[level];

    /// <summary>For a picture that follows no other: it owes nothing to the frames before.</summary>
    public void StartAfresh()
    {
        (level, missed, calm, calmNeeded) = (0, 0, 0, FirstCalm);
        (next, heard, trial, frozen) = (0, 0, 0, 0);
    }

    /// <summary>Hears how long a whole frame took, from the start of its step to the end of its swap.</summary>
    public void Took(TimeSpan frame, TimeSpan budget)
    {
        lately[next] = frame.TotalSeconds;
        (next, heard) = ((next + 1) % Window, Math.Min(heard + 1, Window));
        frozen = Math.Max(frozen - 1, 0);
        if (trial > 0 && --trial == 0 && !Judge())
            return;

        missed = (missed << 1 | (frame > budget ? 1u : 0)) & WindowMask;
        if (BitOperations.PopCount(missed) >= Misses && level < Scales.Length - 1 && frozen == 0 && trial == 0)
        {
            (trialFrom, beforeTrial) = (level, Typical(SinceFirstMiss));
            Try(level + 1);
            calmNeeded = Math.Min(calmNeeded * 2, LongestCalm);
            return;
        }

        calm = frame < budget * RoomyShare ? calm + 1 : 0;
        if (calm < calmNeeded || level == 0)
            return;

        (level, missed, calm) = (level - 1, 0, 0);
    }

    /// <summary>
    /// Tells whether the size on trial paid. If it did not, the next smaller size is tried, and after the smallest the
    /// size that the trial set out from is taken back.
    /// </summary>
    /// <remarks>
    /// One step saves a fifth of the pixels at most, which on a busy machine may be lost among the frames that the
    /// others take; a smaller size saves more, and is judged against the same frames from before the trial.
    /// </remarks>
    bool Judge()
    {
        if (Typical(TrialFrames) <= beforeTrial * WorthwhileShare)
            return true;

        if (level < Scales.Length - 1)
        {
            Try(level + 1);
            return false;
        }

        // The time goes elsewhere than into pixels, so fewer of them would only make the picture poorer.
        (level, missed, calm, frozen) = (trialFrom, 0, 0, LongestCalm);
        return false;
    }

    void Try(int smaller) => (level, missed, calm, trial) = (smaller, 0, 0, TrialFrames);

    /// <summary>The frames from the earliest of those that missed: the frames that a smaller size has to do better than.</summary>
    int SinceFirstMiss => 32 - BitOperations.LeadingZeroCount(missed);

    /// <summary>The median of the last frames: a stall or two among them, from elsewhere on the machine, does not move it.</summary>
    double Typical(int frames)
    {
        Span<double> sorted = stackalloc double[Math.Min(frames, heard)];
        for (var i = 0; i < sorted.Length; i++)
            sorted[i] = lately[(next - 1 - i + Window) % Window];
        sorted.Sort();
        return sorted.IsEmpty ? 0 : sorted[sorted.Length / 2];
    }
}
