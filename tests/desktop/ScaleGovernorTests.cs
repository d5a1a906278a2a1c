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
    public void Where_fewer_pixels_make_no_frame_quicker_the_full_size_is_taken_back_and_kept()
    {
        Run(20, _ => Late);
        Assert.True(governor.Scale < 1);

        Run(30, _ => Late);
        Assert.Equal(1, governor.Scale);
        Run(600, _ => Late);
        Assert.Equal(1, governor.Scale);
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
