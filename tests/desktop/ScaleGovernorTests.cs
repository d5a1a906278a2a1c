using Pilferox.Desktop;

namespace Pilferox.Tests;

public sealed class ScaleGovernorTests
{
    static readonly TimeSpan Budget = TimeSpan.FromMilliseconds(16.7);
    static readonly TimeSpan Late = TimeSpan.FromMilliseconds(20);
    static readonly TimeSpan Roomy = TimeSpan.FromMilliseconds(10);
    static readonly TimeSpan Tight = TimeSpan.FromMilliseconds(15);

    readonly ScaleGovernor governor = new();

    [Fact]
    public void A_lone_hitch_keeps_the_full_size_and_a_few_late_frames_in_a_half_second_give_some_up()
    {
        Take(Late, Roomy, Roomy, Late);
        Take(30, Roomy);
        Take(Late);
        Assert.Equal(1, governor.Scale);

        Take(Late, Roomy, Late, Roomy, Late);
        Assert.True(governor.Scale < 1);
    }

    [Fact]
    public void The_size_comes_back_after_a_calm_spell_that_grows_each_time_it_had_to_be_given_up()
    {
        Take(3, Late);
        var smaller = governor.Scale;
        Take(239, Roomy);
        Take(Tight);
        Take(239, Roomy);
        Assert.Equal(smaller, governor.Scale);

        Take(Roomy);
        Assert.Equal(1, governor.Scale);

        Take(3, Late);
        Take(479, Roomy);
        Assert.Equal(smaller, governor.Scale);
        Take(Roomy);
        Assert.Equal(1, governor.Scale);
    }

    [Fact]
    public void On_a_machine_short_of_pixels_it_settles_on_the_largest_size_that_fits_and_gives_up_no_more()
    {
        // Pixels take most of a frame here: 22 ms at full size, 15 ms at 0.7.
        Run(600, scale => TimeSpan.FromMilliseconds(8 + 14 * scale * scale));
        Assert.InRange(governor.Scale, 0.6f, 0.8f);

        governor.StartAfresh();
        Assert.Equal(1, governor.Scale);
    }

    [Fact]
    public void Where_fewer_pixels_make_no_frame_quicker_each_smaller_size_is_tried_once_and_the_full_size_kept()
    {
        var sizes = new HashSet<float>();
        TimeSpan Noted(float scale)
        {
            sizes.Add(scale);
            return Late;
        }

        Run(120, Noted);
        Assert.Equal([1, 0.9f, 0.8f, 0.7f], sizes.OrderDescending());
        Assert.Equal(1, governor.Scale);

        sizes.Clear();
        Run(600, Noted);
        Assert.Equal([1f], sizes);
    }

    [Fact]
    public void A_size_that_saves_too_little_leads_on_to_a_smaller_one_that_saves_enough()
    {
        // Pixels take a fifth of a frame: 0.9 saves 4 % of it, 0.8 saves 7 %, and 0.7 little more than 0.8.
        Run(300, scale => TimeSpan.FromMilliseconds(16 + 4 * scale * scale));
        Assert.Equal(0.8f, governor.Scale);
    }

    [Fact]
    public void On_a_busy_machine_its_stalls_neither_keep_a_size_that_does_not_pay_nor_stop_one_that_does()
    {
        // Every fifth frame another program takes 25 ms more.
        var frame = 0;
        TimeSpan Busy(double milliseconds) => TimeSpan.FromMilliseconds(milliseconds + (++frame % 5 == 0 ? 25 : 0));

        Run(600, scale => Busy(12 + 8 * scale * scale));
        Assert.Equal(0.7f, governor.Scale);

        // Frames that would fit but for the stalls, and frames that are late anyway, while pixels cost nothing.
        foreach (var milliseconds in (double[])[14, 20])
        {
            governor.StartAfresh();
            Run(600, _ => Busy(milliseconds));
            Assert.Equal(1, governor.Scale);
        }
    }

    void Run(int frames, Func<float, TimeSpan> machine)
    {
        for (var i = 0; i < frames; i++)
            governor.Took(machine(governor.Scale), Budget);
    }

    void Take(params TimeSpan[] frames)
    {
        foreach (var frame in frames)
            governor.Took(frame, Budget);
    }

    void Take(int count, TimeSpan frame)
    {
        for (var i = 0; i < count; i++)
            governor.Took(frame, Budget);
    }
}
