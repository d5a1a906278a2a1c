/*
 * Checks when objects, routines and tasks run, and what stops them. Witness behaviours write each
 * life cycle call to a shared list, and tests read and empty it between steps, so each expected
 * line covers only what happened since the last reading. Tests make their own main loop, as some
 * need scenes or a fault handler, and dispose of it at the end. The last test checks only how
 * placement is worked out between parent and child.
 */
namespace Pilferox.Tests.Engine;

public class LifeCycleTests
{
    readonly List<string> calls = [];

    [Fact]
    public void A_scene_wakes_in_order_and_only_survivors_outlive_it()
    {
        var first = new Scene(
            "First",
            () => [Witnessed("a").Holding(Witnessed("b")), Witnessed("c").Inactive(), Witnessed("d")]
        );
        using var loop = new MainLoop(new() { Scenes = [first, new Scene("Second", () => [])] });
        loop.RunFrames();
        // Parents wake before their children, and starts come after all the objects have woken.
        // The inactive c is not woken.
        Assert.Equal("a.create a.enable b.create b.enable d.create d.enable a.start b.start d.start", TakeCalls());

        // The roots are a, c and d, as b is a's child, so index 2 is d. Loading the next scene
        // then neither disables nor destroys it, and c, which never woke, has nothing to report.
        Scenes.Roots[2].SurvivesLoads = true;
        Scenes.Load(1);
        loop.RunFrames();

        Assert.Equal("a.disable b.disable a.destroy b.destroy", TakeCalls());
        Assert.Equal("d", Assert.Single(Scenes.Roots).Name);
    }

    [Fact]
    public void An_inactive_object_wakes_inside_its_activation_and_is_destroyed_at_the_end_of_the_frame()
    {
        using var loop = new MainLoop();
        var sleeper = Scenes.Add(Witnessed("a").Inactive());

        sleeper.SetActive(true);
        sleeper.Destroy();
        // Waking happens inside SetActive, while start and the destruction wait for the frame, in
        // which the object still starts before it goes.
        Assert.Equal("a.create a.enable", TakeCalls());
        Assert.False(sleeper.IsDestroyed);

        loop.RunFrames();
        Assert.Equal("a.start a.disable a.destroy", TakeCalls());
    }

    [Fact]
    public void A_routine_stops_with_its_object_and_a_task_outlives_it()
    {
        using var loop = new MainLoop();
        // This witness gets a list of its own, so its calls stay out of the story.
        var owner = Scenes.Add(new SceneObject("owner")).Add(new Witness([]));
        using var cancel = new CancellationTokenSource();
        owner.StartRoutine(Routine());
        Detached("task", default).Forget();
        Detached("cancelled", cancel.Token).Forget();

        // The routine has already run to its first yield, so "first" is recorded. Switching the
        // object off drops the rest, and switching it on again does not resume it.
        owner.SetActive(false);
        owner.SetActive(true);
        cancel.Cancel();
        // The one-second wait is still open after 59 frames and ends in the 60th, so a frame here
        // lasts a sixtieth of a second.
        loop.RunFrames(59);
        Assert.Equal("first", TakeCalls());
        loop.RunFrames();
        Assert.Equal("task", TakeCalls());

        IEnumerable<Wait> Routine()
        {
            calls.Add("first");
            yield return Wait.Frame;
            calls.Add("second");
        }

        async Task Detached(string name, CancellationToken token)
        {
            await Wait.Seconds(1).Unless(token);
            calls.Add(name);
        }
    }

    [Fact]
    public void A_failure_ends_a_headless_frame_but_a_handler_lets_the_frame_go_on()
    {
        static async Task Fail()
        {
            await Wait.Frame;
            throw new FormatException();
        }

        // The block disposes of this loop before the next one is made.
        using (var headless = new MainLoop())
        {
            Fail().Forget();
            Assert.Throws<FormatException>(() => headless.RunFrames());
        }

        using var loop = new MainLoop(new() { OnFault = fault => calls.Add(fault.GetType().Name) });
        Scenes.Add(
            new SceneObject("faulty").AtStart(() => throw new FormatException()).AtStart(() => calls.Add("next"))
        );
        loop.RunFrames();
        // The second start action runs although the first one threw, because the handler took the
        // fault.
        Assert.Equal("FormatException next", TakeCalls());
    }

    [Fact]
    public void Yaw_turns_right_pitch_looks_down_and_a_new_parent_keeps_the_world_placement()
    {
        var parent = new SceneObject("parent").At(5, 0, 0).Turned(yaw: 90).Scaled(2);
        var child = parent.Child("child").At(0, 0, 1).Turned(pitch: 30).Transform;

        child.SetParent(null);

        // The parent's yaw of 90 turns the child's forward offset of 1 towards x, and its scale
        // doubles it: 5 + 2 = 7.
        Assert.True(child.Position.DistanceTo(new Vector3(7, 0, 0)) < 1e-4f);
        Assert.True(child.Forward.DistanceTo(new Vector3(Maths.Cos(30), -0.5f, 0)) < 1e-4f);
        Assert.True(child.LocalEulerAngles.DistanceTo(new Vector3(30, 90, 0)) < 1e-3f);
        Assert.Equal(new Vector3(2), child.LocalScale);
    }

    SceneObject Witnessed(string name) => new SceneObject(name).With(new Witness(calls));

    string TakeCalls()
    {
        var text = string.Join(' ', calls);
        // Emptied so that the next reading does not repeat these calls.
        calls.Clear();
        return text;
    }

    sealed class Witness(List<string> calls) : Behaviour
    {
        protected override void OnCreate() => calls.Add($"{SceneObject}.create");

        protected override void OnEnable() => calls.Add($"{SceneObject}.enable");

        protected override void OnStart() => calls.Add($"{SceneObject}.start");

        protected override void OnDisable() => calls.Add($"{SceneObject}.disable");

        protected override void OnDestroy() => calls.Add($"{SceneObject}.destroy");
    }
}
