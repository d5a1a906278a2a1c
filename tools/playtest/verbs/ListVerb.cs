/*
 * Prints a line for each scenario that Kinds finds, with names padded to 24 columns so that
 * summaries align.
 */
namespace Pilferox.Playtest;

sealed class ListVerb : Verb
{
    public override string Name => "list";
    public override string Summary => "Names the scenarios.";

    public override bool Run(Arguments arguments)
    {
        foreach (var scenario in Kinds.Of<Scenario>())
            Console.WriteLine($"{scenario.Name, -24} {scenario.Summary}");
        return true;
    }
}
