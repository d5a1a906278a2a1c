namespace Pilferox;

/// <summary>
/// A short message that hides by itself. Asking for it again while it shows does not make it stay longer.
/// </summary>
public abstract class ToastPanel : BaseUI
{
    const float Seconds = 2;

    public void SetInfo()
    {
        if (IsVisible())
            return;

        Tween.After(Seconds, Hide).BoundTo(SceneObject);
        Show();
    }
}

public sealed class NoEmptySlotPanel : ToastPanel;

public sealed class NotEnoughMoneyPanel : ToastPanel;
