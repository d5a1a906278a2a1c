using System.Globalization;

namespace Pilferox.Playtest;

sealed class UsageException(string message) : Exception(message);

/// <summary>The words after the verb. Take the flags and options first, then <see cref="Rest"/>.</summary>
sealed class Arguments(IEnumerable<string> words)
{
    readonly List<string> left = [.. words];

    public bool Flag(string name) => left.Remove(name);

    public string? Option(string name)
    {
        var place = left.IndexOf(name);
        if (place < 0)
            return null;
        if (place == left.Count - 1)
            throw new UsageException($"{name} needs a value.");

        var value = left[place + 1];
        left.RemoveRange(place, 2);
        return value;
    }

    public int? Number(string name) =>
        Option(name) switch
        {
            null => null,
            var text when int.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
            var text => throw new UsageException($"{name} needs a whole number, not \"{text}\"."),
        };

    /// <summary>The plain words. An option that nobody took is a mistake.</summary>
    public IReadOnlyList<string> Rest() =>
        left.Find(word => word.StartsWith("--", StringComparison.Ordinal)) is { } unknown
            ? throw new UsageException($"There is no option {unknown}.")
            : left;
}
