namespace Ostrel.Ads;

/// <summary>The outside service that supplies ads. It answers on the main thread.</summary>
public interface IAdService
{
    string CountryCode { get; }

    /// <summary>Pixels to one of the units that ads are measured in.</summary>
    float ScreenDensity { get; }

    void Start(string key, Action onReady);
    void OpenDebugger();

    /// <summary>The unit of an interstitial, a rewarded video or an app-open ad.</summary>
    IFullScreenAd FullScreenAd(AdsType format, string unitId, IAdListener listener);

    /// <summary>The unit of a banner or a medium rectangle.</summary>
    IInlineAd InlineAd(AdsType format, string unitId, IAdListener listener);
}

public interface IFullScreenAd
{
    bool IsReady { get; }

    void Load();

    /// <summary>Uses the loaded ad up. Only rewarded videos name a placement.</summary>
    void Show(string? placement);
}

/// <summary>An ad that shares the screen with the game.</summary>
public interface IInlineAd
{
    /// <summary>Loads the ad, hidden.</summary>
    void Create(AdPlace place);

    void SetExtraParameter(string name, string value);
    void SetBackground(Color color);
    void MoveTo(AdPlace place);
    void Show();
    void Hide();
}

public interface IAdListener
{
    void OnSignal(AdSignal signal);
    void OnRevenuePaid(AdInfo info);
}

public enum AdSignal
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RewardReceived,
    Hidden,
}

/// <summary>What the service knows of an impression. The revenue is in US dollars.</summary>
public readonly record struct AdInfo(
    double Revenue,
    string NetworkName,
    string AdUnitId,
    string Format,
    string CreativeId
);
