namespace Pilferox;

/// <summary>
/// An ad service without ads: every format loads at once, earns nothing and shows as a card that the game draws.
/// </summary>
public sealed class PlaceholderAds : IAdService
{
    readonly List<PlaceholderInlineAd> inlineAds = [];

    public string CountryCode => "";
    public float ScreenDensity => 1;

    /// <summary>The full-screen ad that is running, if one is.</summary>
    public PlaceholderFullScreenAd? Playing { get; internal set; }

    public IReadOnlyList<PlaceholderInlineAd> InlineAds => inlineAds;

    public void Start(string key, Action onReady) => NextFrame(onReady).Forget();

    public void OpenDebugger() => Log.Info("The placeholder ads have no debugger.");

    public IFullScreenAd FullScreenAd(AdsType format, string unitId, IAdListener listener) =>
        new PlaceholderFullScreenAd(this, format, unitId, listener);

    public IInlineAd InlineAd(AdsType format, string unitId, IAdListener listener)
    {
        var ad = new PlaceholderInlineAd(format, unitId, listener);
        inlineAds.Add(ad);
        return ad;
    }

    /// <summary>Like any real service, this one never answers inside the request.</summary>
    internal static async Task NextFrame(Action answer)
    {
        await Wait.Frame;
        answer();
    }

    internal static AdInfo Impression(AdsType format, string unitId) =>
        new(Revenue: 0, NetworkName: "Placeholder", unitId, format.ToString(), CreativeId: "placeholder");
}
