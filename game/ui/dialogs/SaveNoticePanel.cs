namespace Pilferox;

/// <summary>
/// Says that a file of the save could not be read, or that progress reaches the disk again, each long enough to read,
/// one after another; and, between them, for as long as it is so, that progress no longer reaches the disk, and why.
/// </summary>
public sealed class SaveNoticePanel : BaseUI
{
    const float Seconds = 10;

    public required Label message;

    readonly Queue<string> waiting = [];
    Tween? hiding;
    string? held;

    public void Tell(string text)
    {
        if (IsVisible() && hiding is not null)
            waiting.Enqueue(text);
        else
            ShowNow(text);
    }

    /// <summary>Keeps the text on show whenever nothing else is told, until it is let go of with null.</summary>
    public void Hold(string? text)
    {
        held = text;
        if (hiding is null)
            ShowNext();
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
        hiding?.Kill();
        hiding = null;
        if (waiting.TryDequeue(out var text))
            ShowNow(text);
        else if (held is not null)
            ShowHeld(held);
        else if (IsVisible())
            Hide();
    }

    void ShowHeld(string text)
    {
        message.Text = text;
        if (!IsVisible())
            Show();
    }
}
