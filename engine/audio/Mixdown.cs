namespace Pilferox.Engine;

/// <summary>
/// All that is playing, summed into one stream. The sound device calls <see cref="Render"/> on its own thread, so a
/// slow frame never interrupts the sound; everything else belongs to the main thread.
/// </summary>
public sealed class Mixdown
{
    public const int MaxVoices = 24;

    readonly Lock gate = new();
    readonly Voice[] voices = new Voice[MaxVoices];
    readonly Limiter limiter = new();
    volatile bool isPaused;

    /// <summary>
    /// Lets the frame's new sounds and volumes be heard. They take effect together, so that music started and
    /// switched off in one frame makes no sound.
    /// </summary>
    public void Commit()
    {
        lock (gate)
        {
            foreach (ref var voice in voices.AsSpan())
            {
                try
                {
                    if (!voice.IsFree)
                        voice.Refresh();
                }
                catch (Exception exception)
                {
                    voice = default;
                    Faults.Report(exception);
                }
            }
        }
    }

    /// <summary>Overwrites <paramref name="mix"/> with the next samples.</summary>
    public void Render(Span<Vector2> mix)
    {
        mix.Clear();
        lock (gate)
        {
            foreach (ref var voice in voices.AsSpan())
            {
                if (voice.HasBegun)
                    voice.AddTo(mix, isPaused);
            }
            limiter.Apply(mix);
        }
    }

    /// <summary>Paused voices fade out and keep their place.</summary>
    internal void SetPaused(bool paused) => isPaused = paused;

    internal void Add(AudioSource source, AudioClip clip, bool loops)
    {
        lock (gate)
        {
            ref var leastMissed = ref voices[0];
            foreach (ref var voice in voices.AsSpan())
            {
                // Copies that begin together would only be one sound, too loud.
                if (!voice.HasBegun && voice.Clip == clip && voice.Source == source)
                    return;
                if (voice.SecondsLeft < leastMissed.SecondsLeft)
                    leastMissed = ref voice;
            }
            leastMissed = new Voice(source, clip, loops);
        }
    }

    internal void Stop(AudioSource source)
    {
        lock (gate)
        {
            foreach (ref var voice in voices.AsSpan())
            {
                if (voice.Source == source)
                    voice.Stop();
            }
        }
    }
}
