using Quorvane.Core.Runtime.Pool;

namespace Pilferox.Playtest;

/// <summary>Reads, minute by minute of an unbroken run, everything that could pile up.</summary>
public sealed class Growth
{
    /// <summary>Only the lowest reading of so many minutes counts, because passing peaks mean nothing.</summary>
    const int MinutesInASpell = 4;

    const int FewestSpells = 8;

    const int SpellsInAnHour = 60 / MinutesInASpell;

    /// <summary>Generously, what one of the things takes that grow by the rules.</summary>
    const int KilobytesPerCopy = 6;

    /// <summary>What grows by the game's own rules: a trap that the player sets stands until it springs.</summary>
    static readonly (string Name, Func<IEnumerable<SceneObject>> Find)[] Heaps =
    [
        ("the player's standing traps", () => PlayersTraps().Where(each => each.IsActive)),
    ];

    readonly Gauge[] growing = [.. Heaps.Select(heap => new Gauge(heap.Name, () => heap.Find().Count()))];

    /// <summary>
    /// The pools that there were at the first reading. The copies of a pool that appears later are not counted, but
    /// the pool is.
    /// </summary>
    readonly HashSet<int> firstPools = [];

    static IEnumerable<SceneObject> Heaped => Heaps.SelectMany(heap => heap.Find());

    /// <summary>The rest must level off.</summary>
    readonly Gauge[] steady;

    public Growth() =>
        steady = [
            new("creatures", () => All<QuibbletChar>().Except(Pooled).Count(), Leeway: 4),
            new("spent traps and pickups", () => All<Trap>().Concat(All<SpawnedPickup>()).Where(IsSpent).Count()),
            new("pooled copies", () => PooledSinceTheStart.Count(), Leeway: 2),
            new("pools", () => ClonePoolManager.Instance.Pools.Count),
            new("objects", CountOtherObjects, Leeway: 10),
            new("tweens", () => Active<Tween>.All.Count, Leeway: 1),
            new("routines", () => Active<Routine>.All.Count, Leeway: 1),
            new("listeners", () => The.Events.DelegateLookupCount, Leeway: 1),
            new("KB of memory", () => Kilobytes - KilobytesPerCopy * Heaped.Count(), Leeway: 25),
        ];

    IEnumerable<SceneObject> PooledSinceTheStart =>
        ClonePoolManager
            .Instance.Pools.Where(pool => firstPools.Contains(pool.Key))
            .SelectMany(pool => pool.Value.CachedObjects);

    /// <summary>With the model that each pool copies from.</summary>
    static IEnumerable<SceneObject> Pooled =>
        ClonePoolManager
            .Instance.Pools.Values.SelectMany(pool => pool.CachedObjects)
            .Union(ClonePoolManager.Instance.Transform.Children.Select(child => child.SceneObject));

    static long Kilobytes => GC.GetTotalMemory(forceFullCollection: true) / 1024;

    bool IsLongEnough => steady[0].Readings.Count >= FewestSpells * MinutesInASpell;

    public void Read()
    {
        if (firstPools.Count == 0)
            firstPools.UnionWith(ClonePoolManager.Instance.Pools.Keys);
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

    static IEnumerable<SceneObject> PlayersTraps() =>
        Scenes
            .FindAll<Behaviour>()
            .Where(each => ((each as Trap)?.houseId ?? (each as GunTurret)?.houseId) == The.Config.playerHouseId)
            .Select(each => each.SceneObject);

    /// <summary>Used up and only switched off, instead of back in its pool.</summary>
    static bool IsSpent(SceneObject thing) => !thing.IsActive && !Pooled.Contains(thing);

    /// <summary>Creatures differ in their number of parts, and so are counted by themselves, and pools by theirs.</summary>
    static long CountOtherObjects() =>
        Scenes
            .Roots.SelectMany(root => root.Subtree())
            .Except(Heaped.Concat(Pooled).Concat(All<QuibbletChar>()).SelectMany(each => each.Subtree()))
            .Count();

    /// <param name="Leeway">The rise from one spell to the next that is put down to chance.</param>
    sealed record Gauge(string Name, Func<long> Read, long Leeway = 0)
    {
        public List<long> Readings { get; } = [];

        public bool KeepsRising => UsualRise > Leeway;

        List<long> Lows => [.. Readings.Chunk(MinutesInASpell).Select(spell => spell.Min())];

        /// <summary>The median over the spells: a panel that is filled at its first opening is no leak.</summary>
        long UsualRise
        {
            get
            {
                var lows = Lows;
                var rises = lows.Skip(1).Zip(lows, (later, earlier) => later - earlier).Order().ToList();
                return rises[rises.Count / 2];
            }
        }

        /// <summary>From the last spell of the hour before to the last one, once there is an hour to look back on.</summary>
        string LastHour =>
            Lows is { Count: > SpellsInAnHour } lows
                ? $", {lows[^1] - lows[^(SpellsInAnHour + 1)]:+0;-0} in the last hour"
                : "";

        public override string ToString() =>
            $"{Name} {Readings[^1]} ({UsualRise * SpellsInAnHour:+0;-0} an hour{LastHour})";
    }
}
