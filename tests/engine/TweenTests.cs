/*
 * These tests step a main loop by known times and compare a box's transform, or a list of calls,
 * with what the tweens should have done by then. They cover easing, sequences, delayed calls, the
 * ways a tween can be cut short, and looping animations.
 */
namespace Pilferox.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the loop exists before the box enters a scene.
    /// </summary>
    readonly MainLoop loop = new();
    readonly Transform box = Scenes.Add(new SceneObject("Box")).Transform;
    readonly List<string> calls = [];

    public void Dispose() => loop.Dispose();

    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.InBack, 0.5f, -0.0877f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    public void An_ease_shapes_the_way_and_ends_exactly_on_the_target(Ease ease, float seconds, float expected)
    {
        // The way is one unit in one second, so X is the eased share itself: OutQuad at 0.5 gives
        // 1 - 0.5² = 0.75. Back and elastic eases leave the range from 0 to 1 on the way.
        var tween = box.TweenPosition(Vector3.Right, 1, ease);

        loop.RunSeconds(seconds);
        Assert.Equal(expected, box.Position.X, 0.001f);

        loop.RunSeconds(1 - seconds);
        Assert.Equal((Vector3.Right, false), (box.Position, tween.IsAlive));
    }

    [Fact]
    public void A_sequence_plays_in_order_and_each_step_starts_from_what_it_finds()
    {
        new Sequence()
            .Then(() => calls.Add("first"))
            .Then(box.TweenScale(3, 0.5f))
            .ThenWait(0.25f)
            .Then(box.TweenScale(5, 0.5f).Eased(new Curve((0, 0), (1, 1))).Delayed(0.25f))
            .OnComplete(() => calls.Add("done"));

        // The second scaling starts at 0.5 + 0.25 + 0.25 = 1 s. At 1.1 s a fifth of it is done: 3
        // + 0.2 × 2 = 3.4. Had it noted its start when it was made, it would begin from 1.
        loop.RunSeconds(1.1f);
        Assert.Equal(3.4f, box.LocalScale.X, 0.001f);
        Assert.Equal(["first"], calls);

        loop.RunSeconds(0.4f);
        Assert.Equal(["first", "done"], calls);
    }

    [Fact]
    public void Delayed_calls_keep_their_order_and_run_while_game_time_stands_still()
    {
        Time.Scale = 0;
        Tween.After(0.1f, () => calls.Add("game")).InGameTime();
        Tween.After(0.1f, () => calls.Add("a"));
        // This one is due earlier, but within the same sixth frame as the one before, so the order
        // of creation decides.
        Tween.After(0.095f, () => calls.Add("b"));

        loop.RunFrames(5);
        Assert.Empty(calls);
        loop.RunFrames();
        Assert.Equal(["a", "b"], calls);
    }

    [Fact]
    public void A_tween_that_is_killed_paused_or_loses_its_object_does_not_complete()
    {
        box.TweenScale(2, 1).OnComplete(() => calls.Add("destroyed"));
        Tween.After(1, () => calls.Add("killed")).WithId("doomed");
        var paused = Tween.After(1, () => calls.Add("paused"));
        loop.RunSeconds(0.5f);

        box.SceneObject.Destroy();
        Tween.Kill("doomed");
        paused.Pause();
        loop.RunSeconds(2);
        Assert.Empty(calls);

        // Half of its second had passed before the pause, so another half completes it.
        paused.Play();
        loop.RunSeconds(0.5f);
        Assert.Equal(["paused"], calls);
    }

    [Fact]
    public void A_looping_animation_swings_about_its_rest_and_holds_still_when_paused()
    {
        var bob = box.SceneObject.At(0, 2, 0).Add(new TweenAnimation { Move = Vector3.Up });
        loop.RunSeconds(1.5f);
        bob.Pause();
        loop.RunSeconds(0.2f);
        // The top, one above the rest height of 2, is reached at 1.5 s and held through the pause.
        Assert.Equal(3, box.Position.Y, 0.001f);

        bob.Play();
        loop.RunSeconds(0.5f);
        Assert.Equal(2, box.Position.Y, 0.001f);
    }
}
