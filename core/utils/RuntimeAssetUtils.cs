namespace Quorvane.Core.Runtime.Utils;

public static class RuntimeAssetUtils
{
    public static object[] LoadAllAssets(string path) => Resources.LoadAll(path);

    public static T? LoadAsset<T>(string path)
        where T : class => Resources.Load<T>(path);

    /// <summary>The assets as one class, or nothing when there are none. One of another class is an error.</summary>
    public static T[]? ConvertAssets<T>(object[]? assets) => assets is { Length: > 0 } ? [.. assets.Cast<T>()] : null;
}
