/*
 * Tests sound from the playing source to the mixed samples. Listening means calling Commit and
 * then Render on the mixer's output, and the levels carry on from one listen to the next, which is
 * how fades are seen. Steady clips hold one constant level, so a mixed sample shows directly what
 * is playing.
 */
namespace Pilferox.Tests.Engine;

public sealed class AudioTests : IDisposable
{
    readonly MainLoop loop = new();

    public void Dispose() => loop.Dispose();

    [Fact]
    public void A_run_that_nobody_hears_keeps_real_time_and_makes_no_samples()
    {
        var clip = new AudioClip("unheard", 1, _ => { });
        var source = Source();
        Time.Scale = 0;

        source.PlayOnce(clip);
        // Together the two runs make 1.1 seconds, past the clip's one second, although game time
        // stands still at scale 0.
        loop.RunSeconds(0.9f);
        Assert.True(source.IsPlaying);
        loop.RunSeconds(0.2f);

        Assert.False(source.IsPlaying);
        Assert.Equal(1, AudioMixer.TimesPlayed(clip));
        Assert.False(clip.IsMade);
    }

    [Fact]
    public void Music_switched_off_fades_to_true_silence_and_leaves_the_sounds_alone()
    {
        PlayMusic();
        Assert.All(Listen(), level => Assert.Equal(0.5f, level));

        AudioMixer.SetVolume(AudioMixer.Music, -80);
        AssertFadesOut();

        Source().PlayOnce(Steady(0.25f));
        Assert.Equal(0.25f, Listen()[0]);
    }

    [Fact]
    public void Music_switched_off_in_the_frame_it_starts_is_never_heard()
    {
        PlayMusic();
        // No mix is taken between the start and the switch, so there is no heard level to fade
        // from.
        AudioMixer.SetVolume(AudioMixer.Music, -80);

        Assert.All(Listen(), level => Assert.Equal(0, level));
    }

    [Fact]
    public void A_pause_silences_the_music_until_it_ends_and_deactivating_does_so_for_good()
    {
        var music = PlayMusic();
        Listen();

        loop.SetPaused(true);
        AssertFadesOut();
        loop.SetPaused(false);
        Assert.Equal(0.5f, Listen()[^1]);

        music.SetActive(false);
        AssertFadesOut();
        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void A_flood_of_sounds_does_not_clip_allocate_or_push_the_music_out()
    {
        PlayMusic();
        var source = Source();
        for (var i = 0; i < 3 * Mixdown.MaxVoices; i++)
            source.PlayOnce(Steady(0.9f));
        // Commit comes before the count, so only Render is held to allocating nothing on this
        // thread.
        AudioMixer.Output.Commit();
        var mix = new Vector2[1000];

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        AudioMixer.Output.Render(mix);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.All(mix, sample => Assert.InRange(sample.X, 0.9f, 0.96f));
        // The flood's clips last 0.03 seconds, so by the end of two seconds only the looping music
        // remains, back at its full 0.5.
        Assert.Equal(0.5f, Listen(seconds: 2)[^1]);
    }

    [Fact]
    public void A_clip_keeps_each_channel_to_within_half_a_step_of_16_bits_and_clips_what_is_louder()
    {
        Vector2[] made =
        [
            new(0.5f, -0.25f),
            new(0.1234567f, -0.7654321f),
            new(1e-6f, -1e-6f),
            new(-1, 0.9999f),
            new(1.5f, -1.5f),
        ];
        var clip = new AudioClip("kept", (float)made.Length / AudioClip.SampleRate, samples => made.CopyTo(samples));

        var kept = clip.Samples.ToArray().Select(sample => sample.Value).ToArray();

        const float HalfStep = 0.5f / (1 << 15);
        Assert.Equal(new Vector2(0.5f, -0.25f), kept[0]);
        foreach (var (value, keptValue) in made[1..4].Zip(kept[1..4]))
        {
            Assert.Equal(value.X, keptValue.X, HalfStep);
            Assert.Equal(value.Y, keptValue.Y, HalfStep);
        }
        // 16 bits reach from -32768 to 32767, so 1.5 becomes 32767/32768, just under 1, while -1.5
        // becomes exactly -1.
        Assert.Equal(new Vector2(short.MaxValue, short.MinValue) / (1 << 15), kept[4]);
    }

    static AudioSource Source() => Scenes.Add(new SceneObject("speaker")).Add(new AudioSource());

    static AudioSource PlayMusic()
    {
        var music = Source();
        (music.Clip, music.Loop, music.Group) = (Steady(0.5f), true, AudioMixer.Music);
        music.Play();
        return music;
    }

    static AudioClip Steady(float level)
    {
        var clip = new AudioClip("steady", 0.03f, samples => samples.Span.Fill(new Vector2(level)));
        // Reading the samples makes them now, so a later Render need not.
        _ = clip.Samples;
        return clip;
    }

    static float[] Listen(float seconds = 0.1f)
    {
        var mix = new Vector2[AudioClip.SamplesIn(seconds)];
        AudioMixer.Output.Commit();
        AudioMixer.Output.Render(mix);
        return [.. mix.Select(sample => sample.X)];
    }

    static void AssertFadesOut()
    {
        var levels = Listen();
        // Pairs each sample with the one before, starting from the music's 0.5. The level may
        // never rise, nor drop by more than 0.002 at a time, so a fade takes at least 250 samples.
        Assert.All(levels.Prepend(0.5f).Zip(levels), step => Assert.InRange(step.First - step.Second, 0, 0.002f));
        Assert.Equal(0, levels[^1]);
    }
}
