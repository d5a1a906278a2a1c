using System.Diagnostics;
using System.Globalization;

namespace Pilferox.Playtest;

sealed class BenchVerb : Verb
{
    const int Megabyte = 1024 * 1024;

    public override string Name => "bench";
    public override string Usage => "[--details]";

    public override string Summary =>
        "Plays the map at its busiest, uncapped, and prints what a frame costs. --details names the longest frames.";

    public override bool Run(Arguments arguments)
    {
        var details = arguments.Flag("--details");
        if (arguments.Rest().Count > 0)
            throw new UsageException("bench takes no names.");

        // The game comes first, so that its first openings are as cold as they are for a player.
        using var screen = new HiddenScreen();
        using var drawn = new BusiestPlay(new Meter(screen)) { MeetsEvents = true };
        drawn.Perform();
        var bare = new BareGround(new Meter(screen));
        bare.Perform();
        var peakMemory = Process.GetCurrentProcess().PeakWorkingSet64;
        using var undrawn = new BusiestPlay(new Meter());
        undrawn.Perform();
        using var crowded = new BusiestPlay(new Meter()) { Crowding = 10 };
        crowded.Perform();

        var (steady, all) = (drawn.Meter.Steady, drawn.Meter.All);
        Print("bare_frame_ms", bare.Meter.Steady.Median);
        Print("frame_ms", steady.Median);
        Print("frame_ms_p99", steady.Percentile(99));
        Print("worst_hitch_ms", drawn.Meter.Events.Values.Max(frames => frames.Longest));
        Print("triangles", all.Max(frame => frame.Triangles));
        Print("draw_calls", all.Max(frame => frame.DrawCalls));
        Print("sim_ms", undrawn.Meter.Steady.Median);
        Print("sim_ms_x10", crowded.Meter.Steady.Median);
        Print("alloc_bytes_per_frame", Math.Round(steady.Average(frame => frame.AllocatedBytes)));
        Print("peak_memory_mb", peakMemory / Megabyte);
        if (!details)
            return true;

        Print("longest_steady_ms", steady.Longest);
        foreach (var (name, frames) in drawn.Meter.Events)
            Print($"longest_{name}_ms", frames.Longest);
        return true;
    }

    static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.###}"));
}
