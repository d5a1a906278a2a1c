using Pilferox.Content;
using Pilferox.Engine.Trees;
using static Pilferox.Engine.Trees.Branches;

namespace Pilferox.Tests;

public sealed class TreeBotTests : Quarter
{
    BotAction Body => Thief._botAction;

    [Fact]
    public void A_thief_with_a_full_house_sells_five_and_delivers()
    {
        foreach (var slot in Rival.GroundFloor.floorSlots.Where(slot => !slot.HasCreatureAtHome))
            slot.SetInfo(The.Pool.InstantiateQuibbletMonster(QuibbletType.Mossbun, Vector3.Zero)!);
        var owned = The.Profile.quibbletInventory.Count;
        var loot = BeRobbed();
        var robbed = loot.slot!;

        Game.RunUntil(() => loot.slot != robbed, seconds: 30);

        Assert.Same(Rival, loot.slot!._house);
        Assert.Equal(2, Rival.GroundFloor.floorSlots.Count(slot => slot.HasCreatureAtHome));
        Assert.Equal((SlotState.Empty, owned - 1), (robbed._state, The.Profile.quibbletInventory.Count));
    }

    [Fact]
    public void A_creature_sold_out_of_a_thiefs_hands_is_not_delivered()
    {
        var loot = BeRobbed();
        var full = Rival.GroundFloor.floorSlots.Count(slot => slot.HasCreatureAtHome);

        loot.slot!.Sell();
        Game.RunFrames(2);

        Assert.Equal((null, 0), (Body._StealSlot, Body._MoveId));
        Assert.False(Thief._canStealQuibblet || loot.IsRunning);
        Assert.Equal(full, Rival.GroundFloor.floorSlots.Count(slot => slot.HasCreatureAtHome));
    }

    [Theory]
    [InlineData(WeaponType.BearTrap)]
    [InlineData(WeaponType.SpikeTrap)]
    public void A_trap_holds_a_thief_for_three_seconds_and_the_creature_goes_back(WeaponType trap)
    {
        var slot = BeRobbed().slot!;
        The.Hub._trapManager.Place(trap, Thief.Transform.Position, Rival.houseID);
        Game.RunFrames(4);
        Assert.False(Thief._isStunned);

        The.Hub._trapManager.PlaceTrap(trap, Thief.Transform.Position, Home.houseID);
        Game.RunSeconds(2.9f);

        Assert.True(Thief._isStunned && slot.HasCreatureAtHome && slot.money > 0);
        Assert.Empty(The.Inventory.PlacedTraps(trap)!);
        Game.RunUntil(() => !Thief._isStunned && !Body._Agent.IsStopped, seconds: 0.3f);
    }

    [Fact]
    public void A_bullet_throws_a_bot_away_from_the_turret_and_it_walks_on_afterwards()
    {
        Body._Agent.Warp(OldStreet.Market.Position);
        The.Hub._trapManager.Place(WeaponType.GunTurret, OldStreet.Market.Offset(-12, 0).Position, Home.houseID);
        Game.RunUntil(() => Thief.isBeingKnockedBack);
        Thief._behaviorTree.Enabled = true;

        Game.RunSeconds(2.8f);

        Assert.Equal(Thief.knockbackDistance, Thief.Transform.Position.X - OldStreet.Market.X, 0.5);
        Game.RunUntil(() => !Thief.IsHitAttack && Body._Agent.Velocity != Vector3.Zero, seconds: 1);
    }

    [Theory]
    [InlineData(WeaponType.Sword, 13, 3)]
    [InlineData(WeaponType.IceSlap, 0, 4)]
    [InlineData(WeaponType.CosmicSlap, 13, 3)]
    public void The_weapon_in_the_players_hand_decides_what_a_hit_does(WeaponType weapon, float thrown, float down)
    {
        Body._Agent.Warp(OldStreet.Market.Position);
        Game.StandAt(OldStreet.Market.Offset(-2, 0).Position);
        The.UI.inventoryPanel.weaponTypeChoose = weapon;

        Thief.TakeDamage(The.Player.Transform, isFromPlayer: true);
        Game.RunSeconds(4);

        Assert.Equal(thrown, Thief.Transform.Position.X - OldStreet.Market.X, 0.1);
        Assert.Equal((down, false), (Thief.timeToStandUp, Thief.isBeingKnockedBack));
    }

    [Fact]
    public void Locking_the_house_empties_a_thiefs_hands_and_strikes_it_away_when_it_comes_back()
    {
        Body._Agent.Warp(Home.GetPlayerPoint());
        Body.StealQuibblet(FirstSlot);
        Game.RunFrames(3);

        Home.SetLockDoor();
        Assert.True(FirstSlot.HasCreatureAtHome);

        Body._Agent.Warp(Home.GetQuibbletPoint.Position);
        Game.RunFrames(3);
        Body._Agent.SetDestination(Home.GetPlayerPoint());
        Game.RunUntil(() => Thief.isBeingKnockedBack, seconds: 2);
    }

    [Fact]
    public void Fighting_tasks_fail_when_there_is_no_target()
    {
        var (target, flag, failed) = (new TreeVariable<SceneObject>(), new TreeVariable<bool> { Value = true }, false);
        Order(
            FirstOf(
                new IsRangeAttack
                {
                    target = target,
                    canAttack = flag,
                    isDetectedPlayer = flag,
                },
                new BotChase
                {
                    target = target,
                    canAttack = flag,
                    isDetectedPlayer = flag,
                },
                new BotAttack { target = target, canAttack = flag },
                Do(() => failed = true)
            )
        );

        Game.RunFrames(2);

        Assert.True(failed);
    }

    [Theory]
    [InlineData(0, 10, true)]
    [InlineData(55, 10, true)]
    [InlineData(70, 10, false)]
    [InlineData(0, 15, false)]
    public void A_bot_sees_a_cone_in_front_of_it(float bearing, float distance, bool seen)
    {
        var detected = new TreeVariable<bool>();
        var post = OldStreet.Gate with { Yaw = bearing };
        Body._Agent.Warp(post.Position);
        Thief.SceneObject.Turned();
        Game.StandAt(post.Offset(0, distance).Position);

        Order(
            new LookAround
            {
                eye = Thief.Transform,
                playerLayer = LayerMask.Of(Layers.Player),
                isDetectedPlayer = detected,
            }
        );
        Game.RunFrames(2);

        Assert.Equal((seen, seen), (detected.Value, Thief._attackTarget == The.Player));
    }

    [Fact]
    public void A_pooled_bot_on_a_broom_patrols_without_moving_its_legs()
    {
        var bot = The.Pool.InstantiateBotController(CharacterType.Kitty, OldStreet.Gate.Position);
        bot.SetInfo(7, "Rider");
        bot.SetVehicle(The.Pool.InstantiateBotVehicle(bot._vehicleType = VehicleType.MagicBroom, Vector3.Zero));

        Game.RunUntil(() => bot._botAction._Agent.Velocity != Vector3.Zero);

        Assert.False(bot._botAction._Animator!.GetBool(AnimatorParameters.IS_MOVE));
    }
}
