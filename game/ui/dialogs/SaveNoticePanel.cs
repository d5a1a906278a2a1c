namespace Pilferox;

/// <summary>
/// Says that progress no longer reaches the disk, and why, or that it does again, or that a file of the save could not
/// be read; each long enough to read, one after another.
/// </summary>
public sealed class SaveNoticePanel : BaseUI
{
    const float Seconds = 10;

    public required Label message;

    readonly Queue<string> waiting = [];
    Tween? hiding;

    public void Tell(string text)
    {
        if (IsVisible())
            waiting.Enqueue(text);
        else
            ShowNow(text);
    }

    void ShowNow(string text)
    {
        message.Text = text;
        hiding?.Kill();
        hiding = Tween.After(Seconds, ShowNext).BoundTo(SceneObject);
        Show();
    }

    void ShowNext()
    {
        if (waiting.TryDequeue(out var text))
            ShowNow(text);
        else
            Hide();
    }
}
