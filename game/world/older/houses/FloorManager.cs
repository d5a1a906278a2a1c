/*
 * Sets up one floor, switches it between in use and closed, and carries out sales and locks on it.
 * The public SetInfo readies both locks, works out whether the floor is in use and passes that to
 * the private overload, which sets slots, door and labels. House holds the floors and calls them
 * in order.
 */
namespace Pilferox;

public enum FloorType : byte
{
    Floor1,
    Floor2,
}

/// <summary>A floor of an older house: its slots, its door and its two locks.</summary>
public sealed class FloorManager : Behaviour
{
    const int SoldAtOnce = 5;

    public required FloorType floorType;
    public required HouseDoor houseDoor;

    /// <summary>The free lock.</summary>
    public required LockBase lockBase;

    /// <summary>The lock that a video pays for.</summary>
    public required LockBase lockBaseReward;

    public Slot[] floorSlots = [];
    public House house = null!;

    /// <summary>The floor is in use. This has nothing to do with its timed locks.</summary>
    public bool isUnlocked;

    public HouseDoor HouseDoor => houseDoor;
    public LockBase LockBase => lockBase;
    public LockBase LockBaseReward => lockBaseReward;
    public Slot[] FloorSlots => floorSlots;

    public void SetInfo(bool isPlayerHouse)
    {
        lockBase.SetInfo();
        lockBaseReward.SetInfo();
        SetInfo(floorType == FloorType.Floor1 || The.Profile.houseProfile.IsHouseFloor2Unlocked(), isPlayerHouse);
        if (isPlayerHouse)
            return;

        lockBaseReward.SetActive(false);
        lockBase.SetActive(floorType == FloorType.Floor1);
    }

    public void SetUnlocked(bool value) => isUnlocked = value;

    /// <summary>
    /// Door and slots are opposites: a floor not in use shows its door and hides its slots.
    /// </summary>
    public void SetActiveSlot(bool value)
    {
        houseDoor.SetActive(!value);
        Array.ForEach(floorSlots, slot => slot.SetActive(value));
    }

    /// <summary>The index of the first empty slot, or -1.</summary>
    public int GetSlotEmpty() => Array.FindIndex(floorSlots, slot => slot._state == SlotState.Empty);

    /// <summary>
    /// Shuffles the floor's own array to make the choice random, so afterwards an index into
    /// floorSlots need not match _slotID.
    /// </summary>
    public void SellFiveFullSlots()
    {
        floorSlots.ShuffleArray();
        var sold = floorSlots.Where(slot => slot.HasCreatureAtHome).Take(SoldAtOnce).ToList();
        sold.ForEach(slot => slot.Sell());
        if (sold.Count < SoldAtOnce)
            Log.Warning($"Only {sold.Count} slots could be sold.");
    }

    /// <summary>
    /// The free timers on both floors stop first, since one left running would call house.Open and
    /// end this lock early.
    /// </summary>
    public void LockDoorReward()
    {
        house.StopLockBase();
        house.UnActiveLockBase();
        lockBaseReward.LockDoor();
        lockBaseReward.progressReward.SetActive(false);
    }

    public void ShowTimers(bool shown)
    {
        lockBase.lockHouseTimerTxt.SetActive(shown);
        lockBaseReward.lockHouseTimerTxt.SetActive(shown);
    }

    protected override void OnValidate()
    {
        floorSlots = [.. SceneObject.GetAllInChildren<Slot>()];
        house = SceneObject.RequireInParents<House>();
    }

    void SetInfo(bool value, bool isPlayerHouse)
    {
        SetUnlocked(value);
        SetActiveSlot(value);
        if (house.IsPlayers || (floorType == FloorType.Floor2 && value))
            houseDoor.LetPlayerThrough();
        // The house has one unlockFloorReward, and both floors write to it. House.SetInfo runs the
        // second floor last, so that floor's value stands.
        house.unlockFloorReward.SetActive(isPlayerHouse && !value);
        foreach (var (index, slot) in floorSlots.Index())
        {
            slot._slotID = index;
            slot.moneyTxt.SetActive(false);
        }
    }
}
