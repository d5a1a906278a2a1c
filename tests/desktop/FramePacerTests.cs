/*
 * Drives a FramePacer by a made-up clock, so seconds of play pass at once and come out the same
 * each time. Pacer gives it two delegates over the shared clock field, one that reads it and one
 * that moves it on by the sleep; the tests add a frame's work themselves.
 */
using Pilferox.Desktop;

namespace Pilferox.Tests;

public class FramePacerTests
{
    const ulong Millisecond = 1_000_000;

    /// <summary>Sleeping overshoots a little, as it does on a busy machine.</summary>
    const ulong Oversleep = Millisecond / 4;

    ulong clock;

    FramePacer Pacer() => new(() => clock, nanoseconds => clock += nanoseconds + Oversleep);

    [Fact]
    public void Frames_that_now_and_then_run_long_still_come_sixty_to_the_second_at_even_steps()
    {
        var pacer = Pacer();
        var steps = new List<float>();
        var start = clock;

        // Most frames take 12 ms, every tenth one 25 ms: about 13.3 ms on average.
        for (var frame = 0; clock - start < 10_000 * Millisecond; frame++)
        {
            steps.Add(pacer.WaitForFrame());
            // A 25 ms frame is 8.3 ms over its share, and the 12 ms ones after it win back 4.7
            // each, so two make up for it.
            clock += (frame % 10 == 9 ? 25ul : 12ul) * Millisecond;
        }

        Assert.InRange(steps.Count, 599, 601);
        Assert.All(steps, step => Assert.Equal(1f / 60, step, 0.0001f));
    }

    [Fact]
    public void After_a_stall_the_game_takes_one_long_step_and_does_not_hurry_to_make_up_for_it()
    {
        var pacer = Pacer();
        pacer.WaitForFrame();
        clock += 2000 * Millisecond;

        var afterStall = pacer.WaitForFrame();
        var before = clock;
        var next = pacer.WaitForFrame();

        Assert.Equal(0.25f, afterStall);
        Assert.Equal(1f / 60, next, 0.0001f);
        // Hurrying would return at once; a whole frame must pass instead.
        Assert.InRange(clock - before, 16 * Millisecond, 17 * Millisecond);
    }
}
