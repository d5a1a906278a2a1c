namespace Pilferox.Engine;

/// <summary>Plays clips, equally loud wherever it stands. It falls silent when it is disabled.</summary>
public sealed class AudioSource : Behaviour
{
    double playsUntil;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlaysOnStart { get; set; }

    /// <summary>The mixer group whose volume applies.</summary>
    public string Group { get; set; } = AudioMixer.Sound;

    /// <summary>Follows the real time of the frames and not the sound device, so it is the same without one.</summary>
    public bool IsPlaying => Time.RealNow < playsUntil;

    /// <summary>Plays <see cref="Clip"/> from its beginning, in place of whatever this source was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            Begin(Clip, Loop);
    }

    /// <summary>Plays a clip on top of whatever this source is playing.</summary>
    public void PlayOnce(AudioClip clip) => Begin(clip, loops: false);

    public void Stop()
    {
        playsUntil = 0;
        AudioMixer.Output.Stop(this);
    }

    protected override void OnStart()
    {
        if (PlaysOnStart)
            Play();
    }

    protected override void OnDisable() => Stop();

    void Begin(AudioClip clip, bool loops)
    {
        if (!IsRunning)
            return;

        playsUntil = loops ? double.PositiveInfinity : Math.Max(playsUntil, Time.RealNow + clip.Seconds);
        AudioMixer.Play(this, clip, loops);
    }
}
