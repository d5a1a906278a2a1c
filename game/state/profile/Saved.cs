/*
 * Turns flags, counts, sums, enum kinds, lists and positions into the plain numbers and strings
 * that Preferences holds, and back. Text goes through Pieces, and each piece is then parsed on its
 * own. Plain lists put commas between items; positions and counts use commas inside an item and
 * semicolons between items. Kinds are stored by number and read as a byte, so only numbers from 0
 * to 255 can be read back. A getter and its setter share one format and have to change together.
 */
using System.Globalization;

namespace Pilferox;

/// <summary>
/// The formats of saved values. They are the same in every culture, and reading one never fails: a piece that makes
/// no sense is skipped, or gives way to its default, and the rest is kept.
/// </summary>
static class Saved
{
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>
    /// Only 1 means true; a stored 2 reads as false whatever the fallback.
    /// </summary>
    public static bool GetFlag(string key, bool fallback = false) => Preferences.GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetFlag(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    public static int GetCount(string key) => Math.Max(0, Preferences.GetInt(key, 0));

    /// <summary>
    /// The fallback is clamped as well, so the result is within the limits in either case.
    /// </summary>
    public static int GetBetween(string key, int least, int most, int fallback) =>
        Math.Clamp(Preferences.GetInt(key, fallback), least, most);

    /// <summary>
    /// NaN fails both comparisons and infinity fails the second, so each reads as 0, as a negative
    /// amount does.
    /// </summary>
    public static float GetAmount(string key) =>
        Preferences.GetFloat(key, 0) is var amount and > 0 and <= float.MaxValue ? amount : 0;

    /// <summary>A whole sum: a whole number where it fits in one, and beyond that a number with a fraction.</summary>
    public static long GetMoney(string key) =>
        Preferences.GetDouble(key, Preferences.GetInt(key, 0)) is var money and > 0
            ? (long)Math.Min(money, Money.Most)
            : 0;

    public static void SetMoney(string key, long money)
    {
        // 2,147,483,647 is still stored as a whole number, and one more goes in as a double.
        // GetMoney asks for the double and falls back on the whole number, so it reads both forms.
        if (money <= int.MaxValue)
            Preferences.SetInt(key, (int)money);
        else
            Preferences.SetDouble(key, money);
    }

    /// <summary>
    /// The range is tested before the cast because a cast to byte wraps: 256 would turn into 0 and
    /// pass for a real kind. Anything unknown gives the kind numbered 0.
    /// </summary>
    public static T GetKind<T>(string key)
        where T : struct, Enum =>
        Preferences.GetInt(key, 0) is var number and >= 0 and <= byte.MaxValue
        && ToKind<T>((byte)number) is var kind
        && Enum.IsDefined(kind)
            ? kind
            : default;

    public static List<int> GetListInt(string key)
    {
        List<int> items = [];
        foreach (var piece in Pieces(key, ','))
        {
            // An unreadable piece is logged and left out, so "3,x,5" gives 3 and 5.
            if (int.TryParse(piece, Invariant, out var item))
                items.Add(item);
            else
                Log.Error($"GetListInt error : parse to int failed : {piece}");
        }
        return items;
    }

    public static void SetListInt(string key, IEnumerable<int> items) =>
        Preferences.SetString(key, string.Join(',', items.Select(item => item.ToString(Invariant))));

    /// <summary>Each known kind once, in the order saved.</summary>
    public static List<T> GetKinds<T>(string key, bool acceptNames = false)
        where T : struct, Enum
    {
        List<T> kinds = [];
        foreach (var piece in Pieces(key, ','))
        {
            if (byte.TryParse(piece, Invariant, out var number))
                kinds.Add(ToKind<T>(number));
            else if (acceptNames && Enum.IsDefined(typeof(T), piece))
                kinds.Add(Enum.Parse<T>(piece));
        }
        // Numbers that name no kind are weeded out here, after parsing. With kinds 1 and 2
        // defined, "2,300,2,1" gives 2 and 1, as 300 doesn't fit a byte and was skipped earlier.
        return [.. kinds.Where(Enum.IsDefined).Distinct()];
    }

    public static void SetKinds<T>(string key, IEnumerable<T> kinds)
        where T : struct, Enum => Preferences.SetString(key, string.Join(',', kinds.Select(kind => $"{kind:D}")));

    public static List<Vector3> GetPositions(string key)
    {
        List<Vector3> positions = [];
        foreach (var piece in Pieces(key, ';'))
        {
            // Unreadable text becomes NaN, so the finite test below rejects it together with
            // infinities. "1,x,3" and "1,2" each lose the whole position rather than yield a
            // shifted one.
            var numbers = Array.ConvertAll(
                piece.Split(','),
                text => float.TryParse(text, Invariant, out var number) ? number : float.NaN
            );
            if (numbers is [var x, var y, var z] && numbers.All(float.IsFinite))
                positions.Add(new Vector3(x, y, z));
        }
        return positions;
    }

    public static void SetPositions(string key, IEnumerable<Vector3> positions) =>
        Preferences.SetString(
            key,
            string.Join(';', positions.Select(at => string.Create(Invariant, $"{at.X},{at.Y},{at.Z}")))
        );

    /// <summary>A count for every kind, 0 where none is saved, except for the kinds that are never counted.</summary>
    public static Dictionary<T, int> GetCounts<T>(string key, params T[] uncounted)
        where T : struct, Enum
    {
        Dictionary<T, int> counts = [];
        foreach (var piece in Pieces(key, ';'))
        {
            // Where a kind appears twice, the later count wins, and a negative count becomes 0. A
            // number that names no kind is kept too, so SetCounts writes it back.
            if (
                piece.Split(',') is [var kind, var count]
                && byte.TryParse(kind, Invariant, out var number)
                && int.TryParse(count, Invariant, out var value)
            )
                counts[ToKind<T>(number)] = Math.Max(0, value);
        }
        // TryAdd leaves the counts just read alone and only fills in the missing kinds.
        foreach (var kind in Enum.GetValues<T>().Except(uncounted))
            counts.TryAdd(kind, 0);
        return counts;
    }

    public static void SetCounts<T>(string key, Dictionary<T, int> counts)
        where T : struct, Enum =>
        Preferences.SetString(
            key,
            string.Join(';', counts.Select(pair => string.Create(Invariant, $"{pair.Key:D},{pair.Value}")))
        );

    /// <summary>
    /// Splitting an empty string would give one empty piece, which GetListInt would log as an
    /// error; hence the empty array.
    /// </summary>
    static string[] Pieces(string key, char separator) =>
        Preferences.GetString(key, "") is { Length: > 0 } text ? text.Split(separator) : [];

    /// <summary>
    /// The result may be a value the enum doesn't define, so callers that need a known kind check
    /// it themselves.
    /// </summary>
    static T ToKind<T>(byte number)
        where T : struct, Enum => (T)Enum.ToObject(typeof(T), number);
}
