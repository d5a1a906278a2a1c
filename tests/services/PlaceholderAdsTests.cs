/*
 * Runs AdManager on PlaceholderAds, which plays its own full-screen ads for five seconds while
 * game time stands still. The constructor initialises the ads and runs two frames, so that they
 * are loaded before a test asks for one.
 */
namespace Pilferox.Tests.Services;

public sealed class PlaceholderAdsTests : IDisposable
{
    readonly PlaceholderAds ads = new();
    readonly MainLoop loop;

    public PlaceholderAdsTests()
    {
        loop = ServicesRun.Start(new() { Ads = ads });
        AdManager.Instance.InitAdsInGame(false);
        loop.RunFrames(2);
    }

    public void Dispose() => loop.Dispose();

    [Theory]
    [InlineData(AdsType.Rewarded, false, 1)]
    [InlineData(AdsType.Rewarded, true, 0)]
    [InlineData(AdsType.Interstitial, false, 1)]
    [InlineData(AdsType.Interstitial, true, 0)]
    [InlineData(AdsType.AppOpen, false, 0)]
    public void A_full_screen_ad_holds_the_world_for_five_seconds_and_pays_only_if_not_skipped(
        AdsType format,
        bool skip,
        int payments
    )
    {
        var (paid, began) = (0, Time.Now);
        AdManager.Instance.Show(format, () => paid++, "");
        loop.RunSeconds(4.9f);
        // A second request during the first ad must be dropped. Its reward of 100 would stand out
        // from the 1 that the first can pay.
        AdManager.Instance.ShowRewardedVideo(() => paid += 100, null, "asked for during the first");
        // Time.Now still equals its starting value although the loop has run for 4.9 seconds,
        // which is how the hold on the world shows.
        Assert.Equal((format, began, 0), (ads.Playing?.Format, Time.Now, paid));

        if (skip)
            ads.Playing?.Skip();
        loop.RunSeconds(0.2f);

        Assert.Null(ads.Playing);
        Assert.Equal((payments, false, false), (paid, Time.IsHeld, AdManager.Instance.isShowingAds));
        Assert.True(AdManager.Instance.IsLoaded(format));
    }

    [Fact]
    public void Every_format_reports_an_impression_that_earned_nothing()
    {
        List<(AdsType, double)> impressions = [];
        EventManager.Instance.AddListener<AdsRevPaidEvent>(e => impressions.Add((e.adsType, e.info.Revenue)));

        foreach (var format in Enum.GetValues<AdsType>())
        {
            AdManager.Instance.Show(format, null, "");
            // Forty seconds outlast both the five-second ad and the pause that a video imposes on
            // other formats, so the next one is free to show.
            loop.RunSeconds(40);
        }

        Assert.Equal(Enum.GetValues<AdsType>().Select(format => (format, 0.0)), impressions);
    }
}
