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

    public static void Write(Stream stream, ImmutableDictionary<string, object> values)
    {
        using var json = new Utf8JsonWriter(stream, Legible);
        var sorted = values.OrderBy(entry => entry.Key, StringComparer.Ordinal).ToList();

        json.WriteStartObject();
        WriteSection<int>("ints", json.WriteNumber);
        WriteSection<float>("floats", WriteFloat);
        WriteSection<string>("strings", json.WriteString);
        json.WriteEndObject();

        // With a point even where it is whole, so that it is known for a float in what is left of a damaged file.
        void WriteFloat(string key, float value)
        {
            var text = value.ToString(CultureInfo.InvariantCulture);
            json.WritePropertyName(key);
            json.WriteRawValue(text.ContainsAny('.', 'E') ? text : text + ".0");
        }

        void WriteSection<T>(string name, Action<string, T> write)
        {
            json.WriteStartObject(name);
            foreach (var (key, value) in sorted)
            {
                if (value is T typed)
                    write(key, typed);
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
                    & ReadSection(root, "floats", values, each => Finite(each.GetSingle()))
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

    static float? Finite(float number) => float.IsFinite(number) ? number : null;

    static bool IsMalformed(Exception failure) =>
        failure is JsonException or FormatException or InvalidOperationException;
}
