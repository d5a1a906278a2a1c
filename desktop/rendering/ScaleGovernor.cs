using System.Numerics;

namespace Pilferox.Desktop;

/// <summary>
/// Draws the world at a smaller size while frames run over their time, if that makes them quicker, and tries the larger
/// size again now and then. Only the world is scaled: its labels and the screens are drawn at full size over it.
/// </summary>
public sealed class ScaleGovernor
{
    /// <summary>Shares of the width and the height. The smallest still has two thirds of the detail in each direction.</summary>
    static readonly float[] Scales = [1, 0.9f, 0.8f, 0.7f];

    /// <summary>Frames that missed their time, out of the last <see cref="Window"/>: a few a second are lost frames that show.</summary>
    const int Misses = 3;

    /// <summary>A larger size on trial keeps its time if it misses no more frames than this.</summary>
    const int LoneStall = 1;

    const int Window = 30;
    const uint WindowMask = (1u << Window) - 1;

    /// <summary>A typical frame this far under its time has room to spare.</summary>
    const float RoomyShare = 0.75f;

    // A smaller size is put to the test after a while, by trying the next size up, and smaller sizes that failed are
    // not tried again for a while. The while grows each time that the larger size fails or is lost again, or that the
    // smaller ones fail, so that a frame rate on the edge does not swing to and fro. A new picture is given the first
    // while to settle: its first visits and cold caches are stalls that fewer pixels would not mend.
    const int FirstWait = 120;
    const int LongestWait = 960;

    /// <summary>How long another size is tried before it is judged: all the frames it is judged by are its own.</summary>
    const int TrialFrames = Window;

    /// <summary>A smaller size must make the slower frames this much quicker than those before its trial to be kept.</summary>
    const float WorthwhileShare = 0.95f;

    /// <summary>
    /// The frame at the edge of the slowest quarter, which a smaller size has to make quicker: those frames come near
    /// their time or miss it, while a stall or two from elsewhere on the machine does not move it.
    /// </summary>
    const double SlowerShare = 0.75;

    /// <summary>The times of the last frames, in seconds: the first ones heard, then each over the oldest.</summary>
    readonly double[] lately = new double[Window];

    int level;
    uint missed;
    int next;

    /// <summary>Frames heard since the size last changed: only they tell what this size costs.</summary>
    int atThisSize;

    /// <summary>The size that the trial set out from, and its slower frames.</summary>
    int trialFrom;
    double beforeTrial;
    int trial;

    /// <summary>Frames until a smaller size may be tried, and how long the next wait will be.</summary>
    int untilShrinking = FirstWait;
    int shrinkingWait = FirstWait;

    /// <summary>Frames until the next size up is tried again, and how long the next wait will be.</summary>
    int untilGrowing;
    int growingWait = FirstWait;

    /// <summary>The size was won back by a trial: if it has to be given up again, it is on the edge.</summary>
    bool wonBack;

    /// <summary>Of the window's width and height, the largest size below the full one.</summary>
    public static float LargestSmaller => Scales[1];

    /// <summary>Of the window's width and height, for the world.</summary>
    public float Scale => Scales[level];

    /// <summary>Frames at this size fill the window, and so they tell what it costs.</summary>
    bool IsSettled => atThisSize >= Window;

    bool IsSmallest => level == Scales.Length - 1;
    int Missed => BitOperations.PopCount(missed);

    /// <summary>For a picture that follows no other, or a window of another size: it owes nothing to the frames before.</summary>
    public void StartAfresh()
    {
        (level, missed, next, atThisSize, trial, wonBack) = (0, 0, 0, 0, 0, false);
        (untilShrinking, shrinkingWait, untilGrowing, growingWait) = (FirstWait, FirstWait, 0, FirstWait);
    }

    /// <summary>Hears how long a whole frame took, from the start of its step to the end of its swap.</summary>
    public void Took(TimeSpan frame, TimeSpan budget)
    {
        lately[next] = frame.TotalSeconds;
        (next, atThisSize) = ((next + 1) % Window, atThisSize + 1);
        missed = (missed << 1 | (frame > budget ? 1u : 0)) & WindowMask;
        untilShrinking = Math.Max(untilShrinking - 1, 0);
        if (trial > 0 && (--trial > 0 || !Judge()))
            return;

        // Where typical frames have time to spare, those that miss are stalls, which fewer pixels would not mend; and
        // where they have none, a larger size would not keep its time either.
        var roomy = IsSettled && Share(0.5) < budget.TotalSeconds * RoomyShare;
        untilGrowing = Math.Max(untilGrowing - 1, 0);
        if (Missed >= Misses && IsSettled && !roomy && !IsSmallest && untilShrinking == 0)
        {
            if (wonBack)
                growingWait = Longer(growingWait);
            (trialFrom, beforeTrial, wonBack) = (level, Share(SlowerShare), false);
            Try(level + 1);
        }
        else if (level > 0 && untilGrowing == 0 && roomy && Missed < Misses)
        {
            trialFrom = level;
            Try(level - 1);
        }
    }

    /// <summary>
    /// Tells whether the size on trial paid, and so is kept. A larger size pays if its frames keep their time. A smaller one pays if it
    /// made frames quicker; if not, the next smaller size is tried, and after the smallest the size that the trial set
    /// out from is taken back.
    /// </summary>
    /// <remarks>
    /// One step saves a fifth of the pixels at most, which on a busy machine may be lost among the frames that the
    /// others take; a smaller size saves more, and is judged against the same frames from before the trial. Stretching
    /// the smaller picture over the window costs time of its own, so a smaller size may be no quicker at all.
    /// </remarks>
    bool Judge()
    {
        var larger = level < trialFrom;
        if (larger ? Missed <= LoneStall : Share(SlowerShare) <= beforeTrial * WorthwhileShare)
        {
            (wonBack, untilGrowing) = (larger, growingWait);
            return true;
        }

        if (larger)
        {
            GoBack();
            untilGrowing = growingWait = Longer(growingWait);
        }
        else if (!IsSmallest)
            Try(level + 1);
        else
        {
            // The time goes elsewhere than into pixels, so fewer of them would only make the picture poorer.
            GoBack();
            untilShrinking = shrinkingWait;
            shrinkingWait = Longer(shrinkingWait);
        }
        return false;
    }

    void GoBack() => (level, missed, atThisSize) = (trialFrom, 0, 0);

    void Try(int size) => (level, missed, atThisSize, trial) = (size, 0, 0, TrialFrames);

    static int Longer(int wait) => Math.Min(wait * 2, LongestWait);

    /// <summary>The frame that this share of the last ones at this size took no longer than.</summary>
    double Share(double share)
    {
        Span<double> sorted = stackalloc double[Math.Min(atThisSize, Window)];
        for (var i = 0; i < sorted.Length; i++)
            sorted[i] = lately[(next - 1 - i + Window) % Window];
        sorted.Sort();
        return sorted.IsEmpty ? 0 : sorted[(int)(sorted.Length * share)];
    }
}
