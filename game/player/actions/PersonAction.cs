/*
 * Other code sets the public flags and ids, and ShowFlagsOn copies them to the animator, so a
 * change shows only after its next call. The subclass supplies Sex, which decides which attack
 * flag a swing uses.
 */
using static Pilferox.AnimatorParameters;

namespace Pilferox;

/// <summary>The flags that move a person's body, for the player and for the behaviour-tree bots.</summary>
public abstract class PersonAction : Behaviour
{
    const float BlendDampTime = 0.2f;

    public bool _IsMove;
    public bool _IsJump;

    /// <summary>The man body is swinging.</summary>
    public bool _IsAttack;

    /// <summary>The woman body is swinging.</summary>
    public bool _IsAttack2;

    /// <summary>Being knocked back.</summary>
    public bool _IsHit;

    public int _IdleId;
    public int _MoveId;
    public int _AttackId;

    public bool IsSwinging => _IsAttack || _IsAttack2;

    protected abstract SexType Sex { get; }

    /// <summary>
    /// False clears both flags, whichever body is in use; true sets exactly one.
    /// </summary>
    public void SetAttack(bool swinging)
    {
        var isWoman = Sex == SexType.Woman;
        (_IsAttack, _IsAttack2) = (swinging && !isWoman, swinging && isWoman);
    }

    public void SetPlayerAnimationType(PlayerAnimType type) => SetPlayerAnimationType((int)type);

    /// <summary>
    /// Idle and move share one id, so DriveCar sets both to 3; _AttackId stays as it was.
    /// </summary>
    public void SetPlayerAnimationType(int id) => _IdleId = _MoveId = id;

    protected void ShowFlagsOn(Animator animator)
    {
        // The three ids ease towards their value over repeated calls, while the flags below switch
        // at once.
        animator.SetFloat(BLEND___IDLE__ID, _IdleId, BlendDampTime, Time.Delta);
        animator.SetFloat(BLEND___MOVE__ID, _MoveId, BlendDampTime, Time.Delta);
        animator.SetFloat(BLEND___ATTACK__ID, _AttackId, BlendDampTime, Time.Delta);
        animator.SetBool(IS_MOVE, _IsMove);
        animator.SetBool(IS_JUMP, _IsJump);
        animator.SetBool(IS_ATTACK, _IsAttack);
        animator.SetBool(IS_ATTACK_2, _IsAttack2);
        animator.SetBool(IS_HIT, _IsHit);
    }
}
