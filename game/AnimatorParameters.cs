/*
 * Hashes each animator name once, when the class is initialised, so that callers hand over a
 * stored number instead of hashing text at each use.
 */
namespace Pilferox;

public static class AnimatorParameters
{
    public static readonly int IS_MOVE = Animator.Hash("IsMove");
    public static readonly int IS_JUMP = Animator.Hash("IsJump");
    public static readonly int IS_ATTACK = Animator.Hash("IsAttack");

    /// <summary>The swing of the woman body.</summary>
    public static readonly int IS_ATTACK_2 = Animator.Hash("IsAttack2");

    public static readonly int IS_HIT = Animator.Hash("IsHit");
    public static readonly int IDLE = Animator.Hash("Idle");
    /// <summary>
    /// The hash comes from the quoted text and not from the field's name, so the field can be
    /// renamed freely, but changing the text changes the number.
    /// </summary>
    public static readonly int BLEND___IDLE__ID = Animator.Hash("Blend_Idle_ID");
    public static readonly int BLEND___MOVE__ID = Animator.Hash("Blend_Move_ID");
    public static readonly int BLEND___ATTACK__ID = Animator.Hash("Blend_Attack_ID");

    // Bosses
    public static readonly int MOVE = Animator.Hash("move");
    public static readonly int SLEEP = Animator.Hash("sleep");
    public static readonly int ATTACK = Animator.Hash("attack");

    // Chests
    public static readonly int IS_OPEN = Animator.Hash("isOpen");
}
