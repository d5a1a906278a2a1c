/*
 * Checks how thieves steal, get hurt, see and patrol. Quarter switches off the trees of the bots
 * in the scene, so a thief acts only once a test wakes it: BeRobbed enables its own tree, Order
 * gives it another one, and some tests call its body directly while the tree stays off. Each test
 * then runs the game for a set time or until a condition holds, and reads the bot, the slots and
 * the profile.
 */
using Pilferox.Content;
using Pilferox.Engine.Trees;
using static Pilferox.Engine.Trees.Branches;

namespace Pilferox.Tests;

public sealed class TreeBotTests
{
    [Fact]
    public void A_thief_with_a_full_house_sells_five_and_delivers()
    {
        using var quarter = new Quarter();
        foreach (var slot in quarter.Rival.GroundFloor.floorSlots.Where(slot => !slot.HasCreatureAtHome))
            slot.SetInfo(The.Pool.InstantiateQuibbletMonster(QuibbletType.Mossbun, Vector3.Zero)!);
        var owned = The.Profile.quibbletInventory.Count;
        var loot = quarter.BeRobbed();
        // Kept because the loot's slot changes on delivery, and that change is what the wait below
        // looks for.
        var robbed = loot.slot!;

        quarter.Game.RunUntil(() => loot.slot != robbed, seconds: 30);

        Assert.Same(quarter.Rival, loot.slot!._house);
        // The six full slots lose five creatures to the sale and gain the loot: 6 - 5 + 1 = 2.
        Assert.Equal(2, quarter.Rival.GroundFloor.floorSlots.Count(slot => slot.HasCreatureAtHome));
        Assert.Equal((SlotState.Empty, owned - 1), (robbed._state, The.Profile.quibbletInventory.Count));
    }

    [Fact]
    public void A_creature_sold_out_of_a_thiefs_hands_is_not_delivered()
    {
        using var quarter = new Quarter();
        var loot = quarter.BeRobbed();
        var full = quarter.Rival.GroundFloor.floorSlots.Count(slot => slot.HasCreatureAtHome);

        // Carried loot still belongs to the slot it was taken from, so selling that slot takes the
        // creature out of the thief's hands.
        loot.slot!.Sell();
        quarter.Game.RunFrames(2);

        Assert.Equal((null, 0), (quarter.Body._StealSlot, quarter.Body._MoveId));
        Assert.False(quarter.Thief._canStealQuibblet || loot.IsRunning);
        Assert.Equal(full, quarter.Rival.GroundFloor.floorSlots.Count(slot => slot.HasCreatureAtHome));
    }

    [Theory]
    [InlineData(WeaponType.BearTrap)]
    [InlineData(WeaponType.SpikeTrap)]
    public void A_trap_holds_a_thief_for_three_seconds_and_the_creature_goes_back(WeaponType trap)
    {
        using var quarter = new Quarter();
        var slot = quarter.BeRobbed().slot!;
        // A trap that bears the id of the thief's own house must not hold it; the one placed
        // further down, with the player's house id, must.
        The.Hub._trapManager.Place(trap, quarter.Thief.Transform.Position, quarter.Rival.houseID);
        // A bear trap stuns through the tree; a spike trap stops the agent where it stands.
        bool Held() => trap == WeaponType.BearTrap ? quarter.Thief._isStunned : quarter.Body._Agent.IsStopped;
        quarter.Game.RunFrames(4);
        Assert.False(Held());

        The.Hub._trapManager.PlaceTrap(trap, quarter.Thief.Transform.Position, quarter.Home.houseID);
        // Still held at 2.9 seconds and free at most 0.3 later, the thief is let go between 2.9
        // and 3.2 seconds.
        quarter.Game.RunSeconds(2.9f);

        Assert.True(Held() && slot.HasCreatureAtHome && slot.money > 0);
        Assert.Empty(The.Inventory.PlacedTraps(trap)!);
        quarter.Game.RunUntil(() => !quarter.Thief._isStunned && !quarter.Body._Agent.IsStopped, seconds: 0.3f);
    }

    [Fact]
    public void A_bullet_throws_a_bot_away_from_the_turret_and_it_walks_on_afterwards()
    {
        using var quarter = new Quarter();
        quarter.Body._Agent.Warp(OldStreet.Market.Position);
        The.Hub._trapManager.Place(
            WeaponType.GunTurret,
            OldStreet.Market.Offset(-12, 0).Position,
            quarter.Home.houseID
        );
        // The tree stays off until the bullet lands, so the bot is still standing on the market
        // spot from which the throw is measured.
        quarter.Game.RunUntil(() => quarter.Thief.isBeingKnockedBack);
        quarter.Thief._behaviorTree.Enabled = true;

        quarter.Game.RunSeconds(2.8f);

        // The tree has been on throughout the throw, so a bot that walked during it would miss
        // this distance. The turret stands on the side of lower X, which makes the throw a rise in
        // X.
        Assert.Equal(quarter.Thief.knockbackDistance, quarter.Thief.Transform.Position.X - OldStreet.Market.X, 0.5);
        quarter.Game.RunUntil(
            () => !quarter.Thief.IsHitAttack && quarter.Body._Agent.Velocity != Vector3.Zero,
            seconds: 1
        );
    }

    [Theory]
    [InlineData(WeaponType.Sword, 13, 3)]
    [InlineData(WeaponType.IceSlap, 0, 4)]
    [InlineData(WeaponType.CosmicSlap, 13, 3)]
    public void The_weapon_in_the_players_hand_decides_what_a_hit_does(WeaponType weapon, float thrown, float down)
    {
        using var quarter = new Quarter();
        quarter.Body._Agent.Warp(OldStreet.Market.Position);
        quarter.Game.StandAt(OldStreet.Market.Offset(-2, 0).Position);
        The.UI.inventoryPanel.weaponTypeChoose = weapon;

        // The call names no weapon: the hit takes it from the inventory panel's choice, which
        // therefore has to be set first.
        quarter.Thief.TakeDamage(The.Player.Transform, isFromPlayer: true);
        quarter.Game.RunSeconds(4);

        Assert.Equal(thrown, quarter.Thief.Transform.Position.X - OldStreet.Market.X, 0.1);
        // The time to stand up still has its full value after four seconds, so it holds a length
        // and does not count down.
        Assert.Equal((down, false), (quarter.Thief.timeToStandUp, quarter.Thief.isBeingKnockedBack));
    }

    [Fact]
    public void Locking_the_house_empties_a_thiefs_hands_and_strikes_it_away_when_it_comes_back()
    {
        using var quarter = new Quarter();
        quarter.Body._Agent.Warp(quarter.Home.GetPlayerPoint());
        quarter.Body.StealQuibblet(quarter.FirstSlot);
        quarter.Game.RunFrames(3);

        quarter.Home.SetLockDoor();
        // Read with no frame run since the lock, so the creature must be back within the call
        // itself.
        Assert.True(quarter.FirstSlot.HasCreatureAtHome);

        quarter.Body._Agent.Warp(quarter.Home.GetQuibbletPoint.Position);
        quarter.Game.RunFrames(3);
        // With the tree off, the walk back into the locked house has to be ordered by hand; the
        // warp only sets where it starts.
        quarter.Body._Agent.SetDestination(quarter.Home.GetPlayerPoint());
        quarter.Game.RunUntil(() => quarter.Thief.isBeingKnockedBack, seconds: 2);
    }

    [Fact]
    public void Fighting_tasks_fail_when_there_is_no_target()
    {
        using var quarter = new Quarter();
        // The target is left without a value while the flag is true, so a task that fails does so
        // for want of a target and not because attacking was ruled out.
        var (target, flag, failed) = (new TreeVariable<SceneObject>(), new TreeVariable<bool> { Value = true }, false);
        // The last branch is reached only if each task before it fails. One that succeeded or kept
        // running would leave the flag unset.
        quarter.Order(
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

        quarter.Game.RunFrames(2);

        Assert.True(failed);
    }

    [Theory]
    [InlineData(0, 10, true)]
    [InlineData(55, 10, true)]
    [InlineData(70, 10, false)]
    [InlineData(0, 15, false)]
    public void A_bot_sees_a_cone_in_front_of_it(float bearing, float distance, bool seen)
    {
        using var quarter = new Quarter();
        var detected = new TreeVariable<bool>();
        // The spot takes the bearing while the bot itself is turned back to face straight ahead,
        // so the player ends up at that angle from its gaze. At bearing 70 and distance 10 the
        // player is near enough but too far to the side; at 0 and 15, straight ahead but too far
        // away.
        var post = OldStreet.Gate with { Yaw = bearing };
        quarter.Body._Agent.Warp(post.Position);
        quarter.Thief.SceneObject.Turned();
        quarter.Game.StandAt(post.Offset(0, distance).Position);

        quarter.Order(
            new LookAround
            {
                eye = quarter.Thief.Transform,
                playerLayer = LayerMask.Of(Layers.Player),
                isDetectedPlayer = detected,
            }
        );
        quarter.Game.RunFrames(2);

        Assert.Equal((seen, seen), (detected.Value, quarter.Thief._attackTarget == The.Player));
    }

    [Fact]
    public void A_pooled_bot_on_a_broom_patrols_without_moving_its_legs()
    {
        using var quarter = new Quarter();
        // Made after Quarter has switched off the scene's bots, this one keeps its tree running
        // and sets off without an order.
        var bot = The.Pool.InstantiateBotController(CharacterType.Kitty, OldStreet.Gate.Position);
        bot.SetInfo(7, "Rider");
        // The assignment inside the argument sets the bot's vehicle type before SetVehicle runs.
        bot.SetVehicle(The.Pool.InstantiateBotVehicle(bot._vehicleType = VehicleType.MagicBroom, Vector3.Zero));

        quarter.Game.RunUntil(() => bot._botAction._Agent.Velocity != Vector3.Zero);

        Assert.False(bot._botAction._Animator!.GetBool(AnimatorParameters.IS_MOVE));
    }

    [Fact]
    public void Word_of_a_theft_takes_the_banner_from_the_word_of_a_throw()
    {
        using var quarter = new Quarter();
        var warning = The.UI.warningPanel;
        var slot = quarter.Home.GroundFloor.floorSlots.First(slot => slot.HasCreatureAtHome);
        var name = slot._quibbletMonster!.rawQuibblet.Name;
        // Two units from the slot, the bot can reach it within the second allowed below, soon
        // after the word of the throw appears.
        quarter.Body._Agent.Warp(slot.Transform.Position + Vector3.Right * 2);
        The.PlayerAction.KnockBack(horizontalForce: 5, upwardForce: 15, duration: 2);
        quarter.Game.RunSeconds(0.5f);
        Assert.Equal("A giant threw you!", warning.warningText.Text);

        quarter.Order(new BotStealQuibblet { targetSlot = slot });
        quarter.Game.RunUntil(() => quarter.Body.Carried is not null, seconds: 1);

        Assert.Equal(($"Someone is stealing your {name}", true), (warning.warningText.Text, warning.IsVisible()));
    }
}
