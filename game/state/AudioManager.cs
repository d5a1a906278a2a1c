/*
 * Plays one-shot clips looked up by sound type, and on start subscribes to both settings and
 * applies their present values, so that the mixer agrees with them before the first change.
 */
namespace Pilferox;

/// <summary>Plays the sound effects, and applies the settings' two switches to the mixer.</summary>
public sealed class AudioManager : SerializedSingleton<AudioManager>
{
    public required AudioSource _audioSource;
    public required Dictionary<SoundType, AudioClip> _audioClips;

    public void PlaySound(SoundType type)
    {
        // A type that has no clip is skipped without an error.
        if (_audioClips.TryGetValue(type, out var clip))
            _audioSource.PlayOnce(clip);
    }

    public void PlayClick() => PlaySound(SoundType.buttonClick);

    protected override void Init() { }

    protected override void OnStart()
    {
        var settings = The.Game.settingData;
        settings.OnMusicChange += OnMusicChanged;
        settings.OnSoundChange += OnSoundChanged;
        OnSoundChanged(settings.IsSoundOn);
        OnMusicChanged(settings.IsMusicOn);
    }

    /// <summary>
    /// On this scale 0 is the level for on, and off needs the Silence constant.
    /// </summary>
    static void OnSoundChanged(bool on) => AudioMixer.SetVolume(AudioMixer.Sound, on ? 0 : AudioMixer.Silence);

    static void OnMusicChanged(bool on) => AudioMixer.SetVolume(AudioMixer.Music, on ? 0 : AudioMixer.Silence);
}
