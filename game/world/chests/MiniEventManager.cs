namespace Pilferox;

/// <summary>Puts one treasure chest at a time on the map, a while after the last one was claimed.</summary>
public sealed class MiniEventManager : Behaviour
{
    /// <summary>The golden, the silver and the wooden chest, in that order.</summary>
    public required TreasureChestReward[] treasureChests;
    public required Transform[] posTreasureChests;

    Wait waitForSeconds;

    public void SetInfo()
    {
        waitForSeconds = Wait.Seconds(The.Config.timeActiveChest);
        SpawnChest();
    }

    /// <summary>Starts the wait for the next chest.</summary>
    public void SpawnChest() => StartRoutine(ActiveChest());

    static RawTreasure? DrawRow(List<RawTreasure> rows)
    {
        if (
            The.Profile.miniEventProfile.firstCollected == 0
            && rows.Find(row => row.ChestType == ChestType.Silver) is { } first
        )
            return first;

        var total = rows.Sum(row => row.DropRate);
        if (total <= 0)
            return null;

        var (drawn, runningSum) = (Chance.Rules.Range(0, total), 0);
        return rows.Find(row => drawn < (runningSum += row.DropRate));
    }

    IEnumerable<Wait> ActiveChest()
    {
        yield return waitForSeconds;
        GetChest();
    }

    /// <summary>Draws a chest and a place, and puts the one at the other.</summary>
    void GetChest()
    {
        if (posTreasureChests.Length == 0)
            return;

        var place = Chance.Rules.Pick(posTreasureChests);
        if (DrawRow(The.Game.rawTreasureData.rawTreasures) is { } row)
            SetupChest2(row, place);
    }

    void SetupChest2(RawTreasure row, Transform place)
    {
        var chest = row.ChestType switch
        {
            ChestType.Golden => treasureChests[0],
            ChestType.Silver => treasureChests[1],
            ChestType.Wooden => treasureChests[2],
            _ => null,
        };
        if (chest is null)
            return;

        chest.chest = row;
        chest.SetActive(true);
        chest.Transform.Position = place.Position;
    }
}
