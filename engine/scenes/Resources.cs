namespace Pilferox.Engine;

/// <summary>The run's templates and data assets, by path.</summary>
public static class Resources
{
    /// <summary>The resource at a path, or nothing when there is none of that type.</summary>
    public static T? Load<T>(string path)
        where T : class => MainLoop.Options.Resources.GetValueOrDefault(path) as T;

    /// <summary>Every resource at or below a path, ordered by path.</summary>
    public static object[] LoadAll(string folder)
    {
        var prefix = folder.Length == 0 || folder.EndsWith('/') ? folder : folder + '/';
        return
        [
            .. MainLoop
                .Options.Resources.Where(entry =>
                    entry.Key == folder || entry.Key.StartsWith(prefix, StringComparison.Ordinal)
                )
                .OrderBy(entry => entry.Key, StringComparer.Ordinal)
                .Select(entry => entry.Value),
        ];
    }
}
