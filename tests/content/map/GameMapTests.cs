using Pilferox.Content;

namespace Pilferox.Tests;

public sealed class GameMapTests
{
    static Transform Player => The.Player.Transform;

    [Fact]
    public void The_player_cannot_be_thrown_out_of_the_map()
    {
        using var game = TestGame.Start();
        foreach (var area in (Bounds[])[MapPlan.Town, MapPlan.Meadow])
            for (var heading = 0; heading < 360; heading += 15)
            {
                var outward = Vector3.Forward.Rotated(Quaternion.Euler(0, heading, 0));
                game.StandAt(Walkable(area.Grown(-4).Nearest(area.Center + outward * 110)));
                Player.Position += Vector3.Up * The.Player._PlayerConfig.JumpHeight;

                The.PlayerAction.KnockBack2(Player.Position - outward, 40, 15, 2).Forget();
                game.RunUntil(() => !The.PlayerAction._IsHit);

                Assert.True(
                    MapPlan.Holds(Player.Position),
                    $"Thrown towards {heading}, the player is at {Player.Position}."
                );
                Assert.True(Player.Position.Y > MapPlan.Ground - 0.1f);
            }
    }

    [Fact]
    public void The_camera_never_sits_inside_a_wall()
    {
        using var game = TestGame.Start();
        var rig = The.Hub._CameraController._FollowPlayer;
        var dice = new Dice(1);
        var touched = new Collider?[1];
        Spot[] walled = [MapPlan.PlayerHouse.Offset(0, -14), MapPlan.YardGate, .. MapPlan.BotHomes];
        foreach (var place in walled)
        {
            for (var i = 0; i < 40; i++)
            {
                game.StandAt(Walkable(place.Offset(dice.Range(-12f, 12), dice.Range(-26f, 14)).Position));
                rig.SceneObject.At(Player.Position + Vector3.Up * People.Height).Turned(yaw: dice.Range(0f, 360));
                rig.po.SceneObject.Turned(pitch: dice.Range(rig.minY, 30));
                game.RunFrames(4);

                var eye = Camera.Main!.Transform.Position;
                var walls = Physics.OverlapSphere(eye, 0.05f, touched, LayerMask.Of(Layers.Ground), hitTriggers: false);
                Assert.True(walls == 0, $"The camera at {eye} is in a wall, with the player at {Player.Position}.");
            }
        }
    }

    [Fact]
    public void Every_place_that_is_walked_to_can_be_reached_from_the_gate()
    {
        using var game = TestGame.Start();
        var homes = The.Map.houseManager.listHomeBot;
        Transform[] points =
        [
            The.House.pointOut,
            .. The.House.slots.Select(slot => slot.btnSlot.Transform),
            .. homes.SelectMany(home =>
                (Transform[])[home.lockPoint, home.pointDropSteal, home.pointOut!, home.pointBotSpawns!]
            ),
            .. homes.SelectMany(home => home.slotBots).Select(slot => slot.btnSlot),
            .. The.Map.spawnQuibbletManager.listPointSpawns.SelectMany(list => list._botPoints),
        ];
        Spot[] spots =
        [
            .. MapPlan.PetPads,
            .. MapPlan.OutfitPads,
            .. MapPlan.VehiclePads,
            .. MapPlan.PickupPoints,
            .. MapPlan.ChestPlaces,
            .. MapPlan.YardTraps,
            .. MapPlan.SentryPosts,
            .. MapPlan.PatrolPoints,
        ];

        Assert.All(
            points.Select(point => point.Position).Concat(spots.Select(spot => spot.Position)),
            goal => Assert.InRange((NavMesh.FindPath(MapPlan.Gate.Position, goal)[^1] - goal).XZ.Length(), 0, 0.05f)
        );
    }

    [Fact]
    public void The_player_never_touches_two_wild_creatures_at_once()
    {
        using var game = TestGame.Start();
        var points = The.Map.spawnQuibbletManager.listPointSpawns.SelectMany(list => list._botPoints).ToList();
        var reach = CreatureTemplates.All.Max(template => template.Build().triggerCollider.Bounds.HalfSize.X);

        var gap = points.Min(one =>
            points.Where(other => other != one).Min(other => other.Position.DistanceTo(one.Position))
        );

        Assert.True(gap > 2 * (reach + The.Player._controller.Radius), $"Two points are only {gap} apart.");
    }

    [Fact]
    public void A_locked_home_throws_out_whoever_comes_over_the_wall_but_the_own_door_lets_the_player_through()
    {
        using var game = TestGame.Start();
        var (home, doorway) = (The.Map.houseManager.listHomeBot[0], MapPlan.BotHomes[0]);
        home.LockDoor(60);

        game.StandAt(doorway.Offset(0, 2).Position);
        Shove(doorway.Offset(0, -5));
        Assert.InRange(Player.Position.DistanceTo(doorway.Position), 0.5f, 1.5f);

        Player.Position = doorway.Offset(3, -10).Position + Vector3.Up * 10;
        game.RunFrames(4);
        Assert.InRange((Player.Position - home.pointOut!.Position).XZ.Length(), 0, 0.1f);

        game.StandAt(Scenes.FindAll<DoorLock>().Single(pad => !pad.isAds));
        Assert.False(The.House.isOpen);
        game.PickUp();
        game.StandAt(MapPlan.PlayerHouse.Offset(3.3f, 2).Position);
        Shove(MapPlan.PlayerHouse.Offset(3.3f, -3));
        Assert.True(The.House.slots[0].IsOccupied);

        void Shove(Spot towards)
        {
            for (var frame = 0; frame < 30; frame++)
            {
                The.Player._controller.Move((towards.Position - Player.Position).Flat.Normalized * 0.15f);
                game.RunFrames();
            }
        }
    }

    static Vector3 Walkable(Vector3 near) =>
        NavMesh.FindPath(MapPlan.Gate.Position, near with { Y = MapPlan.Ground })[^1];
}
