/*
 * Feeds made-up frame times to a DetailGovernor and asks through Accepts how many triangles a
 * frame may still hold. Take repeats one length against the 16.7 ms that a frame has: Late is over
 * it, Tight just within and Roomy well within. The limit itself is not read, so the tests close in
 * on it from both sides.
 */
using Pilferox.Desktop;

namespace Pilferox.Tests;

public sealed class DetailGovernorTests
{
    static readonly TimeSpan Time = TimeSpan.FromMilliseconds(16.7);
    static readonly TimeSpan Late = TimeSpan.FromMilliseconds(20);
    static readonly TimeSpan Tight = TimeSpan.FromMilliseconds(15);
    static readonly TimeSpan Roomy = TimeSpan.FromMilliseconds(10);

    // A software driver's frame holds 56,000 triangles at most.
    readonly DetailGovernor governor = new(isSoftware: true);

    [Fact]
    public void Late_frames_take_triangles_from_a_frame_step_by_step_but_a_lone_hitch_takes_none()
    {
        Take(1, Late);
        Take(40, Roomy);
        Assert.True(governor.Accepts(55_000));

        Take(3, Late);
        Assert.False(governor.Accepts(55_000));
        Assert.True(governor.Accepts(50_000));

        // However long the lateness lasts, the limit stops falling between 44,000 and 46,000.
        Take(300, Late);
        Assert.True(governor.Accepts(44_000));
        Assert.False(governor.Accepts(46_000));
    }

    [Fact]
    public void Calm_spells_win_the_triangles_back_a_step_at_a_time_and_a_tight_frame_starts_the_spell_again()
    {
        Take(300, Late);
        Take(239, Roomy);
        // The tight frame restarts the count, so 478 roomy frames win nothing; the 240th in a row
        // does.
        Take(1, Tight);
        Take(239, Roomy);
        Assert.False(governor.Accepts(46_000));

        Take(1, Roomy);
        Assert.True(governor.Accepts(49_000));

        Take(240 * 3, Roomy);
        Assert.True(governor.Accepts(56_000));
    }

    [Fact]
    public void A_picture_that_follows_no_other_gets_all_the_triangles()
    {
        Take(300, Late);
        governor.StartAfresh();
        Assert.True(governor.Accepts(56_000));
    }

    void Take(int count, TimeSpan frame)
    {
        for (var i = 0; i < count; i++)
            governor.Took(frame, Time);
    }
}
