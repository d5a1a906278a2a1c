using Pilferox.Desktop;

namespace Pilferox.Tests;

public sealed class ScaleGovernorTests
{
    static readonly TimeSpan Budget = TimeSpan.FromMilliseconds(16.7);
    static readonly TimeSpan Late = TimeSpan.FromMilliseconds(20);
    static readonly TimeSpan Roomy = TimeSpan.FromMilliseconds(10);
    static readonly TimeSpan Tight = TimeSpan.FromMilliseconds(15);

    readonly ScaleGovernor governor = new();

    /// <summary>A new picture is let be for its first two seconds.</summary>
    void Settle() => Take(120, Roomy);

    [Fact]
    public void Slow_first_frames_and_late_ones_among_roomy_frames_keep_the_full_size()
    {
        // Fewer pixels would not mend stalls, in frames that have time to spare.
        var smallest = 1f;
        foreach (
            var frame in (TimeSpan[])[Late, Late, Late, .. Repeat(30, Roomy), Late, Roomy, Late, Roomy, Late, Late]
        )
        {
            governor.Took(frame, Budget);
            smallest = Math.Min(smallest, governor.Scale);
        }
        Assert.Equal(1, smallest);
        Take(30, Roomy);

        // Among frames that come near their time, a lone hitch is let be, and a few late frames in half a second are not.
        Take(60, Tight);
        Take(Late);
        Assert.Equal(1, governor.Scale);
        Take(Late, Tight, Late);
        Assert.True(governor.Scale < 1);
    }

    [Fact]
    public void The_size_comes_back_after_a_calm_spell_that_grows_each_time_it_had_to_be_given_up()
    {
        Settle();
        Take(30, Tight);
        Take(3, Late);
        var smaller = governor.Scale;
        var firstSpell = RoomyFramesUntilFullSize();

        Take(30, Tight);
        Take(3, Late);
        Assert.Equal(smaller, governor.Scale);
        var secondSpell = RoomyFramesUntilFullSize();

        Assert.InRange(firstSpell, 120, 480);
        Assert.True(secondSpell > firstSpell);
    }

    [Fact]
    public void On_a_machine_short_of_pixels_it_settles_on_the_largest_size_that_fits_and_gives_up_no_more()
    {
        // Pixels take most of a frame here: 22 ms at full size, 15 ms at 0.7.
        Run(600, scale => TimeSpan.FromMilliseconds(8 + 14 * scale * scale));
        Assert.InRange(governor.Scale, 0.6f, 0.8f);

        // Frames there have little time to spare, so a larger size, which would miss its time, is not tried again.
        var settled = governor.Scale;
        var sizes = new HashSet<float>();
        Run(
            3000,
            scale =>
            {
                sizes.Add(scale);
                return TimeSpan.FromMilliseconds(8 + 14 * scale * scale);
            }
        );
        Assert.Equal([settled], sizes);

        governor.StartAfresh();
        Assert.Equal(1, governor.Scale);
    }

    [Fact]
    public void Where_fewer_pixels_make_no_frame_quicker_the_smaller_sizes_are_tried_ever_more_seldom()
    {
        var sizes = new HashSet<float>();
        TimeSpan Noted(float scale)
        {
            sizes.Add(scale);
            return Late;
        }

        Run(240, Noted);
        Assert.Equal([1, 0.9f, 0.8f, 0.7f], sizes.OrderDescending());
        Assert.Equal(1, governor.Scale);

        // Once it has learnt, a minute and more of play has one short try in sixteen seconds.
        Run(1800, _ => Late);
        var smaller = 0;
        Run(
            2100,
            scale =>
            {
                smaller += scale < 1 ? 1 : 0;
                return Late;
            }
        );
        Assert.InRange(smaller, 1, 2100 / 8);
        Assert.Equal(1, governor.Scale);
    }

    [Fact]
    public void A_smaller_size_that_only_seemed_quicker_while_the_game_warmed_up_is_given_back_for_good()
    {
        // Frames grow quicker by themselves over the first five seconds; after that, stretching a smaller picture
        // costs more than its pixels save.
        var frame = 0;
        var (smallest, sizesAtTheEnd) = (1f, new HashSet<float>());
        Run(
            2400,
            scale =>
            {
                smallest = Math.Min(smallest, scale);
                if (++frame > 1800)
                    sizesAtTheEnd.Add(scale);
                return TimeSpan.FromMilliseconds((scale < 1 ? 12 : 11) + 0.1 * Math.Max(300 - frame, 0));
            }
        );

        Assert.True(smallest < 1);
        Assert.Equal([1f], sizesAtTheEnd);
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

    static TimeSpan[] Repeat(int count, TimeSpan frame) => Enumerable.Repeat(frame, count).ToArray();

    int RoomyFramesUntilFullSize()
    {
        var frames = 0;
        for (; governor.Scale < 1 && frames < 3600; frames++)
            governor.Took(Roomy, Budget);
        return frames;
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
