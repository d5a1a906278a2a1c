/*
 * Runs the banner through one inline ad from the manager's service, with this object as its
 * listener. Load creates the ad at the configured place and then sets its options, while Show and
 * Hide go straight to the ad. Its answers come back through OnSignal, which tracks them, and
 * OnRevenuePaid, which hands earnings to the manager.
 */
namespace Ostrel.Ads;

public sealed class BannerView : IAdsView, IAdListener
{
    readonly string AdUnitId;
    readonly AdManager adManager;
    readonly IInlineAd ad;
    bool isLoaded;

    public BannerView(AdManager adManager, string unitId)
    {
        (this.adManager, AdUnitId) = (adManager, unitId);
        ad = adManager.service.InlineAd(AdsType.Banner, unitId, this);
    }

    AdsConfig Config => adManager.adsConfig;

    public void Load()
    {
        // With the banner switched off no ad is created, and a later Show still reaches the ad;
        // PlaceholderInlineAd ignores it until Create has run.
        if (!Config.shouldShowBanner)
            return;

        ad.Create(new AdPlace(Config.bannerPosition));
        ad.SetExtraParameter("adaptive_banner", Config.isAdaptiveBanner ? "true" : "false");
        ad.SetBackground(Config.bannerBackgroundColor);
        TrackingManager.TrackEvent("AdsBanner_CallLoad");
    }

    public void CheckLoad() { }

    public bool IsAdsLoaded() => isLoaded;

    /// <summary>Always: a banner refreshes itself for as long as it exists.</summary>
    public bool IsLoading() => true;

    public void Show(Action? callback, string placement) => ad.Show();

    public void Hide() => ad.Hide();

    public void UpdatePosition() => ad.MoveTo(new AdPlace(Config.bannerPosition));

    public void OnSignal(AdSignal signal)
    {
        switch (signal)
        {
            case AdSignal.Loaded:
                // Stays true from the first load on: a later LoadFailed is only tracked, and Hide
                // leaves it alone.
                isLoaded = true;
                TrackingManager.TrackEvent("AdsBanner_LoadDone");
                break;
            case AdSignal.LoadFailed:
                TrackingManager.TrackEvent("AdsBanner_LoadFailed");
                break;
            case AdSignal.Clicked:
                TrackingManager.TrackEvent("AdsBanner_Click");
                break;
        }
    }

    public void OnRevenuePaid(AdInfo info) => adManager.OnAdRevenuePaidEvent(AdUnitId, info, AdsType.Banner);
}
