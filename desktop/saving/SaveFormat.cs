using System.Buffers;
using System.Collections.Immutable;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Pilferox.Desktop;

/// <summary>The preferences as JSON: <c>{"ints": {…}, "floats": {…}, "strings": {…}}</c>.</summary>
public static class SaveFormat
{
    static readonly JsonWriterOptions Legible = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static void Write(IBufferWriter<byte> output, ImmutableDictionary<string, object> values)
    {
        using var json = new Utf8JsonWriter(output, Legible);
        var sorted = new KeyValuePair<string, object>[values.Count];
        ((ICollection<KeyValuePair<string, object>>)values).CopyTo(sorted, 0);
        Array.Sort(sorted, static (a, b) => string.CompareOrdinal(a.Key, b.Key));

        json.WriteStartObject();
        WriteSection("ints", value => value is int, (key, value) => json.WriteNumber(key, (int)value));
        WriteSection("floats", value => value is float or double, WriteFraction);
        WriteSection("strings", value => value is string, (key, value) => json.WriteString(key, (string)value));
        json.WriteEndObject();

        // Every digit, with a point even where it is whole, so that it is known for a fraction in what is left of a
        // damaged file.
        void WriteFraction(string key, object value)
        {
            var text = value is float single
                ? single.ToString(CultureInfo.InvariantCulture)
                : ((double)value).ToString(CultureInfo.InvariantCulture);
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

    static object? Finite(double number) => double.IsFinite(number) ? SavedNumber.Held(number) : null;

    static bool IsMalformed(Exception failure) =>
        failure is JsonException or FormatException or InvalidOperationException;
}
