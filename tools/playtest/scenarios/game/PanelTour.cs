/*
 * Works from a save with high strength, gold and house level, and takes pictures along the way.
 * Run opens each panel once by key and once by its HUD button, then climbs the leaderboard,
 * switches panels in quick succession, visits the strength station and finally raises the notices.
 * IsBackInPlay is the condition that these steps wait for before going on, since input sent while
 * a panel is still closing could be lost.
 */
namespace Pilferox.Playtest;

/// <summary>Opens every panel in turn, in a small window, at the far ends of progress.</summary>
sealed class PanelTour : Scenario
{
    static readonly Key[] Openers = [Key.I, Key.C, Key.L, Key.U, Key.O, Key.Escape];

    public override string Summary =>
        "Every panel opens and closes by key and by mouse, also in quick succession, at 800 x 600.";

    public override RunOptions Options => base.Options with { ScreenSize = new(800, 600) };

    /// <summary>
    /// All three are needed: a panel may be gone while the stick is still covered or the camera has
    /// not yet returned to following the player.
    /// </summary>
    static bool IsBackInPlay =>
        !The.UI.IsAnyPopupActive()
        && The.UI.joystickMove.IsReachable
        && The.Hub._CameraController._FollowPlayer.Enabled;

    /// <summary>
    /// Rank 2 leaves first place still to be taken, which RiseToTheTop does.
    /// </summary>
    public override void Prepare(PreferenceStore save)
    {
        (save[SaveKeys.Cup], save[SaveKeys.Rank], save[SaveKeys.HouseLevel], save[SaveKeys.Profit]) = (
            2300,
            2,
            13,
            2.9f
        );
        (save[SaveKeys.Strength], save[SaveKeys.Gold]) = (20, 3e8f);
    }

    public override void Run(Play play)
    {
        play.EnterGame();
        foreach (var key in Openers)
        {
            play.Press(key);
            play.Wait(1);
            play.Check(The.UI.IsAnyPopupActive(), $"{key} opens a panel");
            play.Shot($"key-{key}".ToLowerInvariant());
            play.Press(Key.Escape);
            play.WaitUntil(() => IsBackInPlay, seconds: 2);
            play.Wait(0.5f);

            // Single also checks the HUD: it throws if no reachable button, or more than one, has
            // this key.
            play.Click(Button.AllReachable().Single(button => button.Key == key));
            play.Wait(0.5f);
            play.Click("Close");
            play.WaitUntil(() => IsBackInPlay, seconds: 2);
            play.Wait(0.5f);
        }

        RiseToTheTop(play);
        SwitchQuickly(play);
        play.WalkTo(play.Find<PowerLassoWorld>(), until: The.UI.upgradePowerPanel.IsVisible);
        play.Wait(0.5f);
        play.Shot("strongest");
        play.Press(Key.Escape);
        // Escape opens the settings when nothing else is open. The second condition catches a
        // press that closes this panel and opens the settings as well.
        play.Check(
            !The.UI.upgradePowerPanel.IsVisible() && !The.UI.IsAnyPopupActive(),
            "Esc closes only the strength panel"
        );
        ShowNotices(play);
    }

    // The cups are a gift: earning them would take hours.
    static void RiseToTheTop(Play play)
    {
        The.Profile.SetCup(300);
        play.Press(Key.L);
        play.Wait(2.4f);
        play.Shot("first-place");
        play.Press(Key.Escape);
    }

    static void SwitchQuickly(Play play)
    {
        var dice = new Dice(7);
        for (var round = 0; round < 40; round++)
        {
            for (var press = 0; press < 6; press++)
            {
                // Even presses pick among the six openers. Odd ones pick Escape twice in three and
                // otherwise any opener, so with even odds 2/3 + 1/3 × 1/6 = 13/18 of them are
                // Escape.
                play.Press(
                    press % 2 == 0 ? dice.Pick(Openers) : dice.Pick([Key.Escape, Key.Escape, dice.Pick(Openers)])
                );
                play.WaitFrames(dice.Range(0, 20));
            }
            // The popup test comes before each Escape, because one Escape too many would open the
            // settings. The limit on tries keeps a panel that will not close from looping forever;
            // the wait below then reports it.
            for (var tries = 0; tries < Openers.Length && The.UI.IsAnyPopupActive(); tries++)
            {
                play.Wait(0.4f);
                play.Press(Key.Escape);
            }
            play.WaitUntil(() => IsBackInPlay, seconds: 2);
        }
    }

    // Nothing that a player can do on this map brings these up.
    static void ShowNotices(Play play)
    {
        The.UI.noEmptySlotPanel.SetInfo();
        The.UI.notEnoughMoneyPanel.SetInfo();
        The.UI.warningPanel.ShowWarning("Someone is stealing your Rainbow Thimblebeak");
        play.Wait(0.4f);
        play.Shot("toasts");
        play.Wait(2);

        The.UI.networkErrorPanel.SetShow();
        play.Wait(0.5f);
        play.Shot("no-network");
        play.Press(Key.Escape);
        // The notice's own state is tested too, besides the general condition.
        play.WaitUntil(() => IsBackInPlay && !The.UI.networkErrorPanel.IsActive, seconds: 2);
    }
}
