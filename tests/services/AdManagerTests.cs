/*
 * Drives AdManager with a scripted ad service, a recording analytics service and a clock that the
 * tests can move. The constructor starts a loop that holds just the service objects, and
 * AdManager.Instance is used only after that. A test sets the scripts, lets AdManager load, asks
 * for an ad, and then sends signals or lets time pass. What it compares is the number of loads,
 * shows and payments, or the analytics events in their order.
 */
using static Ostrel.Ads.AdsType;

namespace Pilferox.Tests.Services;

public sealed class AdManagerTests : IDisposable
{
    /// <summary>
    /// The density matters to the rectangle test, where it turns screen pixels into the units of an
    /// ad's position.
    /// </summary>
    readonly ScriptedAds ads = new() { ScreenDensity = 3 };
    readonly LocalAnalytics analytics = new();
    readonly FrameClock clock = new();
    readonly MainLoop loop;
    /// <summary>
    /// Counts the calls of the reward callback that AskForVideo hands over, so paying twice for one
    /// video shows up as 2.
    /// </summary>
    int paid;

    public AdManagerTests() => loop = ServicesRun.Start(new() { Ads = ads, Analytics = analytics }, clock: clock);

    static AdManager Manager => AdManager.Instance;

    public void Dispose() => loop.Dispose();

    [Theory]
    [InlineData(AdScript.Succeed, AdScript.Succeed, 1, 0)]
    [InlineData(AdScript.CloseEarly, AdScript.Succeed, 0, 0)]
    [InlineData(AdScript.FailToDisplay, AdScript.Succeed, 0, 0)]
    [InlineData(AdScript.FailToLoad, AdScript.Succeed, 1, 1)]
    [InlineData(AdScript.StallLoading, AdScript.FailToDisplay, 0, 1)]
    [InlineData(AdScript.FailToLoad, AdScript.FailToLoad, 0, 0)]
    public void A_video_or_its_stand_in_pays_only_when_seen_and_never_stays_marked_as_showing(
        AdScript video,
        AdScript interstitial,
        int payments,
        int interstitialsShown
    )
    {
        (ads[Rewarded].Script, ads[Interstitial].Script) = (video, interstitial);
        // The scripts have to be set before this call, because a scripted unit answers inside
        // Load. A video told to FailToLoad is then not ready when asked for, and the interstitial
        // takes its place, as in the row that expects one payment and one interstitial.
        Manager.InitAdsInGame(false);
        Manager.OnFake(true, true, true, false);
        Manager.ReseLastShowIntervalInterFromInter();

        AskForVideo();

        // An interstitial that fails to display still counts as shown, since the unit counts the
        // attempt first. That is why the StallLoading row expects 0 payments and 1 show.
        Assert.Equal((payments, interstitialsShown), (paid, ads[Interstitial].Shows));
        // A failed display sends DisplayFailed and no Hidden, so the mark has to be cleared on
        // either signal.
        Assert.False(Manager.isShowingAds);
    }

    [Fact]
    public void Videos_are_still_reloaded_after_the_clock_is_put_back()
    {
        Manager.InitAdsInGame(false);
        AskForVideo();

        // The clock now reads an hour earlier than when the first video was loaded. A wait
        // measured from that moment must not keep the next load back for an hour.
        clock.Start -= TimeSpan.FromHours(1);

        loop.RunUntil(() => Manager.IsLoaded(Rewarded), seconds: 10);
    }

    [Fact]
    public void Repeated_signals_pay_once()
    {
        Manager.InitAdsInGame(false);

        AskForVideo();
        // The Succeed script has already sent its reward and Hidden inside the request, so this
        // further reward belongs to no open video and must pay nothing.
        ads[Rewarded].Send(AdSignal.RewardReceived);
        Assert.Equal(1, paid);

        AskForVideo();
        // The second request brings the total to 2, and a stray Hidden from the interstitial must
        // not raise it to 3.
        ads[Interstitial].Send(AdSignal.Hidden);
        Assert.Equal(2, paid);
    }

    [Fact]
    public void A_video_keeps_interstitials_and_app_open_ads_away_while_it_runs_and_for_their_interval_after()
    {
        // StayOpen sends Displayed and then nothing, so the video is still running at the first
        // Resume and ends only with the Hidden sent below.
        ads[Rewarded].Script = AdScript.StayOpen;
        Manager.InitAdsInGame(false);
        AskForVideo();
        Resume();
        ads[Rewarded].Send(AdSignal.Hidden);

        // Checks both sides of a 30-second interval counted from Hidden: nothing may show at 29.9
        // seconds, and both formats show at 30.1.
        loop.RunSeconds(29.9f);
        Resume();
        Manager.ShowInterstitialAds("");
        Assert.Equal((0, 0), (ads[AppOpen].Shows, ads[Interstitial].Shows));

        loop.RunSeconds(0.2f);
        Resume();
        Manager.ShowInterstitialAds("");
        Assert.Equal((1, 1), (ads[AppOpen].Shows, ads[Interstitial].Shows));
    }

    [Fact]
    public void Faked_formats_never_show_and_a_faked_video_pays_at_once()
    {
        Manager.InitAdsInGame(hasShowBanner: true);
        Assert.True(ads[Banner].IsVisible);

        Manager.OnFake(true, true, true, true);
        foreach (var format in new[] { Banner, Interstitial, Rewarded, AppOpen })
        {
            Manager.Show(format, () => paid++, "");
            // Showing an inline unit sets IsVisible and leaves Shows alone, so IsVisible is what
            // tells for the banner, which was on the screen before faking began.
            Assert.Equal((0, false), (ads[format].Shows, ads[format].IsVisible));
        }
        // The four formats got the same callback, so a total of 1 means that the others did not
        // call it.
        Assert.Equal(1, paid);
    }

    [Fact]
    public void A_failed_load_is_repeated_at_the_next_check_and_an_unanswered_one_after_seven_seconds()
    {
        ads[Rewarded].Script = AdScript.StallLoading;
        ads[Interstitial].Script = ads[Banner].Script = AdScript.FailToLoad;
        Manager.InitAdsInGame(false);

        loop.RunSeconds(0.6f);
        // The first load came from InitAdsInGame and failed at once; the second shows that a check
        // falls within 0.6 seconds.
        Assert.Equal(2, ads[Interstitial].Loads);

        loop.RunSeconds(6.3f);
        // At 0.6 + 6.3 = 6.9 seconds the unanswered load is still being waited for. At 7.6
        // seconds, below, it has been given up and repeated, while the failed banner stays at its
        // one load.
        Assert.Equal(1, ads[Rewarded].Loads);

        loop.RunSeconds(0.7f);
        Assert.Equal((2, 1, 1), (ads[Rewarded].Loads, ads[Banner].Loads, ads[AppOpen].Loads));
    }

    [Fact]
    public void Each_step_reaches_analytics_and_revenue_reaches_the_bus_first()
    {
        ads[Rewarded].Script = AdScript.StayOpen;
        Manager.LoadAd(Rewarded);
        // The listener writes into the same analytics record, so the place of its "bus" line shows
        // that the event is raised before the impression is tracked.
        EventManager.Instance.AddListener<AdsRevPaidEvent>(e => TrackingManager.TrackEvent($"bus {e.adUnitId}"));

        AskForVideo();
        ads[Rewarded].Pay(0.25);

        // LoadDone stands before CallLoad, and Displayed before CallShow, because the scripted
        // unit answers inside the call and AdManager tracks the call after it returns.
        Assert.Equal(
            [
                "AdsReward_LoadDone load_interval=0",
                "AdsReward_CallLoad",
                "AdsReward_Displayed",
                "AdsReward_CallShow placement=gift",
                "AdsReward_PassedLogic placement=gift",
                "bus placeholder-Rewarded",
                "custom_ad_impression ad_platform=AdMediation ad_source=network ad_unit_name=unit ad_format=format "
                    + "ad_creative=creative country=NZ value=0.25 currency=USD",
            ],
            analytics.Events.Select(ServicesRun.Line).Where(line => !line.StartsWith("AdsAOA"))
        );
    }

    [Fact]
    public void The_rectangle_stands_at_an_anchor_or_at_a_point_between_them()
    {
        Device.ScreenSize = new Vector2(1080, 1920);
        Manager.LoadAd(MREC);
        Assert.Equal(new AdPlace(AdAnchor.CenterRight), ads[MREC].Place);

        Manager.UpdatePositionMREC(MRECPos.CenterCenterLeft);
        // At density 3 the screen measures 1080 / 3 = 360 by 1920 / 3 = 640. A rectangle 250 high
        // is centred at (640 - 250) / 2 = 195, and the negative x starts it beyond the left edge.
        Assert.Equal(new Vector2(-60, 195), ads[MREC].Place?.Point);
    }

    void AskForVideo() => Manager.ShowRewardedVideo(() => paid++, null, "gift");

    /// <summary>
    /// Coming back from a pause is what gives AdManager the occasion for an app-open ad.
    /// </summary>
    void Resume()
    {
        loop.SetPaused(true);
        loop.SetPaused(false);
    }
}
