/*
 * Measures the busiest play three times: drawn in a window, undrawn, and undrawn with ten times
 * the crowd. Without a display it runs the same verb in a child process on a display of its own,
 * and passes on the output and the result. Each play fills its own Meter, so Perform has to run
 * before that meter's figures are read.
 */
using System.Diagnostics;

namespace Pilferox.Playtest;

sealed class BenchVerb : Verb
{
    const int Megabyte = 1024 * 1024;
    const int BareFrames = 600;

    /// <summary>Frames that are left out at the start of play: the player has only just been given the world.</summary>
    const int FirstSecond = 60;

    static readonly (int Width, int Height) FirstSize = (1280, 720),
        SecondSize = (1920, 1080);

    public override string Name => "bench";
    public override string Usage => "[--details]";

    public override string Summary =>
        "Plays the map at its busiest in a window at two sizes, uncapped, and prints what a frame costs. "
        + "Without a display it makes one. --details names the longest frames.";

    public override bool Run(Arguments arguments)
    {
        var details = arguments.Flag("--details");
        if (arguments.Rest().Count > 0)
            throw new UsageException("bench takes no names.");
        if (!OwnDisplay.IsAtHand)
            return RunOnOwnDisplay(details);

        using var window = new BenchWindow();
        // The result is dropped on purpose: these 60 frames warm the window up, and only the 600
        // after them are kept as the bare cost.
        window.BareFrames(FirstSecond);
        var bare = window.BareFrames(BareFrames);

        // The game comes before the rest, so that its first openings are as cold as they are for a player.
        using var drawn = new BusiestPlay(new Meter(window)) { MeetsEvents = true, SecondSize = SecondSize };
        drawn.Perform();
        // The peak belongs to the whole process and cannot fall, so it is read before the undrawn
        // plays can raise it.
        var peakMemory = Process.GetCurrentProcess().PeakWorkingSet64;
        using var undrawn = new BusiestPlay(new Meter());
        undrawn.Perform();
        using var crowded = new BusiestPlay(new Meter()) { Crowding = 10 };
        crowded.Perform();

        var meter = drawn.Meter;
        // An index into meter.All. If loading took 400 frames, start is 460, and the first-size
        // range runs from there to the count that Meter noted just before resizing.
        var start = meter.FramesBeforePlay + FirstSecond;
        var afterFirstSecond = meter.All[start..];
        var atFirstSize = meter.All[start..meter.FramesAtFirstSize];
        Print("bare_frame_ms", bare.Median);
        Print("frame_ms", meter.Steady.Median);
        Print("frame_ms_p99", meter.Steady.Percentile(99));
        Print("worst_hitch_ms", atFirstSize.Max(frame => frame.Milliseconds));
        Print("frame_1080_ms", meter.SteadyAtSecondSize.Median);
        Print("frame_1080_ms_p99", meter.SteadyAtSecondSize.Percentile(99));
        Print("triangles", atFirstSize.Max(frame => frame.Triangles));
        Print("draw_calls", atFirstSize.Max(frame => frame.DrawCalls));
        // A Meter without a window skips polling, drawing and showing, so this median and the next
        // hold the cost of stepping the game alone.
        Print("sim_ms", undrawn.Meter.Steady.Median);
        Print("sim_ms_x10", crowded.Meter.Steady.Median);
        Print("alloc_bytes_per_frame", Math.Round(afterFirstSecond.Average(frame => frame.AllocatedBytes)));
        Print("peak_memory_mb", peakMemory / Megabyte);
        if (!details)
            return true;

        Print("load_ms", meter.All[..meter.FramesBeforePlay].Sum(frame => frame.Milliseconds));
        Print("longest_steady_ms", meter.Steady.Longest);
        foreach (var (name, frames) in meter.Events)
            Print($"longest_{name}_ms", frames.Longest);
        Print("most_alloc_bytes_in_a_frame", afterFirstSecond.Max(frame => frame.AllocatedBytes));
        Print("steady_alloc_bytes_per_frame", Math.Round(meter.Steady.Average(frame => frame.AllocatedBytes)));
        return true;
    }

    /// <summary>The window is shown on a display of the tool's own, where it has room to grow from the middle.</summary>
    static bool RunOnOwnDisplay(bool details)
    {
        // Twice the first size is 2560 by 1440, which also holds the second size of 1920 by 1080.
        using var display = new OwnDisplay(2 * FirstSize.Width, 2 * FirstSize.Height);
        var (passed, output) = OwnProcess.Run(
            ["bench", .. details ? (string[])["--details"] : []],
            new() { ["DISPLAY"] = display.Name }
        );
        Console.Write(output);
        return passed;
    }
}
