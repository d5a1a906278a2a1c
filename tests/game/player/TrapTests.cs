/*
 * Places traps and turrets in a running game and checks whom they act on, how long they last and
 * how they return to their pools. Nearly all of it happens at one spot, Place: PlaceForeign puts
 * down a trap of the yard's house, which acts against the player, while traps placed with
 * playerHouseId are the player's own. Standing finds a trap again by its exact position. DrawFire
 * keeps the player in front of a turret until it has a given number of shots left.
 */
using Pilferox.Content;

namespace Pilferox.Tests;

public sealed class TrapTests
{
    /// <summary>
    /// Lowered by TrapSink, and compared exactly in Standing, so traps under test must be placed at
    /// this very value.
    /// </summary>
    static readonly Vector3 Place = MapPlan.Gate.Offset(0, 26).Position - Vector3.Up * ButtonWeapon.TrapSink;

    static TrapManager Manager => The.Hub._trapManager;

    [Theory]
    [InlineData(WeaponType.BearTrap, VehicleType.None, 0)]
    [InlineData(WeaponType.SpikeTrap, VehicleType.None, 0)]
    [InlineData(WeaponType.BearTrap, VehicleType.BlackDragon, 0)]
    [InlineData(WeaponType.SpikeTrap, VehicleType.Tiger, 0)]
    [InlineData(WeaponType.BearTrap, VehicleType.None, 1)]
    [InlineData(WeaponType.SpikeTrap, VehicleType.CandyCar, 1)]
    public void A_hidden_trap_springs_and_holds_for_three_seconds_whoever_has_no_shield(
        WeaponType type,
        VehicleType vehicle,
        int shields
    )
    {
        // Shield and vehicle come from the saved preferences, so the player already has both when
        // the game starts.
        using var game = TestGame.Start(
            new PreferenceStore { [SaveKeys.Shield] = shields, [SaveKeys.Vehicle] = (int)vehicle }
        );
        var trap = PlaceForeign<Trap>(type);
        Assert.False(trap.trapRenderer.Enabled);

        game.StandAt(Place);
        Assert.True(trap.trapRenderer.Enabled);
        // 2.8 seconds lie just inside the hold of three seconds, and the 0.3 added below make 3.1,
        // just past it.
        game.RunSeconds(2.8f);
        Assert.Equal((shields == 0, shields == 0), (IsHeld(), The.PlayerAction._stunFx.IsActive));

        game.RunSeconds(0.3f);
        Assert.False(IsHeld() || The.PlayerAction._stunFx.IsActive || trap.IsRunning);
        Assert.Equal(shields, The.Profile.boosterProfile.shield);

        // A rider is held through the vehicle, a player on foot through the player action, so the
        // vehicle is asked first if there is one.
        static bool IsHeld() => The.Hub._vehicleController?.IsStunned ?? The.PlayerAction._IsStunned;
    }

    [Theory]
    [InlineData(WeaponType.BearTrap)]
    [InlineData(WeaponType.SpikeTrap)]
    [InlineData(WeaponType.GunTurret)]
    public void The_players_trap_spends_stock_spares_the_player_and_outlasts_portal_and_restart(WeaponType type)
    {
        using var first = TestGame.Start();
        The.Inventory.ChangeTrapStock(type, 2);
        Manager.PlaceTrap(type, Place, The.Config.playerHouseId);
        // Clearing traps must leave the player's own standing, as the single trap found below
        // shows.
        Manager.ClearTraps();
        first.StandAt(Place);
        first.RunSeconds(1);
        Assert.False(The.PlayerAction.IsHelpless);
        Assert.Single(Standing<ITrap>());

        using var second = first.Restart();

        // Two in stock less the one placed; the restart must neither refund it nor charge for it
        // again.
        Assert.Equal(1, The.Inventory.TrapStock(type));
        Assert.Equal([Place], The.Inventory.PlacedTraps(type)!);
        Assert.True(Assert.Single(Standing<ITrap>()).SceneObject.RequireInChildren<MeshRenderer>().IsRunning);
    }

    [Theory]
    [InlineData(WeaponType.BearTrap)]
    [InlineData(WeaponType.SpikeTrap)]
    public void A_sprung_trap_goes_back_to_its_pool_once_however_often_it_is_stepped_on(WeaponType type)
    {
        // With a shield the trap springs without holding the player, who can step on it a second
        // time.
        using var game = TestGame.Start(new PreferenceStore { [SaveKeys.Shield] = 1 });
        var trap = PlaceForeign<Trap>(type);
        game.StandAt(Place);
        game.StandAtGate();
        game.StandAt(Place);
        game.StandAtGate();
        game.RunSeconds(3.5f);

        Assert.False(trap.IsRunning);
        Assert.DoesNotContain(trap, Manager.BearTraps.Concat<Trap>(Manager.SpikeTraps));
        // The pool must hand out the same trap again, which shows that it went back after being
        // sprung.
        Manager.Place(type, Place, The.Config.playerHouseId);
        Assert.Same(trap, Standing<Trap>().Single());
        // Longer than the three seconds of a sprung trap, so a second return still pending from
        // the earlier steps would switch off the trap now in use.
        game.RunSeconds(3.5f);
        Assert.True(trap.IsRunning);
    }

    [Fact]
    public void A_turret_holds_its_fire_in_the_corners_of_its_box_and_packs_up_after_five_shots()
    {
        using var game = TestGame.Start();
        var turret = PlaceForeign<GunTurret>(WeaponType.GunTurret);
        // 11 along both axes is about 15.6 from the turret in a straight line, and there it must
        // not fire.
        game.StandAt(Place + new Vector3(11, 0, 11));
        game.RunSeconds(2);
        Assert.Equal("5/5", turret.quantityBulletText.Text);

        DrawFire(game, turret, shotsLeft: 0);
        game.RunSeconds(0.6f);

        Assert.False(turret.IsRunning);
        Assert.DoesNotContain(turret, Manager.GunTurrets);
        // Inactive bullets are counted too: all five shots have made do with one bullet object.
        Assert.Single(Scenes.FindAll<Bullet>(includeInactive: true));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(12)]
    public void A_bullet_throws_the_player_away_from_the_turret(float distance)
    {
        using var game = TestGame.Start();
        PlaceForeign<GunTurret>(WeaponType.GunTurret);
        game.StandAt(Place + Vector3.Forward * distance);

        game.RunUntil(() => The.PlayerAction._IsHit, seconds: 1);
        game.RunSeconds(0.5f);

        // Subtracting the starting distance leaves the way flown away from the turret, 4 to 6
        // after half a second, whether the shot came from near or far.
        Assert.InRange(The.Player.Transform.Position.Z - Place.Z - distance, 4, 6);
    }

    [Fact]
    public void A_turret_goes_on_hitting_after_the_portal_has_destroyed_its_bullets()
    {
        using var game = TestGame.Start();
        var turret = PlaceForeign<GunTurret>(WeaponType.GunTurret);
        // One of the five shots is fired first, so the turret has a bullet for DestroyAllBullet to
        // destroy.
        DrawFire(game, turret, shotsLeft: 4);
        The.UI.DestroyAllBullet();
        game.StandAtGate();
        game.RunSeconds(2);
        Assert.False(The.PlayerAction._IsHit);

        DrawFire(game, turret, shotsLeft: 3);

        // The shot just fired must arrive within 0.3 seconds.
        game.RunUntil(() => The.PlayerAction._IsHit, seconds: 0.3f);
    }

    [Fact]
    public void The_portal_clears_the_yard_even_of_a_turret_that_is_packing_up()
    {
        using var game = TestGame.Start();
        // At the start only the yard's own traps stand, and ClearTraps has to remove these as
        // well.
        Assert.Equal(MapPlan.YardTraps.Count, Scenes.FindAll<Behaviour>().OfType<ITrap>().Count());
        DrawFire(game, PlaceForeign<GunTurret>(WeaponType.GunTurret), shotsLeft: 0);

        Manager.ClearTraps();
        // Longer than the 0.6 seconds in which an empty turret packs up, so a late step of that
        // would still fall within the test.
        game.RunSeconds(1);

        Assert.Empty(Scenes.FindAll<Behaviour>().OfType<ITrap>());
        // A turret placed afterwards must start with all five bullets, not with the empty count of
        // the cleared one.
        Assert.Equal(5, PlaceForeign<GunTurret>(WeaponType.GunTurret).quantityBullet);
    }

    /// <summary>
    /// Single throws unless exactly one T stands at Place, so a test can have only one foreign trap
    /// of a kind there at a time.
    /// </summary>
    static T PlaceForeign<T>(WeaponType type)
        where T : ITrap
    {
        Manager.Place(type, Place, HubManagers.YardHouseId);
        return Standing<T>().Single();
    }

    static IEnumerable<T> Standing<T>()
        where T : ITrap =>
        Scenes.FindAll<Behaviour>().OfType<T>().Where(trap => trap.SceneObject.Transform.Position == Place);

    /// <summary>
    /// Each check puts the player back 5 to the right of the turret, at ground height, because a
    /// hit throws them away. The wait ends when the count equals shotsLeft, so that must not be
    /// more than the turret has left.
    /// </summary>
    static void DrawFire(TestGame game, GunTurret turret, int shotsLeft) =>
        game.RunUntil(() =>
        {
            The.Player.Transform.Position = (Place + Vector3.Right * 5) with { Y = MapPlan.Ground };
            return turret.quantityBullet == shotsLeft;
        });
}
