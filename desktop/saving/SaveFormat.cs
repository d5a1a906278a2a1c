using System.Buffers;
using System.Collections.Immutable;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Pilferox.Desktop;

/// <summary>The preferences as JSON: <c>{"ints": {…}, "floats": {…}, "strings": {…}}</c>.</summary>
public static class SaveFormat
{
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    static readonly JsonWriterOptions Legible = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static void Write(IBufferWriter<byte> output, ImmutableDictionary<string, object> values)
    {
        using var json = new Utf8JsonWriter(output, Legible);
        var sorted = Sorted(values);

        json.WriteStartObject();
        WriteSection("ints", value => value is int, (key, value) => json.WriteNumber(key, (int)value));
        WriteSection("floats", value => value is float or double, WriteFraction);
        WriteSection("strings", value => value is string, (key, value) => json.WriteString(key, (string)value));
        json.WriteEndObject();

        // Every digit, with a point even where it is whole, so that it is known for a fraction in what is left of a
        // damaged file.
        void WriteFraction(string key, object value)
        {
            var text = value is float single ? single.ToString(Invariant) : ((double)value).ToString(Invariant);
            json.WritePropertyName(key);
            json.WriteRawValue(text.ContainsAny('.', 'E') ? text : text + ".0");
        }

        void WriteSection(string name, Func<object, bool> holds, Action<string, object> write)
        {
            json.WriteStartObject(name);
            foreach (var (key, value) in sorted)
            {
                if (holds(value))
                    write(key, value);
            }
            json.WriteEndObject();
        }
    }

    /// <summary>
    /// The same values in the fewest bytes: no spaces, the shortest text of each number, and escapes only where JSON
    /// needs them. It is never longer than a whole file that the values were read from, however that was written, so
    /// that a save which could be read can be written again.
    /// </summary>
    public static void WriteCompact(IBufferWriter<byte> output, ImmutableDictionary<string, object> values)
    {
        var sorted = Sorted(values);
        var text = new StringBuilder("{");
        Section("ints", value => value is int, value => text.Append(((int)value).ToString(Invariant)));
        Section("floats", SavedNumber.IsFraction, value => text.Append(Shortest(Widened(value))));
        Section("strings", value => value is string, value => Quote(text, (string)value));
        text.Length--;
        text.Append('}');
        Encoding.UTF8.GetBytes(text.ToString(), output);

        void Section(string name, Func<object, bool> holds, Action<object> write)
        {
            text.Append('"').Append(name).Append("\":{");
            var isEmpty = true;
            foreach (var (key, value) in sorted)
            {
                if (!holds(value))
                    continue;
                Quote(text, key);
                text.Append(':');
                write(value);
                text.Append(',');
                isEmpty = false;
            }
            if (!isEmpty)
                text.Length--;
            text.Append("},");
        }
    }

    /// <summary>Adds every value that makes sense to <paramref name="values"/>, and tells whether all did.</summary>
    public static bool Read(Stream stream, IDictionary<string, object> values)
    {
        try
        {
            using var document = JsonDocument.Parse(stream);
            var root = document.RootElement;
            return root.ValueKind == JsonValueKind.Object
                && ReadSection(root, "ints", values, each => each.GetInt32())
                    & ReadSection(root, "floats", values, each => Finite(each.GetDouble()))
                    & ReadSection(root, "strings", values, each => each.GetString());
        }
        catch (Exception failure) when (IsMalformed(failure))
        {
            return false;
        }
    }

    static bool ReadSection(
        JsonElement root,
        string name,
        IDictionary<string, object> values,
        Func<JsonElement, object?> read
    )
    {
        if (!root.TryGetProperty(name, out var section) || section.ValueKind != JsonValueKind.Object)
            return false;

        var isWhole = true;
        foreach (var entry in section.EnumerateObject())
        {
            try
            {
                isWhole &= read(entry.Value) is { } value && values.TryAdd(entry.Name, value);
            }
            catch (Exception failure) when (IsMalformed(failure))
            {
                isWhole = false;
            }
        }
        return isWhole;
    }

    static KeyValuePair<string, object>[] Sorted(ImmutableDictionary<string, object> values)
    {
        var sorted = new KeyValuePair<string, object>[values.Count];
        ((ICollection<KeyValuePair<string, object>>)values).CopyTo(sorted, 0);
        Array.Sort(sorted, static (a, b) => string.CompareOrdinal(a.Key, b.Key));
        return sorted;
    }

    static double Widened(object fraction) => fraction is float single ? SavedNumber.Widened(single) : (double)fraction;

    /// <summary>
    /// The fewest digits that read back as the number, written out or with an exponent after one digit or after all of
    /// them, whichever is shortest: 1e5, 0.5 and 12e3, never 100000, 5E-01 or 1.2e4. A whole number has no point, as
    /// it may have had none in the file. A point anywhere else in the digits is never shorter than one of these.
    /// </summary>
    static string Shortest(double number)
    {
        var written = number.ToString("R", Invariant);
        var sign = written.StartsWith('-') ? "-" : "";
        var parts = written.TrimStart('-').Split('E');
        var mantissa = parts[0];
        var point = mantissa.IndexOf('.') is var at and >= 0 ? at : mantissa.Length;
        point += parts.Length > 1 ? int.Parse(parts[1], Invariant) : 0;

        var digits = mantissa.Replace(".", "");
        var lead = digits.Length - digits.TrimStart('0').Length;
        digits = digits.Trim('0');
        point -= lead;
        if (digits.Length == 0)
            return sign + "0";

        var plain =
            point <= 0 ? "0." + new string('0', -point) + digits
            : point >= digits.Length ? digits + new string('0', point - digits.Length)
            : digits[..point] + "." + digits[point..];
        var scientific =
            (digits.Length > 1 ? digits[..1] + "." + digits[1..] : digits) + "e" + (point - 1).ToString(Invariant);
        var whole = digits + "e" + (point - digits.Length).ToString(Invariant);
        return sign + Shorter(Shorter(plain, scientific), whole);
    }

    static string Shorter(string first, string second) => second.Length < first.Length ? second : first;

    /// <summary>
    /// A JSON string that escapes only what must be: quotes, backslashes and control characters. Half a surrogate
    /// pair stands for no character, and becomes the replacement character as it does in the legible form.
    /// </summary>
    static void Quote(StringBuilder text, string value)
    {
        text.Append('"');
        for (var i = 0; i < value.Length; i++)
        {
            var character = value[i];
            _ = character switch
            {
                '"' => text.Append("\\\""),
                '\\' => text.Append("\\\\"),
                '\n' => text.Append("\\n"),
                '\r' => text.Append("\\r"),
                '\t' => text.Append("\\t"),
                '\b' => text.Append("\\b"),
                '\f' => text.Append("\\f"),
                < ' ' => text.Append("\\u").Append(((int)character).ToString("x4", Invariant)),
                _ when char.IsHighSurrogate(character) && i + 1 < value.Length && char.IsLowSurrogate(value[i + 1]) =>
                    text.Append(character).Append(value[++i]),
                _ when char.IsSurrogate(character) => text.Append('\uFFFD'),
                _ => text.Append(character),
            };
        }
        text.Append('"');
    }

    static object? Finite(double number) => double.IsFinite(number) ? SavedNumber.Held(number) : null;

    static bool IsMalformed(Exception failure) =>
        failure is JsonException or FormatException or InvalidOperationException;
}
