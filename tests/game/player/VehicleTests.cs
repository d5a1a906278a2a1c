/*
 * Plays through riding in a running game: speed, slowing, the home button and the slide after a
 * hit. The tests act through The.Hub, raised events or key presses, let game time pass, then
 * compare positions with what MapPlan or the vehicle table gives. They work on the global state
 * behind The, so Vehicle asks the hub anew on each use and a using ends each game with its test.
 * Riding() begins on a Tiger taken from the saved preferences, while the speed test equips each
 * vehicle itself.
 */
using Pilferox.Content;

namespace Pilferox.Tests;

public sealed class VehicleTests
{
    static VehicleController Vehicle => The.Hub._vehicleController!;

    [Fact]
    public void Every_vehicle_carries_its_rider_at_the_speed_that_its_tile_promises()
    {
        using var game = TestGame.Start();
        game.Loop.Input.KeyDown(Key.W);

        foreach (var row in GameTables.Vehicles)
        {
            The.Hub.EquipVehicle(row.VehicleType);
            game.StandAt(MapPlan.Gate.Offset(0, 50).Position);
            // The position is read only after 0.7 s of riding, so a slower start does not count in
            // the half second that is measured.
            game.RunSeconds(0.7f);
            var from = The.Player.Transform.Position;
            game.RunSeconds(0.5f);

            // Half a second covers 4 units without a bonus, which is 8 a second. A SpeedBonus of
            // 50 would make it 4 * 1.5 = 6.
            Assert.Equal(
                4 * (1 + row.SpeedBonus / 100f),
                (The.Player.Transform.Position - from).Flat.Length(),
                tolerance: 0.2f
            );
            Assert.InRange(The.Player.Transform.Position.DistanceTo(Vehicle._playerPos.Position), 0, 0.01f);
        }
    }

    [Fact]
    public void The_first_slowing_holds_until_the_carry_ends_or_the_vehicle_is_left()
    {
        using var game = Riding();
        var tiger = Vehicle;
        The.Events.Raise(new VerhicleMoveSlow(0.75f));
        The.Events.Raise(new VerhicleMoveSlow(0.5f));
        // The first event leaves 1 - 0.75 = 0.25. Had the second replaced it the result would be
        // 0.5, and had the two multiplied, 0.125.
        Assert.Equal(0.25f, tiger.speedMultiplier);
        The.Events.Raise(new VerhicleMoveNormal());
        Assert.Equal(1, tiger.speedMultiplier);

        // No VerhicleMoveNormal follows this time, so leaving and mounting again must lift the
        // slowing. It matters because the hub hands out the same Tiger, which would otherwise
        // still carry 0.25.
        The.Events.Raise(new VerhicleMoveSlow(0.75f));
        The.Hub.ExitVehicle();
        The.Hub.EquipVehicle(VehicleType.Tiger);

        Assert.Same(tiger, Vehicle);
        Assert.Equal(1, tiger.speedMultiplier);
    }

    [Fact]
    public void The_home_button_brings_vehicle_and_rider_to_the_gate()
    {
        using var game = Riding();
        game.StandAt(MapPlan.Portal.Offset(0, 8).Position);

        game.Loop.Input.KeyDown(Key.H);
        game.RunSeconds(0.5f);

        Assert.InRange(Vehicle.Transform.Position.DistanceTo(MapPlan.Gate.Position), 0, 0.5f);
        Assert.InRange(The.Player.Transform.Position.DistanceTo(Vehicle._playerPos.Position), 0, 0.01f);
        Assert.True(Vehicle.IsRunning);
    }

    [Fact]
    public void A_hit_slides_the_rider_twenty_towards_the_gate_whatever_comes_meanwhile()
    {
        using var game = Riding();
        game.StandAt(MapPlan.Gate.Offset(0, 55).Position);

        The.Hub.TakeDamageFromEnemy(MapPlan.Gate.Position);
        game.RunSeconds(0.4f);
        // A second hit comes 0.4 s after the first. From 55 the slide must still end at 55 - 20 =
        // 35; a hit that added its own slide would bring the vehicle nearer to the gate.
        Vehicle.TakeDamage(The.Hub.gatePlayer);
        game.RunUntil(() => !Vehicle.IsHit && !The.PlayerAction._IsHit, seconds: 1.5f);

        Assert.InRange(Vehicle.Transform.Position.DistanceTo(MapPlan.Gate.Offset(0, 35).Position), 0, 0.2f);
    }

    [Fact]
    public void From_anywhere_a_slide_ends_inside_the_fence_with_a_way_home()
    {
        using var game = Riding();
        // Traps, reward pads and portals are removed so that a start or an end on top of one does
        // not set it off.
        The.Hub._trapManager.ClearTraps();
        Scenes.FindAll<RewardPad>().ForEach(pad => pad.SetActive(false));
        Scenes.FindAll<PortalPrivateServer>().ForEach(portal => portal.SetActive(false));
        // A slide this short lets three frames do for each point of the grid.
        Vehicle.knockbackDuration = 0.01f;
        var (map, gate) = (MapPlan.Whole, MapPlan.Gate.Position);

        for (var x = map.Min.X + 1; x < map.Max.X; x += 4)
        for (var z = map.Min.Z + 1; z < MapPlan.Border + 30; z += 4)
        {
            var start = new Vector3(x, MapPlan.Ground, z);
            if (!MapPlan.Holds(start))
                continue;

            Vehicle.Transform.Position = start;
            Vehicle.TakeDamage(The.Hub.gatePlayer);
            game.RunFrames(3);

            var end = Vehicle.Transform.Position;
            Assert.True(MapPlan.Holds(end) && NavMesh.Sample(end, 0.5f, out _), $"from {start} to {end}");
            // A path that stops short of the gate means that the slide ended in an enclosed spot,
            // even if the spot itself is walkable.
            Assert.True(NavMesh.FindPath(end, gate)[^1].DistanceTo(gate) < 0.5f, $"from {start} to {end}, shut in");
        }
    }

    static TestGame Riding() => TestGame.Start(new PreferenceStore { [SaveKeys.Vehicle] = (int)VehicleType.Tiger });
}
