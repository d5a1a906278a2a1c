using System.Collections.Immutable;

namespace Pilferox.Engine;

/// <summary>
/// The saved values by key. A key has one type at a time, and asking for another gives the fallback. Changes outlive
/// the run once they are flushed, which pausing and quitting do by themselves.
/// </summary>
public static class Preferences
{
    static readonly PerRun<ImmutableDictionary<string, object>.Builder> values = new(() => Store.Saved.ToBuilder());
    static readonly PerRun<Action?> gather = new(() => null);

    static PreferenceStore Store => MainLoop.Options.Store;

    /// <summary>Why the changes are not reaching safety, for the player to read; null while they are.</summary>
    public static string? Trouble => Store.Trouble;

    /// <summary>The oldest thing of the save that the player has not been told yet, or null.</summary>
    public static string? TakeNotice() => Store.TryTakeNotice(out var notice) ? notice : null;

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) =>
        values.Value.GetValueOrDefault(key) switch
        {
            float single => single,
            double number => (float)number,
            _ => fallback,
        };

    /// <summary>A number with a fraction in all its digits, whether it was saved as a float or a double.</summary>
    public static double GetDouble(string key, double fallback = 0) =>
        values.Value.GetValueOrDefault(key) switch
        {
            float single => SavedNumber.Widened(single),
            double number => number,
            _ => fallback,
        };

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value)
    {
        // Every flush writes every key again, and most of them hold what they held: a number boxed anew is garbage.
        if (values.Value.GetValueOrDefault(key) is not int held || held != value)
            values.Value[key] = value;
    }

    /// <summary>A value that is not a finite number would spoil every later run, so the key keeps what it had.</summary>
    public static void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            values.Value[key] = value;
        else
            Log.Warning($"\"{key}\" was not saved: it is {value}.");
    }

    /// <summary>Kept as a float where that loses no digit, so that a small number reads as it always did.</summary>
    public static void SetDouble(string key, double value)
    {
        if (double.IsFinite(value))
            values.Value[key] = SavedNumber.Held(value);
        else
            Log.Warning($"\"{key}\" was not saved: it is {value}.");
    }

    public static void SetString(string key, string value) => values.Value[key] = value;

    public static bool Has(string key) => values.Value.ContainsKey(key);

    public static void Delete(string key) => values.Value.Remove(key);

    public static void DeleteAll() => values.Value.Clear();

    /// <summary>
    /// Sets what writes the newest state of all that is saved. Each flush runs it first, so that whoever asks for one,
    /// the disk gets the values of a single moment, never some of one and some of another.
    /// </summary>
    public static void GatherBeforeEachFlush(Action write) => gather.Value = write;

    /// <summary>Hands everything to the store. Cheap enough for any frame: it does not wait for the disk.</summary>
    public static void Flush()
    {
        gather.Value?.Invoke();
        Store.Write(values.Value.ToImmutable());
    }

    internal static void FlushAndWait()
    {
        Flush();
        Store.WaitUntilWritten();
    }

    static T Get<T>(string key, T fallback) => values.Value.GetValueOrDefault(key) is T value ? value : fallback;
}
