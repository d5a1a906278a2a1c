/*
 * Keeps analytics calls in process, events in a bounded list and user properties in a dictionary,
 * where other code can read them back. CheckDependencies hands out Availability, whose result
 * decides whether AnalyticsTracker passes anything on.
 */
namespace Pilferox;

public sealed record AnalyticsEvent(string Name, IReadOnlyList<AnalyticsParameter> Parameters);

/// <summary>Analytics that stay in memory.</summary>
public sealed class LocalAnalytics : IAnalyticsService
{
    readonly Dictionary<string, string> userProperties = [];

    /// <summary>The answer to the dependency check.</summary>
    public Task<DependencyStatus> Availability { get; init; } = Task.FromResult(DependencyStatus.Available);

    public RecentRecords<AnalyticsEvent> Events { get; } = new();
    public IReadOnlyDictionary<string, string> UserProperties => userProperties;

    public Task<DependencyStatus> CheckDependencies() => Availability;

    /// <summary>
    /// Keep holds at most 256 events, so the 257th pushes out the first.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
        Events.Keep(new AnalyticsEvent(name, parameters));

    public void SetUserProperty(string name, string value) => userProperties[name] = value;
}
