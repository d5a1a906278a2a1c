/*
 * Rewrites 300 integer preferences with one shared round number, over and over, with no way out of
 * the loop but an exception or a kill.
 */
using Pilferox.Desktop;

namespace Pilferox.Playtest;

sealed class ChurnVerb : Verb
{
    const int Keys = 300;

    public override string Name => "churn";
    public override string Usage => "DIR";

    public override string Summary =>
        "Saves to DIR until it is killed: all ints hold the round, which is printed once it is on the disk.";

    public override bool Run(Arguments arguments)
    {
        if (arguments.Rest() is not [var folder])
            throw new UsageException("Name one folder.");

        var save = new SaveFile(folder, Console.Error.WriteLine);
        using var loop = new MainLoop(new RunOptions { Store = save });
        // Carries on from the number under key0: 41 there makes 42 the next round.
        for (var round = Preferences.GetInt("key0") + 1; ; round++)
        {
            for (var key = 0; key < Keys; key++)
                Preferences.SetInt($"key{key}", round);
            Preferences.Flush();
            // Printing must stay after this wait, or a number could appear before its round is
            // written.
            save.WaitUntilWritten();
            Console.WriteLine(round);
        }
    }
}
