namespace Ostrel.Ads;

/// <summary>One ad format: it loads and shows it, and reports each step to analytics.</summary>
public interface IAdsView
{
    void Load();

    /// <summary>Loads again if the ad is missing and the format is one that is reloaded.</summary>
    void CheckLoad();

    bool IsAdsLoaded();
    void Show(Action? callback, string placement);
    void Hide();
}
