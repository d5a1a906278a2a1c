/*
 * Hands each scenario marked IsPlayedByAll to the play verb in a child process, with at most as
 * many at once as there are processors. The child's exit code decides whether it passed, and one
 * failure fails the whole run.
 */
using System.Collections.Concurrent;

namespace Pilferox.Playtest;

sealed class PlayAllVerb : Verb
{
    public override string Name => "play-all";
    public override string Usage => "[--seed N] [--shots DIR]";
    public override string Summary => "Plays every scenario, several at a time, each in a process of its own.";

    public override bool Run(Arguments arguments)
    {
        var (seed, shots) = (arguments.Number("--seed") ?? 1, arguments.Option("--shots"));
        if (arguments.Rest().Count > 0)
            throw new UsageException("play-all takes no names.");

        var scenarios = Kinds.Of<Scenario>().FindAll(scenario => scenario.IsPlayedByAll);
        var failed = 0;
        Parallel.ForEach(
            Partitioner.Create(scenarios, loadBalance: true),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            scenario =>
            {
                // Scenarios end on different threads, so a plain increment could lose a failure.
                if (!PlayApart(scenario.Name, seed, shots))
                    Interlocked.Increment(ref failed);
            }
        );
        Console.WriteLine($"Scenarios: {scenarios.Count - failed} passed, {failed} failed");
        return failed == 0;
    }

    static bool PlayApart(string name, int seed, string? shots)
    {
        // Each scenario gets a subfolder under its own name, which keeps pictures of parallel runs
        // apart.
        string[] pictures = shots is null ? [] : ["--shots", Path.Combine(shots, name)];
        var (passed, output) = OwnProcess.Run(["play", name, "--seed", $"{seed}", .. pictures]);
        // The output is written in one call once the child has ended, so reports of parallel
        // scenarios do not interleave.
        Console.Write(output is "" ? $"FAILED {name}, seed {seed}: it hung or crashed.\n" : output);
        return passed;
    }
}
