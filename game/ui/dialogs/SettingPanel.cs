/*
 * Ties three on/off switches to the shared SettingData. SetInfo has to run once, before the panel
 * is used: it hooks up the buttons and slides each switch to its current setting. Open only shows
 * the panel and does not read the settings again.
 */
using Pilferox.Scripts;

namespace Pilferox;

public sealed class SettingPanel : BaseUI
{
    public required Button btnClose;
    public required Button btnSound;
    public required Button btnMusic;
    public required Button btnVibrate;
    public required ButtonSetting btnSettingSound;
    public required ButtonSetting btnSettingMusic;
    public required ButtonSetting btnSettingVibrate;

    static SettingData Settings => The.Game.settingData;

    public void SetInfo()
    {
        btnClose.Clicked += ClickButtonClose;
        btnSound.Clicked += ChangeSound;
        btnMusic.Clicked += ChangeMusic;
        btnVibrate.Clicked += ChangeVibrate;
        btnSettingSound.ChangeButton(Settings.IsSoundOn);
        btnSettingMusic.ChangeButton(Settings.IsMusicOn);
        btnSettingVibrate.ChangeButton(Settings.IsVibraOn);
    }

    public void Open()
    {
        Show();
        The.UI.joystickMove.Reset();
    }

    public void Close() => Hide();

    public void SoundClick() => The.Audio.PlayClick();

    public void ClickButtonClose()
    {
        SoundClick();
        Close();
    }

    public void ChangeSound()
    {
        // The flag flips and its listeners run before the next line reads it back, so a sound that
        // was on slides its switch to off.
        Settings.ChangeSound();
        btnSettingSound.ChangeButton(Settings.IsSoundOn);
    }

    public void ChangeMusic()
    {
        Settings.ChangeMusic();
        btnSettingMusic.ChangeButton(Settings.IsMusicOn);
    }

    public void ChangeVibrate()
    {
        Settings.OnChangeVibra();
        btnSettingVibrate.ChangeButton(Settings.IsVibraOn);
    }
}
