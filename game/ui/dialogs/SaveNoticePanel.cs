namespace Pilferox;

/// <summary>
/// Says that a file of the save could not be read, or that progress reaches the disk again, each long enough to read
/// and one after another; and, for as long as it holds, that progress no longer reaches the disk, and why.
/// </summary>
public sealed class SaveNoticePanel : BaseUI
{
    const float Seconds = 10;

    public required Label message;
    public required Image icon;

    /// <summary>The sign beside trouble, and the one beside the news that it has passed.</summary>
    public required Sprite warning,
        mended;

    readonly Queue<(string Text, bool IsGood)> waiting = [];
    string? lasting;

    /// <summary>The timer of the notice on show, while it is one that goes by itself.</summary>
    Tween? hiding;

    /// <summary>Shows a notice for as long as it takes to read, once those before it have had their turn.</summary>
    /// <param name="isGood">The news is that trouble has passed, which no warning sign goes with.</param>
    public void Tell(string text, bool isGood = false)
    {
        waiting.Enqueue((text, isGood));
        if (hiding is null)
            ShowNext();
    }

    /// <summary>Keeps a notice on show whenever no other is, until it is taken back with null.</summary>
    public void Keep(string? text)
    {
        lasting = text;
        if (hiding is null)
            ShowNext();
    }

    void ShowNext()
    {
        hiding = null;
        if (waiting.TryDequeue(out var next))
        {
            (message.Text, icon.Sprite) = (next.Text, next.IsGood ? mended : warning);
            hiding = Tween.After(Seconds, ShowNext).BoundTo(SceneObject);
            Show();
        }
        else if (lasting is not null)
        {
            (message.Text, icon.Sprite) = (lasting, warning);
            Show();
        }
        else
            Hide();
    }
}
