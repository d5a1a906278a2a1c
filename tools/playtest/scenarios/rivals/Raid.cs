/*
 * Raids bot homes twice over: once to bring a creature home, once to stay inside until the home
 * closes. TakeOne does the stealing for both and gives null when a try comes to nothing. GetAway
 * or Dawdle then plays out the ending, and gives false if it went another way, so that Run starts
 * a new try.
 */
using Pilferox.Content;

namespace Pilferox.Playtest;

sealed class Raid : Scenario
{
    const int MostTries = 12;

    public override string Summary =>
        "The player takes a creature from an open bot home and gets it home. A second try ends at a locked gate.";

    public override void Run(Play play)
    {
        play.EnterGame();
        // Any stops at the first success, so the later tries are played only after failures.
        play.Check(
            Enumerable.Range(0, MostTries).Any(_ => TakeOne(play) is not null && GetAway(play)),
            "a raid succeeds"
        );
        play.WalkTo(MapPlan.PlayerHouse.Offset(0, -12).Position);
        play.ShotOf(The.House.slots[0], "brought-home");

        play.Check(
            Enumerable.Range(0, MostTries).Any(_ => TakeOne(play) is { } home && Dawdle(play, home)),
            "a raid ends in eviction"
        );
    }

    /// <summary>Waits outside the home that opens next, as a raider would, and gives it if something could be taken.</summary>
    static QzBotHome? TakeOne(Play play)
    {
        // A home with less than 6 left on its timer is ranked last, as there is little time to
        // reach it. Of timers 3, 10 and 40, the one at 10 is chosen.
        var home = The.Map.houseManager.listHomeBot.MinBy(each =>
            each.lockTimer is > 0 and < 6 ? float.MaxValue : each.lockTimer
        )!;
        play.WalkClaimingChests(home.pointOut!.Position, within: 1.5f);
        play.LookTowards(home.pointDropSteal.Position);
        if (!home.isOpen)
            play.Shot("locked-home");
        play.WaitUntil(() => home.isOpen, seconds: 61);
        if (home.slotBots.Find(slot => slot.CanBeStolen()) is not { } slot)
            return null;

        // The walk ends for either of two reasons, so the button is looked at again to tell a
        // chance to steal from a closed home.
        play.WalkClaimingChests(slot.btnSlot.Position, until: () => The.Hud.stealQbBot.IsActive || !home.isOpen);
        if (!The.Hud.stealQbBot.IsActive)
            return null;

        play.Shot("open-home");
        play.Press(Key.E);
        return The.PlayerAction.stealing ? home : null;
    }

    static bool GetAway(Play play)
    {
        // Creature and slot are noted before the walk, because the player may no longer carry
        // anything after it.
        var creature = The.PlayerAction.Carried!;
        var slot = creature.originalSlotBot!;
        if (!play.BringHome())
            return false;

        play.Check(slot.curQuibbletChar != creature, "the bot's slot has let go of it");
        return true;
    }

    static bool Dawdle(Play play, QzBotHome home)
    {
        var creature = The.PlayerAction.Carried!;
        var slot = creature.originalSlotBot!;
        play.Wait(0.3f);
        play.Shot("dawdling");
        play.WaitUntil(() => !home.isOpen || !The.PlayerAction.stealing, seconds: 300);
        // The home is still open, so the creature was lost in some other way and this try shows
        // nothing about eviction.
        if (home.isOpen)
            return false;

        play.Wait(0.4f);
        play.Shot("evicted");
        play.CheckBetween(0, 1.5, Play.Walker.Position.DistanceTo(home.pointOut!.Position));
        play.Check(
            !The.PlayerAction.stealing && creature.Transform.Parent == slot.pointQuibblet,
            "the creature is back in its slot"
        );
        return true;
    }
}
