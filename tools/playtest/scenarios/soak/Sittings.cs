namespace Pilferox.Playtest;

/// <summary>
/// Seats the random player at the game for a time. Pauses and the end come at any frame, whatever the player is in the
/// middle of.
/// </summary>
sealed class Sittings(Play play, Dice dice, Tally tally)
{
    const float MeanSecondsBetweenPauses = 90;
    const float MostHoursAway = 10;
    const float ShareKilled = 0.3f;
    const float ShareLeftWhileLoading = 0.3f;
    const float LongestLookAtLoading = 2;

    readonly RandomPlayer player = new(play, dice, tally);

    /// <param name="seconds">In game time, which stands still behind a video.</param>
    /// <param name="first">Done once the game is entered, before the time starts.</param>
    public void PlayAndRestart(float seconds, Action? first = null, Action? eachMinute = null)
    {
        play.EnterGame();
        first?.Invoke();
        var (watchdog, chronicle) = (new Watchdog(play), new Chronicle(tally));
        var (end, nextMinute) = (Time.Now + seconds, Time.Now + 60);
        play.FrameEnded += Oversee;
        try
        {
            while (true)
                player.DoSomething();
        }
        catch (TimeIsUp)
        {
            play.FrameEnded -= Oversee;
        }
        Restart();

        void Oversee()
        {
            watchdog.Inspect();
            chronicle.Record();
            if (Time.Now >= nextMinute)
            {
                nextMinute += 60;
                eachMinute?.Invoke();
                play.Shot("minute");
            }
            if (Time.Now >= end)
                throw new TimeIsUp();
            if (dice.Value() < Play.FrameTime / MeanSecondsBetweenPauses)
                Pause();
        }
    }

    TimeSpan AWhile() => TimeSpan.FromHours(dice.Range(0, MostHoursAway));

    void Pause()
    {
        tally.Count("pauses");
        play.Pause(AWhile());
    }

    void Restart()
    {
        tally.Count("restarts");
        var progress = new SavedProgress();
        if (dice.Value() < ShareKilled)
            play.PauseAndCrash(AWhile());
        else
            play.Restart(AWhile());

        if (dice.Value() < ShareLeftWhileLoading)
        {
            var lastFrame = play.Frame + dice.Range(0, LongestLookAtLoading) / Play.FrameTime;
            play.WaitUntil(() => play.Frame >= lastFrame || GameController.Exists);
            play.Restart();
        }
        progress.CheckRestored(play);
    }

    sealed class TimeIsUp : Exception;
}
