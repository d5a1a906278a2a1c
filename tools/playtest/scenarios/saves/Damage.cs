using System.Collections.Immutable;
using System.Text;
using System.Text.RegularExpressions;

namespace Pilferox.Playtest;

/// <summary>The ways to spoil a save file. Each gives the keys whose values it may have made unreadable.</summary>
sealed partial class Damage(string path, Dice dice)
{
    /// <summary>Of all keys, one in so many is given a bad value.</summary>
    const int Sparseness = 6;

    static readonly object[] Ints =
    [
        int.MinValue,
        -2,
        -1,
        0,
        1,
        21,
        22,
        175,
        176,
        255,
        256,
        1000,
        65_536,
        int.MaxValue - 1,
        int.MaxValue,
    ];
    static readonly object[] Floats = [float.MinValue, -1f, 0f, float.Epsilon, 0.5f, 50f, 3e9f, 1e30f, float.MaxValue];

    static readonly object[] Texts =
    [
        "",
        ",;,;,",
        "1",
        "0,0,0,0",
        "255,254,16,7,7,7,7",
        "-1,-2147483648,2147483647,99999999999",
        string.Join(',', Enumerable.Repeat(int.MaxValue, 10)),
        string.Join(',', Enumerable.Repeat(int.MinValue, 10)),
        string.Join(',', Enumerable.Range(0, 300)),
        "1,2147483647;2,-2147483648;255,1;0,5",
        "NaN,Infinity,1;3e38,-3e38,3e38;1e9,1e9,1e9;0,0,0;0,0,0",
        "01/01/0001 00:00:00",
        "12/31/9999 23:59:59",
        "<color=#12><b>{0}\0\n\U0001F98A",
        new string('W', 20_000),
    ];

    /// <summary>What a hand or another program might have left in place of a value.</summary>
    static readonly string[] Literals =
    [
        "null",
        "true",
        "[1]",
        "{}",
        "\"x\"",
        "1.5",
        "1e999",
        "NaN",
        "99999999999",
        "",
    ];

    [GeneratedRegex("\"([^\"]+)\": (?!\\{)")]
    private static partial Regex KeyOfEntry { get; }

    public List<string> Cut()
    {
        var text = File.ReadAllText(path);
        var end = dice.Range(0, text.Length);
        File.WriteAllText(path, text[..end]);
        return KeysIn(text[(text.LastIndexOf('\n', Math.Max(0, end - 1)) + 1)..]);
    }

    public List<string> FlipBits()
    {
        // This encoding has a character for every byte.
        var lines = File.ReadAllText(path, Encoding.Latin1).Split('\n').Select(line => line + '\n').ToArray();
        List<string> harmed = [];
        for (var flips = dice.Range(1, 12); flips > 0; flips--)
        {
            var number = dice.Range(0, lines.Length);
            var letters = lines[number].ToCharArray();
            letters[dice.Range(0, letters.Length)] ^= (char)(1 << dice.Range(0, 8));

            // A flip can turn one key into another, which then stands there twice.
            harmed.AddRange(KeysIn(lines[number] + new string(letters)));
            lines[number] = new string(letters);
        }
        File.WriteAllText(path, string.Concat(lines), Encoding.Latin1);
        return harmed;
    }

    public List<string> Scribble()
    {
        List<string> harmed = [];
        File.WriteAllLines(path, File.ReadAllLines(path).Select(Spoil));
        return harmed;

        string Spoil(string line)
        {
            if (KeysIn(line) is not [var key] || dice.Range(0, Sparseness) > 0)
                return line;
            harmed.Add(key);
            return $"\"{key}\": {dice.Pick(Literals)}{(line.EndsWith(',') ? "," : "")}";
        }
    }

    /// <summary>
    /// Leaves a well-formed file. The keys are dealt out anew for each round of a few turns, and each round gives a key
    /// the next value, so that every value comes to stand under every key, in changing company.
    /// </summary>
    /// <param name="turn">How many saves were spoilt in this way before.</param>
    public List<string> SwapValues(ImmutableDictionary<string, object> good, bool keepTypes, int turn)
    {
        var (round, hand) = Math.DivRem(turn, Sparseness);
        var dealer = new Dice(round);
        var swapped = good
            .Keys.Order(StringComparer.Ordinal)
            .Index()
            .Where(_ => dealer.Range(0, Sparseness) == hand)
            .ToDictionary(key => key.Item, key => InPlaceOf(good[key.Item], key.Index + round));
        DamagedSave.Write(path, good.SetItems(swapped));
        return [.. swapped.Keys];

        object InPlaceOf(object value, int number)
        {
            var choice = Ints.Concat(Floats)
                .Concat(Texts)
                .Where(each => each.GetType() == value.GetType() == keepTypes)
                .ToList();
            return choice[number % choice.Count];
        }
    }

    static List<string> KeysIn(string text) => [.. KeyOfEntry.Matches(text).Select(match => match.Groups[1].Value)];
}
