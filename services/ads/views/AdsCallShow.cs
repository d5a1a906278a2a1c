/*
 * Runs the life of a full-screen ad. Load sends a throttled request, and the service answers
 * through OnSignal, which updates the status, reports the step and calls the hooks that subclasses
 * override. Show stores the caller's callback until Complete runs it or a failed display drops it.
 * Readiness is asked of the service, while the status only limits new requests.
 */
using System.Globalization;

namespace Ostrel.Ads;

public enum AsdStatus
{
    None,
    Loading,
    Loaded,
    Showing,
}

/// <summary>The names that one full-screen format reports its steps under. A step without a name is not reported.</summary>
public sealed record AdEventNames
{
    public required string CallLoad { get; init; }
    public required string LoadDone { get; init; }
    public required string LoadFailed { get; init; }
    public required string CallShow { get; init; }
    public required string PassedLogic { get; init; }
    public required string Displayed { get; init; }
    public string? DisplayFailed { get; init; }
    public string? Clicked { get; init; }
    public string? Closed { get; init; }
}

/// <summary>What the three full-screen formats share: throttled loading, showing, and a callback that runs once.</summary>
public abstract class AdsCallShow : IAdsView, IAdListener
{
    protected readonly AdManager adManager;

    readonly string adUnit;
    readonly AdsType format;
    readonly AdEventNames events;
    readonly IFullScreenAd ad;
    /// <summary>
    /// Copied once at construction, so later changes to the configuration do not reach this view.
    /// </summary>
    readonly float timeCheckLoad;
    Action? onAdsClosed;
    AsdStatus status;
    /// <summary>
    /// Starts at the default date, so the first request is never held back by the interval.
    /// </summary>
    DateTime lastLoadAds;

    protected AdsCallShow(AdManager adManager, string adUnit, AdsType format, AdEventNames events)
    {
        (this.adManager, this.adUnit, this.format, this.events) = (adManager, adUnit, format, events);
        timeCheckLoad = adManager.adsConfig.checkReloadAdsInterval;
        ad = adManager.service.FullScreenAd(format, adUnit, this);
    }

    /// <summary>The configuration wants this format loaded.</summary>
    protected abstract bool IsWanted { get; }

    public void Load()
    {
        // CanLoadAds may reset the status, so it is more than a test.
        if (!IsWanted || !CanLoadAds() || IsAdsLoaded())
            return;

        // Time and status are set before the request, or an answer arriving during ad.Load would
        // be overwritten with Loading.
        lastLoadAds = Clock.Now;
        status = AsdStatus.Loading;
        ad.Load();
        Track(events.CallLoad);
    }

    public void CheckLoad()
    {
        if (!IsAdsLoaded())
            Load();
    }

    public virtual bool IsAdsLoaded() => ad.IsReady;

    public virtual void Show(Action? callback, string placement)
    {
        if (IsAdsLoaded())
        {
            // Showing uses the ad up, so the status is cleared to let the next request through.
            status = AsdStatus.None;
            // Must be stored before ad.Show, since signals from the show may need it.
            onAdsClosed = callback;
            OnShowing();
            ad.Show(format == AdsType.Rewarded ? placement : null);
            TrackingManager.TrackEvent(events.CallShow, "placement", placement);
        }
        // Reported whether or not an ad was ready, unlike CallShow.
        TrackingManager.TrackEvent(events.PassedLogic, "placement", placement);
    }

    public void Hide() { }

    /// <summary>Gives up on a request that has gone unanswered for too long.</summary>
    public bool CanLoadAds()
    {
        // With a limit of 7 seconds, a request still Loading after 5 blocks another, and at 7 the
        // status falls back to None and a new one may go out. The same limit clears a Loaded
        // status.
        if (AdManager.SecondsSince(lastLoadAds) >= timeCheckLoad)
            status = AsdStatus.None;
        return status == AsdStatus.None;
    }

    /// <summary>
    /// Whole seconds, cut rather than rounded: 2.9 gives "2".
    /// </summary>
    public string ToStringTimeLoad() =>
        ((long)AdManager.SecondsSince(lastLoadAds)).ToString(CultureInfo.InvariantCulture);

    public void OnSignal(AdSignal signal)
    {
        switch (signal)
        {
            case AdSignal.Loaded:
                EndLoad(AsdStatus.Loaded, events.LoadDone);
                break;
            case AdSignal.LoadFailed:
                // Back to None at once, so the next CheckLoad can ask again without waiting out
                // the limit.
                EndLoad(AsdStatus.None, events.LoadFailed);
                break;
            case AdSignal.Displayed:
                Track(events.Displayed);
                break;
            case AdSignal.DisplayFailed:
                // Forgotten without being run, so an ad that never came up pays nothing.
                onAdsClosed = null;
                OnOffScreen();
                Track(events.DisplayFailed);
                break;
            case AdSignal.Clicked:
                Track(events.Clicked);
                break;
            case AdSignal.RewardReceived:
                // Does nothing by default; a subclass that pays on the reward signal overrides the
                // hook.
                OnRewardReceived();
                break;
            case AdSignal.Hidden:
                // Before the callback, which may well show the next ad.
                status = AsdStatus.None;
                // Also goes before OnHidden: a callback run there may show another ad and raise
                // isShowingAds, which a later call here would lower again.
                OnOffScreen();
                OnHidden();
                Track(events.Closed);
                break;
        }
    }

    public void OnRevenuePaid(AdInfo info) => adManager.OnAdRevenuePaidEvent(adUnit, info, format);

    /// <summary>
    /// Called just before the ad is shown, not on the Displayed signal, so the flag is already up
    /// while the ad is opening.
    /// </summary>
    protected virtual void OnShowing() => adManager.isShowingAds = true;

    /// <summary>The ad has closed or never came up.</summary>
    protected virtual void OnOffScreen() => adManager.isShowingAds = false;

    protected virtual void OnRewardReceived() { }

    protected virtual void OnHidden() { }

    /// <summary>Runs the callback of the last show and forgets it, so that a repeated signal pays nothing more.</summary>
    protected void Complete()
    {
        var callback = onAdsClosed;
        // Cleared before the call, because the callback may call Show and store a new one, which
        // clearing afterwards would lose.
        onAdsClosed = null;
        callback?.Invoke();
    }

    static void Track(string? eventName)
    {
        if (eventName is not null)
            TrackingManager.TrackEvent(eventName);
    }

    void EndLoad(AsdStatus outcome, string eventName)
    {
        status = outcome;
        // The interval runs from the latest request, which is when lastLoadAds was stamped.
        TrackingManager.TrackEvent(eventName, "load_interval", ToStringTimeLoad());
    }
}
