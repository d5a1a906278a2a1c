namespace Pilferox.Content;

/// <summary>The samples of a clip in the making. What runs past the end comes in again at the beginning.</summary>
sealed class Track(Memory<Vector2> memory)
{
    /// <param name="pan">From -1 on the left to 1 on the right.</param>
    public Track Add(double at, float[] wave, float level = 1, float pan = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var gain = new Vector2(left, right) * level;
        var samples = memory.Span;
        var position = AudioClip.SamplesIn(at) % samples.Length;
        foreach (var value in wave)
        {
            samples[position] += gain * value;
            if (++position == samples.Length)
                position = 0;
        }
        return this;
    }

    /// <summary>Plays notes such as "C5 E5 G5" at even steps.</summary>
    public Track Run(double at, double step, Instrument instrument, string notes, float level = 1)
    {
        foreach (var (index, name) in notes.Split(' ').Index())
            Add(at + index * step, instrument(Instruments.Note(name)), level);
        return this;
    }

    /// <summary>Adds the echoes of a small room to a track that loops.</summary>
    public Track Reverberate(float level)
    {
        var room = new Room();
        var samples = memory.Span;
        // The echoes of the ending must already ring when the loop comes round.
        foreach (var sample in samples[Math.Max(0, samples.Length - AudioClip.SamplesIn(Room.RingSeconds))..])
            room.Echo(sample);
        foreach (ref var sample in samples)
            sample += room.Echo(sample) * level;
        return this;
    }

    /// <summary>Scales the track so that its loudest sample stands at the given decibels.</summary>
    public void PeakAt(float decibels)
    {
        var samples = memory.Span;
        var peaks = Vector2.Zero;
        foreach (var sample in samples)
            peaks = Vector2.Max(peaks, Vector2.Abs(sample));

        var gain = MathF.Pow(10, decibels / 20) / MathF.Max(peaks.X, peaks.Y);
        foreach (ref var sample in samples)
            sample *= gain;
    }
}
