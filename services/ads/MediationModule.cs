/*
 * Routes the AdManager's requests to one view per format, kept in a dictionary. Init picks the
 * unit ids and starts the service, which calls back to load the app-open ad. LoadAd is what
 * creates a view, so showing, hiding or moving a format before its first load does nothing.
 */
namespace Ostrel.Ads;

/// <summary>Starts the ad service and keeps one view a format, made when that format is first loaded.</summary>
public sealed class MediationModule : IAdsModule
{
    /// <summary>
    /// The full-screen formats, which Update checks again; banners and medium rectangles are left
    /// out.
    /// </summary>
    static readonly AdsType[] Reloaded = [AdsType.AppOpen, AdsType.Interstitial, AdsType.Rewarded];

    readonly Dictionary<AdsType, IAdsView> adsViews = [];
    AdManager adManger = null!;
    IReadOnlyDictionary<AdsType, string> adsUnitIds = null!;

    public void Init(
        AdManager adManager,
        IReadOnlyDictionary<AdsType, string> androidUnitIds,
        IReadOnlyDictionary<AdsType, string> iosUnitIds,
        string[] others
    )
    {
        adManger = adManager;
        adsUnitIds = OperatingSystem.IsIOS() ? iosUnitIds : androidUnitIds;
        // The fields above must be set first, because OnServiceReady reads them. The array needs
        // at least one entry, the service key, or this throws.
        adManger.service.Start(others[0], OnServiceReady);
    }

    public void Update()
    {
        foreach (var format in Reloaded)
            ViewOf(format)?.CheckLoad();
    }

    public void UpdateBannerPosition() => (ViewOf(AdsType.Banner) as BannerView)?.UpdatePosition();

    public void UpdateMRECPosition() => (ViewOf(AdsType.MREC) as MRECView)?.UpdatePosition();

    public bool IsLoaded(AdsType adsType) => ViewOf(adsType)?.IsAdsLoaded() == true;

    public void LoadAd(AdsType adsType)
    {
        // The view is stored before it loads, so later calls reuse it even if its load fails or is
        // refused. A format without a unit id throws here.
        if (ViewOf(adsType) is not { } view)
            adsViews[adsType] = view = CreateView(adsType, adsUnitIds[adsType]);
        if (!view.IsAdsLoaded())
            view.Load();
    }

    public void ShowAds(AdsType adsType, Action? callback, string placement) =>
        ViewOf(adsType)?.Show(callback, placement);

    public void Hide(AdsType adsType) => ViewOf(adsType)?.Hide();

    void OnServiceReady()
    {
        if (adManger.adsConfig.isTestAds)
            adManger.service.OpenDebugger();
        // The view itself declines the load when the configuration does not want app-open ads.
        LoadAd(AdsType.AppOpen);
    }

    IAdsView? ViewOf(AdsType adsType) => adsViews.GetValueOrDefault(adsType);

    IAdsView CreateView(AdsType adsType, string unitId) =>
        adsType switch
        {
            AdsType.Banner => new BannerView(adManger, unitId),
            AdsType.Interstitial => new InterstitialView(adManger, unitId),
            AdsType.Rewarded => new RewardView(adManger, unitId),
            AdsType.AppOpen => new AOAView(adManger, unitId),
            AdsType.MREC => new MRECView(adManger, unitId),
            _ => throw new ArgumentOutOfRangeException(nameof(adsType)),
        };
}
