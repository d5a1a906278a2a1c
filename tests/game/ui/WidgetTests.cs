/*
 * Tries out small visual components: colour cycles, guide lines, signs and the flights of coins
 * and cups. The first two tests build their objects by hand on a bare MainLoop, while the others
 * need a whole TestGame for its player, camera, HUD and effects. Each sets a state, lets frames or
 * seconds pass and then reads what the component has written, so the time that is run is part of
 * what is tested.
 */
namespace Pilferox.Tests;

public sealed class WidgetTests
{
    [Fact]
    public void A_colour_cycle_goes_round_its_list_and_an_empty_one_does_nothing()
    {
        using var loop = new MainLoop();
        var material = new Material();
        List<Color> colors = [Color.Hex(0xFF0000), Color.Hex(0x00FF00), Color.Hex(0x0000FF)];
        // Both effects write to the same material, so an empty list that changed its colour would
        // upset the checks below.
        Scenes.Add(
            new SceneObject("Lamp").With(
                new ColorCycleEffect { mat = material, colors = colors },
                new ColorCycleEffect { mat = material }
            )
        );
        loop.RunFrames();

        // Going through the list twice proves the wrap: the fourth check, after 1.2 seconds,
        // expects red again.
        foreach (var color in colors.Concat(colors))
        {
            loop.RunSeconds(0.3f);
            Assert.Equal(color, material.BaseColor);
        }
    }

    [Fact]
    public void Guide_lines_reach_their_targets()
    {
        using var loop = new MainLoop();
        var (start, goal) = (Scenes.Add(new SceneObject("Start")), Scenes.Add(new SceneObject("Goal").At(10, 0, 0)));
        var guide = start.Add(
            new ScrollingArrow { line = start.Add(new LineRenderer()), arrowMaterial = new Material() }
        );
        var head = new Template("Head", () => new SceneObject("Head"));
        var arrow = goal.With(new LineRenderer())
            .Add(
                new ArrowToTarget
                {
                    player = start.Transform,
                    target = goal.Transform,
                    arrowHeadPrefab = head,
                }
            );
        loop.RunFrames(2);

        // Without a target the guide must leave its line empty, and must not fail.
        guide.UpdateLineTarget();
        Assert.Empty(guide.line.Points);
        guide.SetTarget(goal.Transform);
        guide.UpdateLineTarget();

        Assert.Equal(new Vector2(15, 1), guide.arrowMaterial.MapScale);
        // The line runs 2 units above both objects, and the head stops at x = 9, one unit short of
        // the goal.
        Assert.Equal([new(0, 2, 0), new(10, 2, 0)], goal.Require<LineRenderer>().Points);
        Assert.Equal(new Vector3(9, 2, 0), arrow.arrowHead?.Transform.Position);
    }

    [Fact]
    public void A_sign_faces_with_the_camera_and_is_read_up_to_70_units_from_the_player()
    {
        using var game = TestGame.Start();
        game.RunSeconds(1);
        var sign = new Template(
            "Sign",
            () => new SceneObject("Sign").With(new WorldLabel(), new CameraFoward())
        ).Clone();

        // The far distance comes first, so the label has to be switched off and then on again as
        // the sign comes nearer.
        foreach (var (distance, isRead) in new[] { (70.1f, false), (69.9f, true) })
        {
            sign.Transform.Position = The.Player.Transform.Position + Vector3.Right * distance;
            game.RunFrames(3);
            Assert.Equal(isRead, sign.Require<WorldLabel>().Enabled);
        }
        // The sign looks the same way as the camera, not towards it.
        Assert.InRange(sign.Transform.Forward.AngleTo(Camera.Main!.Transform.Forward), 0, 0.5f);
    }

    [Fact]
    public void Coins_fly_while_time_stands_still_and_overlapping_flights_each_complete_once()
    {
        using var game = TestGame.Start();
        var completed = 0;
        Time.Scale = 0;

        // The callbacks add 1 and 10 so that the sum tells them apart: 11 comes out only if each
        // ran once, while a first one run twice alone would give 2.
        ParticleImageController.Instance.PlayDollaAttaction(() => completed++);
        ParticleImageController.Instance.PlayDollaAttaction(() => completed += 10);
        game.RunSeconds(3);

        Assert.Equal((11, false), (completed, The.UI.goldEffect.IsPlaying));
    }

    [Fact]
    public void Cups_won_behind_a_window_wait_for_the_ranking_button_to_come_back_before_they_fly()
    {
        using var game = TestGame.Start();
        game.Press(Key.O);
        game.RunUntil(() => !The.Hud.btnLeaderBoard.IsShown);

        The.Profile.SetCup(20);
        game.RunSeconds(1);
        Assert.False(The.UI.cupEffetc.IsPlaying);

        game.Press(Key.Escape);
        // The run stops at the first frame in which the cups fly, so the next check sees the
        // button as it was at their start.
        game.RunUntil(() => The.UI.cupEffetc.IsPlaying, seconds: 1);
        Assert.True(The.Hud.btnLeaderBoard.IsShown);
    }
}
