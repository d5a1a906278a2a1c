namespace Pilferox.Playtest;

/// <summary>
/// The first third is broken by restarts. The rest is one run, so that whatever piles up has time to show.
/// </summary>
sealed class Soak : Scenario
{
    const float LongestBrokenRun = 360;

    public int Minutes { get; init; } = 5;

    /// <summary>Some of everything from the start reaches the corners that a newcomer takes hours to get to.</summary>
    public bool IsRich { get; init; } = true;

    public Tally Tally { get; } = new();
    public Growth Growth { get; } = new();

    public override string Summary => "A random player does whatever comes to mind, and nothing impossible happens.";

    public override PreferenceStore OpenSave() => IsRich ? RichSave.Store() : base.OpenSave();

    // No boosters: a shield is never used up, so no trap would ever hold the player.
    public override void Prepare(PreferenceStore save) => save[SaveKeys.Shield] = save[SaveKeys.FreezeTime] = null;

    public override void Run(Play play)
    {
        var dice = new Dice(Chance.Rules.Range(0, int.MaxValue));
        var sittings = new Sittings(play, dice, Tally);
        var broken = Minutes * 60 / 3f;
        for (var left = broken; left > 0; )
        {
            var seconds = MathF.Min(left, dice.Range(1, LongestBrokenRun));
            sittings.PlayAndRestart(seconds);
            left -= seconds;
        }

        // What a panel makes at its first opening, such as the entries of each tab of the book, is there before the
        // count starts.
        sittings.PlayAndRestart(Minutes * 60 - broken, first: play.LookThroughPanels, eachMinute: Growth.Read);
        Growth.CheckLevelledOff();
    }
}
