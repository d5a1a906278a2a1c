namespace Pilferox.Content;

/// <summary>One sine of a struck sound: its frequency, level and length as multiples of the note's.</summary>
readonly record struct Overtone(float Ratio, float Level, float Length);

/// <summary>The raw sounds that all others are mixed from. Each rises from silence and dies away to silence.</summary>
static class Synth
{
    const float Rate = AudioClip.SampleRate;
    const float ShortestAttack = 0.003f;

    /// <summary>Overtones above this would only make a sound shrill.</summary>
    const float HighestHertz = 7000;

    /// <summary>Something struck or plucked.</summary>
    public static float[] Ring(float hertz, float seconds, params ReadOnlySpan<Overtone> overtones)
    {
        var wave = new float[AudioClip.SamplesIn(seconds)];
        foreach (var (ratio, level, length) in overtones)
        {
            if (hertz * ratio > HighestHertz)
                continue;

            var count = (int)(wave.Length * length);
            var turn = Complex.FromPolarCoordinates(1, Math.Tau * hertz * ratio / Rate);
            var phase = Complex.One;
            for (var i = 0; i < count; i++, phase *= turn)
                wave[i] += level * (float)phase.Imaginary * Envelope(i, count, ShortestAttack);
        }
        return wave;
    }

    /// <summary>A tone that slides in pitch. Buzz makes it reedy, and wobble makes it waver like a spring.</summary>
    public static float[] Slide(float fromHertz, float toHertz, float seconds, float buzz = 0, float wobble = 0)
    {
        const float WobbleHertz = 24;

        var wave = new float[AudioClip.SamplesIn(seconds)];
        var phase = 0f;
        for (var i = 0; i < wave.Length; i++)
        {
            var waver = 1 + wobble * MathF.Sin(MathF.Tau * WobbleHertz * i / Rate);
            phase = (phase + MathF.Tau * Sweep(fromHertz, toHertz, i, wave.Length) * waver / Rate) % MathF.Tau;
            var overtones = MathF.Sin(2 * phase) / 2 + MathF.Sin(3 * phase) / 3;
            wave[i] = (MathF.Sin(phase) + buzz * overtones) * Envelope(i, wave.Length, ShortestAttack);
        }
        return wave;
    }

    /// <summary>A band of noise that slides in pitch: a snap when it is short, a whoosh when it swells.</summary>
    public static float[] Hiss(float fromHertz, float toHertz, float seconds, float swell = ShortestAttack)
    {
        var wave = new float[AudioClip.SamplesIn(seconds)];
        var dice = new Dice(wave.Length);
        Filter band = new(),
            softener = new();
        for (var i = 0; i < wave.Length; i++)
        {
            var hertz = Sweep(fromHertz, toHertz, i, wave.Length);
            // A low band holds less of the noise, and would be quieter for it.
            var noise = dice.Range(-1f, 1f) * MathF.Sqrt(Rate / 2 / hertz);
            wave[i] = softener.Pass(band.Pass(noise, hertz).Band, hertz).Low * Envelope(i, wave.Length, swell);
        }
        return wave;
    }

    static float Sweep(float from, float to, int index, int count) =>
        from * MathF.Pow(to / from, 1 - MathF.Pow(1 - (float)index / count, 2));

    static float Envelope(int index, int count, float attackSeconds)
    {
        var risen = MathF.Min(1, index / (attackSeconds * Rate));
        var left = 1 - (float)index / count;
        return risen * risen * (3 - 2 * risen) * left * left * left;
    }

    /// <summary>A state-variable filter, stable up to about a sixth of the sample rate.</summary>
    struct Filter
    {
        const float Damping = 0.8f;

        float low;
        float band;

        public (float Low, float Band) Pass(float input, float hertz)
        {
            var step = 2 * MathF.Sin(MathF.PI * hertz / Rate);
            low += step * band;
            band += step * (input - low - Damping * band);
            return (low, band);
        }
    }
}
