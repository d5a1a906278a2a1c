/*
 * Holds a list of trackers and repeats each static call to them in list order. Init builds the
 * list from trackerTypes and then initialises each tracker, so calls made before it reach nobody.
 * Events, user properties and level results pass through Collect, which drops them while
 * collection is off. Screens, and the change of consent itself, go straight to the trackers.
 */
namespace Quorvane.Tracking;

/// <summary>The game's one door to analytics. Each call goes to every tracker, in order.</summary>
[Singleton("TrackingManager", true)]
public sealed class TrackingManager : Singleton<TrackingManager>
{
    /// <summary>
    /// An exception from one tracker ends the ForEach, so the trackers after it miss that call.
    /// </summary>
    static readonly PerRun<List<ITracker>> trackers = new(() => []);
    /// <summary>
    /// Collection is on until SetEnableUserDataCollected says otherwise.
    /// </summary>
    static readonly PerRun<bool> canCollectUserData = new(() => true);

    public required IAnalyticsService service;
    public List<TrackerType> trackerTypes = [TrackerType.Analytics];

    /// <summary>The analytics service has been found available. Remote configuration waits for this.</summary>
    public bool analytics_init;

    public static bool CanCollectUserData => canCollectUserData.Value;

    public static void SetEnableUserDataCollected(bool enabled)
    {
        // The flag changes before the trackers are told, so one that reads CanCollectUserData in
        // answer sees the new value.
        canCollectUserData.Value = enabled;
        trackers.Value.ForEach(tracker => tracker.SetCollectDataEnabled(enabled));
    }

    /// <summary>The one call that goes through whatever <see cref="CanCollectUserData"/> says.</summary>
    public static void TrackScreen(string screen) => trackers.Value.ForEach(tracker => tracker.TrackScreen(screen));

    /// <summary>
    /// Each overload calls the tracker's overload of the same shape, so a tracker may replace a
    /// short form with handling of its own.
    /// </summary>
    public static void TrackEvent(string name) => Collect(tracker => tracker.TrackEvent(name));

    public static void TrackEvent(string name, string key, string value) =>
        Collect(tracker => tracker.TrackEvent(name, key, value));

    public static void TrackEvent(string name, string key, int value) =>
        Collect(tracker => tracker.TrackEvent(name, key, value));

    public static void TrackEvent(string name, string key1, string value1, string key2, string value2) =>
        Collect(tracker => tracker.TrackEvent(name, key1, value1, key2, value2));

    public static void TrackEvent(string name, string key1, string value1, string key2, int value2) =>
        Collect(tracker => tracker.TrackEvent(name, key1, value1, key2, value2));

    public static void TrackEvent(string name, string key1, int value1, string key2, int value2) =>
        Collect(tracker => tracker.TrackEvent(name, key1, value1, key2, value2));

    public static void TrackEvent(string name, string key1, string value1, string key2, float value2) =>
        Collect(tracker => tracker.TrackEvent(name, key1, value1, key2, value2));

    public static void TrackEvent(
        string name,
        string key1,
        string value1,
        string key2,
        string value2,
        string key3,
        string value3
    ) => Collect(tracker => tracker.TrackEvent(name, key1, value1, key2, value2, key3, value3));

    public static void TrackEvent(
        string name,
        string key1,
        string value1,
        string key2,
        string value2,
        string key3,
        int value3
    ) => Collect(tracker => tracker.TrackEvent(name, key1, value1, key2, value2, key3, value3));

    /// <summary>
    /// The trackers all get this same array, so one that changed it would change what the next
    /// receives.
    /// </summary>
    public static void TrackEvent(string name, AnalyticsParameter[] parameters) =>
        Collect(tracker => tracker.TrackEvent(name, parameters));

    public static void TrackUserProperty(string name, string value) =>
        Collect(tracker => tracker.TrackUserProperty(name, value));

    public static void TrackLevelStart(int level) => Collect(tracker => tracker.TrackLevelStart(level));

    public static void TrackLevelCompleted(int level, int playTime) =>
        Collect(tracker => tracker.TrackLevelCompleted(level, playTime));

    public static void TrackLevelFail(int level, int playTime) =>
        Collect(tracker => tracker.TrackLevelFail(level, playTime));

    protected override void Init()
    {
        Log.Enabled = false;
        // One tracker is made for each Analytics entry, so listing it twice would report
        // everything twice. The new list replaces the old, so a repeated Init does not add to it.
        trackers.Value =
        [
            .. trackerTypes.Where(type => type == TrackerType.Analytics).Select(_ => new AnalyticsTracker(service)),
        ];
        trackers.Value.ForEach(tracker => tracker.Init());
    }

    static void Collect(Action<ITracker> call)
    {
        // Read once per call, before the loop. What is dropped here is not kept for later.
        if (CanCollectUserData)
            trackers.Value.ForEach(call);
    }
}
