/*
 * Follows the start of the game, from the loading screen's wait for outside services to the first
 * playable scene. Scripted ads, analytics and the network state are passed in through the game's
 * options, and a test then runs the loop for a set time or until GameController exists. Settings
 * that must affect the start are changed before the loop has run that far, directly on The.Config
 * or through arrange. The last test checks that a paid ad reaches both attribution services.
 */
using Pilferox.Content;
using Pilferox.Playtest;

namespace Pilferox.Tests;

public sealed class StartUpTests
{
    /// <summary>
    /// A stalled ad alone holds loading until 12.2 s. If the fetch never ends either, it takes 14.2
    /// s and not the sum of two full waits, so both share one limit.
    /// </summary>
    [Theory]
    [InlineData(true, true, 3.2f)]
    [InlineData(true, false, 12.2f)]
    [InlineData(false, false, 14.2f)]
    public void Loading_waits_for_the_services_within_one_budget(bool fetchEnds, bool adLoads, float seconds)
    {
        var ads = new ScriptedAds();
        ads[AdsType.AppOpen].Script = adLoads ? AdScript.Succeed : AdScript.StallLoading;

        // The fetch does not begin before analytics is ready.
        var analytics = fetchEnds
            ? new()
            : new LocalAnalytics { Availability = new TaskCompletionSource<DependencyStatus>().Task };
        using var loop = new MainLoop(GameSetup.With(new OutsideServices { Ads = ads, Analytics = analytics }));

        loop.RunUntil(() => GameController.Exists, seconds: 20);

        Assert.InRange(Time.Now, seconds, seconds + 0.2f);
        // The ad is only loaded during the start; even when it succeeds it must not be shown.
        Assert.Equal(0, ads[AdsType.AppOpen].Shows);
    }

    [Fact]
    public void The_loading_screen_turns_its_texts_follows_the_network_and_hands_the_tuning_on()
    {
        // The option below captures this variable, so setting it to true later brings the network
        // back for the running loop.
        var (isOnline, analytics) = (false, new LocalAnalytics());
        using var loop = new MainLoop(
            GameSetup.With(new OutsideServices { Analytics = analytics }) with
            {
                IsOnline = () => isOnline,
            }
        );
        var screen = Scenes.Find<LoadingScene>()!;
        (The.Config.inter_capping, The.Config.inter_after_reward_time) = (7, 8);
        // Both flags start as true so that the last assertion can show that loading turned them
        // off.
        The.Config.is_ios = The.Config.isHideAdsBreak = true;

        loop.RunSeconds(0.9f);
        // Offline, the bar stays empty and the remote configuration is not created yet, while the
        // error panel is up.
        Assert.Equal((screen.loadings[0], 0f), (screen.loadingTxt.Text, screen.imgFill.Fill));
        Assert.True(screen.networkErrorPanel2.IsRunning);
        Assert.False(RemoteConfigManager.Exists);

        isOnline = true;
        loop.RunSeconds(0.9f);
        Assert.Equal(screen.loadings[2], screen.loadingTxt.Text);
        Assert.InRange(screen.imgFill.Fill, 0.2f, 0.8f);
        Assert.False(screen.networkErrorPanel2.IsRunning);
        Assert.Equal("false", analytics.UserProperties["is_developer"]);
        // The two numbers set on The.Config above must arrive in the settings that the ads use.
        Assert.Equal((7, 8), (The.Ads.adsConfig.interAdsIntervalTime, The.Ads.adsConfig.interAfterRewardTime));
        Assert.False(The.Config.is_ios || The.Config.isHideAdsBreak);
    }

    [Fact]
    public void A_pause_at_any_frame_of_the_start_leaves_the_slots_as_they_were()
    {
        var save = RichSave.Store();
        using var loop = new MainLoop(GameSetup.Options with { Store = save });

        // The condition is evaluated again and again while the game starts, so the pause hits many
        // stages of loading. If one of them wrote the slots out before they had been read, the
        // stored creature, money and unlock flag would be lost.
        loop.RunUntil(() =>
        {
            loop.SetPaused(true);
            loop.SetPaused(false);
            Assert.Equal<object?>(
                [13, 101, 1],
                [save["slot_quibblet_1"], save["slot_money_1"], save["slot_unlock_11"]]
            );
            return GameController.Exists;
        });
    }

    [Fact]
    public void Review_mode_hides_the_body_the_pads_of_the_equipment_and_all_choice_of_outfits()
    {
        // The outfit is saved as not yet chosen, so a hidden selection panel cannot be explained
        // by an earlier choice.
        using var game = TestGame.Start(
            new PreferenceStore { [SaveKeys.HasChosenOutfit] = 0 },
            arrange: () =>
            {
                The.Config.is_ios = true;
                // The manager may still be inactive at this point, so the search includes inactive
                // objects. In the loading-screen test, which leaves this switch alone, is_ios ends
                // up false; here it has to stay true.
                Scenes.Find<RemoteConfigManager>(includeInactive: true)!.remoteConfigData.isGetRemoteConfig = false;
            }
        );

        Assert.Empty(Scenes.FindAll<CountedPickup>());
        Assert.False(The.Player._playerSkin.IsRunning);
        Assert.False(The.UI.selectSkinPanel.IsVisible() || The.UI.infoPanel.btnOutFit.IsRunning);
    }

    [Fact]
    public void A_paid_impression_is_reported_to_both_attribution_services()
    {
        using var game = TestGame.Start();

        game.Videos.Pay(0.0015);
        game.RunFrames();

        var revenue = Assert.Single(((LocalRevenueAttribution)The.Game.revenueAttribution).Records);
        var impression = Assert.Single(((LocalImpressionAttribution)The.Game.impressionAttribution).Records);
        Assert.Equal(
            ("AdMediation", "AdMediation", "USD", 0.0015, "Rewarded"),
            (revenue.AdPlatform, revenue.NetworkName, revenue.Currency, revenue.Revenue, revenue.PlacementId)
        );
        // Ecpm is revenue per thousand impressions: 0.0015 * 1000 = 1.5. The platform name is
        // spelled with another capital than in the revenue record, and each service must get its
        // own spelling.
        Assert.Equal(
            ("Admediation", "Admediation", "USD", 1.5, 2, true),
            (
                impression.AdNetworkPlatform,
                impression.MediationPlatform,
                impression.Currency,
                impression.Ecpm,
                impression.AdType,
                impression.IsRendered
            )
        );
        Assert.NotEmpty(revenue.AdUnitId);
        // Both records must name the same ad unit, so that they can be matched.
        Assert.Equal(revenue.AdUnitId, impression.AdId);
    }
}
