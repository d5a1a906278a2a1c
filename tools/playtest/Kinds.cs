namespace Pilferox.Playtest;

static class Kinds
{
    /// <summary>One of each class in this tool that is a <typeparamref name="T"/>, in the order of their names.</summary>
    public static List<T> Of<T>() =>
        [
            .. typeof(Kinds)
                .Assembly.GetTypes()
                .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(T)))
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(type => (T)Activator.CreateInstance(type)!),
        ];
}
