using System.Diagnostics;
using Pilferox.Desktop;

namespace Pilferox.Playtest;

readonly record struct FrameCost(double Milliseconds, long AllocatedBytes, int Triangles, int DrawCalls);

sealed class FrameCosts : List<FrameCost>
{
    public double Median => Percentile(50);
    public double Longest => Percentile(100);

    public double Percentile(int percent) =>
        this.Select(frame => frame.Milliseconds).Order().ElementAt((Count - 1) * percent / 100);
}

/// <summary>
/// Runs a scenario's frames and notes what each cost, to the end of its swap when there is a window. Allocations are
/// the whole process's; only those that the scenario makes itself between frames are left out.
/// </summary>
/// <param name="window">Without one, nothing is drawn.</param>
sealed class Meter(BenchWindow? window = null)
{
    MainLoop? watched;
    Scene? scene;
    FrameCosts? recording;
    Action? nextDeed;
    long processAllocated;
    long threadAllocatedAfterFrame;

    /// <summary>Every frame of the run, from the first.</summary>
    public FrameCosts All { get; } = [];

    /// <summary>How many frames the game took to load.</summary>
    public int FramesBeforePlay { get; private set; }

    /// <summary>How many frames of the run were over when the screen took its second size.</summary>
    public int FramesAtFirstSize { get; private set; } = int.MaxValue;

    public FrameCosts Steady { get; } = [];
    public FrameCosts SteadyAtSecondSize { get; } = [];
    public Dictionary<string, FrameCosts> Events { get; } = [];

    public void RecordEvent(string name, Action play) => Record(Events[name] = [], play);

    public void Record(FrameCosts frames, Action play)
    {
        recording = frames;
        play();
        recording = null;
    }

    public void PlayBegins() => FramesBeforePlay = All.Count;

    public void Resize(Play play, int width, int height)
    {
        FramesAtFirstSize = All.Count;
        window?.Resize(width, height);
        play.Resize(width, height);
    }

    /// <summary>For what no key can bring about: it is done in the next frame, and counts towards it.</summary>
    public void InNextFrame(Action deed) => nextDeed = deed;

    public void Step(MainLoop loop)
    {
        if (loop != watched && window is not null)
            loop.Drawing += window.Draw;
        watched = loop;

        var betweenFrames = GC.GetAllocatedBytesForCurrentThread() - threadAllocatedAfterFrame;
        var start = Stopwatch.GetTimestamp();
        window?.Poll();
        Interlocked.Exchange(ref nextDeed, null)?.Invoke();
        loop.Step(Play.FrameTime);
        if (window is not null)
            Tidying.AfterStep(ref scene);
        window?.Show();
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        // What noting the frame down allocates is the scenario's, and falls between frames.
        var (allocated, allocatedHere) = (
            GC.GetTotalAllocatedBytes(precise: true),
            GC.GetAllocatedBytesForCurrentThread()
        );
        var cost = new FrameCost(
            milliseconds,
            allocated - processAllocated - (processAllocated == 0 ? 0 : betweenFrames),
            window?.Renderer.Triangles ?? 0,
            window?.Renderer.DrawCalls ?? 0
        );
        (processAllocated, threadAllocatedAfterFrame) = (allocated, allocatedHere);
        All.Add(cost);
        recording?.Add(cost);
    }
}
