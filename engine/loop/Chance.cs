namespace Pilferox.Engine;

/// <summary>The run's two sources of chance, kept apart so that a change of looks never changes a game.</summary>
public static class Chance
{
    static readonly PerRun<Dice> rules = new(() => new Dice(MainLoop.Options.Seed));
    static readonly PerRun<Dice> looks = new(() => new Dice(~MainLoop.Options.Seed));

    public static Dice Rules => rules.Value;
    public static Dice Looks => looks.Value;

    public static void Reseed(int seed) => rules.Value = new Dice(seed);
}
