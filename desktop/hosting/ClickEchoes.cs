namespace Pilferox.Desktop;

/// <summary>
/// Under a window manager, SDL can hand in a quick click twice: a second press and release of the same button at the
/// same place, well under a millisecond after the first release. No hand presses again that soon, so such a press and
/// its release are the same click heard again, and are dropped.
/// </summary>
sealed class ClickEchoes
{
    /// <summary>
    /// In nanoseconds: ten times the longest echo seen, and a small part of the quickest double click that a hand or a
    /// touchpad makes.
    /// </summary>
    const ulong Within = 10_000_000;

    readonly (Vector2 At, ulong Time)?[] releases = new (Vector2, ulong)?[2];
    readonly bool[] isEchoDown = new bool[2];

    /// <summary>Whether a press is the echo of the click just ended; if so, its release is one too.</summary>
    public bool IsEchoPress(PointerButton button, Vector2 at, ulong time)
    {
        var index = (int)button;
        isEchoDown[index] =
            releases[index] is var (releasedAt, releasedTime) && releasedAt == at && time - releasedTime < Within;
        return isEchoDown[index];
    }

    public bool IsEchoRelease(PointerButton button, Vector2 at, ulong time)
    {
        var index = (int)button;
        if (isEchoDown[index])
        {
            isEchoDown[index] = false;
            return true;
        }

        releases[index] = (at, time);
        return false;
    }
}
