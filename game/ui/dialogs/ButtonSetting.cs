/*
 * Slides the handle to the side of the given state, and changes the texts and the picture once the
 * slide completes.
 */
namespace Pilferox;

/// <summary>An on/off switch whose handle slides across.</summary>
public sealed class ButtonSetting : Behaviour
{
    const float SlideSeconds = 0.2f;

    public required SceneObject textOn;
    public required SceneObject textOff;
    public required UiRect rectButton;
    public required UiRect rectHandle;
    public required Image imageButton;

    public void ChangeButton(bool isOn)
    {
        // Widths of 100 and 40 end at 30 for on and -30 for off; the slide starts at the opposite
        // value, wherever the handle stands.
        var end = (rectButton.Width - rectHandle.Width) / (isOn ? 2 : -2);
        Tween
            .Value(-end, end, SlideSeconds, PlaceHandle, Ease.Linear)
            .InRealTime()
            .BoundTo(SceneObject)
            .OnComplete(() => ShowState(isOn));
    }

    void PlaceHandle(float x) => rectHandle.AnchoredPosition = rectHandle.AnchoredPosition with { X = x };

    void ShowState(bool isOn)
    {
        textOn.SetActive(isOn);
        textOff.SetActive(!isOn);
        imageButton.Sprite = The.Sprites.buttons[isOn ? ButtonSettingType.SettingOn : ButtonSettingType.SettingOff];
    }
}
