namespace Ostrel.Ads;

/// <summary>The game's one door to advertising: it decides what may show, and reports what each impression earned.</summary>
[Singleton("AdManger", true)]
public sealed class AdManager : SerializedSingleton<AdManager>
{
    // A faked format never shows, and a faked video pays at once.
    public bool isFakeBanner;
    public bool isFakeInter;
    public bool isFakeOpenApp;
    public bool isFakeReward;

    public required IAdService service;
    public required AdsNetworkConfig adsNetworkConfig;
    public required AdsConfig adsConfig;
    public required IReadOnlyDictionary<AdsType, string> AndroidUnitId;
    public required IReadOnlyDictionary<AdsType, string> IOSUnitId;

    /// <summary>An interstitial or a rewarded video is on the screen.</summary>
    public bool isShowingAds;

    readonly AdsRevPaidEvent adsRevPaidEvent = new();
    IAdsModule? _adsModule;
    DateTime lastTimeShowInter;
    DateTime lastTimeShowReward;
    DateTime lastTimeShowOpen;
    DateTime lastTimeCheck;

    public IReadOnlyDictionary<AdsType, string> IosUnitId => IOSUnitId;

    public void InitAdsInGame(bool hasShowBanner)
    {
        LoadAd(AdsType.Banner);
        LoadAd(AdsType.Interstitial);
        LoadAd(AdsType.Rewarded);
        if (adsConfig.shouldShowMREC)
            LoadAd(AdsType.MREC);
        if (hasShowBanner)
            Show(AdsType.Banner, null, "");
    }

    public void LoadAd(AdsType adsType) => _adsModule?.LoadAd(adsType);

    public bool IsLoaded(AdsType adsType) => _adsModule?.IsLoaded(adsType) == true;

    /// <summary>
    /// The callback runs at most once: when a video's reward is earned, or when an interstitial closes. An interstitial
    /// stands in for a video that is not loaded. When nothing can be shown, the caller hears nothing.
    /// </summary>
    public void Show(AdsType adsType, Action? callback, string placement)
    {
        if (adsType == AdsType.Rewarded && isFakeReward)
            callback?.Invoke();
        else if (adsType == AdsType.Rewarded && !IsLoaded(AdsType.Rewarded))
            _adsModule?.ShowAds(AdsType.Interstitial, callback, placement);
        else if (MayShow(adsType))
            _adsModule?.ShowAds(adsType, callback, placement);
    }

    /// <summary>Grant the reward in <paramref name="complete"/> and nowhere else. <paramref name="skip"/> never runs.</summary>
    public void ShowRewardedVideo(Action? complete, Action? skip, string placement) =>
        Show(AdsType.Rewarded, complete, placement);

    public void ShowInterstitialAds(string placement) => Show(AdsType.Interstitial, null, placement);

    /// <summary>Shows an interstitial even when it is faked or the last was too recent.</summary>
    public void ShowInterNow(string placement) => _adsModule?.ShowAds(AdsType.Interstitial, null, placement);

    /// <summary>Shows the first app-open ad of the run, even when the format is faked.</summary>
    public void ShowAdsOpenFirt() => _adsModule?.ShowAds(AdsType.AppOpen, null, "");

    public void Hide(AdsType adsType) => _adsModule?.Hide(adsType);

    public void OnFake(bool fakeBanner, bool fakeInter, bool fakeOpenApp, bool fakeReward)
    {
        (isFakeBanner, isFakeInter, isFakeOpenApp, isFakeReward) = (fakeBanner, fakeInter, fakeOpenApp, fakeReward);
        if (fakeBanner)
            Hide(AdsType.Banner);
    }

    public bool CheckTimeShowOpen() => SecondsSince(lastTimeShowOpen) >= adsConfig.appOpenAdsInterval;

    public bool CheckTimeShowInter() =>
        SecondsSince(lastTimeShowReward) >= adsConfig.interAdsIntervalTime
        && SecondsSince(lastTimeShowInter) >= adsConfig.interAdsIntervalTime;

    public void ReseLastShowIntervalInterFromInter() => lastTimeShowInter = lastTimeShowOpen = Clock.Now;

    public void ReseLastShowIntervalInterFromReward() => lastTimeShowReward = lastTimeShowOpen = Clock.Now;

    public void ResetLastShowOpenAds() => lastTimeShowOpen = Clock.Now;

    public void IsShowingAds(bool ishowing) => isShowingAds = ishowing;

    public void UpdatePositionBanner(AdAnchor bannerPosition)
    {
        adsConfig.bannerPosition = bannerPosition;
        _adsModule?.UpdateBannerPosition();
    }

    public void UpdatePositionMREC(MRECPos mrecPosition)
    {
        adsConfig.mrecPosition = mrecPosition;
        _adsModule?.UpdateMRECPosition();
    }

    public void OnAdRevenuePaidEvent(string adUnitId, AdInfo info, AdsType adsType)
    {
        OnAdsRevPaid(info, adUnitId, adsType);
        TrackingManager.TrackEvent(
            "custom_ad_impression",
            [
                new("ad_platform", "AdMediation"),
                new("ad_source", info.NetworkName),
                new("ad_unit_name", info.AdUnitId),
                new("ad_format", info.Format),
                new("ad_creative", info.CreativeId),
                new("country", service.CountryCode),
                new("value", info.Revenue),
                new("currency", "USD"),
            ]
        );
    }

    public void OnAdsRevPaid(AdInfo info, string unitId, AdsType adsType)
    {
        (adsRevPaidEvent.info, adsRevPaidEvent.adUnitId, adsRevPaidEvent.adsType) = (info, unitId, adsType);
        EventManager.Instance.Raise(adsRevPaidEvent);
    }

    /// <summary>Either way, or a clock put back for the winter would keep every ad from loading for an hour.</summary>
    internal static double SecondsSince(DateTime stamp) => Math.Abs((Clock.Now - stamp).TotalSeconds);

    protected override void Init()
    {
        // A day ago, so that nothing is too recent at first.
        lastTimeShowInter = lastTimeShowReward = lastTimeShowOpen = Clock.Now.AddDays(-1);
        lastTimeCheck = Clock.Now;
        _adsModule = CreateAdModule(adsNetworkConfig.adsModule);
        _adsModule?.Init(this, AndroidUnitId, IOSUnitId, adsNetworkConfig.extras);
    }

    protected override void OnUpdate()
    {
        if (SecondsSince(lastTimeCheck) < adsConfig.checkLoadAdsInterval)
            return;

        _adsModule?.Update();
        lastTimeCheck = Clock.Now;
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
            Show(AdsType.AppOpen, null, "");
    }

    static IAdsModule? CreateAdModule(AdsModuleType type) =>
        type == AdsModuleType.Mediation ? new MediationModule() : null;

    bool MayShow(AdsType adsType) =>
        adsType switch
        {
            AdsType.Banner => !isFakeBanner,
            AdsType.Interstitial => !isFakeInter && CheckTimeShowInter(),
            AdsType.AppOpen => !isFakeOpenApp && adsConfig.shouldShowAppOpen && !isShowingAds,
            _ => true,
        };
}
