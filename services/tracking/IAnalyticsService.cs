namespace Quorvane.Tracking;

/// <summary>The outside service that takes analytics.</summary>
public interface IAnalyticsService
{
    const string ScreenViewEvent = "screen_view";
    const string ScreenNameParameter = "screen_name";

    /// <summary>Finds out whether the service can run here, mending what it can. Nothing is sent before it is available.</summary>
    Task<DependencyStatus> CheckDependencies();

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
    void SetUserProperty(string name, string value);
}

public enum DependencyStatus
{
    Available,
    Disabled,
    Missing,
}

/// <summary>A named text, 64-bit integer or double.</summary>
public readonly record struct AnalyticsParameter
{
    public AnalyticsParameter(string name, string value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, long value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }
    public object Value { get; }
}
