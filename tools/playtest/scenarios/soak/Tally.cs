namespace Pilferox.Playtest;

/// <summary>What happened how often, and in how many kinds: a soak that passes shows only as much as it got round to.</summary>
sealed class Tally
{
    const int MostNamed = 3;

    readonly SortedDictionary<string, int> counts = new(StringComparer.Ordinal);
    readonly SortedDictionary<string, Dictionary<object, bool>> kinds = new(StringComparer.Ordinal);
    readonly Dictionary<string, int> levels = [];

    public void Count(string what) => counts[what] = counts.GetValueOrDefault(what) + 1;

    /// <summary>Counts each time that something begins to hold.</summary>
    public void Watch(string what, bool holds) => Follow(what, holds ? 1 : 0);

    /// <summary>Counts each time that a number goes up. What never does is listed with 0.</summary>
    public void Follow(string what, int number)
    {
        counts.TryAdd(what, 0);
        if (number > levels.GetValueOrDefault(what, number))
            Count(what);
        levels[what] = number;
    }

    /// <summary>Names the kinds that a thorough player gets round to.</summary>
    public void Expect<T>(string group, IEnumerable<T> all)
        where T : notnull => kinds.TryAdd(group, all.Distinct().ToDictionary(kind => (object)kind, _ => false));

    public void Saw(string group, object kind)
    {
        if (kinds[group].ContainsKey(kind))
            kinds[group][kind] = true;
    }

    public override string ToString() =>
        string.Join(", ", counts.Select(each => $"{each.Key} {each.Value}").Concat(kinds.Keys.Select(Describe)));

    string Describe(string group)
    {
        var missed = kinds[group].Where(each => !each.Value).Select(each => each.Key).ToList();
        var share = $"{group} {kinds[group].Count - missed.Count}/{kinds[group].Count}";
        return missed.Count is > 0 and <= MostNamed ? $"{share} (not {string.Join(' ', missed)})" : share;
    }
}
