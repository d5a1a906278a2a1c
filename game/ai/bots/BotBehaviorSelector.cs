/*
 * Asks in turn whether a bot can lock its home, steal, catch or attack, and rolls a chance for
 * each thing it can do. The first roll that succeeds decides the new state, and wandering or
 * idling is what remains. CanSteal and CanAttack also write targetHouse and attackTarget on the
 * bot, and these stay written even if the roll then fails.
 */
namespace Pilferox;

/// <summary>Picks what a bot does next: the first thing, by priority, that it can do and feels like doing.</summary>
public static class BotBehaviorSelector
{
    const float LockChance = 0.8f;
    const float StealChance = 0.6f;
    const float CatchChance = 0.5f;
    const float AttackChance = 0.5f;
    const float WanderChance = 0.6f;

    public static IBotState ChooseBehavior(QzBotController bot)
    {
        // With all four possible, locking comes out at 0.8, stealing at 0.2 × 0.6 = 0.12, catching
        // at 0.04 and attacking at 0.02, which leaves 0.02 for wandering or idling.
        if (CanLockHome(bot) && Chance.Rules.Value() <= LockChance)
            return new BotLockHomeState();
        if (CanSteal(bot) && Chance.Rules.Value() <= StealChance)
            return new BotStealState();
        if (CanCatch(bot) && Chance.Rules.Value() <= CatchChance)
            return new BotCatchState();
        if (CanAttack(bot) && Chance.Rules.Value() <= AttackChance)
            return new BotAttackState();
        return Chance.Rules.Value() < WanderChance ? new BotMoveState() : new BotIdleState();
    }

    public static bool CanLockHome(QzBotController bot) => bot.myBotHome is { isOpen: true };

    /// <summary>Also aims the bot at the house. The player's comes before any other.</summary>
    public static bool CanSteal(QzBotController bot)
    {
        if (bot.qzBotAction.isHit)
            return false;

        Behaviour? house =
            The.House.isOpen && HasQuibbletToSteal(The.House)
                ? The.House
                : The.Map.houseManager.listHomeBot.Find(home =>
                    home != bot.myBotHome && home.isOpen && HasQuibbletToSteal(home)
                );
        // Finding no house leaves the earlier target in place, so a false answer does not mean
        // that targetHouse is null.
        bot.targetHouse = house ?? bot.targetHouse;
        return house is not null;
    }

    /// <summary>
    /// For a bot without a home this compares null with true, which is false.
    /// </summary>
    public static bool CanCatch(QzBotController bot) => bot.myBotHome?.HasFreeSlot() == true;

    /// <summary>Also aims the bot at its victim. The player comes before any bot, however near.</summary>
    public static bool CanAttack(QzBotController? bot)
    {
        if (bot is null || bot.qzBotAction.isDisabled)
            return false;

        var player = The.Player.Transform;
        var victim =
            bot.Transform.Position.DistanceTo(player.Position) <= bot.detectRadius ? player : NearestRival(bot);
        bot.attackTarget = victim ?? bot.attackTarget;
        return victim is not null;
    }

    public static bool HasQuibbletToSteal(QZHouseManager playerHome) =>
        BotStealState.FindSlotToRob(playerHome) is not null;

    public static bool HasQuibbletToSteal(QzBotHome botHome) => BotStealState.FindSlotToRob(botHome) is not null;

    static Transform? NearestRival(QzBotController bot)
    {
        (Transform? Rival, float Distance) nearest = (null, float.MaxValue);
        foreach (var other in The.Map.spawnBotManager.ListBot)
        {
            // A rival exactly at detectRadius still counts; of two equally near, the earlier in
            // ListBot wins.
            var distance = bot.Transform.Position.DistanceTo(other.Transform.Position);
            if (other != bot && !other.IsDestroyed && distance <= bot.detectRadius && distance < nearest.Distance)
                nearest = (other.Transform, distance);
        }
        return nearest.Rival;
    }
}
