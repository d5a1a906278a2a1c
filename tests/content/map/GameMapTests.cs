using Pilferox.Content;

namespace Pilferox.Tests;

public sealed class GameMapTests
{
    static Transform Player => The.Player.Transform;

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
}
