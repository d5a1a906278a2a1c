namespace Pilferox.Engine;

/// <summary>Something that a finger works. Its whole rectangle takes the finger, drawn or not.</summary>
public abstract class Control : UiBehaviour
{
    public bool Interactable { get; set; } = true;

    /// <summary>A pixel where a finger would work it now; none while it is hidden, disarmed, covered or scrolled away.</summary>
    public Vector2? PressPoint => UiScreen.Now().PressPointOf(this);

    public bool IsReachable => PressPoint is not null;

    internal bool IsUsable => Interactable && IsRunning;

    /// <summary>A drag that begins on it is its own, and does not scroll the list that it is in.</summary>
    internal virtual bool KeepsDrag => true;

    internal abstract void Press(Vector2 pixel);

    internal virtual void Drag(Vector2 pixel) { }

    /// <param name="isClick">The finger was lifted on the control, and not carried off or cancelled.</param>
    internal virtual void Release(bool isClick) { }
}
