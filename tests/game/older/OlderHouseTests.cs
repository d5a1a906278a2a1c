/*
 * Checks how the old quarter's houses handle earnings, theft, locks, traps and the portal. Each
 * test starts its own Quarter, whose constructor halts the thieves' trees and the houses' routines
 * and clears the traps, so a test has to start whatever it wants running. The player is then stood
 * on pads and zones, time is run, and slots, profile and locks are read. Tests that need loot in
 * the player's hands get it through Steal.
 */
using Pilferox.Content;

namespace Pilferox.Tests;

public sealed class OlderHouseTests
{
    [Fact]
    public void A_slot_earns_each_second_and_its_pad_pays_once()
    {
        using var quarter = new Quarter();
        var slot = quarter.Home.GroundFloor.floorSlots[2];
        slot.Cancel();
        slot.StartLoop();
        // A second start must not add a second loop: two of them would earn six times in 3.1
        // seconds, where the assertion allows three.
        slot.StartLoop();
        quarter.Game.RunSeconds(3.1f);
        var gold = The.Profile.Gold;

        quarter.StandOnPadOf(slot);

        // The cast cuts each second's earning to a whole number before multiplying: at 4.5 a
        // second the pad pays 3 * 4 = 12, not 13.
        Assert.Equal(
            gold + 3 * (int)(The.Profile.GetRateGold() * slot._quibbletMonster!.GetMoneyPerSecond()),
            The.Profile.Gold
        );
        Assert.Equal(0, slot.money);
    }

    [Fact]
    public void A_stolen_creature_slows_the_player_and_moves_into_the_first_empty_slot()
    {
        using var quarter = new Quarter();
        var (robbed, empty) = (quarter.Rival.GroundFloor.floorSlots[0], quarter.Home.GroundFloor.floorSlots[^1]);
        var creature = Steal(quarter, robbed);
        quarter.Game.StandAt(OldStreet.Gate.Position);
        quarter.Game.Loop.Input.KeyDown(Key.W);
        quarter.Game.RunSeconds(1);
        // Only the second that follows is measured, so the distance covered equals the speed in
        // units per second.
        var from = The.Player.Transform.Position;
        quarter.Game.RunSeconds(1);
        quarter.Game.Loop.Input.KeyUp(Key.W);
        Assert.Equal(The.Player._PlayerConfig.MoveSpeedQuibblet, from.DistanceTo(The.Player.Transform.Position), 0.1);

        quarter.Game.StandAt(quarter.Home.collectZone);

        Assert.Same(creature, empty._quibbletMonster);
        Assert.Equal((SlotState.Full, SlotState.Empty), (empty._state, robbed._state));
        Assert.Equal((int)creature.quibbletType, The.Profile.quibbletInventory[^1]);
        quarter.Game.RunUntil(() => empty.money > 0, seconds: 1.1f);
    }

    [Fact]
    public void A_rival_who_locks_up_takes_the_loot_back_and_sends_the_player_home()
    {
        using var quarter = new Quarter();
        var robbed = quarter.Rival.GroundFloor.floorSlots[0];
        var creature = Steal(quarter, robbed);

        quarter.Rival.SetLockDoor();
        quarter.Game.RunFrames(4);

        Assert.True(robbed.HasCreatureAtHome);
        Assert.Equal(robbed._quibbletPos.Position, creature.Transform.Position);
        Assert.Equal(OldStreet.Gate.Position.XZ, The.Player.Transform.Position.XZ);
    }

    [Fact]
    public void A_creature_that_a_thief_takes_first_is_no_longer_the_players_to_steal()
    {
        using var quarter = new Quarter();
        var slot = quarter.Rival.GroundFloor.floorSlots[0];
        // The player's house comes first in the list, so houses run one ahead of bots: bot 0 has
        // house 1, and bot 1 delivers to house 2.
        var (other, itsHome) = (Scenes.FindAll<BotController>()[1]._botAction, Scenes.FindAll<House>()[2]);
        quarter.StandOnPadOf(slot);

        other.StealQuibblet(slot);
        other.Deliver(itsHome.GroundFloor.floorSlots[^1]);
        quarter.Game.StandAt(quarter.Home.collectZone);

        Assert.True(itsHome.GroundFloor.floorSlots[^1].HasCreatureAtHome);
        Assert.Null(The.PlayerAction._stealQuibbletMonster);
    }

    [Fact]
    public void A_video_lock_outlasts_the_free_lock_before_it_and_ignores_one_after_it()
    {
        using var quarter = new Quarter();
        quarter.Game.StandAt(quarter.Home.GroundFloor.lockBase);
        quarter.Game.RunSeconds(30);
        quarter.Game.StandAt(quarter.Home.GroundFloor.lockBaseReward);
        quarter.Game.RunUntil(() => quarter.Home.GroundFloor.lockBaseReward.IsLocked);

        quarter.Game.StandAt(OldStreet.Gate.Position);
        quarter.Home.SetLockDoor();
        // This second visit to the pad falls within the video lock, and the single placement
        // asserted below shows that it plays no further video.
        quarter.Game.StandAt(quarter.Home.GroundFloor.lockBaseReward);
        quarter.Game.RunSeconds(299);

        Assert.False(quarter.Home.IsUnlocked());
        Assert.Equal(["watch_ads_lock_house"], quarter.Game.Ads[AdsType.Rewarded].Placements);
        quarter.Game.RunUntil(quarter.Home.IsUnlocked, seconds: 1.2f);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Only_a_magic_key_opens_a_locked_house_and_it_is_kept(int keys, bool opens)
    {
        using var quarter = new Quarter();
        The.Profile.boosterProfile.ChangeMagicKey(keys);
        quarter.Rival.SetLockDoor();
        var door = quarter.Rival.GroundFloor.houseDoor.Transform;

        quarter.Game.StandAt(door.Position + door.Forward);

        // The count is compared with the number given, so a door that used up its key would fail
        // the second row with 0 instead of 1.
        Assert.Equal((opens, keys), (quarter.Rival.IsUnlocked(), The.Profile.boosterProfile.magicKey));
    }

    [Fact]
    public void A_house_keeps_up_its_traps_and_never_has_too_many()
    {
        using var quarter = new Quarter();
        The.Config.timeSpawnTrapAtBotHouse = 10;
        quarter.Rival.InitTrapInHouse();
        quarter.Game.RunSeconds(7);
        Assert.InRange(quarter.Rival.quantityTrap, 2, 4);
        // One trap every 10 seconds would add four by now to the two or more already there, so
        // exactly 4 shows the cap.
        quarter.Game.RunSeconds(40);
        Assert.Equal(4, quarter.Rival.quantityTrap);

        quarter.Rival.RemoveUsedTrapPosition(quarter.Rival.posTrapsFloors_1[0].Position);
        quarter.Rival.SpawnNewTrap();

        // Freeing a position lowers the count at once, but SpawnNewTrap adds its trap only after
        // the delay of 10 seconds, hence the wait of up to 11.
        Assert.Equal(3, quarter.Rival.quantityTrap);
        quarter.Game.RunUntil(() => quarter.Rival.quantityTrap == 4, seconds: 11);
    }

    [Fact]
    public void The_portal_leaves_no_slot_or_hand_holding_a_destroyed_creature()
    {
        using var quarter = new Quarter();
        var kind = quarter.FirstSlot._quibbletMonster!.quibbletType;
        // The portal has to cope with a sold slot, a creature in the thief's hands and one in the
        // player's. The kind is read beforehand because selling empties the slot.
        quarter.FirstSlot.Sell();
        quarter.BeRobbed();
        Steal(quarter, quarter.Rival.GroundFloor.floorSlots[0]);

        The.UI.DestroyAllQuibblet();
        // Gives an earning loop time to tick, so that one left running would show up as money.
        quarter.Game.RunSeconds(2);

        Assert.All(
            Scenes.FindAll<Slot>(),
            slot => Assert.Equal((SlotState.Empty, null, 0), (slot._state, slot._quibbletMonster, slot.money))
        );
        Assert.Null(quarter.Thief._botAction._StealSlot);
        Assert.False(The.Player._scrollingArrow.SceneObject.IsActive);
        Assert.True(The.Pool.InstantiateQuibbletMonster(kind, Vector3.Zero)!.IsRunning);
    }

    /// <summary>
    /// Takes the creature of a filled slot by standing on its pad and pressing E. The slot still
    /// refers to the creature while it is carried, so it can be returned from there; the slot
    /// becomes empty on delivery.
    /// </summary>
    static QuibbletMonster Steal(Quarter quarter, Slot slot)
    {
        quarter.StandOnPadOf(slot);
        quarter.Game.RunSeconds(0.3f);
        quarter.Game.Loop.Input.KeyDown(Key.E);
        quarter.Game.Loop.Input.KeyUp(Key.E);
        quarter.Game.RunFrames(2);
        Assert.True(slot._quibbletMonster!.IsCarriedBy(The.Player.Transform));
        return slot._quibbletMonster;
    }
}
