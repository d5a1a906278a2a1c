namespace Pilferox;

// The locks of both floors start together and end together.
public sealed partial class House
{
    /// <summary>No timed lock runs.</summary>
    public bool IsUnlocked() =>
        !Array.Exists(floors, static floor => floor.lockBase.IsLocked || floor.lockBaseReward.IsLocked);

    /// <summary>Starts the free lock, unless one runs already: its end would also end a longer, paid one.</summary>
    public void SetLockDoor()
    {
        if (IsUnlocked())
            LockEveryFloor(floor => floor.lockBase.LockDoor());
    }

    public void SetLockDoorReward() => LockEveryFloor(floor => floor.LockDoorReward());

    public void StopLockBase() => Array.ForEach(floors, floor => floor.lockBase.StopLock());

    public void UnActiveLockBase() => Array.ForEach(floors, floor => floor.lockBase.SetActive(false));

    /// <summary>Ends whatever lock runs.</summary>
    public void Open()
    {
        SetLockFloor(false);
        SetUpHouseUnlock();
    }

    public void SetLockFloor(bool isLocked)
    {
        GroundFloor.houseDoor.SetClosed(isLocked);
        if (SecondFloor.isUnlocked)
            SecondFloor.houseDoor.SetClosed(isLocked);
    }

    public void SetUpHouseUnlock()
    {
        foreach (var floor in floors)
        {
            floor.lockBase.SetActive(true);
            floor.lockBase.Release();
            floor.lockBaseReward.Release();
        }
    }

    /// <summary>Shows new lock times, on each kind of lock that is not running.</summary>
    public void ChangeTextTimeLock()
    {
        Rewrite(GroundFloor.lockBase, SecondFloor.lockBase);
        Rewrite(GroundFloor.lockBaseReward, SecondFloor.lockBaseReward);

        static void Rewrite(LockBase below, LockBase above)
        {
            if (below.IsLocked || above.IsLocked)
                return;

            below.TextTimeLock();
            above.TextTimeLock();
        }
    }

    void LockEveryFloor(Action<FloorManager> lockFloor)
    {
        Array.ForEach(floors, lockFloor);
        if (!SecondFloor.isUnlocked)
            SecondFloor.ShowTimers(false);
    }
}
