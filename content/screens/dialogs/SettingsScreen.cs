/*
 * Builds the settings window with three switches, for sound, music and vibration. Switch makes
 * each row and returns its button and its ButtonSetting, which Build passes in pairs to the
 * SettingPanel. No click is wired here.
 */
using Quorvane.UI;

namespace Pilferox.Content;

public static class SettingsScreen
{
    public static SettingPanel Build(Behaviour root)
    {
        var screen = root.Group("Settings");
        var window = screen.Window("Settings", Icons.Gear, Theme.Blue, 500, 362);
        // Three strips of 80 with two gaps of 12 take 264 of the window's height of 362. A fourth
        // would bring that to 356 and need a taller window.
        var column = window.Body.Column(12, Anchor.Center);
        var sound = Switch(column, Icons.Sound, "Sound");
        var music = Switch(column, Icons.Music, "Music");
        var vibration = Switch(column, Icons.Vibration, "Vibration");

        return screen.SceneObject.AddPanel(
            new SettingPanel
            {
                btnClose = window.Close,
                btnSound = sound.Button,
                btnMusic = music.Button,
                btnVibrate = vibration.Button,
                btnSettingSound = sound.Setting,
                btnSettingMusic = music.Setting,
                btnSettingVibrate = vibration.Setting,
            },
            PanelMotion.Pop,
            ScreenOrder.Settings
        );
    }

    static (Button Button, ButtonSetting Setting) Switch(Behaviour column, Sprite icon, string name)
    {
        var row = column.Strip(430, 80);
        row.Icon(icon, 60).Pin(Anchor.Left, 14);
        // The name starts at 90, clear of the icon that ends at 74, and leaves 130 at the right
        // for the toggle.
        row.Prose(name, 26, TextAlign.Left).Stretch(90, 0, 130, 0);
        var toggle = row.Toggle();
        var button = toggle.Button.Called(name).Pin(Anchor.Right, -18);
        var setting = new ButtonSetting
        {
            textOn = toggle.On.SceneObject,
            textOff = toggle.Off.SceneObject,
            rectButton = button.Rect,
            rectHandle = toggle.Handle,
            imageButton = button.Face,
        };
        // The setting sits on the button's own object and holds both texts, the handle and the
        // face.
        return (button, button.SceneObject.Add(setting));
    }
}
