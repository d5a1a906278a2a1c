/*
 * Seeds a save, plays until there is progress to keep, restarts nine hours later and compares. The
 * custom culture swaps comma and point, so that numbers written or read in the machine's own style
 * would come out wrong. BringACreatureHome supplies the creature whose earnings change the saved
 * gold.
 */
using System.Globalization;

namespace Pilferox.Playtest;

public sealed class ComeBack : Scenario
{
    static readonly Vector3 TrapPlace = new(1.5f, -11.9f, -20.25f);

    public override string Summary => "After a quit and a new start all is as it was, also with a decimal comma.";

    /// <summary>Made by hand, because not every machine has the data of other cultures.</summary>
    public override CultureInfo Culture =>
        new("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };

    public override void Prepare(PreferenceStore save)
    {
        save[SaveKeys.Gold] = 1234.5f;
        save[SaveKeys.Strength] = 12;
        // The same point as TrapPlace, as text. Here the comma parts the coordinates, so reading
        // it with a decimal comma would garble them.
        save[SaveKeys.PlacedBearTraps] = "1.5,-11.9,-20.25";
        // Slot 3 is filled, which leaves slot 0 for the creature brought home during the run.
        save[QZHouseProfile.KEY_SLOT_PREFIX + 3] = (int)QZQuibbletType.Snailamp_Golden;
    }

    public override void Run(Play play)
    {
        play.EnterGame();
        var slot = BringACreatureHome(play);
        play.Wait(2);
        play.WalkTo(slot.SceneObject.RequireInChildren<QzBtnGetMoney>());
        play.WaitUntil(() => slot.currentMoney > 0);
        // Gold above the seeded 1234.5 shows that the slot's money was collected, not just earned.
        play.Check(The.Profile is { Gold: > 1234.5f, Cup: > 0, QzQuibbletUnlock.Count: > 0 });
        play.Shot("before-leaving");
        var left = new SavedProgress();

        play.Restart(away: TimeSpan.FromHours(9));

        // Compared before the game is entered again, since further play could change the values.
        left.CheckRestored(play);
        play.CheckEqual(TrapPlace, The.Inventory.posBearTrapUsed.Single());
        play.EnterGame();
        play.WalkTo(The.House.slots[0].btnSlot, within: 5);
        play.Shot("back-again");
    }

    /// <summary>Goes out again as often as a rival or a boss gets in the way.</summary>
    static QZSlot BringACreatureHome(Play play)
    {
        var (player, slot) = (The.PlayerAction, The.House.slots[0]);
        for (var tries = 0; !slot.IsOccupied; tries++)
        {
            play.Check(tries < 20, "a creature gets home");
            var nearest = The
                .Map.spawnQuibbletManager.listQuibbletChars.Where(each => each.IsFree)
                .MinBy(each => Vector3.Distance(each.Transform.Position, player.Transform.Position))!;
            // The walk also ends if the creature stops being free. The key press then may take
            // nothing, and the loop tries again with the nearest free one.
            play.WalkTo(nearest, until: () => The.Hud.stealQuibbletBtn.IsActive || !nearest.IsFree);
            play.Press(Key.E);
            play.WalkTo(slot.btnSlot, until: () => !player.stealing);
            if (player.quibbletChar is null && !slot.IsOccupied)
                play.WalkTo(The.Hub.gatePlayer.Position);
        }
        return slot;
    }
}
