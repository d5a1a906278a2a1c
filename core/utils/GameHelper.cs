using System.Text.Json;
using Quorvane.Core.Runtime.Extensions;

namespace Quorvane.Core.Runtime.Utils;

public static class GameHelper
{
    static readonly JsonSerializerOptions Compact = new() { IncludeFields = true };
    static readonly JsonSerializerOptions Pretty = new(Compact) { WriteIndented = true };

    public static List<string> MixStringList(List<string> strList) => MixElementList(strList);

    /// <summary>Shuffles a list in place and hands it back.</summary>
    public static List<T> MixElementList<T>(List<T> param)
    {
        for (var i = 0; i < param.Count; i++)
            param.Swap(i, Chance.Rules.Range(0, param.Count));
        return param;
    }

    /// <summary>Shuffles both lists, then gives every prefix a suffix. There must be enough suffixes.</summary>
    public static List<string> MixTwoListString(List<string> prefix, List<string> suffixes)
    {
        MixStringList(prefix);
        MixStringList(suffixes);
        return [.. prefix.Select((first, i) => $"{first} {suffixes[i]}")];
    }

    public static float Remap(float _value, float _from1, float _to1, float _from2, float _to2) =>
        (_value - _from1) * (_to2 - _from2) / (_to1 - _from1) + _from2;

    public static string TrimEnd(string source, string value) =>
        source.EndsWith(value, StringComparison.Ordinal) ? source[..^value.Length] : source;

    public static string ToJson<T>(List<T> array, bool prettyPrint = false) =>
        JsonSerializer.Serialize(new Wrapper<T> { Items = array }, prettyPrint ? Pretty : Compact);

    public static List<T> FromJson<T>(string json) =>
        json.Length == 0 ? [] : JsonSerializer.Deserialize<Wrapper<T>>(json, Compact)?.Items ?? [];

    public sealed class Wrapper<T>
    {
        public List<T>? Items;
    }
}
