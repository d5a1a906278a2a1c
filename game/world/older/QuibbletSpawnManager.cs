/*
 * Builds the weighted tables of the older family and fills a row of places from one of them.
 * SetInfo has to run before SpawnQuibbletInit, because the spawning draws from
 * quibbletLuckyRandomizer, which holds no kinds until then. Spawned creatures collect in
 * quibblets, hidden, and the search for the nearest one passes over them until they are made
 * active. The free creature is placed apart from that list.
 */
using Quorvane.Core.Runtime.WeightedRandomization;

namespace Pilferox;

/// <summary>Puts a hidden creature of the older family at each of a row of places. A scene has to start it.</summary>
public sealed class QuibbletSpawnManager : Behaviour
{
    const QuibbletType FreeKind = QuibbletType.Moonray;
    const float NearestDistance = 50;
    const float FarthestDistance = 220;

    /// <summary>Where distances are measured from.</summary>
    public required Transform spawnPoint;
    public required Transform quibbletParent;

    /// <summary>The places, one for each creature.</summary>
    public List<SceneObject> spawnedObjects = [];
    public readonly List<QuibbletMonster> quibblets = [];

    /// <summary>The weights that the spawning draws from.</summary>
    public WeightedRandomizer<QuibbletType> quibbletLuckyRandomizer = new(0);

    /// <summary>The plain weights, raised by the player's luck.</summary>
    public WeightedRandomizer<QuibbletType> quibbletTypeRandomizer = new(0);
    public WeightedRandomizer<QuibbletType> quibbletTypeLegendRandomizer = new(0);
    public WeightedRandomizer<QuibbletType> quibbletTypeMythicRandomizer = new(0);

    int quibbletCount;

    public void SetInfo()
    {
        InitQuibbletLuckyRandomizer();
        PlaceFreeQuibblet();
        LoadQuibbletInventory();
        InitQuibbletLegendRandomizer();
    }

    /// <summary>
    /// SetInfo leaves this table alone. The luck is worked into the weights at the moment of the
    /// call, so a later change of luck shows only after another call.
    /// </summary>
    public void InitQuibbletWeightedRandomizer()
    {
        var upgrades = The.Profile.upgradeBaseLevelProfiles;
        quibbletTypeRandomizer = Weighing(
            Enum.GetValues<QuibbletType>()
                .Except([QuibbletType.None, .. The.Config.nonSpawnableQuibblets])
                .Select(kind => (kind, upgrades.CaculateRateByLuck(The.Game.rawQuibbletData[kind])))
        );
    }

    /// <summary>Spread over several frames. The creatures stay hidden until they are given their rows.</summary>
    public async Task SpawnQuibbletInit()
    {
        // The positions are copied first because the loop waits between frames:
        // DestroyAllSpawnedObjects may clear the list meanwhile, which would break a loop running
        // over the list itself.
        foreach (var position in spawnedObjects.ConvertAll(place => place.Transform.Position))
        {
            // When the pool gives nothing, the place stays empty and costs one frame; a filled
            // place costs three.
            if (The.Pool.InstantiateQuibbletMonster(quibbletLuckyRandomizer.GetRandom(), position) is { } creature)
            {
                quibblets.Add(creature);
                creature.SetActive(false);
                await Wait.Frames(2);
                creature.Transform.SetParent(quibbletParent);
            }
            await Wait.Frame;
        }
    }

    /// <summary>
    /// Both limits count as inside, and the result is null when nothing qualifies. With active
    /// creatures at 30, 60 and 240, the one at 60 wins: 30 is too near and 240 too far.
    /// </summary>
    public QuibbletMonster? GetNearestQuibbletToSpawnPoint()
    {
        return quibblets
            .Where(each =>
                each.SceneObject.IsActiveInScene && Distance(each) is >= NearestDistance and <= FarthestDistance
            )
            .MinBy(Distance);

        float Distance(QuibbletMonster creature) => creature.Transform.Position.DistanceTo(spawnPoint.Position);
    }

    public void RemoveQuibblet(QuibbletMonster target)
    {
        // Takes the creature off the list only; its object lives on.
        if (!quibblets.Remove(target))
            Log.Info($"{target.SceneObject} is not one of the spawner's.");
    }

    public void DestroyAllSpawnedObjects()
    {
        // Removes the places, while the creatures put there stay in quibblets.
        spawnedObjects.ForEach(place => place.DestroyNow());
        spawnedObjects.Clear();
    }

    protected override void OnValidate() => quibbletCount = Enum.GetNames<QuibbletType>().Length;

    static void PlaceFreeQuibblet()
    {
        if (The.Map.freeQuibbletPoint is not { } point)
        {
            Log.Warning("The map has no point for the free creature.");
            return;
        }

        var creature = The.Pool.InstantiateQuibbletMonster(FreeKind, point.Transform.Position);
        creature?.SetActive(false);
        // MakeFree switches on the trigger and the label but not the object, so the gift stays
        // hidden.
        creature?.MakeFree();
    }

    /// <summary>Nothing to load: it is the scene that moves the player's creatures in.</summary>
    static void LoadQuibbletInventory() { }

    void InitQuibbletLuckyRandomizer() =>
        quibbletLuckyRandomizer = Weighing(
            Enum.GetValues<QuibbletType>().Select(kind => (kind, The.Game.rawQuibbletLuckyData[kind].Rate))
        );

    void InitQuibbletLegendRandomizer()
    {
        var lists = The.Game.legendQuibbletData;
        quibbletTypeLegendRandomizer = Weighing(lists.quibbletLegendInfos.Select(KindAndRate));
        quibbletTypeMythicRandomizer = Weighing(lists.quibbletMythicInfos.Select(KindAndRate));

        static (QuibbletType, int) KindAndRate(QuibbletLegendInfo info) => (info.QuibbletType, info.Rate);
    }

    /// <summary>
    /// Starts from a new randomizer each time, so no weight of an earlier table lingers.
    /// </summary>
    WeightedRandomizer<QuibbletType> Weighing(IEnumerable<(QuibbletType Kind, int Weight)> entries)
    {
        var randomizer = new WeightedRandomizer<QuibbletType>(quibbletCount);
        foreach (var (kind, weight) in entries)
            randomizer.AddOrUpdateValue(kind, weight);
        return randomizer;
    }
}
