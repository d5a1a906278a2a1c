namespace Quorvane.Tracking;

public enum TrackerType : byte
{
    Analytics,
    OtherTracker,
}

/// <summary>One of the receivers that the <see cref="TrackingManager"/> passes every call on to.</summary>
public interface ITracker
{
    void Init();
    void TrackScreen(string screen);
    void TrackEvent(string name, AnalyticsParameter[] parameters);
    void TrackUserProperty(string name, string value);
    void SetCollectDataEnabled(bool enabled);
    void TrackLevelStart(int level);
    void TrackLevelCompleted(int level, int playTime);
    void TrackLevelFail(int level, int playTime);
}
