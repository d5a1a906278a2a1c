namespace Quorvane.RemoteConfig;

/// <summary>The outside service that holds values which can be changed without a new release.</summary>
public interface IRemoteConfigService
{
    FetchInfo LastFetch { get; }

    Task SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Asks for the values unless those at hand are younger than the age. <see cref="LastFetch"/> tells how it went.</summary>
    Task Fetch(TimeSpan cacheAge);

    /// <summary>Makes the fetched values the current ones.</summary>
    Task Activate();

    string GetText(string key);
    long GetInteger(string key);
    bool GetBool(string key);
}

public enum FetchOutcome
{
    Pending,
    Success,
    Failure,
}

public enum FetchFailure
{
    Error,
    Throttled,
}

public readonly record struct FetchInfo(
    FetchOutcome Status,
    DateTime FetchTime,
    FetchFailure? FailureReason = null,
    DateTime? ThrottledUntil = null
);
