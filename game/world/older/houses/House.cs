/*
 * Joins two floors and their slots into one house and answers questions about them as a whole.
 * SetInfo shows the name, sets up the floors in order and then shows the gold rate. Searches for
 * creatures go through Slots, while a stolen creature's place is sought floor by floor. OnValidate
 * fills the references from the scene hierarchy, and the other methods rely on them.
 */
using System.Globalization;

namespace Pilferox;

/// <summary>A house of the older family, with two floors. A scene that holds one has to call its set-up.</summary>
public sealed partial class House : Behaviour
{
    public required int houseID;
    public required Lettering houseNameTxt;
    public required WorldLabel txtCollectionBonusGold;
    public required Transform playerPoint;
    public required Transform quibbletPoint;

    /// <summary>The ground floor, then the second floor.</summary>
    public FloorManager[] floors = [];
    public UnlockFloorReward unlockFloorReward = null!;
    public CollectZone collectZone = null!;
    public RaycastBotInHouse raycastBotInHouse = null!;

    public FloorManager[] Floors => floors;
    public Transform GetQuibbletPoint => quibbletPoint;
    public Transform GetCollectionTransform => collectZone.Transform;
    public bool IsPlayers => houseID == The.Config.playerHouseId;
    /// <summary>
    /// Indexes by the enum's value, 0 for Floor1 and 1 for Floor2, so floors must hold both in that
    /// order.
    /// </summary>
    public FloorManager GroundFloor => floors[(int)FloorType.Floor1];
    public FloorManager SecondFloor => floors[(int)FloorType.Floor2];

    /// <summary>
    /// Evaluated anew at each use, and includes the second floor's slots even while that floor is
    /// not in use.
    /// </summary>
    IEnumerable<Slot> Slots => floors.SelectMany(floor => floor.floorSlots);

    public void SetInfo(string houseName, bool isPlayerHouse)
    {
        SetHouseName(houseName);
        Array.ForEach(floors, floor => floor.SetInfo(isPlayerHouse));
        ChangeTextCollectionRate(isPlayerHouse);
    }

    public void SetHouseName(string houseName) => houseNameTxt.Text = houseName;

    public void ChangeTextCollectionRate(bool isPlayerHouse)
    {
        txtCollectionBonusGold.SetActive(isPlayerHouse);
        if (isPlayerHouse)
            txtCollectionBonusGold.Text =
                "Collection Gold: x" + The.Profile.GetRateGold().ToString("F2", CultureInfo.InvariantCulture);
    }

    public Vector3 GetPlayerPoint() => playerPoint.Position;

    public bool HasQuibblet() => Slots.Any(slot => slot.HasCreatureAtHome);

    /// <summary>
    /// The list pattern matches only a list with at least one element, so Pick is not reached when
    /// no creature is at home.
    /// </summary>
    public Slot? GetRandomSlotWithQuibblet() =>
        Slots.Where(slot => slot.HasCreatureAtHome).ToList() is [_, ..] full ? Chance.Rules.Pick(full) : null;

    /// <summary>
    /// The second floor is tried only when the ground floor has no empty slot and the second is in
    /// use.
    /// </summary>
    public void OnTriggerCollectionZone()
    {
        var free = FirstEmptySlot(GroundFloor) ?? (SecondFloor.isUnlocked ? FirstEmptySlot(SecondFloor) : null);
        if (free is null)
            Log.Info("<color=orange>No empty slot available in the house.</color>");
        else
            The.PlayerAction.OnPlaceStealQuibblet(free);
    }

    public void UnlockFloor2()
    {
        SecondFloor.SetUnlocked(true);
        SecondFloor.SetActiveSlot(true);
        // An active ground door means that the house is locked. The second floor's door, just
        // opened by SetActiveSlot, must then close again, and its timers, hidden while the floor
        // was unused, must show.
        if (!GroundFloor.houseDoor.SceneObject.IsActive)
            return;

        SecondFloor.houseDoor.SetClosed(true);
        SecondFloor.ShowTimers(true);
    }

    public void DetroyAllQuibbletInHouse()
    {
        foreach (var slot in Slots)
            slot.Sell();
        StopLockBase();
    }

    protected override void OnValidate()
    {
        floors = [.. SceneObject.GetAllInChildren<FloorManager>().OrderBy(floor => floor.floorType)];
        unlockFloorReward = SceneObject.RequireInChildren<UnlockFloorReward>();
        collectZone = SceneObject.RequireInChildren<CollectZone>();
        raycastBotInHouse = SceneObject.RequireInChildren<RaycastBotInHouse>();
    }

    /// <summary>
    /// Goes by _slotID because SellFiveFullSlots can shuffle the array. With slots 2 and 4 empty it
    /// returns 2 in whatever order they lie; with none empty, null.
    /// </summary>
    static Slot? FirstEmptySlot(FloorManager floor) =>
        floor.floorSlots.Where(slot => slot._state == SlotState.Empty).MinBy(slot => slot._slotID);
}
