/*
 * Judges the game's sounds by their samples, so that no clip needs to be listened to. Left turns a
 * clip into an array of levels, on which the tests measure peaks, averages and ends.
 */
using Pilferox.Content;

namespace Pilferox.Tests.Content;

public class SoundsTests
{
    [Fact]
    public void Every_sound_has_a_clip_of_its_own_that_is_audible_has_headroom_and_begins_and_ends_in_silence()
    {
        var effects = Enum.GetValues<SoundType>().Select(type => Sounds.Effects()[type]).ToList();

        Assert.Distinct(effects);
        Assert.All(
            effects,
            effect =>
            {
                var levels = Left(effect);
                Assert.InRange(levels.Max(MathF.Abs), 0.1f, 0.5f);
                // An average away from zero would mean the wave sits off centre.
                Assert.InRange(levels.Average(), -0.003f, 0.003f);
                Assert.Equal(0, levels[0], 0.0001f);
                Assert.Equal(0, levels[^1], 0.0001f);
            }
        );
    }

    [Fact]
    public void The_tune_is_long_and_rings_on_through_its_seam_without_a_click()
    {
        var levels = Left(Sounds.Tune);
        // Joins the last 20 levels to the first 20, as they meet when the tune loops.
        float[] seam = [.. levels[^20..], .. levels[..20]];

        Assert.True(Sounds.Tune.Seconds >= 30);
        Assert.InRange(levels.Max(MathF.Abs), 0.1f, 0.5f);
        Assert.True(levels[^200..].Max() > 0.005f);
        // Each level must lie on the straight line through the two before it. After 0.010 and
        // 0.012, 0.014 is expected; 0.020 would fail.
        for (var i = 2; i < seam.Length; i++)
            Assert.Equal(2 * seam[i - 1] - seam[i - 2], seam[i], 0.001f);
    }

    static float[] Left(AudioClip clip) => [.. clip.Samples.ToArray().Select(sample => sample.Value.X)];
}
