using Quorvane.Core.Runtime.WeightedRandomization;

namespace Pilferox;

/// <summary>Keeps one batch of wild creatures on the map, and replaces it when its time is up.</summary>
public sealed class SpawnQuibbletManager : Behaviour
{
    const float GrowSeconds = 0.5f;
    const float ShrinkSeconds = 0.4f;

    /// <summary>The five lists of places, from the common creatures' to the secret ones'.</summary>
    public required List<ListPointSpawn> listPointSpawns;

    public required Transform parentQuibblet;
    public required int numberSpawn;

    /// <summary>
    /// The batch. A creature leaves it when it is carried out of the steal zone or seated, and joins it when it is put
    /// down.
    /// </summary>
    public readonly List<QuibbletChar> listQuibbletChars = [];

    /// <summary>The seconds that the batch has left.</summary>
    public float timeSpawn;

    WeightedRandomizer<QZQuibbletType> spawnRandom = null!;

    public void InitSpawnRandom()
    {
        var rows = The.Game.rawQZQuibbletData.rawQZQuibblets;
        if (rows.Count == 0)
            Log.Error("data null");

        spawnRandom = new WeightedRandomizer<QZQuibbletType>(rows.Count);
        foreach (var row in rows)
            spawnRandom.AddOrUpdateValue(row.QZQuibbletType, row.ApearRate);
    }

    public void SpawnQZQuibblet()
    {
        for (var i = 0; i < numberSpawn; i++)
        {
            var creature = The.Pool.InstantiateQuibbletChar(spawnRandom.GetRandom(), Vector3.Zero);
            creature.NameAfterKind();
            listQuibbletChars.Add(creature);
            creature.SetInfor();

            creature.Transform.Position = GetPointListByRarity(creature.GetRarity()).SetRandomStartPoint();
            creature.Transform.SetParent(parentQuibblet);
            creature.Transform.LocalScale = Vector3.Zero;
            creature.Transform.TweenScale(1, GrowSeconds, Ease.OutBack);
        }
    }

    public void ClearQZQuibblet()
    {
        listQuibbletChars.ForEach(creature => creature.Vanish(ShrinkSeconds));
        listPointSpawns.ForEach(points => points.ResetUsedPoints());
        HideQuibbletWhenStealing();
        listQuibbletChars.Clear();
    }

    public ListPointSpawn GetPointListByRarity(RarityType rarity) =>
        listPointSpawns[
            rarity switch
            {
                RarityType.Epic or RarityType.Legend => 1,
                RarityType.Mythic => 2,
                RarityType.QuibbletGod => 3,
                RarityType.Secret => 4,
                _ => 0,
            }
        ];

    public void RemoveInList(QuibbletChar creature) => listQuibbletChars.Remove(creature);

    /// <summary>
    /// A creature that is put down, wherever that is, goes with the batch: a bot may catch it, and the batch's end
    /// takes it away.
    /// </summary>
    public void TakeBack(QuibbletChar creature)
    {
        if (creature.IsBeingCleared)
            return;

        if (!listQuibbletChars.Contains(creature))
            listQuibbletChars.Add(creature);
        creature.CountDownFrom(timeSpawn);
    }

    protected override void OnEnable() => InitSpawnRandom();

    protected override void OnStart()
    {
        BeginBatch();
        The.Pool.PrepareEveryKind();
    }

    protected override void OnUpdate()
    {
        if (timeSpawn > 0)
        {
            timeSpawn -= Time.Delta;
            return;
        }

        ClearQZQuibblet();
        BeginBatch();
    }

    void BeginBatch()
    {
        SpawnQZQuibblet();
        timeSpawn = The.Config.TimeDie;
    }

    /// <summary>Whoever holds a creature of the batch lets go of it; whoever holds any other keeps it.</summary>
    void HideQuibbletWhenStealing()
    {
        if (The.PlayerAction.Carried is { IsBeingCleared: true })
            The.PlayerAction.HideQuibbletWhenStealing();
        foreach (var bot in The.Map.spawnBotManager.ListBot)
            bot.ReleaseIfCarrying(listQuibbletChars);
    }
}
