/*
 * Serves remote values by key from the dictionary in RemoteConfigData. Init starts a routine that
 * waits for analytics, stores the defaults and, if fetching is on, hands over to
 * ServiceRemoteConfig. That class calls OnRemoteConfigFetched when it is done, which overwrites
 * the defaults after a success. The plain getters read the dictionary, while the GetAndTrack ones
 * ask the service itself and log the answer.
 */
namespace Quorvane.RemoteConfig;

public enum RemoteFetchStatus
{
    NotFetch,
    Fetching,
    FetchFinish,
}

public sealed class RemoteConfigFetched : GameEvent
{
    public bool IsSuccess;
}

/// <summary>Once analytics is ready, fetches the remote values once and keeps them by key, over their defaults.</summary>
[Singleton("RemoteConfigManager", true)]
public sealed class RemoteConfigManager : Singleton<RemoteConfigManager>
{
    public required IRemoteConfigService service;
    public required RemoteConfigData remoteConfigData;

    /// <summary>The fetch is over, whether it succeeded or not.</summary>
    public bool isFetchSuccess;

    IRemoteConfig? remoteConfigModule;

    public RemoteFetchStatus FetchStatus { get; internal set; }

    /// <summary>
    /// Set by StartUp only when fetching is on, so the GetAndTrack getters throw before that point
    /// and whenever isGetRemoteConfig is false.
    /// </summary>
    IRemoteConfig Module => remoteConfigModule ?? throw new InvalidOperationException("The service was never asked.");

    public int GetInt(string key) => Get(key, 0);

    public bool GetBool(string key) => Get(key, false);

    public string GetString(string key) => Get(key, "");

    public bool GetAndTrackBool(string key) => Logged(key, Module.GetBoolValue(key));

    public int GetAndTrackInt(string key) => Logged(key, Module.GetIntValue(key));

    public string GetAndTrackString(string key) => Logged(key, Module.GetStringValue(key));

    /// <summary>
    /// After a failure the stored defaults simply stay in force, and isFetchSuccess is set all the
    /// same, so that code waiting on it can go on.
    /// </summary>
    public void OnRemoteConfigFetched(bool isSuccess)
    {
        if (isSuccess)
        {
            foreach (var entry in remoteConfigData.Entries)
                remoteConfigData.Store(entry, ReadFetched(entry));
        }
        isFetchSuccess = true;
        Log.Info("Remote configuration is ready.");
    }

    protected override void Init() => StartRoutine(StartUp());

    static T Logged<T>(string key, T value)
    {
        Log.Info($"Remote value {key} = {value}");
        return value;
    }

    IEnumerable<Wait> StartUp()
    {
        // AnalyticsTracker sets analytics_init once its service is available. Until then this
        // routine has not stored even the defaults.
        yield return Wait.Until(() => TrackingManager.Exists && TrackingManager.Instance.analytics_init);

        // Comes before the check below so that the getters have values even when fetching is off.
        remoteConfigData.SetDefaultValue();
        if (!remoteConfigData.isGetRemoteConfig)
        {
            FetchStatus = RemoteFetchStatus.FetchFinish;
            isFetchSuccess = true;
            yield break;
        }

        // Status and module must both be set before Init. With a service whose tasks are already
        // complete, such as LocalRemoteConfig, the whole fetch runs inside that call: it reads
        // through Module and sets FetchFinish, which a later assignment of Fetching would
        // overwrite.
        FetchStatus = RemoteFetchStatus.Fetching;
        remoteConfigModule = new ServiceRemoteConfig(this);
        remoteConfigModule.Init();
    }

    IConvertible ReadFetched(RemoteConfigEntry entry) =>
        entry.type switch
        {
            RemoteConfigType.BOOL => GetAndTrackBool(entry.key),
            RemoteConfigType.INT => GetAndTrackInt(entry.key),
            _ => GetAndTrackString(entry.key),
        };

    /// <summary>
    /// The neutral value is only for a missing key. The cast needs the exact stored type, so GetInt
    /// on a BOOL key throws InvalidCastException instead of converting.
    /// </summary>
    T Get<T>(string key, T neutral)
    {
        if (remoteConfigData.RemoteConfigDict.TryGetValue(key, out var value))
            return (T)value;

        Log.Error($"There is no remote value for \"{key}\".");
        return neutral;
    }
}
