namespace Pilferox.Playtest;

static class Kinds
{
    /// <summary>One of each class in this tool that is a <typeparamref name="T"/> and takes no arguments, by name.</summary>
    public static List<T> Of<T>() =>
        [
            .. typeof(Kinds)
                .Assembly.GetTypes()
                .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(T)))
                .Where(type => type.GetConstructor([]) is not null)
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(type => (T)Activator.CreateInstance(type)!),
        ];
}
