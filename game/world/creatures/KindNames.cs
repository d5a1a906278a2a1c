/*
 * Turns two styles of object name into the spelling of an enum member. Both end in Parse, which
 * falls back to the enum's default value with a warning.
 */
namespace Pilferox;

/// <summary>Reads a creature's kind from the name of its template, such as "Quibblet_Mossbun_gold".</summary>
public static class KindNames
{
    public static readonly string[] VariantSuffixes = ["_Golden", "_Diamond", "_Rainbow"];

    public static TKind FromObjectName<TKind>(string name)
        where TKind : struct, Enum
    {
        // A name without an underscore gives the default silently. "Quibblet_Mossbun_gold" becomes
        // "Mossbun_Golden"; parts after the third are ignored.
        if (name.Split('_') is not [_, var species, .. var rest])
            return default;

        var variant = rest.FirstOrDefault()?.Trim().ToLowerInvariant() switch
        {
            "gold" or "golden" => "_Golden",
            "diamond" or "diamon" or "diam" => "_Diamond",
            "rainbow" => "_Rainbow",
            _ => "",
        };
        return Parse<TKind>(species + variant, name);
    }

    public static QZQuibbletType FromPreviewName(string name)
    {
        var bare = Path.GetFileNameWithoutExtension(name).Replace(" Variant Variant", "").Trim();
        // Without an underscore IndexOf gives -1, so the whole name is kept.
        var kind = bare[(bare.IndexOf('_') + 1)..];
        var suffix = Array.Find(VariantSuffixes, each => kind.EndsWith(each, StringComparison.OrdinalIgnoreCase)) ?? "";
        return Parse<QZQuibbletType>(kind[..^suffix.Length] + suffix, name);
    }

    static TKind Parse<TKind>(string candidate, string objectName)
        where TKind : struct, Enum
    {
        // TryParse also accepts bare numbers, so IsDefined is needed to turn away those that match
        // no member.
        if (
            Enum.TryParse(candidate.Replace("-", "").Replace(" ", ""), ignoreCase: true, out TKind kind)
            && Enum.IsDefined(kind)
        )
            return kind;

        Log.Warning($"No creature kind fits the name of {objectName}.");
        return default;
    }
}
