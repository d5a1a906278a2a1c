namespace Pilferox.Engine;

/// <summary>
/// A sound whose samples are made when they are first needed, so that a run that nobody hears never makes them.
/// They are made as floats, each X the left channel and its Y the right, and kept in 16 bits.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    readonly Lazy<KeptSamples> samples;
    Task? making;

    /// <param name="fill">
    /// Writes the sound into silence of the clip's length, keeping each channel within -1 to 1. It may run on any thread.
    /// </param>
    public AudioClip(string name, float seconds, Action<Memory<Vector2>> fill)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(SamplesIn(seconds), 1, nameof(seconds));
        (Name, Seconds) = (name, seconds);
        samples = new(() => new KeptSamples(SamplesIn(seconds), fill));
    }

    public string Name { get; }
    public float Seconds { get; }
    public bool IsMade => samples.IsValueCreated;

    /// <summary>Makes the samples on the spot if they are not made yet.</summary>
    public ReadOnlySpan<StereoSample> Samples => samples.Value.Span;

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    public override string ToString() => Name;

    /// <summary>Has the samples made off the main thread. Once that has failed, it throws the reason.</summary>
    internal bool TryMake()
    {
        if (IsMade)
            return true;

        making ??= Task.Run(() => samples.Value);
        if (making.IsFaulted)
            making.GetAwaiter().GetResult();
        return false;
    }
}
