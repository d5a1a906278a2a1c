using Pilferox.Content;

namespace Pilferox.Tests;

public sealed class OlderHouseTests : Quarter
{
    [Fact]
    public void A_slot_earns_each_second_and_its_pad_pays_once()
    {
        var slot = Home.GroundFloor.floorSlots[2];
        slot.Cancel();
        slot.StartLoop();
        slot.StartLoop();
        Game.RunSeconds(3.1f);
        var gold = The.Profile.Gold;

        StandOnPadOf(slot);

        Assert.Equal(
            gold + 3 * (int)(The.Profile.GetRateGold() * slot._quibbletMonster!.GetMoneyPerSecond()),
            The.Profile.Gold
        );
        Assert.Equal(0, slot.money);
    }

    [Fact]
    public void A_stolen_creature_slows_the_player_and_moves_into_the_first_empty_slot()
    {
        var (robbed, empty) = (Rival.GroundFloor.floorSlots[0], Home.GroundFloor.floorSlots[^1]);
        var creature = Steal(robbed);
        Game.StandAt(OldStreet.Gate.Position);
        Game.Loop.Input.KeyDown(Key.W);
        Game.RunSeconds(1);
        var from = The.Player.Transform.Position;
        Game.RunSeconds(1);
        Game.Loop.Input.KeyUp(Key.W);
        Assert.Equal(The.Player._PlayerConfig.MoveSpeedQuibblet, from.DistanceTo(The.Player.Transform.Position), 0.1);

        Game.StandAt(Home.collectZone);

        Assert.Same(creature, empty._quibbletMonster);
        Assert.Equal((SlotState.Full, SlotState.Empty), (empty._state, robbed._state));
        Assert.Equal((int)creature.quibbletType, The.Profile.quibbletInventory[^1]);
        Game.RunUntil(() => empty.money > 0, seconds: 1.1f);
    }

    [Fact]
    public void A_rival_who_locks_up_takes_the_loot_back_and_sends_the_player_home()
    {
        var robbed = Rival.GroundFloor.floorSlots[0];
        var creature = Steal(robbed);

        Rival.SetLockDoor();
        Game.RunFrames(4);

        Assert.True(robbed.HasCreatureAtHome);
        Assert.Equal(robbed._quibbletPos.Position, creature.Transform.Position);
        Assert.Equal(OldStreet.Gate.Position.XZ, The.Player.Transform.Position.XZ);
    }

    [Fact]
    public void A_video_lock_outlasts_the_free_lock_before_it_and_ignores_one_after_it()
    {
        Game.StandAt(Home.GroundFloor.lockBase);
        Game.RunSeconds(30);
        Game.StandAt(Home.GroundFloor.lockBaseReward);
        Game.RunUntil(() => Home.GroundFloor.lockBaseReward.IsLocked);

        Game.StandAt(OldStreet.Gate.Position);
        Home.SetLockDoor();
        Game.StandAt(Home.GroundFloor.lockBaseReward);
        Game.RunSeconds(299);

        Assert.False(Home.IsUnlocked());
        Assert.Equal(["watch_ads_lock_house"], Game.Ads[AdsType.Rewarded].Placements);
        Game.RunUntil(Home.IsUnlocked, seconds: 1.2f);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Only_a_magic_key_opens_a_locked_house_and_it_is_kept(int keys, bool opens)
    {
        The.Profile.boosterProfile.ChangeMagicKey(keys);
        Rival.SetLockDoor();
        var door = Rival.GroundFloor.houseDoor.Transform;

        Game.StandAt(door.Position + door.Forward);

        Assert.Equal((opens, keys), (Rival.IsUnlocked(), The.Profile.boosterProfile.magicKey));
    }

    [Fact]
    public void A_house_keeps_up_its_traps_and_never_has_too_many()
    {
        The.Config.timeSpawnTrapAtBotHouse = 10;
        Rival.InitTrapInHouse();
        Game.RunSeconds(7);
        Assert.InRange(Rival.quantityTrap, 2, 4);
        Game.RunSeconds(40);
        Assert.Equal(4, Rival.quantityTrap);

        Rival.RemoveUsedTrapPosition(Rival.posTrapsFloors_1[0].Position);
        Rival.SpawnNewTrap();

        Assert.Equal(3, Rival.quantityTrap);
        Game.RunUntil(() => Rival.quantityTrap == 4, seconds: 11);
    }

    [Fact]
    public void The_portal_leaves_no_slot_or_hand_holding_a_destroyed_creature()
    {
        var kind = FirstSlot._quibbletMonster!.quibbletType;
        FirstSlot.Sell();
        BeRobbed();
        Steal(Rival.GroundFloor.floorSlots[0]);

        The.UI.DestroyAllQuibblet();
        Game.RunSeconds(2);

        Assert.All(
            Scenes.FindAll<Slot>(),
            slot => Assert.Equal((SlotState.Empty, null, 0), (slot._state, slot._quibbletMonster, slot.money))
        );
        Assert.Null(Thief._botAction._StealSlot);
        Assert.False(The.Player._scrollingArrow.SceneObject.IsActive);
        Assert.True(The.Pool.InstantiateQuibbletMonster(kind, Vector3.Zero)!.IsRunning);
    }

    QuibbletMonster Steal(Slot slot)
    {
        StandOnPadOf(slot);
        Game.RunSeconds(0.3f);
        Game.Loop.Input.KeyDown(Key.E);
        Game.Loop.Input.KeyUp(Key.E);
        Game.RunFrames(2);
        Assert.True(slot._quibbletMonster!.IsCarriedBy(The.Player.Transform));
        return slot._quibbletMonster;
    }
}
