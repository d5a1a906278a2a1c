/*
 * Looks up one scenario by its exact name and has Referee judge it, with a viewer only if pictures
 * or a window are wanted.
 */
namespace Pilferox.Playtest;

sealed class PlayVerb : Verb
{
    public override string Name => "play";
    public override string Usage => "NAME [--seed N] [--shots DIR] [--watch]";

    public override string Summary =>
        "Plays a scenario as fast as it can. --shots saves its named moments as pictures; --watch plays in a window.";

    public override bool Run(Arguments arguments)
    {
        // These must be taken before Rest, which throws on any word still there that starts with
        // two dashes.
        var (seed, shots, watch) = (arguments.Number("--seed"), arguments.Option("--shots"), arguments.Flag("--watch"));
        if (arguments.Rest() is not [var name])
            throw new UsageException("Name one scenario; \"list\" shows them.");

        var scenario =
            Kinds.Of<Scenario>().Find(each => each.Name == name)
            ?? throw new UsageException($"There is no scenario \"{name}\"; \"list\" shows them.");
        using var viewer = shots is not null || watch ? new Viewer(shots, watch) : null;
        // Without a seed, 1 is used.
        return Referee.Judge(scenario, seed ?? 1, viewer, Console.Out);
    }
}
