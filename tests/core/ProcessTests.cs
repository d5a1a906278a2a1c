/*
 * Checks timed processes by stepping a ProcessManager by hand, so each test decides how much time
 * passes in each update. Only the pause test relies on the frame clock, which it shifts to imitate
 * time away from the game. Follow-ups are attached before launch and show by their state whether
 * the first process handed over.
 */
using Quorvane.Core.Runtime.Process;

namespace Pilferox.Tests.Core;

public sealed class ProcessTests : IDisposable
{
    readonly FrameClock clock = new();
    /// <summary>
    /// Made in the constructor because it needs the clock, and a field initialiser cannot read
    /// another instance field.
    /// </summary>
    readonly MainLoop loop;
    readonly ProcessManager manager = new();

    public ProcessTests() => loop = new MainLoop(new() { Clock = clock });

    public void Dispose() => loop.Dispose();

    [Fact]
    public void A_count_down_reports_each_number_and_hands_over_to_its_follow_up()
    {
        List<int> numbers = [];
        var (countDown, followUp) = (new CountDownProcess(2, 0), new TimedProcess(1));
        countDown.TimeUpdateCallback += numbers.Add;
        countDown.Attach(followUp);
        manager.LaunchProcess(countDown);

        // Five steps make 2.0 seconds and report 2 and 1; the sixth reports 0 and starts the
        // follow-up at 0, with no time carried over.
        Advance(0.4f, times: 5);
        Assert.Equal([2, 1], numbers);

        Advance(0.4f);
        Assert.Equal([2, 1, 0], numbers);
        Assert.Equal((ProcessState.STARTED, 0), (followUp.State, followUp.t));
    }

    [Theory]
    [InlineData(5, 95, ProcessState.STARTED)]
    [InlineData(-3600, 100, ProcessState.STARTED)]
    [InlineData(500, 0, ProcessState.TERMINATED)]
    public void A_pause_is_made_up_for_exactly_and_once(int seconds, int left, ProcessState state)
    {
        var countDown = new CountDownProcess(100, 0);
        manager.LaunchProcess(countDown);

        manager.PauseProcesses(true);
        // A clock set back an hour takes nothing off, and 500 seconds stop at 0 instead of going
        // below.
        clock.Start += TimeSpan.FromSeconds(seconds);
        manager.PauseProcesses(false);
        // The second resume must not subtract the pause again: 5 seconds away leave 95, not 90.
        manager.PauseProcesses(false);
        Assert.Equal((left, state), (countDown.Current, countDown.State));

        countDown.TimeUpdateCallback += number => Assert.True(number >= 0);
        Advance(1);
    }

    [Fact]
    public void A_process_cancelled_just_before_its_end_stays_cancelled()
    {
        var (process, followUp) = (new TimedProcess(1), new TimedProcess(1));
        process.TerminateCallback += () => Assert.Fail("The callback ran.");
        process.Attach(followUp);
        manager.LaunchProcess(process);

        process.Cancel();
        Advance(1);

        Assert.Equal(ProcessState.CREATED, followUp.State);
    }

    [Fact]
    public void Scaling_waits_out_its_delay_and_gives_up_on_a_destroyed_object()
    {
        var box = new SceneObject("Box");
        var process = new TransformScaleProcess();
        process.SetInfo(box.Transform, new Vector3(2), new Vector3(4), duration: 1, delay: 1);
        manager.LaunchProcess(process);

        // Four steps use up the delay with the scale untouched. The fifth is a quarter of the way
        // from 2 to 4, hence 2.5.
        Advance(0.25f, times: 4);
        Assert.Equal(Vector3.One, box.Transform.LocalScale);
        Advance(0.25f);
        Assert.Equal(new Vector3(2.5f), box.Transform.LocalScale);

        box.DestroyNow();
        Advance(0.25f);
        Assert.Equal(ProcessState.CANCELLED, process.State);
    }

    [Fact]
    public void A_fade_out_makes_its_cover_opaque_and_keeps_the_colour()
    {
        var cover = new Image { Color = Color.Black };
        manager.LaunchProcess(new FadeOutProcess(1, cover));

        Advance(0.25f);
        Assert.Equal(Color.Black.WithAlpha(0.25f), cover.Color);
        // The total of 1.05 seconds overshoots the duration, and alpha must stop at 1.
        Advance(0.4f, times: 2);
        Assert.Equal(Color.Black, cover.Color);
    }

    /// <summary>
    /// The step size matters as well as the sum, since processes react once per update.
    /// </summary>
    void Advance(float dt, int times = 1)
    {
        for (var i = 0; i < times; i++)
            manager.UpdateProcesses(dt);
    }
}
