/*
 * Forwards screens, events and user properties to the analytics service once it has reported
 * itself available. Init starts that check without waiting for it, and its result opens the gate
 * that TrackEvent and TrackUserProperty test. The screen and level methods only build parameters
 * and go through TrackEvent, so the same gate covers them.
 */
using System.Globalization;

namespace Quorvane.Tracking;

/// <summary>Passes calls on to the analytics service. Those made before it is available are dropped, not queued.</summary>
public sealed class AnalyticsTracker(IAnalyticsService service) : ITracker
{
    /// <summary>A record of the player's choice; it is the manager that holds calls back.</summary>
    public bool canCollectData = true;

    bool isAvailable;

    public void Init() => CheckDependencies().Forget();

    public void TrackScreen(string screen) =>
        TrackEvent(IAnalyticsService.ScreenViewEvent, [new(IAnalyticsService.ScreenNameParameter, screen)]);

    public void TrackEvent(string name, AnalyticsParameter[] parameters)
    {
        if (isAvailable)
            service.LogEvent(name, parameters);
    }

    public void TrackUserProperty(string name, string value)
    {
        if (isAvailable)
            service.SetUserProperty(name, value);
    }

    public void SetCollectDataEnabled(bool enabled) => canCollectData = enabled;

    public void TrackLevelStart(int level) => TrackEvent("play_level", [Level(level)]);

    public void TrackLevelCompleted(int level, int playTime) =>
        TrackEvent("finish_level", [Level(level), new("play_time", playTime)]);

    public void TrackLevelFail(int level, int playTime) =>
        TrackEvent("fail_level", [Level(level), new("play_time", playTime)]);

    /// <summary>
    /// The level is sent as culture-independent text, 12 as "12", whereas play_time is handed over
    /// as an int.
    /// </summary>
    static AnalyticsParameter Level(int level) => new("level", level.ToString(CultureInfo.InvariantCulture));

    async Task CheckDependencies()
    {
        var status = await service.CheckDependencies();
        Log.Info($"Analytics: {status}.");
        // Opens this tracker's gate and also raises the flag that RemoteConfigManager waits for
        // before its start-up. Any other status leaves both as they were, and the check is not
        // repeated here.
        if (status == DependencyStatus.Available)
            isAvailable = TrackingManager.Instance.analytics_init = true;
    }
}
