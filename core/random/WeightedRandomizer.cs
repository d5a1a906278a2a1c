namespace Quorvane.Core.Runtime.WeightedRandomization;

public sealed class WeightedChance<T>(T value, int weight)
{
    public T Value { get; } = value;
    public int Weight { get; internal set; } = weight;

    /// <summary>The sum of the weights up to and including this entry.</summary>
    public float AdjustedWeight { get; internal set; }
}

/// <summary>Draws values, each with the chance of its weight over the sum of all weights.</summary>
public sealed class WeightedRandomizer<T>
{
    readonly List<WeightedChance<T>> elementList;
    int totalWeight;

    /// <param name="maxValue">The number of entries to make room for.</param>
    /// <param name="_seed">Unless 0, re-seeds the generator that all the rules share.</param>
    public WeightedRandomizer(int maxValue, int _seed = 0)
    {
        elementList = new(maxValue);
        if (_seed != 0)
            Chance.Reseed(_seed);
    }

    public IReadOnlyList<WeightedChance<T>> ElementList => elementList;

    public void AddOrUpdateValue(T value, int weight)
    {
        if (TryGetValue(value) is { } entry)
            entry.Weight = weight;
        else
            elementList.Add(new(value, weight));
        AdjustWeight();
    }

    public int GetWeight(T value) => TryGetValue(value)?.Weight ?? 0;

    /// <summary>A value drawn by weight, or the type's default when nothing has any weight.</summary>
    public T? GetRandom()
    {
        var draw = Chance.Rules.Range(0, totalWeight);
        foreach (var entry in elementList)
        {
            if (draw < entry.AdjustedWeight)
                return entry.Value;
        }
        return default;
    }

    public void ClearElementList() => elementList.Clear();

    WeightedChance<T>? TryGetValue(T value) =>
        elementList.Find(entry => EqualityComparer<T>.Default.Equals(entry.Value, value));

    void AdjustWeight()
    {
        totalWeight = 0;
        foreach (var entry in elementList)
            entry.AdjustedWeight = totalWeight += entry.Weight;
    }
}
