using System.Diagnostics;

namespace Pilferox.Playtest;

/// <summary>Plays a scenario and says how it went.</summary>
public static class Referee
{
    const int LogLinesShown = 5;

    /// <summary>Tells whether every check held and no exception was raised.</summary>
    public static bool Judge(Scenario scenario, int seed, Viewer? viewer, TextWriter output)
    {
        var watch = Stopwatch.StartNew();
        using var play = new Play(scenario, seed, viewer);
        try
        {
            play.Perform();
            var played = play.Frame * Play.FrameTime;
            output.WriteLine($"passed {scenario.Name}: {played:0} s of play in {watch.Elapsed.TotalSeconds:0.0} s");
            return true;
        }
        catch (Exception failure)
        {
            output.WriteLine($"FAILED {scenario.Name}, seed {seed}, frame {play.Frame}: {play.Step}");
            foreach (var line in Explain(failure).Concat(play.Logged.TakeLast(LogLinesShown)))
                output.WriteLine($"    {line}");
            if (viewer is not null)
                Picture(play, output);
            return false;
        }
    }

    /// <summary>A failed step is explained by the lines of the scenario that led to it, an exception in full.</summary>
    static IEnumerable<string> Explain(Exception failure) =>
        failure is not PlayFailure
            ? failure.ToString().Split(Environment.NewLine)
            : new StackTrace(failure, fNeedFileInfo: true)
                .GetFrames()
                .Where(frame => frame.GetFileName() is { } file && Directory.GetParent(file)?.Name != "kit")
                .Select(frame => $"at {frame.GetFileName()}:{frame.GetFileLineNumber()}")
                .Prepend(failure.Message);

    static void Picture(Play play, TextWriter output)
    {
        try
        {
            play.Shot("failure");
        }
        catch (Exception again)
        {
            output.WriteLine($"    The frame for the picture failed too: {again.Message}");
        }
    }
}
