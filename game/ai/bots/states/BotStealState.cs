/*
 * Robs a slot of bot.targetHouse, which has to be set before Enter. Enter picks the slot and
 * starts WaitToReach, which follows the walk and ends in StealQuibblet; that puts the creature in
 * the bot's hands and starts WaitToDropAtHome. These routines carry the theft forward, while
 * Update merely leaves when no slot is targeted. Progress is kept in the bot's fields, so Exit can
 * undo a theft from whatever stage it reached.
 */
namespace Pilferox;

/// <summary>
/// A walk to somebody else's slot, and home again with its creature. The slot is emptied only once the creature is
/// home: any interruption before that puts it back.
/// </summary>
public sealed class BotStealState : IBotState
{
    /// <summary>
    /// Compared with what remains of the path, not with the straight distance to the slot.
    /// </summary>
    const float SlotReach = 0.2f;

    /// <summary>
    /// Gives the first match in list order, or null. It ignores whether the house is open;
    /// FindSlotPlayer adds that test.
    /// </summary>
    public static QZSlot? FindSlotToRob(QZHouseManager house) =>
        house.slots.Find(slot => slot.unlock && slot.CanBeStolen());

    public static QzSlotBot? FindSlotToRob(QzBotHome home) => home.slotBots.Find(slot => slot.CanBeStolen());

    public void Enter(QzBotController bot)
    {
        bot.SetMoveAnim(true);
        bot.stealing = true;
        if (!TryFindNewTargetSlot(bot))
            Log.Warning($"{bot.txtName.Text} found no slot to rob.");
    }

    public void Update(QzBotController bot)
    {
        // Enter does not leave by itself when it finds nothing to rob. This check does it on the
        // next update.
        if (bot.targetSlotBot is null && bot.targetSlotPlayer is null)
            bot.ChooseAgain();
    }

    public void Exit(QzBotController bot)
    {
        bot.Halt();
        // Comes before Reset, because it needs to know what the bot is still holding.
        ResetStolenQuibblet(bot);
        Reset(bot);
    }

    static QZSlot? FindSlotPlayer(QZHouseManager house) => house.isOpen ? FindSlotToRob(house) : null;

    static QzSlotBot? FindSlotBot(QzBotHome home) => home.isOpen ? FindSlotToRob(home) : null;

    static bool TryFindNewTargetSlot(QzBotController bot)
    {
        AssignTargetSlot(bot);
        if (!TryAssignTargetPoint(bot))
            return false;

        bot.WalkTo(bot.targetPoint!.Position);
        bot.StartRoutine(WaitToReach(bot));
        return true;
    }

    static void AssignTargetSlot(QzBotController bot)
    {
        // Both fields are written on each call, so an old target does not linger. A closed house,
        // or one with nothing to rob, leaves both null.
        bot.targetSlotPlayer = bot.targetHouse is QZHouseManager house ? FindSlotPlayer(house) : null;
        bot.targetSlotBot = bot.targetHouse is QzBotHome home ? FindSlotBot(home) : null;
    }

    /// <summary>
    /// Stores the point and tests it in one step; false means that there is nowhere to walk to.
    /// </summary>
    static bool TryAssignTargetPoint(QzBotController bot) =>
        (bot.targetPoint = bot.targetSlotPlayer?.btnSlot.Transform ?? bot.targetSlotBot?.btnSlot) is not null;

    static bool IsTargetLocked(QzBotController bot) =>
        bot.targetHouse is QZHouseManager { isOpen: false } or QzBotHome { isOpen: false };

    /// <summary>
    /// A null slot matches none of these patterns, so the unused one of the two does not count as
    /// empty. With both null the answer is false.
    /// </summary>
    static bool TargetSlotEmpty(QzBotController bot) =>
        bot.targetSlotPlayer is { isDroped: false } or { curQuibbletChar: null }
        || bot.targetSlotBot is { isDroped: false } or { curQuibbletChar: null };

    /// <summary>
    /// With both slots null the left side is null, which differs from true, so a missing target
    /// counts as unavailable.
    /// </summary>
    static bool SlotUnavailable(QzBotController bot) =>
        (bot.targetSlotPlayer?.CanBeStolen() ?? bot.targetSlotBot?.CanBeStolen()) != true;

    static IEnumerable<Wait> WaitToReach(QzBotController bot)
    {
        // Arrival is judged by the remaining distance, so the path has to be ready first.
        while (bot.agent.IsPathPending)
            yield return Wait.Frame;

        while (bot.agent.RemainingDistance > SlotReach)
        {
            if (GivesUpAtLock(bot))
                yield break;
            // A creature that vanishes during the walk makes the bot choose again, while one found
            // missing on arrival makes it try another slot of the same house.
            if (TargetSlotEmpty(bot))
            {
                bot.ChooseAgain();
                yield break;
            }
            yield return Wait.Frame;
        }

        if (TargetSlotEmpty(bot))
        {
            // On success a new WaitToReach is already running for the new slot, so this one ends
            // either way.
            if (!TryFindNewTargetSlot(bot))
                bot.ChooseAgain();
            yield break;
        }

        bot.agent.IsStopped = true;
        yield return Wait.Frame;

        // Asked again because a frame has passed since the last look, and someone else may have
        // got there first.
        if (SlotUnavailable(bot))
            bot.ChooseAgain();
        else
            StealQuibblet(bot);
    }

    /// <summary>
    /// True means that the bot has already been sent to idle, so the caller must stop at once and
    /// not touch the theft any more.
    /// </summary>
    static bool GivesUpAtLock(QzBotController bot)
    {
        if (!IsTargetLocked(bot))
            return false;

        Log.Info($"{bot.txtName.Text} was locked out.");
        bot.Idle();
        return true;
    }

    static void StealQuibblet(QzBotController bot)
    {
        // The walk loop does not run when the bot starts within reach of the slot, so the lock is
        // tested once more before the creature is taken.
        if (GivesUpAtLock(bot))
            return;

        bot.SetCarryAnim(true);
        var creature = AssignQuibbletToBot(bot);
        AttachQuibbletToBot(bot, creature);
        Log.Info($"{bot.txtName.Text} took {creature.SceneObject}.");
        if (bot.myBotHome is not { } home)
            return;

        bot.WalkTo(home.pointDropSteal.Position);
        bot.StartRoutine(WaitToDropAtHome(bot, creature));
    }

    static QuibbletChar AssignQuibbletToBot(QzBotController bot)
    {
        if (bot.targetSlotPlayer is { } playerSlot)
        {
            // Has to leave curQuibbletChar in place, since the next line reads the creature from
            // there.
            playerSlot.LoseToThief();
            return bot.curQuibblet = playerSlot.curQuibbletChar!;
        }

        // Not null here: SlotUnavailable has ruled out the case where both targets are missing.
        var botSlot = bot.targetSlotBot!;
        botSlot.isBeingStolen = true;
        return bot.curQuibblet = botSlot.curQuibbletChar!;
    }

    static void AttachQuibbletToBot(QzBotController bot, QuibbletChar creature) => creature.PlaceOn(bot.pointQuibblet);

    static IEnumerable<Wait> WaitToDropAtHome(QzBotController bot, QuibbletChar creature)
    {
        yield return Wait.Until(bot.IsBackHome);

        bot.Halt();
        bot.SetCarryAnim(false);
        DropQuibbletToHome(bot, creature);
        // Comes before Idle, because Exit treats a creature still in curQuibblet as an interrupted
        // theft.
        bot.ResetStealState();
        bot.Idle();
    }

    static void DropQuibbletToHome(QzBotController bot, QuibbletChar creature)
    {
        // Happens before the creature's origin is overwritten. The origin then becomes the new
        // slot, or nothing at all when the home is full.
        bot.ReleaseRobbedSlot(creature);
        var slot = bot.myBotHome!.GetEmptySlot();
        (creature.originalSlot, creature.originalSlotBot) = (null, slot);
        if (slot is null)
            bot.LeaveWithoutSlot(creature);
        else
            slot.Seat(creature);
    }

    static void ResetStolenQuibblet(QzBotController bot)
    {
        // Nothing more is done when the creature could be returned. Otherwise the robbed slot is
        // released and the creature is left without one.
        if (bot.curQuibblet is not { } creature || QzBotController.ReturnToOrigin(creature))
            return;

        bot.ReleaseRobbedSlot(creature);
        bot.LeaveWithoutSlot(creature);
    }

    static void Reset(QzBotController bot)
    {
        bot.ResetStealState();
        (bot.targetPoint, bot.stealedNotDrop) = (null, false);
        bot.SetCarryAnim(false);
    }
}
