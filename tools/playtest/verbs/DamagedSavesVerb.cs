/*
 * Plays damaged saves by number, in one of two ways. Given numbers, it judges each in this
 * process. Given none, it cuts 0 to N-1 into batches and starts this same verb in a child process
 * for each batch, then counts the passes from the child's output.
 */
using System.Collections.Concurrent;

namespace Pilferox.Playtest;

sealed class DamagedSavesVerb : Verb
{
    /// <summary>Enough that starting a process is a small part of its work.</summary>
    const int SavesPerProcess = 25;

    /// <summary>
    /// Must match how a child's line for a passed save begins, since passes are counted by it.
    /// </summary>
    const string Passed = "passed ";

    public override string Name => "damaged-saves";
    public override string Usage => "[--count N] | NUMBER...";

    public override string Summary =>
        "Plays the game on N damaged save files (1000), several at a time, or on those of the given numbers.";

    public override bool Run(Arguments arguments)
    {
        var count = arguments.Number("--count") ?? 1000;
        return arguments.Rest() is { Count: > 0 } numbers ? PlayHere(numbers) : PlayApart(count);
    }

    static bool PlayHere(IReadOnlyList<string> words)
    {
        // The list is built in full first, so a word such as "-1" or "x" is refused before any
        // save is played.
        var numbers = words
            .Select(word =>
                int.TryParse(word, out var number) && number >= 0
                    ? number
                    : throw new UsageException($"No save has the number {word}.")
            )
            .ToList();
        var good = RichSave.Played();
        // Counting, unlike All, goes on after a failure, so each number gets its verdict.
        return numbers.Count(number => Passes(new DamagedSave(good, number), number)) == numbers.Count;
    }

    static bool Passes(DamagedSave scenario, int number)
    {
        using (scenario)
        {
            var passed = Referee.Judge(scenario, seed: number, viewer: null, Console.Out);
            if (!passed)
                Console.WriteLine($"    {scenario.Summary}");
            return passed;
        }
    }

    static bool PlayApart(int count)
    {
        var passed = 0;
        // A count of 60 gives batches of 25, 25 and 10. Batches end on different threads, hence
        // the interlocked sum.
        Parallel.ForEach(
            Partitioner.Create(Enumerable.Range(0, count).Chunk(SavesPerProcess).ToList(), loadBalance: true),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            numbers => Interlocked.Add(ref passed, CountPasses(numbers))
        );
        Console.WriteLine($"Damaged saves: {passed} passed, {count - passed} failed");
        return passed == count;
    }

    static int CountPasses(int[] numbers)
    {
        var (allPassed, output) = OwnProcess.Run(["damaged-saves", .. numbers.Select(number => $"{number}")]);
        var lines = output
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .ToLookup(line => line.StartsWith(Passed, StringComparison.Ordinal));
        var passes = lines[true].Count();
        // A child that failed without printing any other line is taken to have stopped at the save
        // after its last pass: with a batch from 50 and 3 passes, that is 53.
        if (!allPassed)
            Console.WriteLine(
                string.Join(
                    '\n',
                    lines[false].DefaultIfEmpty($"FAILED on save {numbers[0] + passes}: it hung or crashed.")
                )
            );
        return passes;
    }
}
