/*
 * Opens and closes the panels in a small window, calmly at first and then in random bursts of
 * keys, and checks that play resumes each time. Visit takes the opening and closing as actions, so
 * keys, clicks, direct calls and walking onto the station all get the same checks. SwitchQuickly
 * uses Fumble to hit the same openers without waiting for panels to settle. Both end in
 * CheckBackInPlay, which defines what being back in play means.
 */
namespace Pilferox.Playtest;

sealed class PanelSwitching : Scenario
{
    const int Rounds = 40;

    public override string Summary =>
        "Every panel opens and closes by key and by mouse, and camera and stick come back, however quickly it is done.";

    public override RunOptions Options => base.Options with { ScreenSize = new(800, 600) };

    public override void Run(Play play)
    {
        play.EnterGame();
        var (ui, panels) = (The.UI, GameSteps.Panels);
        // Pins keys and order together. Escape is also the settings panel's opener, so there the
        // same key opens and then closes.
        play.CheckEqual("I C L U O Escape", string.Join(' ', panels.Select(each => each.Opener.Key)));

        foreach (var (panel, opener) in panels)
        {
            Visit(play, panel, () => play.Press(opener.Key), () => play.Press(Key.Escape));
            Visit(play, panel, () => play.Click(opener), () => play.Click("Close"));
        }

        SwitchQuickly(play, panels);

        // Nothing that a player can do on this map brings it up.
        Visit(play, ui.networkErrorPanel, ui.networkErrorPanel.SetShow, () => play.Press(Key.Escape));
        Visit(play, ui.networkErrorPanel, ui.networkErrorPanel.SetShow, () => play.Click("OK"));

        var station = play.Find<PowerLassoWorld>();
        Visit(play, ui.upgradePowerPanel, StepOnStation, () => play.Press(Key.Escape));
        // Leads the player away from the station, so that the next StepOnStation is a new
        // approach.
        play.WalkTo(The.Hub.gatePlayer.Position, within: 3);
        Visit(play, ui.upgradePowerPanel, StepOnStation, () => play.Click("Close"));

        void StepOnStation() => play.WalkTo(station, until: ui.upgradePowerPanel.IsVisible);
    }

    static void SwitchQuickly(Play play, (BaseUI Panel, Button Opener)[] panels)
    {
        var ui = The.UI;
        // The handler is not removed afterwards, so it goes on watching these six panels during
        // the later visits.
        play.FrameEnded += () => play.Check(panels.Count(each => each.Panel.IsVisible()) <= 1, "panels do not pile up");
        for (var round = 0; round < Rounds; round++)
        {
            // With the settings' own Escape this makes three Escapes among eight entries, so
            // bursts often close what they have just opened.
            Fumble(play, [.. panels.Select(each => each.Opener.Key), Key.Escape, Key.Escape]);
            play.Wait(0.6f);
            if (ui.IsAnyPopupActive())
            {
                // The settings and the book are exempt; with any other popup open, the movement
                // stick must not be running.
                var needsNoCamera = ui.settingPanel.IsVisible() || ui.qzCollectionPanel.IsVisible();
                play.Check(
                    needsNoCamera || !ui.joystickMove.IsRunning,
                    "the camera stays close while its panel is open"
                );
                play.Press(Key.Escape);
            }
            CheckBackInPlay(play);
            play.Check(panels.All(each => each.Opener.IsReachable), "all the HUD's buttons are back");
        }
    }

    static void Visit(Play play, BaseUI panel, Action open, Action close)
    {
        open();
        play.Wait(0.7f);
        play.Check(panel.IsVisible(), $"{panel.SceneObject} is open");
        close();
        CheckBackInPlay(play);
        play.Check(!panel.IsVisible(), $"{panel.SceneObject} is closed");
    }

    /// <summary>Hits keys in the same frame or a few frames apart.</summary>
    static void Fumble(Play play, Key[] keys)
    {
        for (var left = Chance.Looks.Range(2, 7); left > 0; left--)
        {
            // The two picks are independent, so both may be the same key.
            play.Hold(Play.FrameTime, Chance.Looks.Pick(keys), Chance.Looks.Pick(keys));
            play.WaitFrames(Chance.Looks.Pick([0, 0, 3, 12, 20]));
        }
    }

    /// <summary>
    /// Waits before looking, so callers may call it straight after the closing input. With no live
    /// camera the comparison with true is false, and the check fails instead of throwing.
    /// </summary>
    static void CheckBackInPlay(Play play)
    {
        play.Wait(0.7f);
        play.Check(!The.UI.IsAnyPopupActive(), "no panel is open");
        play.Check(Camera.Live?.HasTag(Camera.MainTag) == true, "the main camera is back");
        play.Check(The.Hub._CameraController._FollowPlayer.Enabled, "it follows the player");
        play.Check(The.UI.joystickMove.IsReachable && The.UI._TouchField.IsRunning, "stick and touch field are back");
        play.CheckEqual(1, Time.Scale);
    }
}
