namespace Quorvane.RemoteConfig;

/// <summary>What the <see cref="RemoteConfigManager"/> needs of a source of remote values.</summary>
public interface IRemoteConfig
{
    void Init();
    int GetIntValue(string key);
    string GetStringValue(string key);
    bool GetBoolValue(string key);
}

/// <summary>Registers the defaults with the service, fetches once and tells the manager, however that went.</summary>
public sealed class ServiceRemoteConfig(RemoteConfigManager remoteConfigManager) : IRemoteConfig
{
    public bool isServiceInitialized;

    IRemoteConfigService Service => remoteConfigManager.service;

    public void Init() => InitializeService().Forget();

    public int GetIntValue(string key) => (int)Service.GetInteger(key);

    public string GetStringValue(string key) => Service.GetText(key);

    public bool GetBoolValue(string key) => Service.GetBool(key);

    /// <summary>Waits for a request to end. A failed one is only logged: the game goes on with what it has.</summary>
    static async Task Attempt(Task request)
    {
        await request.ConfigureAwait(
            ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing
        );
        if (!request.IsCompletedSuccessfully)
            Log.Warning($"A remote configuration request ended as {request.Status}. {request.Exception?.Message}");
    }

    async Task InitializeService()
    {
        var data = remoteConfigManager.remoteConfigData;
        await Attempt(Service.SetDefaults(data.Entries.ToDictionary(entry => entry.key, entry => entry.defaultValue)));
        isServiceInitialized = true;
        if (data.isGetRemoteConfig)
            await GetRemoteConfig();
    }

    async Task GetRemoteConfig()
    {
        await Attempt(Service.Fetch(cacheAge: TimeSpan.Zero));
        await FetchComplete();
    }

    async Task FetchComplete()
    {
        var fetch = Service.LastFetch;
        Log.Info($"Remote configuration: {fetch}.");
        var isSuccess = fetch.Status == FetchOutcome.Success;
        if (isSuccess)
            await Attempt(Service.Activate());

        remoteConfigManager.FetchStatus = RemoteFetchStatus.FetchFinish;
        remoteConfigManager.OnRemoteConfigFetched(isSuccess);
    }
}
