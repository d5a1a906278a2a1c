/*
 * Adapts the shared full-screen flow to app-open ads, adding a configuration switch and a minimum
 * interval before each show.
 */
namespace Ostrel.Ads;

/// <summary>The app-open ad. It runs no callback, and its interval counts from when it is shown.</summary>
public sealed class AOAView(AdManager manager, string unitId) : AdsCallShow(manager, unitId, AdsType.AppOpen, Events)
{
    static readonly AdEventNames Events = new()
    {
        CallLoad = "AdsAOA_CallLoad",
        LoadDone = "AdsAOA_LoadDone",
        LoadFailed = "AdsAOA_LoadFailded",
        CallShow = "AdsAOA_CallShow",
        PassedLogic = "AdsAOA_PassedLogic",
        Displayed = "AdsAOA_Displayed",
        Closed = "AdsAOA_Closed",
    };

    protected override bool IsWanted => adManager.adsConfig.shouldShowAppOpen;

    public override bool IsAdsLoaded() => IsWanted && base.IsAdsLoaded();

    /// <summary>
    /// Drops the callback by passing null. With an interval of 30 seconds, a request 20 seconds
    /// after the last stamp does nothing; interstitials and rewarded videos can move that stamp
    /// too.
    /// </summary>
    public override void Show(Action? callback, string placement)
    {
        if (IsWanted && adManager.CheckTimeShowOpen())
            base.Show(null, placement);
    }

    protected override void OnShowing() => adManager.ResetLastShowOpenAds();

    /// <summary>
    /// Left empty to match OnShowing, which does not raise isShowingAds either.
    /// </summary>
    protected override void OnOffScreen() { }
}
