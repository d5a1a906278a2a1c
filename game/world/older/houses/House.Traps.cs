namespace Pilferox;

public sealed partial class House
{
    const float FirstTrapsApartSeconds = 2;
    const float SamePlace = 1e-5f;

    /// <summary>Where traps go while only the ground floor is in use.</summary>
    public required Transform[] posTrapsFloors_1;

    /// <summary>Where traps go while both floors are in use.</summary>
    public required Transform[] posTrapsHouse;

    readonly List<Transform> posTrapUsed = [];

    public int quantityTrap { get; private set; }

    public void InitTrapInHouse()
    {
        posTrapUsed.Clear();
        quantityTrap = 0;
        StartRoutine(PlaceFirstTraps());
        StartRoutine(TopUpTraps());
    }

    /// <summary>One of the house's traps is gone, and another follows in time.</summary>
    public void SpawnNewTrap()
    {
        var wasFull = quantityTrap >= The.Config.maxTrapAtBotHouse;

        // Counted down first, or the topping up would find nothing to do and end at once.
        quantityTrap--;
        if (wasFull)
            StartRoutine(TopUpTraps());
    }

    public void RemoveUsedTrapPosition(Vector3 pos) =>
        posTrapUsed.RemoveAll(place => place.Position.DistanceTo(pos) < SamePlace);

    IEnumerable<Wait> PlaceFirstTraps()
    {
        var further = Chance.Rules.Range(1, The.Config.maxTrapAtBotHouse);
        SpawnTrap();
        for (var i = 0; i < further; i++)
        {
            yield return Wait.Seconds(FirstTrapsApartSeconds);
            SpawnTrap();
        }
    }

    IEnumerable<Wait> TopUpTraps()
    {
        var waitForSeconds = Wait.Seconds(The.Config.timeSpawnTrapAtBotHouse);
        while (quantityTrap < The.Config.maxTrapAtBotHouse)
        {
            yield return waitForSeconds;

            // The first traps may have made up the number meanwhile.
            if (quantityTrap < The.Config.maxTrapAtBotHouse)
                SpawnTrap();
        }
    }

    void SpawnTrap()
    {
        var free = (SecondFloor.isUnlocked ? posTrapsHouse : posTrapsFloors_1).Except(posTrapUsed).ToList();
        if (free.Count == 0)
            return;

        var (place, traps) = (Chance.Rules.Pick(free), The.Hub._trapManager);
        posTrapUsed.Add(place);
        traps.Place(traps.GetRandomTrapType(), place.Position, houseID);
        quantityTrap++;
    }
}
