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
        for (var i = 0; i < list?.Count; i++)
        {
            if (FaultOf(list[i], keys) is not { } fault)
                continue;
            message = $"element {i} : {fault}";
            return false;
        }
        message = "";
        return true;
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

    static string? FaultOf(RemoteConfigEntry entry, HashSet<string> earlierKeys)
    {
        if (string.IsNullOrWhiteSpace(entry.key) || string.IsNullOrWhiteSpace(entry.defaultValue))
            return "name or default value MUST NOT EMPTY";
        if (!entry.IsValidDefaultValue())
            return "default value IS INVALID";
        return earlierKeys.Add(entry.key) ? null : "Key is already existed";
    }
}
