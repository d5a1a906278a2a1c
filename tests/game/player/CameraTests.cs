using Pilferox.Content;
using Pilferox.Engine.Modelling;

namespace Pilferox.Tests;

public sealed class CameraTests
{
    static CameraController Rig => The.Hub._CameraController;
    static Transform Lens => Rig._MainCamera.Transform;
    static float Distance => -Lens.LocalPosition.Z;

    [Fact]
    public void The_camera_stays_in_front_of_a_wall_and_backs_off_for_a_vehicle()
    {
        using var game = TestGame.Start();

        // Out in the square, where the gate's posts are not beside the lens that backs off.
        The.Player.SceneObject.On(MapPlan.Gate.Offset(0, 14));
        game.RunSeconds(0.5f);
        Assert.Equal(10, Distance, 0.01f);
        The.Hub.EquipVehicle(VehicleType.BlackDragon);
        game.RunSeconds(0.7f);
        Assert.Equal(The.Config.vehicleInfoDict[VehicleType.BlackDragon].CameraDistance, Distance, 0.01f);
        The.Hub.ExitVehicle();
        game.RunSeconds(1.5f);
        Assert.Equal(10, Distance, 0.01f);

        // Too near for a level picture, the camera rises while it stays in front of the wall, a little short of it.
        Rig._FollowPlayer.po.LocalRotation = Quaternion.Identity;
        game.PutWall(new Vector3(0, 0, -3.5f), new Vector3(20, 20, 1));
        game.RunSeconds(1);
        Assert.Equal(2.9f, Distance, 0.01f);
    }

    /// <summary>Out in the square, with nothing near, and the camera settled level behind the player.</summary>
    static void StandLevelInTheSquare(TestGame game)
    {
        The.Player.SceneObject.On(MapPlan.Gate.Offset(0, 14));
        Rig._FollowPlayer.po.LocalRotation = Quaternion.Identity;
        game.RunSeconds(0.5f);
    }

    [Fact]
    public void A_pillar_beside_the_lens_brings_the_camera_in_past_it_but_keeps_the_player_whole_in_view()
    {
        using var game = TestGame.Start();
        Rig._FollowPlayer.po.LocalRotation = Quaternion.Identity;
        game.PutWall(new Vector3(1.3f, 0, -6.5f), new Vector3(1.4f, 20, 1.4f));
        game.RunSeconds(0.5f);

        Assert.InRange(Distance, 4.5f, 7);
        Assert.InRange(Lens.Position.Z, The.Player.Transform.Position.Z - 7, The.Player.Transform.Position.Z - 4.5f);
    }

    /// <summary>
    /// A post beside the player that crowds the picture, though no sight line to the player meets it, and a low box
    /// just behind the player that hides no more than the boots, fade; an arch just in front of the lens, which most
    /// of the picture would be seen through, fades out all the way.
    /// </summary>
    [Theory]
    [InlineData(1.1f, -5, 0.5f, 8, 0.5f, SeeThrough.Faded)]
    [InlineData(0, -0.4f, 1.2f, 0.5f, 0.2f, SeeThrough.Faded)]
    [InlineData(0, -7, 8, 8, 0.5f, 0)]
    public void A_prop_that_crowds_the_picture_or_hides_any_part_of_the_player_turns_see_through(
        float x,
        float z,
        float width,
        float height,
        float depth,
        float opacity
    )
    {
        using var game = TestGame.Start();
        StandLevelInTheSquare(game);
        var prop = Scenes
            .Add(
                new SceneObject("Prop")
                    .At(The.Player.Transform.Position + new Vector3(x, 0, z))
                    .With(
                        new MeshRenderer(Kit.Box(width, height, depth).At(0, height / 2, 0).ToMesh()),
                        new SeeThrough()
                    )
            )
            .Require<SeeThrough>();
        game.RunSeconds(0.5f);

        Assert.Equal(opacity, prop.Opacity, 0.01f);
    }

    /// <summary>
    /// Looking down as steeply as a player may turn the camera, the feet are further from the lens than the player's
    /// middle: a ledge beside them at knee height, beyond the middle, hides a boot and fades.
    /// </summary>
    [Fact]
    public void Looking_down_steeply_a_ledge_that_hides_only_a_boot_turns_see_through()
    {
        using var game = TestGame.Start();
        StandLevelInTheSquare(game);
        Rig._FollowPlayer.po.LocalEulerAngles = new Vector3(Rig._FollowPlayer.maxY, 0, 0);
        var ledge = Scenes
            .Add(
                new SceneObject("Ledge")
                    .At(The.Player.Transform.Position)
                    .With(new MeshRenderer(Kit.Box(1.2f, 0.2f, 1.3f).At(0.9f, 0.6f, 0.35f).ToMesh()), new SeeThrough())
            )
            .Require<SeeThrough>();
        game.RunSeconds(0.5f);

        Assert.Equal(SeeThrough.Faded, ledge.Opacity, 0.01f);
    }

    /// <summary>
    /// Two posts in front of the lens, each of which fills little of the picture, fade; side by side, most of the
    /// picture would be seen through them, and both fade out all the way.
    /// </summary>
    [Theory]
    [InlineData(1, SeeThrough.Faded)]
    [InlineData(2, 0)]
    public void Posts_side_by_side_that_together_would_tint_the_picture_fade_out_all_the_way(int posts, float opacity)
    {
        using var game = TestGame.Start();
        StandLevelInTheSquare(game);
        var fades = Enumerable
            .Range(0, posts)
            .Select(i =>
                Scenes
                    .Add(
                        new SceneObject("Post")
                            .At(The.Player.Transform.Position + new Vector3(i == 0 ? -0.9f : 0.9f, 0, -7))
                            .With(new MeshRenderer(Kit.Box(1.2f, 8, 0.5f).At(0, 4, 0).ToMesh()), new SeeThrough())
                    )
                    .Require<SeeThrough>()
            )
            .ToList();
        game.RunSeconds(0.5f);

        Assert.All(fades, fade => Assert.Equal(opacity, fade.Opacity, 0.01f));
    }

    /// <summary>
    /// Between a post of the Yard's gate and the brazier beside it, the post crowds the picture from every distance: the
    /// camera coming in past it would end on top of the head.
    /// </summary>
    [Fact]
    public void By_a_post_that_crowds_the_picture_from_every_distance_the_camera_keeps_off_the_head()
    {
        using var game = TestGame.Start();
        var spot = MapPlan.YardGate.Offset(3.5f, 1.5f, 270);
        The.Player.SceneObject.On(spot);
        Rig._FollowPlayer.SceneObject.At(The.Player._lookAtPoint.Position).Turned(yaw: spot.Yaw);
        Rig._FollowPlayer.po.SceneObject.Turned(pitch: 20);
        game.RunSeconds(1);

        Assert.InRange(Lens.Position.DistanceTo(The.Player._lookAtPoint.Position), 3.9f, 10.1f);
    }

    /// <summary>
    /// Along the fence by the windmill beyond it, with the camera turned towards the mill, the camera keeps out of the
    /// round that the sails sweep: hung there, a sail that came past would fill the picture.
    /// </summary>
    [Fact]
    public void Along_the_fence_by_the_windmill_the_camera_keeps_out_of_its_sails()
    {
        using var game = TestGame.Start();
        var spot = new Spot(-36, 57.5f, 90);
        The.Player.SceneObject.On(spot);
        Rig._FollowPlayer.SceneObject.At(The.Player._lookAtPoint.Position).Turned(yaw: spot.Yaw);
        Rig._FollowPlayer.po.SceneObject.Turned(pitch: 0);
        game.RunSeconds(1);

        var hub = Scenes
            .FindAll<TweenAnimation>()
            .Single(each => each.Transform.Parent?.SceneObject.Name == "Windmill")
            .Transform.Position;
        // The sails reach 5.6 from their hub.
        Assert.InRange(Lens.Position.DistanceTo(hub), 5.9f, float.PositiveInfinity);
    }

    [Fact]
    public void The_start_shows_the_meadows_sign_with_none_of_the_players_own_gateway_in_the_way()
    {
        using var game = TestGame.Start();
        game.RunSeconds(1);

        var gates = Scenes.FindAll<SeeThrough>();
        var own = gates
            .Where(each => each.SceneObject.Name == "Gateway")
            .MinBy(each => each.Transform.Position.DistanceTo(MapPlan.PlayerHouse.Position))!;
        var sign = gates.Single(each => each.SceneObject.Name == "Meadow gate").SceneObject.GetNamed("Lettering")!;
        var seen = Rig._MainCamera.ToScreen(sign.Transform.Position);
        Assert.Equal(1, own.Opacity);
        Assert.True(
            seen.Z > 0 && seen.X > 0 && seen.Y > 0 && seen.X < Device.ScreenSize.X && seen.Y < Device.ScreenSize.Y,
            $"The sign is at {seen}."
        );
    }

    /// <summary>
    /// Whether the camera shows where the player is going: it looks down no more steeply than a player may turn it,
    /// keeps off the head, and has the ground a few steps ahead of the feet in the picture.
    /// </summary>
    static void AssertTheGroundAheadIsSeen()
    {
        var ahead = Vector3.Forward.Rotated(Quaternion.Euler(0, Lens.EulerAngles.Y, 0));
        var seen = Rig._MainCamera.ToScreen(The.Player.Transform.Position + ahead * 4);
        Assert.InRange(FollowPlayer.ClampSigned(Lens.EulerAngles.X, -90, 90), 0, Rig._FollowPlayer.maxY + 0.5f);
        Assert.InRange(Lens.Position.DistanceTo(The.Player._lookAtPoint.Position), 2.5f, 10.01f);
        Assert.True(seen.Z > 0 && seen.Y > 0 && seen.Y < Device.ScreenSize.Y, $"The ground ahead is at {seen}.");

        // Short of the ground itself, which the sight ends on.
        var sight = The.Player.Transform.Position + ahead * 4 + Vector3.Up * 0.1f - Lens.Position;
        var solids = LayerMask.Of(Layers.Ground, Layers.Props, Layers.Cover);
        if (Physics.Raycast(Lens.Position, sight.Normalized, sight.Length(), solids, out var hit))
        {
            var fade = hit.Collider.SceneObject.GetInParents<SeeThrough>();
            Assert.True(fade is not null, $"{hit.Collider.SceneObject} hides the ground ahead.");
            Assert.InRange(fade.Opacity, 0, SeeThrough.Faded + 0.01f);
        }
    }

    /// <summary>A still solid that blocks feet and the camera, drawn, and see-through while it is in the way.</summary>
    static void PutFadingWall(Vector3 offset, Vector3 size) =>
        Scenes.Add(
            new SceneObject("Wall")
                .At(The.Player.Transform.Position + offset)
                .With(
                    new BoxCollider { Size = size },
                    new MeshRenderer(Kit.Box(size.X, size.Y, size.Z).ToMesh()),
                    new SeeThrough()
                )
        );

    static void GoHomeWithTheGateShut(TestGame game)
    {
        Scenes.FindAll<DoorLock>().Single(each => !each.isAds).ActivateDoorLock(60);
        The.Player.SceneObject.On(MapPlan.Gate.Offset(0, 14));
        game.RunSeconds(0.5f);
        game.Loop.Input.KeyDown(Key.H);
        game.RunSeconds(1);
    }

    /// <summary>
    /// Home stands the player a step out of the shut gate, with the camera's usual place behind its bars: the camera
    /// looks down over them at the square ahead, and the bars and the board over the gateway, which would fill the
    /// picture, fade out all the way rather than tint it.
    /// </summary>
    [Fact]
    public void Home_with_the_own_gate_shut_looks_over_its_bars_at_the_ground_ahead()
    {
        using var game = TestGame.Start();
        GoHomeWithTheGateShut(game);

        SeeThrough[] gate =
        [
            .. ((string[])["Gate", "Gateway"]).Select(name =>
                Scenes
                    .FindAll<SeeThrough>()
                    .Where(each => each.SceneObject.Name == name)
                    .MinBy(each => each.Transform.Position.DistanceTo(MapPlan.PlayerHouse.Position))!
            ),
        ];
        Assert.All(
            gate,
            each => Assert.InRange(each.Transform.Position.DistanceTo(MapPlan.PlayerHouse.Position), 0, 0.1f)
        );
        Assert.InRange(The.Player.Transform.Position.DistanceTo(MapPlan.Gate.Position), 0, 0.5f);
        AssertTheGroundAheadIsSeen();
        Assert.All(gate, each => Assert.Equal(0, each.Opacity, 0.01f));
    }

    /// <summary>
    /// At Home with the gate shut, the door behind leaves the camera room only when it looks down steeply. A drag up or
    /// down there turns the camera as far as it has room, and that is where it stays once the player walks away: no
    /// part of the drag is kept, to swing it round then.
    /// </summary>
    [Theory]
    [InlineData(25)]
    [InlineData(-25)]
    public void At_home_with_the_gate_shut_a_drag_turns_the_camera_as_far_as_there_is_room_and_no_further_later(
        float upward
    )
    {
        using var game = TestGame.Start();
        GoHomeWithTheGateShut(game);
        var before = Lens.EulerAngles.X;

        var (input, start) = (game.Loop.Input, Device.ScreenSize * new Vector2(0.7f, 0.5f));
        input.PointerMoved(start);
        input.PointerDown(PointerButton.Left);
        for (var step = 1; step <= 10; step++)
        {
            input.PointerMoved(start + new Vector2(0, upward * step));
            game.RunFrames();
        }
        input.PointerUp(PointerButton.Left);
        game.RunFrames();
        game.RunSeconds(0.5f);
        var turned = Lens.EulerAngles.X;
        Assert.InRange(MathF.Abs(turned - before), 3, 10 * MathF.Abs(upward));

        game.Walk(Key.W, seconds: 1);
        game.RunSeconds(1);
        Assert.Equal(turned, Lens.EulerAngles.X, 0.5f);
    }

    /// <summary>
    /// With the back to a tall wall, the camera cuts past it once when the player comes so near that there is no room
    /// in front of it, and keeps that view while the player paces there; it cuts back only once there is clearly room
    /// again. So too behind a board as high as a sign's, which it looks over or in front of by turns on the way there.
    /// </summary>
    [Theory]
    [InlineData(12, 0, 20)]
    [InlineData(12, 0, 0)]
    [InlineData(3.9f, 0, 20)]
    public void Pacing_with_the_back_to_a_wall_the_camera_cuts_past_it_once(float height, float above, float pitch)
    {
        using var game = TestGame.Start();
        StandLevelInTheSquare(game);
        Rig._FollowPlayer.po.LocalEulerAngles = new Vector3(pitch, 0, 0);
        var feet = The.Player.Transform.Position;
        PutFadingWall(new Vector3(0, above + height / 2, -0.5f), new Vector3(20, height, 1));

        // Each frame the player steps a little: out to where there is room in front of the wall, back in until the
        // camera cuts past it, pacing there, then out again.
        var (gap, cuts, cutAt) = (3f, 0, float.NaN);
        var pivot = Rig._FollowPlayer.po;
        var last = Lens.Position - pivot.Position;
        void StepTo(float to)
        {
            gap = to;
            The.Player.Transform.Position = feet + Vector3.Forward * gap;
            game.RunFrames();
            var offset = Lens.Position - pivot.Position;
            if (offset.DistanceTo(last) > 1.5f)
                (cuts, cutAt) = (cuts + 1, gap);
            last = offset;
        }
        StepTo(3);
        game.RunSeconds(0.5f);
        (last, cuts) = (Lens.Position - pivot.Position, 0);
        while (cuts == 0 && gap > 0.1f)
            StepTo(gap - 0.02f);
        Assert.Equal(1, cuts);

        // The player stops where the camera cut, and it finishes its move.
        for (var frame = 0; frame < 30; frame++)
            StepTo(gap);
        (last, cuts) = (Lens.Position - pivot.Position, 1);
        var turn = cutAt;
        for (var pace = 0; pace < 3; pace++)
        {
            for (var step = 1; step <= 25; step++)
                StepTo(turn + 0.02f * step);
            for (var step = 24; step >= 0; step--)
                StepTo(turn + 0.02f * step);
        }
        Assert.Equal(1, cuts);

        while (gap < 6)
            StepTo(gap + 0.02f);
        Assert.Equal(2, cuts);
        Assert.InRange(cutAt, turn + 0.5f, 6);
    }

    /// <summary>
    /// With the player's back to a wall, level, the camera never comes down to look on the hat: over a low wall it
    /// rises, and past a tall one, as a house's front is at its door, it looks at its own pitch through what fades.
    /// </summary>
    [Theory]
    [InlineData(-1, 1.4f)]
    [InlineData(-1.5f, 12)]
    [InlineData(-0.8f, 10)]
    public void With_the_back_to_a_wall_the_camera_still_shows_the_ground_ahead(float behind, float height)
    {
        using var game = TestGame.Start();
        StandLevelInTheSquare(game);
        PutFadingWall(new Vector3(0, height / 2, behind), new Vector3(20, height, 1));
        game.RunSeconds(1);

        AssertTheGroundAheadIsSeen();
    }

    [Fact]
    public void Backed_against_a_wall_too_near_for_a_level_picture_the_camera_rises_until_the_feet_are_in_it()
    {
        using var game = TestGame.Start();
        StandLevelInTheSquare(game);
        game.PutWall(new Vector3(0, 0, -3.5f), new Vector3(20, 20, 1));
        game.RunSeconds(0.5f);

        var feet = Rig._MainCamera.ToScreen(The.Player.Transform.Position);
        Assert.InRange(feet.Y, 0, Device.ScreenSize.Y);
        Assert.InRange(Lens.Position.Z, The.Player.Transform.Position.Z - 3, The.Player.Transform.Position.Z);
    }

    /// <summary>
    /// A wall just behind the player and a little above their head, as a brazier's bowl beside a gatepost is: every arm
    /// between level and the rise that clears it meets the wall at once, so a camera that eased up along them would sit
    /// on the player's head meanwhile.
    /// </summary>
    [Fact]
    public void Rising_over_a_wall_just_behind_the_head_the_camera_never_comes_down_onto_the_player()
    {
        using var game = TestGame.Start();
        StandLevelInTheSquare(game);

        game.PutWall(new Vector3(0, 1.5f, -1.5f), new Vector3(20, 3, 1));
        var nearest = float.PositiveInfinity;
        for (var frame = 0; frame < 60; frame++)
        {
            game.RunFrames();
            nearest = MathF.Min(nearest, Lens.Position.DistanceTo(The.Player._lookAtPoint.Position));
        }

        Assert.InRange(nearest, 2.5f, 10.01f);
        Assert.True(Lens.Position.Y > The.Player._lookAtPoint.Position.Y + 2, $"The lens is at {Lens.Position}.");
    }

    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(0.6f, true)]
    public void A_drag_on_the_right_half_orbits_within_the_pitch_limits_until_it_is_let_go(float across, bool orbits)
    {
        using var game = TestGame.Start();
        var (input, start) = (game.Loop.Input, Device.ScreenSize * new Vector2(across, 0.7f));

        input.PointerMoved(start);
        input.PointerDown(PointerButton.Left);
        for (var step = 0; step <= 10; step++)
        {
            input.PointerMoved(start + new Vector2(15, -25) * step);
            game.RunFrames();
        }
        input.PointerUp(PointerButton.Left);
        game.RunSeconds(0.5f);

        Assert.Equal(orbits ? 150 * Rig._FollowPlayer.speedRotate * TestLoop.FrameTime : 0, Lens.EulerAngles.Y, 0.5f);
        Assert.Equal(orbits ? Rig._FollowPlayer.maxY : 20, Lens.EulerAngles.X, 0.1f);
    }

    [Fact]
    public void A_drag_that_a_panel_cuts_off_does_not_turn_the_camera_afterwards()
    {
        using var game = TestGame.Start();
        var (input, start) = (game.Loop.Input, Device.ScreenSize * new Vector2(0.6f, 0.7f));
        input.PointerMoved(start);
        input.PointerDown(PointerButton.Left);
        game.RunFrames();
        input.PointerMoved(start + new Vector2(40, 0));
        game.RunFrames();
        var yaw = Lens.EulerAngles.Y;

        The.UI.JoyStick(false);
        game.RunSeconds(0.5f);
        input.PointerUp(PointerButton.Left);
        game.RunFrames(2);
        The.UI.JoyStick(true);
        game.RunSeconds(0.5f);

        Assert.NotEqual(0, yaw);
        Assert.Equal(yaw, Lens.EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void A_shake_holds_the_following_until_the_last_one_is_over()
    {
        using var game = TestGame.Start();
        var rest = Rig.Transform.Position;

        The.Hub.ShakeCamera(duration: 0.3f, magnitude: 1);
        game.RunSeconds(0.2f);
        The.Hub.ShakeCamera(duration: 0.5f, magnitude: 1);
        game.RunSeconds(0.4f);
        Assert.False(Rig._FollowPlayer.Enabled || Rig.Transform.Position == rest);

        game.RunSeconds(0.6f);
        Assert.InRange(Rig.Transform.Position.DistanceTo(rest), 0, 0.05f);
    }

    [Fact]
    public void The_first_person_switch_ends_in_the_shop_camera_and_the_way_back_returns_the_controls()
    {
        using var game = TestGame.Start();
        The.Player.SceneObject.On(MapPlan.Gate.Offset(0, 14));
        game.RunSeconds(0.5f);
        var (rotation, hasArrived) = (Lens.Rotation, false);

        Rig.SwitchFirstPersionCamera(() => hasArrived = true);
        game.RunUntil(() => hasArrived, seconds: 0.4f);
        Assert.Same(The.Player._shopCamera, Camera.Live);
        Assert.Equal(Vector3.Zero, game.Walk(Key.W, seconds: 0.2f));

        Rig.StartRoutine(Rig.SmoothTransitionToThirdPerson());
        game.RunSeconds(0.5f);
        Assert.Same(Rig._MainCamera, Camera.Live);
        Assert.Equal(8, Distance, 0.01f);
        Assert.InRange(Lens.Rotation.AngleTo(rotation), 0, 0.5f);
        Assert.NotEqual(Vector3.Zero, game.Walk(Key.W, seconds: 0.2f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_close_view_shows_the_whole_player_on_the_left_and_never_from_behind_a_wall(bool facesWall)
    {
        using var game = TestGame.Start();
        if (facesWall)
            game.PutWall(new Vector3(0, 0, 1.5f), new Vector3(30, 20, 1));
        game.RunFrames(2);

        Rig.SwitchCameraShop();
        game.RunSeconds(0.6f);

        var (camera, feet) = (The.Player._cameraFocus.focusCamera, The.Player.Transform.Position);
        var (bottom, top) = (camera.ToScreen(feet), camera.ToScreen(feet + Vector3.Up * People.Height));
        Assert.Same(camera, Camera.Live);
        Assert.InRange(top.X / Device.ScreenSize.X, 0.2f, 0.3f);
        Assert.InRange((top.Y - bottom.Y) / Device.ScreenSize.Y, 0.4f, 0.7f);
        Assert.Equal(facesWall, camera.Transform.Position.Z < feet.Z + 1);
    }

    [Fact]
    public void A_panel_that_opens_while_another_is_closing_keeps_the_close_view()
    {
        using var game = TestGame.Start();
        Rig.SwitchCameraShop();
        game.RunSeconds(0.6f);

        Rig.SwitchThirdPersionCamera();
        game.RunSeconds(0.2f);
        Rig.SwitchCameraShop();
        game.RunSeconds(0.6f);
        Assert.Same(The.Player._cameraFocus.focusCamera, Camera.Live);

        Rig.SwitchThirdPersionCamera();
        game.RunSeconds(0.6f);
        Assert.Same(Rig._MainCamera, Camera.Live);
        Assert.NotEqual(Vector3.Zero, game.Walk(Key.W, seconds: 0.3f));
    }
}
