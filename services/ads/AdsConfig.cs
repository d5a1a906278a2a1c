namespace Ostrel.Ads;

public enum AdsType : byte
{
    Banner,
    Interstitial,
    Rewarded,
    AppOpen,

    /// <summary>A medium rectangle.</summary>
    MREC,
}

public enum AdsModuleType : byte
{
    Mediation,
    OtherNetwork,
}

public sealed class AdsNetworkConfig
{
    public AdsModuleType adsModule;

    /// <summary>The first is the key of the ad service.</summary>
    public required string[] extras;
}

/// <summary>Which formats are loaded, where they stand and how often they may show. Intervals are in seconds.</summary>
public sealed class AdsConfig
{
    /// <summary>Opens the service's debugger once it has started.</summary>
    public bool isTestAds;

    /// <summary>How often missing full-screen ads are asked for.</summary>
    public float checkLoadAdsInterval;

    /// <summary>How long an unanswered request keeps a full-screen view from asking again.</summary>
    public float checkReloadAdsInterval = 7;

    public AdAnchor bannerPosition;
    public bool shouldShowBanner;
    public bool isAdaptiveBanner;
    public Color bannerBackgroundColor = new(1, 1, 1, 0);

    public bool shouldShowAppOpen;
    public float appOpenAdsInterval;

    public bool shouldShowMREC;
    public MRECPos mrecPosition;

    public bool shouldShowInter;

    /// <summary>The least time from an interstitial or a rewarded video to the next interstitial.</summary>
    public float interAdsIntervalTime;

    /// <summary>Stored only: the wait after a rewarded video is <see cref="interAdsIntervalTime"/> too.</summary>
    public float interAfterRewardTime;

    /// <summary>Loads interstitials in any case, so that they can stand in for rewarded videos.</summary>
    public bool isShowInterWhenNoReward;
}
