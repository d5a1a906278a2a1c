/*
 * Entering the pad pays out through the slot and shrinks the pad, and leaving tweens it back to
 * the size read at the start, with isPressed linking the two.
 */
namespace Pilferox;

/// <summary>The pad in front of a slot: stepping on it pays out what the creature has earned.</summary>
public sealed class QzBtnGetMoney : Behaviour
{
    const float PressedScale = 0.85f;

    public QZSlot qzSlot = null!;
    Vector3 originalScale;
    bool isPressed;

    protected override void OnValidate() => qzSlot = SceneObject.RequireInParents<QZSlot>();

    protected override void OnStart() => originalScale = Transform.LocalScale;

    protected override void OnContactEnter(Collider other)
    {
        if (!other.HasTag(Tags.Player) || !qzSlot.IsOccupied)
            return;

        qzSlot.GetMoney();
        isPressed = true;
        Transform.TweenScale(originalScale * PressedScale, 0.1f, Ease.OutQuad);
    }

    protected override void OnContactExit(Collider other)
    {
        // Stepping on while the slot was unoccupied left isPressed false, so leaving then starts
        // no tween.
        if (!other.HasTag(Tags.Player) || !isPressed)
            return;

        isPressed = false;
        Transform.TweenScale(originalScale, 0.15f, Ease.OutBack);
    }
}
