namespace Ostrel.Ads;

/// <summary>What the <see cref="AdManager"/> needs of an ad network.</summary>
public interface IAdsModule
{
    void Init(
        AdManager adManager,
        IReadOnlyDictionary<AdsType, string> androidUnitIds,
        IReadOnlyDictionary<AdsType, string> iosUnitIds,
        string[] others
    );

    /// <summary>Asks again for the full-screen ads that are missing.</summary>
    void Update();

    void UpdateBannerPosition();
    void UpdateMRECPosition();
    bool IsLoaded(AdsType adsType);
    void LoadAd(AdsType adsType);
    void ShowAds(AdsType adsType, Action? callback, string placement);
    void Hide(AdsType adsType);
}
