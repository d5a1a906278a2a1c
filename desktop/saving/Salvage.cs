using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Pilferox.Desktop;

/// <summary>
/// Picks the entries that are still whole out of a save that is no longer. The sections may be gone, so a value's type
/// goes by how it is written.
/// </summary>
static partial class Salvage
{
    /// <summary>A number counts only where its end is seen: what a cut leaves of one is a smaller number.</summary>
    [GeneratedRegex(
        """
            "(?<key>[^"\\\n]+)"\s*:\s*
            ( "(?<text>([^"\\\n]|\\.)*)" | (?<number>-?[0-9][0-9.Ee+-]*) (?=[ \r]*(,(?![0-9])|[}\n])) )
            """,
        RegexOptions.IgnorePatternWhitespace | RegexOptions.ExplicitCapture
    )]
    private static partial Regex Entry { get; }

    public static Dictionary<string, object> From(string remains)
    {
        Dictionary<string, object> values = [];
        foreach (var parts in Entry.Matches(remains).Select(match => match.Groups))
        {
            if ((parts["text"].Success ? Text(parts["text"].Value) : Number(parts["number"].Value)) is { } value)
                values.TryAdd(parts["key"].Value, value);
        }
        return values;
    }

    static object? Number(string written)
    {
        if (int.TryParse(written, CultureInfo.InvariantCulture, out var whole))
            return whole;
        return double.TryParse(written, CultureInfo.InvariantCulture, out var real) && double.IsFinite(real)
            ? SavedNumber.Held(real)
            : null;
    }

    /// <summary>Where it is not proper JSON it is taken as it stands, since a list with one bad item is still a list.</summary>
    static string Text(string written)
    {
        try
        {
            return JsonElement.Parse($"\"{written}\"").GetString()!;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return written;
        }
    }
}
