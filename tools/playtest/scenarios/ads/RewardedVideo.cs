/*
 * Takes the gift stall through a video watched to its end, one skipped with Esc and an
 * interstitial, expecting 1, 1 and 2 gifts in turn. The steps depend on their order: Restock is
 * clicked before the second request but not before the third, so that an interstitial has to stand
 * in.
 */
namespace Pilferox.Playtest;

sealed class RewardedVideo : Scenario
{
    public override string Summary =>
        "A placeholder video pays once when watched and nothing when skipped, and an interstitial can stand in.";

    public override RunOptions Options => new() { Scenes = [GiftStall.Scene] };

    /// <summary>
    /// Null while no ad plays; the cast throws if another ad service is in use.
    /// </summary>
    static AdsType? Playing => ((PlaceholderAds)AdManager.Instance.service).Playing?.Format;

    public override void Run(Play play)
    {
        var stall = play.Find<GiftStall>();
        OpenWhileTimeStandsStill(play, stall);

        AskFor(play, AdsType.Rewarded);
        play.Wait(1.5f);
        play.Shot("video");
        // Single throws unless exactly one button can be reached, so this also shows that the
        // video covers the stall's buttons.
        play.CheckEqual("Skip", Button.AllReachable().Single().SceneObject.Name);
        play.CheckEqual(0, stall.Gifts);
        play.WaitUntil(() => Playing is null, seconds: 4);
        play.Wait(1);
        play.CheckEqual(1, stall.Gifts);
        play.Shot("paid");

        play.Click("Restock");
        play.WaitUntil(() => AdManager.Instance.IsLoaded(AdsType.Rewarded));
        AskFor(play, AdsType.Rewarded);
        play.Press(Key.Escape);
        play.Check(Playing is null && stall.IsVisible(), "Esc skips the video and leaves the panel open");
        // The watched video was given about 1.5 + 4 = 5.5 seconds to end, so a payment still
        // running after the skip would show by now.
        play.Wait(6);
        play.CheckEqual(1, stall.Gifts);

        AskFor(play, AdsType.Interstitial);
        play.Wait(3.5f);
        play.Shot("interstitial");
        play.WaitUntil(() => stall.Gifts == 2, seconds: 2);

        play.Press(Key.Escape);
        // Game time moves again only once the panel has closed, which uncovers the menu for the
        // next click.
        play.WaitUntil(() => Time.Delta > 0, seconds: 1);
        play.Click("Banners");
        play.Wait(0.5f);
        play.Shot("banners");
    }

    static void OpenWhileTimeStandsStill(Play play, GiftStall stall)
    {
        play.Click("Gifts");
        var opened = Time.Now;
        play.WaitFrames(4);
        play.Shot("panel-opening");
        play.CheckBetween(0.01, 0.99, stall.UiElement.CanvasGroup.Alpha);

        play.Wait(0.6f);
        play.Shot("panel-open");
        play.CheckEqual(1, stall.UiElement.CanvasGroup.Alpha);
        play.Check(!play.Find<Button>("Gifts").IsReachable, "the background covers the buttons behind the panel");
        // Game time has not moved although the panel faded in, so the fade does not depend on it.
        play.CheckEqual(opened, Time.Now);
    }

    static void AskFor(Play play, AdsType expected)
    {
        play.Click("Watch");
        play.CheckEqual(expected, Playing);
    }
}
