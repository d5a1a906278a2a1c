/*
 * Sets out what a receiver of analytics must take, so that the manager can treat all receivers
 * alike. The short forms of TrackEvent pack their keys and values into an array and hand it to the
 * array form, so an implementer writes that one and gets the rest. Being default interface
 * methods, they are reached through a reference of type ITracker, not through the implementing
 * class.
 */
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

    // The short ways to give parameters. A tracker need only take the array.
    void TrackEvent(string name) => TrackEvent(name, []);

    void TrackEvent(string name, string key, string value) => TrackEvent(name, [new(key, value)]);

    /// <summary>
    /// The int widens to long, which C# prefers to double here, so 3 is held as a 64-bit integer.
    /// </summary>
    void TrackEvent(string name, string key, int value) => TrackEvent(name, [new(key, value)]);

    void TrackEvent(string name, string key1, string value1, string key2, string value2) =>
        TrackEvent(name, [new(key1, value1), new(key2, value2)]);

    void TrackEvent(string name, string key1, string value1, string key2, int value2) =>
        TrackEvent(name, [new(key1, value1), new(key2, value2)]);

    void TrackEvent(string name, string key1, int value1, string key2, int value2) =>
        TrackEvent(name, [new(key1, value1), new(key2, value2)]);

    /// <summary>
    /// The float widens to double and keeps its single-precision error: 0.1f does not arrive as
    /// exactly 0.1.
    /// </summary>
    void TrackEvent(string name, string key1, string value1, string key2, float value2) =>
        TrackEvent(name, [new(key1, value1), new(key2, value2)]);

    void TrackEvent(string name, string key1, string value1, string key2, string value2, string key3, string value3) =>
        TrackEvent(name, [new(key1, value1), new(key2, value2), new(key3, value3)]);

    void TrackEvent(string name, string key1, string value1, string key2, string value2, string key3, int value3) =>
        TrackEvent(name, [new(key1, value1), new(key2, value2), new(key3, value3)]);
}
