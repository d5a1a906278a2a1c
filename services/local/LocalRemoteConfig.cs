/*
 * Answers configuration reads from the dictionary last given to SetDefaults, so that call has to
 * come before the reads. Fetch only stamps LastFetch as a success, which lets ServiceRemoteConfig
 * go on to activate and read the values.
 */
using System.Collections.ObjectModel;
using System.Globalization;

namespace Pilferox;

/// <summary>Remote configuration with nothing remote: every key answers with its default.</summary>
public sealed class LocalRemoteConfig : IRemoteConfigService
{
    IReadOnlyDictionary<string, string> values = ReadOnlyDictionary<string, string>.Empty;

    public FetchInfo LastFetch { get; private set; }

    public Task SetDefaults(IReadOnlyDictionary<string, string> defaults)
    {
        values = defaults;
        return Task.CompletedTask;
    }

    public Task Fetch(TimeSpan cacheAge)
    {
        LastFetch = new FetchInfo(FetchOutcome.Success, Clock.Now);
        return Task.CompletedTask;
    }

    public Task Activate() => Task.CompletedTask;

    public string GetText(string key) => values.GetValueOrDefault(key, "");

    /// <summary>
    /// Missing or unparsable text gives 0: "12" reads as 12, while "1.5" and "abc" both read as 0.
    /// </summary>
    public long GetInteger(string key) =>
        long.TryParse(GetText(key), CultureInfo.InvariantCulture, out var number) ? number : 0;

    public bool GetBool(string key) => bool.TryParse(GetText(key), out var flag) && flag;
}
