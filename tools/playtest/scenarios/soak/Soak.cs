namespace Pilferox.Playtest;

sealed class Soak : Scenario
{
    public int Minutes { get; init; } = 5;

    /// <summary>Some of everything from the start reaches the corners that a newcomer takes hours to get to.</summary>
    public bool IsRich { get; init; } = true;

    public Tally Tally { get; } = new();

    public override string Summary => "A random player does whatever comes to mind, and nothing impossible happens.";

    public override PreferenceStore OpenSave() => IsRich ? RichSave.Store() : base.OpenSave();

    public override void Run(Play play)
    {
        var player = new RandomPlayer(play, new Dice(Chance.Rules.Range(0, int.MaxValue)), Tally);
        var watchdog = new Watchdog(play, Tally);
        play.FrameEnded += watchdog.Inspect;
        play.EnterGame();
        for (var minute = 1; minute <= Minutes; minute++)
        {
            while (watchdog.SecondsPlayed < minute * 60)
                player.DoSomething();
            play.Shot($"minute-{minute}");
        }
    }
}

/// <summary>What happened how often: a soak that passes shows only as much as it got round to.</summary>
sealed class Tally
{
    readonly SortedDictionary<string, int> counts = new(StringComparer.Ordinal);
    readonly HashSet<string> ongoing = [];

    public void Count(string what) => counts[what] = counts.GetValueOrDefault(what) + 1;

    public void Peak(string what, int number) => counts[what] = Math.Max(counts.GetValueOrDefault(what), number);

    /// <summary>Counts each time that something begins to hold.</summary>
    public void Watch(string what, bool holds)
    {
        if (!holds)
            ongoing.Remove(what);
        else if (ongoing.Add(what))
            Count(what);
    }

    public override string ToString() => string.Join(", ", counts.Select(each => $"{each.Key} {each.Value}"));
}
