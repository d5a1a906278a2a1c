namespace Pilferox.Engine;

/// <summary>
/// A sound whose samples are made when they are first needed, so that a run that nobody hears never makes them.
/// A sample's X is the left channel and its Y the right.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    readonly Lazy<Vector2[]> samples;
    Task? making;

    /// <param name="fill">Writes the sound into silence of the clip's length. It may run on any thread.</param>
    public AudioClip(string name, float seconds, Action<Vector2[]> fill)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(SamplesIn(seconds), 1, nameof(seconds));
        (Name, Seconds) = (name, seconds);
        samples = new(() =>
        {
            var made = new Vector2[SamplesIn(seconds)];
            fill(made);
            return made;
        });
    }

    public string Name { get; }
    public float Seconds { get; }
    public bool IsMade => samples.IsValueCreated;

    /// <summary>Makes the samples on the spot if they are not made yet.</summary>
    public ReadOnlySpan<Vector2> Samples => samples.Value;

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
