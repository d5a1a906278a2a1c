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

/// <summary>A window that nobody sees, in which every frame is drawn to its last pixel.</summary>
sealed class HiddenScreen : IDisposable
{
    readonly GameWindow window = GameWindow.OpenHidden();

    public HiddenScreen() => Renderer = new Renderer(window);

    public Renderer Renderer { get; }

    public void Draw()
    {
        Renderer.Draw();
        window.Gl.Finish();
    }

    public void Dispose() => window.Dispose();
}

/// <summary>Runs a scenario's frames and notes what each cost. What the scenario does between them is not counted.</summary>
/// <param name="screen">Without one, nothing is drawn.</param>
sealed class Meter(HiddenScreen? screen = null)
{
    MainLoop? watched;
    FrameCosts? recording;
    Action? nextDeed;

    public FrameCosts Steady { get; } = [];
    public Dictionary<string, FrameCosts> Events { get; } = [];
    public IEnumerable<FrameCost> All => Steady.Concat(Events.Values.SelectMany(frames => frames));

    public void RecordSteady(Action play) => Record(Steady, play);

    public void RecordEvent(string name, Action play) => Record(Events[name] = [], play);

    /// <summary>For what no key can bring about: it is done in the next frame, and counts towards it.</summary>
    public void InNextFrame(Action deed) => nextDeed = deed;

    public void Step(MainLoop loop)
    {
        if (loop != watched && screen is not null)
            loop.Drawing += screen.Draw;
        watched = loop;

        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        Interlocked.Exchange(ref nextDeed, null)?.Invoke();
        loop.Step(Play.FrameTime);
        recording?.Add(
            new FrameCost(
                Stopwatch.GetElapsedTime(start).TotalMilliseconds,
                GC.GetAllocatedBytesForCurrentThread() - allocated,
                screen?.Renderer.Triangles ?? 0,
                screen?.Renderer.DrawCalls ?? 0
            )
        );
    }

    void Record(FrameCosts frames, Action play)
    {
        recording = frames;
        play();
        recording = null;
    }
}
