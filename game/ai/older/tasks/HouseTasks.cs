using Pilferox.Engine.Trees;

namespace Pilferox;

/// <summary>Walks up to a creature for sale, if there is room for it at home, until the tree aborts it.</summary>
public sealed class BotBuyQuibblet : BaseBotAction
{
    public required House house;
    public required TreeVariable<bool> isDetectedPlayer;
    public QuibbletMonster? quibbletMonster;

    int slotId;

    public Slot? targetSlot { get; private set; }
    public Vector3 spawnPosition { get; private set; }

    protected override void OnStart()
    {
        _botController._isReturningToLock = CheckReturnToLock.Draw();
        WalkTo(quibbletMonster?.Transform);
        Body._IsMove = true;
        slotId = house.GroundFloor.GetSlotEmpty();
        if (slotId < 0)
            return;

        targetSlot = house.GroundFloor.floorSlots[slotId];
        spawnPosition = targetSlot._quibbletPos.Position;
    }

    protected override TreeStatus OnUpdate()
    {
        if (slotId < 0)
            return Fail("The bot has no room for another creature.");

        WalkTo(quibbletMonster?.Transform);
        return TreeStatus.Running;
    }

    protected override void OnEnd() => isDetectedPlayer.Value = _botController._canBuyQuibblet = false;
}

/// <summary>Walks to the lock pad of the bot's house, until the tree aborts it.</summary>
public sealed class BotLockHouse : BaseBotAction
{
    public required Transform? _lockTrans;
    public required TreeVariable<bool> canAttack;

    protected override void OnStart()
    {
        Agent.IsStopped = false;
        Body._IsMove = true;
        canAttack.Value = false;
    }

    protected override TreeStatus OnUpdate()
    {
        if (_lockTrans is null)
            return Fail("The bot has no lock pad.");

        WalkTo(_lockTrans);
        return TreeStatus.Running;
    }

    protected override void OnEnd() => (canAttack.Value, _botController._canStealQuibblet) = (false, OneIn(4));
}

/// <summary>Goes for a random creature of a house, and succeeds with it in the bot's hands.</summary>
public sealed class BotStealQuibblet : BaseBotAction
{
    /// <summary>How near to a slot a bot can take from it or put into it.</summary>
    public const float Reach = 5;

    /// <summary>The house to rob. Without one the bot goes for the slot that it was given.</summary>
    public House? house;
    public Slot? targetSlot;

    protected override void OnStart()
    {
        if (house is not null)
            targetSlot = house.GetRandomSlotWithQuibblet();
        if (targetSlot is not null)
            Body._IsMove = true;
    }

    protected override TreeStatus OnUpdate()
    {
        if (targetSlot is not { HasCreatureAtHome: true } slot)
            return Fail("There is nothing to steal.");
        if (!slot._house.IsUnlocked() && Body._StealSlot is null)
            return Fail("The house is locked.");

        var creature = slot._quibbletMonster;
        WalkTo(creature.Transform);
        if (DistanceTo(creature.Transform) > Reach)
            return TreeStatus.Running;

        Body.StealQuibblet(slot);
        if (slot._house.IsPlayers)
            The.UI.warningPanel.ShowWarning("Someone is stealing your " + creature.rawQuibblet.Name);
        return TreeStatus.Success;
    }
}

/// <summary>Carries a stolen creature to the ground floor of the bot's house. It always fails, also on delivering.</summary>
public sealed class BotStealQuibbletToHouse : BaseBotAction
{
    public required House house;
    public required TreeVariable<bool> isDetectedPlayer;

    Slot? targetSlot;

    protected override void OnStart()
    {
        isDetectedPlayer.Value = false;
        targetSlot = MakeRoom();
    }

    protected override TreeStatus OnUpdate()
    {
        // A housemate may have filled the slot meanwhile.
        if (targetSlot is { _state: not SlotState.Empty })
            targetSlot = MakeRoom();
        if (targetSlot is null || Body.Carried is null)
            return Fail("The bot has nothing to deliver, or nowhere to put it.");

        WalkTo(targetSlot.Transform);
        if (DistanceTo(targetSlot.Transform) > BotStealQuibblet.Reach)
            return TreeStatus.Running;

        Body.Deliver(targetSlot);
        return Fail("The bot has brought its loot home.");
    }

    protected override void OnEnd() => _botController._canStealQuibblet = false;

    Slot? MakeRoom()
    {
        var floor = house.GroundFloor;
        if (floor.GetSlotEmpty() < 0)
        {
            Log.Info("The bot's house is full, so it sells.");
            floor.SellFiveFullSlots();
        }
        return floor.floorSlots.ElementAtOrDefault(floor.GetSlotEmpty());
    }
}
