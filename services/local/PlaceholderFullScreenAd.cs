namespace Pilferox;

/// <summary>A count-down in real time, behind which the world stands still.</summary>
public sealed class PlaceholderFullScreenAd(PlaceholderAds service, AdsType format, string unitId, IAdListener listener)
    : IFullScreenAd
{
    public const float Duration = 5;

    bool isLoaded;
    bool isSkipped;

    public AdsType Format => format;
    public float SecondsLeft { get; private set; }

    /// <summary>Never while any ad is running, so that no second request can take the first one's reward.</summary>
    public bool IsReady => isLoaded && service.Playing is null;

    public void Load() => PlaceholderAds.NextFrame(FinishLoading).Forget();

    public void Show(string? placement) => Play().Forget();

    /// <summary>Ends the ad early, which pays nothing.</summary>
    public void Skip() => isSkipped = true;

    void FinishLoading()
    {
        isLoaded = true;
        listener.OnSignal(AdSignal.Loaded);
    }

    async Task Play()
    {
        (isLoaded, isSkipped, SecondsLeft) = (false, false, Duration);
        (service.Playing, Time.IsHeld) = (this, true);

        await Wait.Frame;
        Signal(AdSignal.Displayed);
        Faults.Guard(PlaceholderAds.Impression(format, unitId), listener.OnRevenuePaid);
        while (!isSkipped && (SecondsLeft -= Time.RealDelta) > 0)
            await Wait.Frame;

        (service.Playing, Time.IsHeld) = (null, false);
        if (format == AdsType.Rewarded && !isSkipped)
            Signal(AdSignal.RewardReceived);

        // An interstitial that stands in for a video pays when it closes, so a skipped one must count as not shown.
        Signal(format == AdsType.Interstitial && isSkipped ? AdSignal.DisplayFailed : AdSignal.Hidden);
    }

    /// <summary>A listener that fails must not leave the world held or the ad open.</summary>
    void Signal(AdSignal signal) => Faults.Guard(signal, listener.OnSignal);
}
