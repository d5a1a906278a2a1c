/*
 * Plays the older houses in a scene that takes the place of the game's own. Collect, BeRobbed, the
 * two LockUp calls and BreakIn follow the trade between the player's house and its rivals, and the
 * remaining steps cover the pickup, the book and the upper floor. Progress carries over from step
 * to step within one session. VisitSecondFloor comes last because it edits the save and restarts.
 */
using Pilferox.Content;

namespace Pilferox.Playtest;

public sealed class OldQuarter : Scenario
{
    public override string Summary =>
        "The older houses earn, are robbed, lock and open; their pickups and their book work.";

    public override RunOptions Options => OldQuarterScene.InPlaceOfGame(base.Options);

    /// <summary>
    /// Looked up anew on each access, so it also finds the right house after the restart in
    /// VisitSecondFloor. First throws if the scene has no such house.
    /// </summary>
    static House Home => Scenes.FindAll<House>().First(house => house.IsPlayers);
    static House Magpies => Scenes.FindAll<House>().First(house => !house.IsPlayers);

    /// <summary>Against the rivals' traps, which lie where chance puts them.</summary>
    public override void Prepare(PreferenceStore save) => save[SaveKeys.Shield] = 1;

    public override void Run(Play play)
    {
        play.EnterGame();
        play.Shot("market");
        Collect(play);
        BeRobbed(play);
        LockUp(play, Home.GroundFloor.lockBase, seconds: 60);
        BreakIn(play);
        LockUp(play, Home.GroundFloor.lockBaseReward, seconds: 300);
        EarnUpgradeCreature(play);
        ReadBook(play);
        VisitSecondFloor(play);
    }

    static void Collect(Play play)
    {
        play.LookAlong(180);
        play.WalkTo(Home.GetPlayerPoint());
        play.Shot("earning");
        var gold = The.Profile.Gold;
        // Reaching one button need not pay, so the loop looks for a slot with money again until
        // the gold changes.
        while (The.Profile.Gold == gold)
        {
            var slot = play.WaitFor(() => Array.Find(Home.GroundFloor.floorSlots, slot => slot.money > 0));
            play.WalkTo(slot._slotButton);
        }
        play.Shot("paid");
    }

    static void BeRobbed(Play play)
    {
        var thief = play.Find<BotController>("Thief Magpie")._botAction;
        play.WalkTo(Home.GetPlayerPoint());
        // Waits for empty hands first, so that what the thief carries next is a theft seen from
        // its start.
        play.WaitUntil(() => thief.Carried is null, seconds: 30);
        var loot = play.WaitFor(() => thief.Carried, seconds: 300);
        // Counted while the loot is still on its way. The inventory must be one smaller once the
        // loot stands in a rival's slot.
        var owned = The.Profile.quibbletInventory.Count;
        play.Wait(0.38f);
        play.CheckEqual("Someone is stealing your " + loot.rawQuibblet.Name, The.UI.warningPanel.warningText.Text);
        play.Check(The.UI.warningPanel.warningText.SceneObject.IsActiveInScene);
        play.Shot("robbed");

        play.LookAlong(0);
        play.WalkTo(OldStreet.Gate.Position);
        play.Shot("thief-runs-home");
        // While the loot has no slot the left side is null, which does not equal the house, so the
        // wait goes on.
        play.WaitUntil(() => loot.slot?._house == Magpies, seconds: 30);
        play.CheckEqual(owned - 1, The.Profile.quibbletInventory.Count);
    }

    /// <summary>
    /// The duration serves both as the limit of the wait and as the expected length: for 60, the
    /// lock must last between 59.8 and 60.2 seconds of game time.
    /// </summary>
    static void LockUp(Play play, LockBase pad, float seconds)
    {
        play.LookAlong(180);
        play.WalkTo(pad, until: () => pad.IsLocked);
        if (pad.isLockReward)
            play.SitThroughVideo();
        // Taken after any video and before the walk, so the walking time counts towards the lock.
        var start = Time.Now;
        play.WalkTo(Home.GetQuibbletPoint.Position);
        play.Check(Home.GroundFloor.houseDoor.SceneObject.IsActive);
        play.Shot($"locked-for-{seconds}");
        play.WaitUntil(Home.IsUnlocked, seconds);
        play.CheckBetween(seconds - 0.2f, seconds + 0.2f, (float)(Time.Now - start));
    }

    static void BreakIn(Play play)
    {
        play.LookAlong(0);
        var key = play.Find<BoosterReward>();
        play.WalkTo(key);
        play.SitThroughVideo();
        play.CheckEqual(1, The.Profile.boosterProfile.magicKey);

        var house = play.WaitFor(() => Scenes.FindAll<House>().Find(IsLockedForLong), seconds: 900);
        play.WalkTo(house.GetQuibbletPoint.Position);
        play.Shot("rival-locked");

        // A turret inside may throw the player back five times. The lock would outlast even that.
        play.WalkTo(house.GetPlayerPoint(), seconds: 30, until: house.IsUnlocked);
        play.Check(house.IsUnlocked());
        play.WalkTo(house.GetPlayerPoint());
        play.Shot("opened-by-key");

        // Only a rival's long lock will do. The walk in may take 30 seconds, and a lock that ran
        // out by itself meanwhile would prove nothing about the key.
        static bool IsLockedForLong(House house) =>
            house.GroundFloor.lockBase is { IsLocked: true, lockDuration: > 50 } && !house.IsPlayers;
    }

    static void EarnUpgradeCreature(Play play)
    {
        play.LookAlong(90);
        var model = play.Find<SpawnQuibbletForUpgrade>()._currentModel!;
        for (var videos = 0; videos < model.rawQuibblet.Reward; videos++)
        {
            // Steps away from the model between videos, so each walk to it is a new approach. With
            // a reward of 3 the label must read 0/3, 1/3 and 2/3 in turn.
            play.WalkTo(OldStreet.UpgradePickup.Offset(3, 4).Position);
            play.CheckEqual($"{videos}/{model.rawQuibblet.Reward}", model.progressReward.txtInfoReward!.Text);
            play.Shot($"upgrade-pickup-{videos}");
            play.WalkTo(model);
            play.SitThroughVideo();
        }
        play.WaitUntil(() =>
            The.PlayerAction._buyQuibbletMonster is { isFree: true, quibbletType: OldQuarterScene.Wanted }
        );
    }

    static void ReadBook(Play play)
    {
        play.Click("Old book");
        play.Wait(0.6f);
        play.Shot("book");
        var stage = play.Find<RenderModelManager>().modelParent;
        play.Drag(Play.Screen(0.15f, 0.5f), Play.Screen(0.15f, 0.5f) + Vector2.UnitX * 200);
        // The turn is measured from a heading of 180, so the result depends on the stage standing
        // there before the drag.
        play.CheckBetween(-61, -55, Maths.AngleDelta(180, stage.EulerAngles.Y));
        play.Click("Golden");
        play.Shot("book-turned");
        play.Press(Key.Escape);
        play.Wait(0.5f);
    }

    /// <summary>Nothing in play opens the second floor, so this starts again from a save in which it is open.</summary>
    static void VisitSecondFloor(Play play)
    {
        // The house's ID is read and the save written while the first session still runs; the
        // restarted one then loads it.
        play.Save[SaveKeys.SecondFloor(Home.houseID)] = 1;
        play.CrashAndRestart();
        play.EnterGame();
        play.LookAlong(180);
        var door = Home.SecondFloor.houseDoor.Transform;
        play.WalkTo(Home.GetPlayerPoint());
        // The target lies two units behind the door, so the player has to pass through the
        // doorway.
        play.WalkToward(door.Position - door.Forward * 2);
        // The height tells the upper floor from the ground below it, with 0.1 allowed for small
        // differences.
        play.Check(Play.Walker.Position.Y > door.Position.Y - 0.1f);
        play.Shot("second-floor");
    }
}
