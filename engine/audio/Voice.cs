namespace Pilferox.Engine;

/// <summary>One playing of a clip. The default value is a free voice.</summary>
struct Voice(AudioSource source, AudioClip clip, bool loops)
{
    /// <summary>Every change of volume is spread over up to 20 ms, as a jump would be heard as a click.</summary>
    const float GainStep = 1f / (0.02f * AudioClip.SampleRate);

    int position;
    float gain;
    float groupGain;
    bool isStopping;

    public readonly AudioSource? Source => source;
    public readonly AudioClip? Clip => clip;
    public readonly bool IsFree => clip is null;
    public bool HasBegun { get; private set; }

    /// <summary>The voice with the least left to play is the least missed.</summary>
    public readonly float SecondsLeft =>
        IsFree ? -1
        : isStopping ? 0
        : loops ? float.PositiveInfinity
        : clip.Seconds - (float)position / AudioClip.SampleRate;

    public void Stop()
    {
        isStopping = true;
        if (!HasBegun)
            this = default;
    }

    /// <summary>Takes over the volume of its group, and begins as soon as the clip is made.</summary>
    public void Refresh()
    {
        groupGain = AudioMixer.GainOf(source.Group);
        if (!HasBegun && clip.TryMake())
            (HasBegun, gain) = (true, groupGain);
    }

    public void AddTo(Span<Vector2> mix, bool isPaused)
    {
        var samples = clip.Samples;
        var fadesOut = isPaused || isStopping;
        var target = fadesOut ? 0 : groupGain;
        for (var i = 0; i < mix.Length && position < samples.Length && !(fadesOut && gain == 0); i++)
        {
            gain = gain < target ? MathF.Min(gain + GainStep, target) : MathF.Max(gain - GainStep, target);
            mix[i] += samples[position++].Value * gain;
            if (loops && position == samples.Length)
                position = 0;
        }

        if (position == samples.Length || (isStopping && gain == 0))
            this = default;
    }
}
