/*
 * Checks the built map in a running game: that its places can be walked to, that walls in front of
 * the camera fade, that spawn points keep apart and that locked doors hold. Each test starts its
 * own game and reads positions from the live scene or from MapPlan.
 */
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
        // Points taken from live objects, so a slot or home that is moved is tested where it now
        // stands.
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

        // A path that stops short of its goal shows in its last point. Only the distance on the
        // ground counts, so a goal set at another height still passes.
        Assert.All(
            points.Select(point => point.Position).Concat(spots.Select(spot => spot.Position)),
            goal => Assert.InRange((NavMesh.FindPath(MapPlan.Gate.Position, goal)[^1] - goal).XZ.Length(), 0, 0.05f)
        );
    }

    [Fact]
    public void A_wall_in_front_of_the_player_fades_alone_and_its_square_is_drawn_whole_again_once_the_player_walks_on()
    {
        using var game = TestGame.Start();
        var squares = Scenes.FindAll<MeshRenderer>().Where(each => each.SceneObject.Name == "Chunk").ToList();
        // Remembers the very mesh objects, so that the end of the test can ask for the same ones
        // back and not for lookalikes.
        var whole = squares.ToDictionary(square => square, square => square.Mesh);

        // Beside the side wall of a home, looking along it over its top, which stands in front of the knees.
        LookFrom(new Spot(13.15f, -48.5f, 90));
        var props = Scenes.FindAll<SeeThrough>().Where(each => each.SceneObject.Name == "Prop").ToList();
        var faded = props.Where(prop => prop.Opacity < 1).ToList();
        Assert.NotEmpty(faded);
        var square = faded[0].Transform.Parent!.SceneObject.Require<MeshRenderer>();
        Assert.All(faded, prop => Assert.Same(square.SceneObject, prop.Transform.Parent!.SceneObject));
        // The square must also hold a prop that has not faded, or the test could not tell one wall
        // fading from the whole square doing so.
        Assert.Contains(props, prop => prop.Opacity == 1 && prop.Transform.Parent!.SceneObject == square.SceneObject);
        Assert.True(square.Mesh.TriangleCount < whole[square].TriangleCount, "The faded wall is drawn twice.");

        LookFrom(MapPlan.Gate.Offset(0, 14));
        // The separate props are there only while a square is broken up, so none may be left.
        Assert.DoesNotContain(Scenes.FindAll<SeeThrough>(), each => each.SceneObject.Name == "Prop");
        Assert.All(squares, each => Assert.Same(whole[each], each.Mesh));

        void LookFrom(Spot spot)
        {
            var rig = The.Hub._CameraController._FollowPlayer;
            The.Player.SceneObject.On(spot);
            rig.SceneObject.At(The.Player._lookAtPoint.Position).Turned(yaw: spot.Yaw);
            rig.po.SceneObject.Turned(pitch: 0);
            // A second gives the fade and the change of meshes time to finish.
            game.RunSeconds(1);
        }
    }

    [Fact]
    public void The_player_never_touches_two_wild_creatures_at_once()
    {
        using var game = TestGame.Start();
        var points = The.Map.spawnQuibbletManager.listPointSpawns.SelectMany(list => list._botPoints).ToList();
        // The widest trigger of all creatures is used for each point, since any creature might
        // spawn there.
        var reach = CreatureTemplates.All.Max(template => template.Build().triggerCollider.Bounds.HalfSize.X);

        var gap = points.Min(one =>
            points.Where(other => other != one).Min(other => other.Position.DistanceTo(one.Position))
        );

        // The player touches a creature from within reach plus radius, so two points must be more
        // than twice that apart. With a reach of 1 and a radius of 0.5, the gap must exceed 3.
        Assert.True(gap > 2 * (reach + The.Player._controller.Radius), $"Two points are only {gap} apart.");
    }

    [Fact]
    public void A_locked_home_throws_out_whoever_comes_over_the_wall_but_the_own_door_lets_the_player_through()
    {
        using var game = TestGame.Start();
        // Both are entry 0 because the live home and its plan have to be the same house.
        var (home, doorway) = (The.Map.houseManager.listHomeBot[0], MapPlan.BotHomes[0]);
        home.LockDoor(60);

        game.StandAt(doorway.Offset(0, 2).Position);
        Shove(doorway.Offset(0, -5));
        // The player starts 2 from the doorway and would end about 2.5 beyond it if nothing stood
        // in the way. The range therefore shows both that the door was reached and that it held.
        Assert.InRange(Player.Position.DistanceTo(doorway.Position), 0.5f, 1.5f);

        // Dropped in from above, past the walls, the player must be put out at the home's exit
        // point within four frames.
        Player.Position = doorway.Offset(3, -10).Position + Vector3.Up * 10;
        game.RunFrames(4);
        Assert.InRange((Player.Position - home.pointOut!.Position).XZ.Length(), 0, 0.1f);

        game.StandAt(Scenes.FindAll<DoorLock>().Single(pad => !pad.isAds));
        Assert.False(The.House.isOpen);
        game.PickUp();
        game.StandAt(MapPlan.PlayerHouse.Offset(3.3f, 2).Position);
        Shove(MapPlan.PlayerHouse.Offset(3.3f, -3));
        // A filled slot proves that the player got inside with the creature, which the position
        // alone would not.
        Assert.True(The.House.slots[0].IsOccupied);

        void Shove(Spot towards)
        {
            // Thirty moves of 0.15 cover at most 4.5. A frame follows each, so that doors and
            // triggers answer along the way.
            for (var frame = 0; frame < 30; frame++)
            {
                The.Player._controller.Move((towards.Position - Player.Position).Flat.Normalized * 0.15f);
                game.RunFrames();
            }
        }
    }
}
