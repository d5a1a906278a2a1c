namespace Quorvane.RemoteConfig;

/// <summary>The keys that can be set remotely, with their defaults and their current values.</summary>
public sealed class RemoteConfigData
{
    /// <summary>Whether to ask the service at all.</summary>
    public bool isGetRemoteConfig;
    public List<RemoteConfigEntry> RemoteConfigList = [];

    /// <summary>The current values: each a bool, an int or a string.</summary>
    public Dictionary<string, object> RemoteConfigDict = [];

    /// <summary>The entries that count: of a key listed twice, the first.</summary>
    internal IEnumerable<RemoteConfigEntry> Entries => RemoteConfigList.DistinctBy(entry => entry.key);

    public static bool IsValidRemoteConfigList(IReadOnlyList<RemoteConfigEntry>? list, out string message)
    {
        HashSet<string> keys = [];
        message = list?.Select((entry, i) => FaultOf(entry, i, keys)).FirstOrDefault(fault => fault is not null) ?? "";
        return message.Length == 0;
    }

    /// <summary>Starts over from the defaults. A key whose default is not of its type gets no value.</summary>
    public void SetDefaultValue()
    {
        foreach (var repeated in RemoteConfigList.Except(Entries))
            Log.Error($"The remote key \"{repeated.key}\" is listed twice: the first stays.");

        RemoteConfigDict = new(RemoteConfigList.Count);
        foreach (var entry in Entries)
        {
            if (entry.ParseDefault() is { } value)
                Store(entry, value);
        }
    }

    internal void Store(RemoteConfigEntry entry, IConvertible value)
    {
        entry.SetValue(value);
        RemoteConfigDict[entry.key] = value;
    }

    static string? FaultOf(RemoteConfigEntry entry, int index, HashSet<string> earlierKeys)
    {
        if (string.IsNullOrWhiteSpace(entry.key) || string.IsNullOrWhiteSpace(entry.defaultValue))
            return $"element {index} : name or default value MUST NOT EMPTY";
        if (!entry.IsValidDefaultValue())
            return $"element {index} : default value IS INVALID";
        return earlierKeys.Add(entry.key) ? null : $"element {index} : Key is already existed";
    }
}
