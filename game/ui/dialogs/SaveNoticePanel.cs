namespace Pilferox;

/// <summary>Says that progress no longer reaches the disk, and why, or that it does again; long enough to read.</summary>
public sealed class SaveNoticePanel : BaseUI
{
    const float Seconds = 10;

    public required Label message;

    Tween? hiding;

    public void Tell(string text)
    {
        message.Text = text;
        hiding?.Kill();
        hiding = Tween.After(Seconds, Hide).BoundTo(SceneObject);
        Show();
    }
}
