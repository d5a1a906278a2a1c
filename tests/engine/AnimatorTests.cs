/*
 * Plays a swing on one layer over a standing pose on another, and checks which parts it moves and
 * which events it fires. The constructor triggers the swing and runs 0.3 seconds, so each test
 * starts with it under way but short of its first event at 0.5. Events land in a shared list as
 * they fire.
 */
namespace Pilferox.Tests.Engine;

public sealed class AnimatorTests : IDisposable
{
    static readonly int Hit = Animator.Hash("hit");
    static readonly int Swing = Animator.Hash("swing");

    readonly MainLoop loop = new();
    readonly List<string> events = [];
    readonly Animator animator;

    public AnimatorTests()
    {
        var stand = new Clip(1, Motion.Hold("arm", pitch: 10), Motion.Hold("leg", pitch: 20));
        var swing = new Clip(1, Motion.Hold("arm", pitch: 80))
        {
            Events = [new("strike", 0.5f), new("end", 0.9f, Owed: true)],
        };
        animator = new Animator(
            [AnimationState.Loop(stand)],
            [AnimationState.Stay(new Clip(1)).While(Hit), AnimationState.Once(swing).OnTrigger(Swing)]
        );
        animator.On("strike", () => events.Add("strike")).On("end", () => events.Add("end"));
        Scenes.Add(new SceneObject("body").Holding(new SceneObject("arm"), new SceneObject("leg")).With(animator));

        animator.SetTrigger(Swing);
        loop.RunSeconds(0.3f);
    }

    public void Dispose() => loop.Dispose();

    [Fact]
    public void A_swing_takes_over_only_the_arm_and_plays_once()
    {
        Assert.Equal((80, 20), (Pitch("arm"), Pitch("leg")));

        loop.RunSeconds(3);

        // The one-second swing is over, so the arm is back at the standing pitch of 10.
        Assert.Equal((10, 20), (Pitch("arm"), Pitch("leg")));
        Assert.Equal(["strike", "end"], events);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void An_interrupted_swing_still_ends(bool byAnotherState)
    {
        if (byAnotherState)
            animator.SetBool(Hit, true);
        else
            animator.SetActive(false);
        loop.RunSeconds(2);

        // Both ways cut the swing short before 0.5, so strike is lost, while the event marked Owed
        // still fires, and just once.
        Assert.Equal(["end"], events);
    }

    int Pitch(string part) => (int)MathF.Round(animator.SceneObject.RequireNamed(part).Transform.LocalEulerAngles.X);
}
