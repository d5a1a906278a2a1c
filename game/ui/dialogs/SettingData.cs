namespace Pilferox.Scripts;

/// <summary>The player's three switches. They are not saved: every run starts with these values.</summary>
public sealed class SettingData
{
    public bool IsSoundOn = true;
    public bool IsMusicOn = true;
    public bool IsVibraOn = true;

    public event Action<bool>? OnSoundChange;
    public event Action<bool>? OnMusicChange;
    public event Action<bool>? OnVibraChange;

    public void ChangeSound() => Flip(ref IsSoundOn, OnSoundChange);

    public void ChangeMusic() => Flip(ref IsMusicOn, OnMusicChange);

    public void OnChangeVibra() => Flip(ref IsVibraOn, OnVibraChange);

    static void Flip(ref bool flag, Action<bool>? listeners)
    {
        flag = !flag;
        listeners?.Invoke(flag);
    }
}
