using Quorvane.Core.Runtime.Pool;

namespace Pilferox.Playtest;

/// <summary>Reads, minute by minute of an unbroken run, everything that could pile up.</summary>
public sealed class Growth
{
    /// <summary>Only the lowest reading of so many minutes counts, because passing peaks mean nothing.</summary>
    const int MinutesInASpell = 5;

    const int FewestSpells = 8;

    /// <summary>Generously, what one of the things takes that grow by the rules.</summary>
    const int KilobytesPerCopy = 6;

    /// <summary>
    /// What grows by the game's own rules. A bot whose home is full leaves its loot on the floor, a trap stands until it
    /// springs, what is used up is only switched off, and a pool keeps as many of a kind as were ever out at once.
    /// </summary>
    static readonly (string Name, Func<IEnumerable<SceneObject>> Find)[] Heaps =
    [
        (
            "ownerless creatures",
            () => All<QuibbletChar>().Where(each => each is { IsActive: true, Transform.Parent: null })
        ),
        ("standing traps", () => All<ITrap>().Where(each => each.IsActive)),
        (
            "spent traps and pickups",
            () => All<Trap>().Concat(All<SpawnedPickup>()).Where(each => !each.IsActive).Except(Pooled)
        ),
        ("pooled copies", () => Pooled),
    ];

    readonly Gauge[] growing = [.. Heaps.Select(heap => new Gauge(heap.Name, () => heap.Find().Count()))];

    /// <summary>The rest must level off.</summary>
    readonly Gauge[] steady =
    [
        new("creatures", () => All<QuibbletChar>().Except(Heaped).Count(), Leeway: 4),
        new("objects", CountOtherObjects, Leeway: 10),
        new("tweens", () => Active<Tween>.All.Count, Leeway: 1),
        new("routines", () => Active<Routine>.All.Count, Leeway: 1),
        new("listeners", () => The.Events.DelegateLookupCount, Leeway: 1),
        new("KB of memory", () => Kilobytes - KilobytesPerCopy * Heaped.Count(), Leeway: 100),
    ];

    static IEnumerable<SceneObject> Heaped => Heaps.SelectMany(heap => heap.Find());

    /// <summary>With the model that each pool copies from.</summary>
    static IEnumerable<SceneObject> Pooled =>
        ClonePoolManager
            .Instance.Pools.Values.SelectMany(pool => pool.CachedObjects)
            .Union(ClonePoolManager.Instance.Transform.Children.Select(child => child.SceneObject));

    static long Kilobytes => GC.GetTotalMemory(forceFullCollection: true) / 1024;

    bool IsLongEnough => steady[0].Readings.Count >= FewestSpells * MinutesInASpell;

    public void Read()
    {
        foreach (var gauge in growing.Concat(steady))
            gauge.Readings.Add(gauge.Read());
    }

    public void CheckLevelledOff()
    {
        if (IsLongEnough && Array.Find(steady, gauge => gauge.KeepsRising) is { } leak)
            throw new PlayFailure($"This does not level off: {leak}.");
    }

    public override string ToString() =>
        IsLongEnough
            ? $"Grows by the rules: {string.Join<Gauge>(", ", growing)}.\nThe rest: {string.Join<Gauge>(", ", steady)}."
            : "Too short a run to tell what grows.";

    static IEnumerable<SceneObject> All<T>()
        where T : class => Scenes.FindAll<T>(includeInactive: true).Cast<Behaviour>().Select(each => each.SceneObject);

    /// <summary>Creatures differ in their number of parts, and so are counted by themselves.</summary>
    static long CountOtherObjects() =>
        Scenes
            .Roots.SelectMany(root => root.Subtree())
            .Except(Heaped.Concat(All<QuibbletChar>()).SelectMany(each => each.Subtree()))
            .Count();

    /// <param name="Leeway">The rise from one spell to the next that is put down to chance.</param>
    sealed record Gauge(string Name, Func<long> Read, long Leeway = 0)
    {
        public List<long> Readings { get; } = [];

        public bool KeepsRising => UsualRise > Leeway;

        /// <summary>The median over the spells: a panel that is filled at its first opening is no leak.</summary>
        long UsualRise
        {
            get
            {
                var lows = Readings.Chunk(MinutesInASpell).Select(spell => spell.Min()).ToList();
                var rises = lows.Skip(1).Zip(lows, (later, earlier) => later - earlier).Order().ToList();
                return rises[rises.Count / 2];
            }
        }

        public override string ToString() =>
            $"{Name} {Readings[^1]} ({UsualRise * 60 / MinutesInASpell:+0;-0} an hour)";
    }
}
