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

    /// <summary>How long a smaller size is tried before it is judged by what it saved.</summary>
    const int TrialFrames = 30;

    /// <summary>A smaller size must make frames this much quicker to be kept.</summary>
    const float WorthwhileShare = 0.95f;

    /// <summary>Of each new frame in the running average of their times.</summary>
    const float Smoothing = 0.1f;

    int level;
    uint missed;
    int calm;
    int calmNeeded = FirstCalm;
    double recent;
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
        (recent, trial, frozen) = (0, 0, 0);
    }

    /// <summary>Hears how long a whole frame took, from the start of its step to the end of its swap.</summary>
    public void Took(TimeSpan frame, TimeSpan budget)
    {
        var seconds = frame.TotalSeconds;
        recent = recent == 0 ? seconds : recent + (seconds - recent) * Smoothing;
        frozen = Math.Max(frozen - 1, 0);
        if (trial > 0 && --trial == 0 && recent > beforeTrial * WorthwhileShare)
        {
            // The time goes elsewhere than into pixels, so fewer of them would only make the picture poorer.
            (level, missed, calm, frozen) = (level - 1, 0, 0, LongestCalm);
            return;
        }

        missed = (missed << 1 | (frame > budget ? 1u : 0)) & WindowMask;
        if (BitOperations.PopCount(missed) >= Misses && level < Scales.Length - 1 && frozen == 0 && trial == 0)
        {
            (level, missed, calm, beforeTrial, trial) = (level + 1, 0, 0, recent, TrialFrames);
            calmNeeded = Math.Min(calmNeeded * 2, LongestCalm);
            return;
        }

        calm = frame < budget * RoomyShare ? calm + 1 : 0;
        if (calm < calmNeeded || level == 0)
            return;

        (level, missed, calm) = (level - 1, 0, 0);
    }
}
