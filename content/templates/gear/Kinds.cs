namespace Pilferox.Content;

static class Kinds
{
    /// <summary>A template for each of some kinds, at the kind's number, as the pool looks them up.</summary>
    public static List<Template<T>?> Templates<TKind, T>(IEnumerable<TKind> kinds, Func<TKind, T> recipe)
        where TKind : struct, Enum
        where T : Behaviour =>
        [
            .. Enum.GetValues<TKind>()
                .Select(kind =>
                    kinds.Contains(kind) ? new Template<T>($"{typeof(T).Name}_{kind}", () => recipe(kind)) : null
                ),
        ];
}
