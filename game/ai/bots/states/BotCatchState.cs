/*
 * Enter picks a random creature from the bot's own home and walks to it. On arrival Update starts
 * CatchQuibblet, which puts the creature in the bot's hands and hands over to WaitToDropAtHome.
 * From then on curQuibblet is set, and Update just keeps the walk aimed at the drop point. Exit
 * puts down a creature that is still held.
 */
namespace Pilferox;

/// <summary>A walk to a wild creature, and home again with it.</summary>
public sealed class BotCatchState : IBotState
{
    /// <summary>A bot whose walk was cut short has arrived too, but not where the creature is.</summary>
    const float ArmsReach = 3;

    /// <summary>
    /// The share of speed taken away, not the share kept: an orginalSpeed of 5 becomes (1 - 0.8) *
    /// 5 = 1.
    /// </summary>
    const float UnknownRaritySlowDown = 0.8f;

    public QuibbletChar? targetQuibblet;

    public void Enter(QzBotController bot)
    {
        // Without a home or a creature this stays null, and an Update with empty hands then
        // chooses again.
        targetQuibblet = bot.myBotHome?.GetRandomQuibblet();
        if (targetQuibblet is not null)
            bot.WalkTo(targetQuibblet.Transform.Position);
    }

    public void Update(QzBotController bot)
    {
        // Tested first, because the checks on targetQuibblet are meant for the walk out and not
        // for the way home.
        if (bot.curQuibblet is { } carried)
            KeepCarrying(bot, carried);
        else if (targetQuibblet is not { IsFree: true })
            bot.ChooseAgain();
        else if (bot.HasReachedDestination())
            bot.StartRoutine(CatchQuibblet(bot, targetQuibblet));
    }

    public void Exit(QzBotController bot)
    {
        bot.Halt();
        bot.EndRun();
        targetQuibblet = null;
        // A finished delivery has already cleared curQuibblet, so this touches just a carry that
        // was cut short.
        bot.curQuibblet?.PutDownAt(bot.Transform.Position);
        bot.curQuibblet = null;
    }

    /// <summary>
    /// The home cannot be missing here: the creature came from myBotHome in Enter.
    /// </summary>
    static Transform DropPoint(QzBotController bot) => bot.myBotHome!.pointDropSteal;

    static void KeepCarrying(QzBotController bot, QuibbletChar carried)
    {
        if (!carried.SceneObject.IsActiveInScene)
        {
            Log.Warning($"The creature that {bot.txtName.Text} was carrying is gone.");
            // Cleared before the change of state, so that Exit does not try to put down a creature
            // that is gone.
            bot.curQuibblet = null;
            bot.ChooseAgain();
        }
        else if (!bot.IsHeadingFor(DropPoint(bot)))
        {
            bot.WalkTo(DropPoint(bot).Position);
        }
    }

    IEnumerable<Wait> CatchQuibblet(QzBotController bot, QuibbletChar creature)
    {
        if (bot.Transform.Position.DistanceTo(creature.Transform.Position) > ArmsReach)
        {
            bot.ChooseAgain();
            yield break;
        }

        bot.curQuibblet = creature;
        bot.stealing = creature.isBeingCarried = true;

        // One that lies outside the meadow weighs no more than one that is carried out of it.
        if (bot.streng < creature.strength && The.Map.zoneSteal.Holds(creature.Transform.Position))
            bot.agent.Speed = (1 - SlowDown(creature.GetRarity())) * bot.orginalSpeed;
        creature.PlaceOn(bot.pointQuibblet);
        yield return Wait.Frame;

        bot.WalkTo(DropPoint(bot).Position);
        bot.StartRoutine(WaitToDropAtHome(bot, creature));
    }

    static float SlowDown(RarityType rarity) =>
        Enum.IsDefined(rarity) ? CarrySlowDown.ReduceRate(rarity) : UnknownRaritySlowDown;

    IEnumerable<Wait> WaitToDropAtHome(QzBotController bot, QuibbletChar creature)
    {
        yield return Wait.Until(bot.IsBackHome);

        bot.Halt();
        // Both outcomes go on to the same clean-up below, so a full home does not leave the bot in
        // the stealing state.
        if (bot.myBotHome!.GetEmptySlot() is { } slot)
        {
            slot.Seat(creature);
            creature.QuibbletDropSlot();
            creature.SetNewOriginSlot(null, slot);
        }
        else
        {
            bot.LeaveWithoutSlot(creature);
        }

        bot.stealing = bot.stealedNotDrop = false;
        // Must come before ChooseAgain: Exit would otherwise take the seated creature for a
        // dropped one and put it down where the bot stands.
        targetQuibblet = bot.curQuibblet = null;
        yield return Wait.Frame;

        bot.ChooseAgain();
    }
}
