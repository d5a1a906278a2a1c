namespace Pilferox.Engine;

/// <summary>The volumes of the run's groups of sources, in decibels: 0 is full volume.</summary>
public static class AudioMixer
{
    public const string Sound = "sound";
    public const string Music = "music";

    /// <summary>At this volume and below, nothing at all is heard of a group.</summary>
    public const float Silence = -80;

    static readonly PerRun<Mixdown> output = new(() => new Mixdown());
    static readonly PerRun<Dictionary<string, float>> volumes = new(() => []);
    static readonly PerRun<Dictionary<AudioClip, int>> plays = new(() => []);

    /// <summary>What a sound device draws its samples from.</summary>
    public static Mixdown Output => output.Value;

    public static float GetVolume(string group) => volumes.Value.GetValueOrDefault(group);

    public static void SetVolume(string group, float decibels) => volumes.Value[group] = decibels;

    /// <summary>How often the clip was started in this run, heard or not.</summary>
    public static int TimesPlayed(AudioClip clip) => plays.Value.GetValueOrDefault(clip);

    internal static float GainOf(string group) =>
        GetVolume(group) is > Silence and var decibels ? MathF.Pow(10, decibels / 20) : 0;

    internal static void Play(AudioSource source, AudioClip clip, bool loops)
    {
        plays.Value[clip] = TimesPlayed(clip) + 1;
        Output.Add(source, clip, loops);
    }
}
