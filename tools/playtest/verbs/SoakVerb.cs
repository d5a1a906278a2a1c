/*
 * Runs a Soak scenario under Referee for the given minutes and seed, then prints what the scenario
 * gathered on the way.
 */
namespace Pilferox.Playtest;

sealed class SoakVerb : Verb
{
    const int DefaultMinutes = 30;

    public override string Name => "soak";
    public override string Usage => "[--minutes M] [--seed N] [--shots DIR]";

    public override string Summary =>
        "Lets a random player loose and fails on anything impossible. Odd seeds are newcomers, even seeds are rich.";

    public override bool Run(Arguments arguments)
    {
        var (minutes, seed) = (arguments.Number("--minutes") ?? DefaultMinutes, arguments.Number("--seed") ?? 1);
        var shots = arguments.Option("--shots");
        if (arguments.Rest().Count > 0 || minutes < 1)
            throw new UsageException("soak takes no names, and at least one minute.");

        // The seed also picks the kind of player: 1, the default, gives a newcomer and 2 a rich
        // one.
        var soak = new Soak { Minutes = minutes, IsRich = int.IsEvenInteger(seed) };
        using var viewer = shots is null ? null : new Viewer(shots, watch: false);
        var passed = Referee.Judge(soak, seed, viewer, Console.Out);
        // Printed after a failed verdict too, and only once Judge has returned, as the run fills
        // the tally.
        Console.WriteLine(soak.Tally);
        Console.WriteLine(soak.Growth);
        return passed;
    }
}
