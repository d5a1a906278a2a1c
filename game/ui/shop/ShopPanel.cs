namespace Pilferox;

/// <summary>A panel that brings the camera close to the player, who shows off what is chosen in it.</summary>
public abstract class ShopPanel : BaseUI
{
    public required Button btnClose;

    public abstract void Close();

    public override void OnInAnimationStart()
    {
        The.Hub._CameraController.SwitchCameraShop();
        The.UI.joystickMove.Reset();
    }

    public override void OnOutAnimationStart() => The.Hub._CameraController.SwitchThirdPersionCamera();

    protected static void Wire(Button button, Action click)
    {
        button.ClearListeners();
        button.Clicked += click;
    }
}
