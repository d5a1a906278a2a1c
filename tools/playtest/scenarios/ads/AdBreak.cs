/*
 * Runs a player through three ad breaks: one interstitial watched, one skipped, and one cleared
 * from the video board. The options pair the first of the base scenes with an added scene, whose
 * only object calls SetUpBreaks when it starts. Run then follows the panel, and each TakeBonus
 * call returns only when play has resumed, which the wait for the next break relies on.
 */
using Pilferox.Content;

namespace Pilferox.Playtest;

sealed class AdBreak : Scenario
{
    public override string Summary =>
        "On a scene with ad breaks: the countdown, the bonus ladder and the ten-video board.";

    public override RunOptions Options => base.Options with { Scenes = [base.Options.Scenes[0], PlayScene.Of(Breaks)] };

    static AdsBonusRewardPanel Panel => The.UI.adsBonusRewardPanel;

    public override void Run(Play play)
    {
        play.EnterGame();
        play.WaitUntil(Panel.IsVisible);
        play.Wait(1);
        play.Shot("countdown");
        play.CheckEqual(0, Time.Scale);
        play.WaitUntil(() => The.Ads.isShowingAds);
        play.Wait(1);
        play.Shot("interstitial");
        TakeBonus(play, "first-bonus");

        play.WaitUntil(() => The.Ads.isShowingAds, seconds: 15);
        play.Wait(0.5f);
        play.Click("Skip");
        TakeBonus(play, "bonus-after-a-skipped-ad");

        play.WaitUntil(() => Panel.btnRemoveAds.IsReachable && Panel.IsVisible(), seconds: 20);
        play.Click(Panel.btnRemoveAds);
        play.Shot("video-board");
        play.Press(Key.Escape);
        play.Check(Panel.IsVisible() && !Panel.boardRemoveAds.IsActive, "Esc closes only the board");
        play.Click(Panel.btnRemoveAds);
        // The starting count is read once, and each click must lower it by exactly one before the
        // next. From ten, the picture at left == 4 comes after 10 - 4 = 6 videos.
        for (var left = Panel.countRemoveAds; left > 0; left--)
        {
            play.Wait(1);
            if (left == 4)
                play.Shot("six-videos-watched");
            play.Click(Panel.btnWatchVideo);
            play.WaitUntil(() => Panel.countRemoveAds == left - 1);
        }
        TakeBonus(play, "last-bonus");

        play.Wait(15);
        play.Check(!Panel.IsVisible(), "the breaks have ended");
    }

    static IEnumerable<SceneObject> Breaks() => [new SceneObject("Ad breaks").AtStart(SetUpBreaks)];

    static void SetUpBreaks()
    {
        (The.Config.interStartTime, The.Config.timeFrequency) = (3, 5);
        (The.Ads.isFakeInter, The.Ads.adsConfig.interAdsIntervalTime) = (false, 0);
        // Comes last, so that whatever it reads is already set.
        Panel.SetUpBreaks();
    }

    static void TakeBonus(Play play, string picture)
    {
        play.WaitUntil(() => Panel.btnGetBonus.IsReachable);
        play.Wait(1.5f);
        play.Shot(picture);
        // Worked out before the click, which changes the gold: 100 gold and an award of 50 must
        // give 150.
        var expected = The.Profile.Gold + Panel.listSlotBonus[Panel.countInter].award;
        play.Click(Panel.btnGetBonus);
        play.CheckEqual(expected, The.Profile.Gold);
        play.WaitUntil(() => Time.Scale == 1 && The.UI.joystickMove.IsReachable, seconds: 2);
    }
}
