namespace Pilferox;

/// <summary>The pad of a lock. It answers only to those who live in the house.</summary>
public sealed class LockBaseButton : Behaviour
{
    public LockBase lockBase = null!;

    protected override void OnValidate() => lockBase = SceneObject.RequireInParents<LockBase>();

    protected override void OnContactEnter(Collider other)
    {
        if (other.AsTreeBot() is { } bot && bot._houseId == lockBase.house.houseID)
            bot._isReturningToLock = false;

        // While its own lock runs, a video would buy nothing.
        if (!IsOwner(other) || lockBase.IsLocked)
            return;

        if (lockBase.isLockReward)
            lockBase.progressReward.StartFill();
        else
            lockBase.house.SetLockDoor();
    }

    protected override void OnContactExit(Collider other)
    {
        if (lockBase.isLockReward && IsOwner(other))
            lockBase.progressReward.SttopFill();
    }

    bool IsOwner(Collider other) => other.IsPlayerOf(lockBase.house.houseID);
}
