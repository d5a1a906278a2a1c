/*
 * Drives a running game from many random or evenly spread spots, and checks that the player or
 * their mount stays on the map and can return to the gate, and that the camera keeps clear of the
 * scenery. Each test starts a game first, because the helpers read live objects through The,
 * Scenes and NavMesh. Walkable supplies reachable spots and judges whether a stranded mover is
 * back on open ground, while Hop steers the mover frame by frame. Swallows and Depth decide by ray
 * casting whether the lens is inside a mesh.
 */
using Pilferox.Content;

namespace Pilferox.Tests;

/// <summary>Wherever the player gets to, they stay on the map, can come back, and are seen from open air.</summary>
public sealed class RoamingTests
{
    /// <summary>The lens may brush through a board or a pole: only what reaches so far on all sides swallows it.</summary>
    const float Swallowing = 0.5f;

    /// <summary>
    /// Serves both as the order of escape hops and as the four ways in which Swallows probes around
    /// the lens.
    /// </summary>
    static readonly Vector3[] Level = [Vector3.Right, -Vector3.Right, Vector3.Forward, -Vector3.Forward];

    /// <summary>
    /// The fixed seed gives each test case the same draws on every run, so a failure can be
    /// repeated.
    /// </summary>
    readonly Dice dice = new(1);

    /// <summary>
    /// Looked up afresh on each use, so it turns to the vehicle's controller as soon as one is
    /// equipped.
    /// </summary>
    static JumpingMover Mover => (JumpingMover?)The.Hub._vehicleController ?? The.Player;
    static Vector3 Place => Mover.Transform.Position;

    [Fact]
    public void The_player_cannot_be_thrown_out_of_the_map()
    {
        using var game = TestGame.Start();
        foreach (var (start, outward) in AlongTheFence())
        {
            game.StandAt(start);
            // Starts the blow from jump height, where a low fence would be easiest to clear.
            Mover.Transform.Position += Vector3.Up * Mover._PlayerConfig.JumpHeight;

            // The point passed in lies one unit inward of the player, on the side away from the
            // fence.
            The.PlayerAction.KnockBack2(Place - outward, 40, 15, 2).Forget();
            game.RunUntil(() => !The.PlayerAction._IsHit);

            Assert.True(MapPlan.Holds(Place) && Place.Y > MapPlan.Ground - 0.1f, $"From {start} to {Place}.");
        }
    }

    [Theory]
    [InlineData(VehicleType.None)]
    [InlineData(VehicleType.BlackDragon)]
    public void The_fence_cannot_be_jumped(VehicleType vehicle)
    {
        using var game = Start(vehicle);
        foreach (var (start, outward) in AlongTheFence())
        {
            game.StandAt(start);
            // Stops at the first frame outside the map, so a mover that later drifts back still
            // fails.
            Hop(game, outward, frames: 120, until: () => !MapPlan.Holds(Place));

            Assert.True(MapPlan.Holds(Place), $"From {start} to {Place}.");
        }
    }

    [Theory]
    [InlineData(VehicleType.None)]
    [InlineData(VehicleType.BlackDragon)]
    public void Whoever_lands_on_or_between_solids_can_get_back_to_the_gate(VehicleType vehicle)
    {
        using var game = Start(vehicle);
        var solids = Scenes.FindAll<Collider>().FindAll(each => each.SceneObject.Name == "Solid");
        // Growing the bounds by 1 lets the drop land beside a solid or in a gap, not just on top.
        foreach (var bounds in solids.Select(solid => solid.Bounds.Grown(1)))
        {
            var landing = Anywhere(bounds) with { Y = MapPlan.Ground + 14 };
            if (!MapPlan.Holds(landing, margin: -1))
                continue;

            Mover.Transform.Position = landing;
            // One move down by the full 14 units of the drop reaches ground level unless something
            // stops it sooner.
            Mover._controller.Move(-Vector3.Up * 14);
            // Eight hops at most, each direction twice, ending as soon as the mover is free.
            for (var i = 0; i < 2 * Level.Length && !IsOnTheWayHome(); i++)
                Hop(game, Level[i % Level.Length], frames: 90, until: IsOnTheWayHome);

            Assert.True(IsOnTheWayHome(), $"Dropped at {landing}, stuck at {Place}.");
        }

        // The path is sought at ground height but the distance counts height too, so standing well
        // above the path's end is not home.
        static bool IsOnTheWayHome() => Walkable(Place).DistanceTo(Place) < 0.1f;
    }

    [Theory]
    [InlineData(VehicleType.None)]
    [InlineData(VehicleType.BlackDragon)]
    public void The_camera_never_sits_inside_the_scenery(VehicleType vehicle)
    {
        using var game = Start(vehicle);
        var (rig, lens) = (The.Hub._CameraController._FollowPlayer, Camera.Main!.Transform);
        var scenery = Scenes.FindAll<MeshRenderer>().FindAll(each => each.SceneObject.Name == "Chunk");
        List<string> faults = [];
        for (var i = 0; i < 3000; i++)
        {
            Mover.Transform.Position = Walkable(Anywhere(i % 4 == 0 ? MapPlan.Meadow : MapPlan.Town));
            rig.SceneObject.At(Mover._lookAtPoint.Position).Turned(yaw: dice.Range(0f, 360));
            rig.po.SceneObject.Turned(pitch: dice.Range(rig.minY, 40));
            // Puts the lens back at full distance, so no round profits from where the last one had
            // pulled it in.
            lens.LocalPosition = -Vector3.Forward * The.Hub._CameraController._CameraCollider.dis_max;
            game.RunFrames();

            if (scenery.Exists(chunk => Swallows(chunk.Mesh, lens.Position)))
                faults.Add($"The camera is at {lens.Position:0.0}, the player at {Place:0.0}.");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Beside the legs of the yard's watchtowers, under the platform's edge, the camera used to find no room at any rise,
    /// and came in so close that the player's figure shrank away.
    /// </summary>
    [Fact]
    public void Under_a_watchtower_the_camera_keeps_back_from_the_player()
    {
        using var game = Start(VehicleType.None);
        var (rig, lens) = (The.Hub._CameraController._FollowPlayer, Camera.Main!.Transform);
        var tower = new Vector3(MapPlan.Yard.Min.X + 2.4f, MapPlan.Ground, MapPlan.Yard.Max.Z - 2.4f);
        List<string> faults = [];
        // Eight yaws 45 degrees apart with three pitches each make 24 views.
        foreach (
            var (yaw, pitch) in from yaw in Enumerable.Range(0, 8)
            from pitch in (int[])[0, 20, 45]
            select (45 * yaw, pitch)
        )
        {
            game.StandAt(tower + new Vector3(1.6f, 0, -1.1f));
            rig.SceneObject.At(Mover._lookAtPoint.Position).Turned(yaw: yaw);
            rig.po.SceneObject.Turned(pitch: pitch);
            game.RunFrames(20);

            var distance = lens.Position.DistanceTo(Mover._lookAtPoint.Position);
            if (distance < 1.5f)
                faults.Add($"Turned {yaw}, pitched {pitch}: the camera is {distance:0.00} from the player.");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>No pad or portal interrupts this game.</summary>
    static TestGame Start(VehicleType vehicle)
    {
        var game = TestGame.Start();
        The.Hub.EquipVehicle(vehicle);
        // Searched after the vehicle is equipped, so that its colliders are in the scene by then.
        foreach (var zone in Scenes.FindAll<Collider>().Where(each => each.IsTrigger))
            zone.Enabled = false;
        game.RunSeconds(0.5f);
        return game;
    }

    static void Hop(TestGame game, Vector3 direction, int frames, Func<bool> until)
    {
        for (var frame = 0; frame < frames && !until(); frame++)
        {
            // With 120 frames the jumps fall on frames 21 to 59: a run-up comes first, and the
            // second half leaves time to come down.
            if (frame > 20 && frame < frames / 2)
                Mover.OnJump();
            Mover._controller.Move(direction * Mover._PlayerConfig.MoveSpeed / 60);
            game.RunFrames();
        }
    }

    /// <summary>
    /// Gives 24 directions, 15 degrees apart, for each of the two areas. A far point is pulled back
    /// to the area shrunk by 4, then to walkable ground. The query is lazy, so it needs the game
    /// running while it is enumerated.
    /// </summary>
    static IEnumerable<(Vector3 Start, Vector3 Outward)> AlongTheFence() =>
        from area in (Bounds[])[MapPlan.Town, MapPlan.Meadow]
        from step in Enumerable.Range(0, 24)
        let outward = Vector3.Forward.Rotated(Quaternion.Euler(0, 15 * step, 0))
        select (Walkable(area.Grown(-4).Nearest(area.Center + outward * 110)), outward);

    /// <summary>
    /// The path's last point stands in for a target that cannot be reached; an empty path would
    /// throw here.
    /// </summary>
    static Vector3 Walkable(Vector3 near) =>
        NavMesh.FindPath(MapPlan.Gate.Position, near with { Y = MapPlan.Ground })[^1];

    /// <summary>
    /// With the lens in the middle of a board 0.2 thick, the probe 0.5 across it starts in open air
    /// and finds depth 0, so the board does not count. Mesh and point must share the same
    /// coordinates.
    /// </summary>
    static bool Swallows(Mesh mesh, Vector3 point) =>
        mesh.Bounds.Contains(point) && Array.TrueForAll(Level, way => Depth(mesh, point + way * Swallowing, way) > 0);

    /// <summary>How many more faces a ray leaves by than it enters by: the number of solids round its start.</summary>
    static int Depth(Mesh mesh, Vector3 start, Vector3 way)
    {
        var depth = 0;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            var side = Side(a, b);
            // Equal signs on all three edges mean the ray's line pierces the triangle, and the
            // positive product means it does so ahead of the start. Leaving adds 1 and entering
            // takes 1 away: from inside a box the sum is 1, from in front of it -1 + 1 = 0.
            if (side == Side(b, c) && side == Side(c, a) && side * Vector3.Dot(a, Vector3.Cross(b, c)) > 0)
                depth += side;
        }
        return depth;

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position - start;
        int Side(Vector3 from, Vector3 to) => MathF.Sign(Vector3.Dot(way, Vector3.Cross(from, to)));
    }

    Vector3 Anywhere(Bounds area) => new(dice.Range(area.Min.X, area.Max.X), 0, dice.Range(area.Min.Z, area.Max.Z));
}
