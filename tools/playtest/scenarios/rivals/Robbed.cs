using Pilferox.Content;

namespace Pilferox.Playtest;

sealed class Robbed : Scenario
{
    const float Patience = 400;
    const float JustTaken = 1.5f;

    public override string Summary =>
        "A bot takes a creature from the open house. A hit sends the creature back, and a lock throws the next thief out.";

    static List<QzBotController> Bots => The.Map.spawnBotManager.ListBot;

    public override void Prepare(PreferenceStore save)
    {
        // At the back, so that there is time to stop a thief.
        foreach (var slot in (int[])[4, 5, 6, 7])
            save[QZHouseProfile.KEY_SLOT_PREFIX + slot] = (int)QZQuibbletType.Kettlecrab + 4 * slot;
    }

    public override void Run(Play play)
    {
        play.EnterGame();
        HitTheThief(play);
        LockTheThiefOut(play);
    }

    static QzBotController? Thief() => Bots.Find(bot => bot is { targetSlotPlayer: not null, curQuibblet: not null });

    /// <summary>A thief who has only just taken the creature, with the whole house still to cross.</summary>
    static QzBotController? NewThief() =>
        Thief() is { targetSlotPlayer: { } slot } thief
        && thief.Transform.Position.DistanceTo(slot.btnSlot.Transform.Position) < JustTaken
            ? thief
            : null;

    static void HitTheThief(Play play)
    {
        play.WalkTo(MapPlan.PlayerHouse.Offset(0, -11).Position);
        play.LookTowards(MapPlan.PlayerHouse.Offset(0, -20).Position);
        var thief = play.WaitFor(Thief, Patience);
        var (slot, creature) = (thief.targetSlotPlayer!, thief.curQuibblet!);
        play.Wait(0.3f);
        play.Shot("carried-off");
        play.Check(slot.isBeingStolen && creature.Transform.IsInside(thief.Transform));

        // The others come for the same slot, and one of them may take the creature again as soon as it is back.
        while (Bots.Find(bot => bot.curQuibblet == creature) is { } carrier)
        {
            thief = carrier;
            play.WalkTo(thief, within: 2.2f);
            play.Press(Key.F);
            play.Wait(0.25f);
        }
        play.Shot("hit");
        play.Check(thief.qzBotAction.isHit && thief.effStun.IsActive);
        play.Check(creature.Transform.Parent == slot.qbPlace && slot.CanBeStolen(), "the creature is back in its slot");
        play.Wait(0.5f);
        play.ShotOf(thief, "stunned");
    }

    static void LockTheThiefOut(Play play)
    {
        var pad = Scenes.FindAll<DoorLock>().Single(each => !each.isAds);
        while (true)
        {
            play.WalkTo(MapPlan.PlayerHouse.Offset(0, 4).Position);
            play.LookTowards(MapPlan.PlayerHouse.Offset(0, -20).Position);

            var thief = play.WaitFor(NewThief, Patience);
            var (slot, creature) = (thief.targetSlotPlayer!, thief.curQuibblet!);
            play.Shot("second-thief");

            // Another bot may knock the thief down first, and then the creature is back before the door shuts.
            play.WalkTo(pad, until: () => !The.House.isOpen || thief.curQuibblet != creature);
            if (The.House.isOpen)
                continue;

            play.WaitUntil(() => thief.curQuibblet is null, seconds: 1);
            play.CheckBetween(0, 3, thief.Transform.Position.DistanceTo(The.House.pointOut.Position));
            play.Check(creature.Transform.Parent == slot.qbPlace, "the thief leaves empty-handed");
            play.Wait(0.3f);
            play.ShotOf(thief, "locked-out");
            return;
        }
    }
}
