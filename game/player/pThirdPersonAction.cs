/*
 * Holds the flags and blend numbers that describe what the player is doing, and copies them to the
 * animator of the body on show. The controller writes the move and jump flags while the player can
 * walk, and calls SetAnimation on its own tick whether or not walking is allowed. A swing enters
 * through SetAttack, which chooses the flag by the body's sex. SetAnimator has to supply an
 * animator first, since until then SetAnimation does nothing.
 */
using static Pilferox.AnimatorParameters;

namespace Pilferox;

/// <summary>The player's state: all that the player does to creatures, and all that is done to the player.</summary>
public sealed partial class pThirdPersonAction : Behaviour, ITakeDamage, IKnockbackable
{
    const float BlendDampTime = 0.2f;

    public pThirdPersonController _pThirdPersonController = null!;
    public bool _IsMove;
    public bool _IsJump;

    /// <summary>The man body is swinging.</summary>
    public bool _IsAttack;

    /// <summary>The woman body is swinging.</summary>
    public bool _IsAttack2;

    public int _IdleId;
    public int _MoveId;
    public int _AttackId;

    Animator? _Animator;

    public bool IsSwinging => _IsAttack || _IsAttack2;

    public bool CanInteract() => !stealing && !IsHelpless;

    public bool CheckCanBuyQuibblet() => true;

    /// <summary>Starts a swing, unless one is under way.</summary>
    public void SetAttack()
    {
        if (IsSwinging)
            return;

        SetAttack(true);
        The.Audio.PlaySound(SoundType.attack);
    }

    /// <summary>
    /// Writes both flags at once, so that at most one is true: true with the woman body gives
    /// (false, true), and false clears both. The controller passes false before it changes the sex.
    /// </summary>
    public void SetAttack(bool swinging)
    {
        var isWoman = _pThirdPersonController._playerSexType == SexType.Woman;
        (_IsAttack, _IsAttack2) = (swinging && !isWoman, swinging && isWoman);
    }

    public void SetAnimator(Animator? animator)
    {
        // A null is logged and the previous animator stays in use.
        if (animator is null)
            Log.Error("The player's body has no animator.");
        else
            _Animator = animator;
    }

    public void SetPlayerAnimationType(PlayerAnimType type) => SetPlayerAnimationType((int)type);

    /// <summary>
    /// Idle and move take the same id, so the pose does not change kind when the player sets off;
    /// _AttackId is left alone.
    /// </summary>
    public void SetPlayerAnimationType(int id) => _IdleId = _MoveId = id;

    public void SetAnimation()
    {
        if (_Animator is not { IsRunning: true } animator)
            return;

        animator.SetFloat(BLEND___IDLE__ID, _IdleId, BlendDampTime, Time.Delta);
        animator.SetFloat(BLEND___MOVE__ID, _MoveId, BlendDampTime, Time.Delta);
        animator.SetFloat(BLEND___ATTACK__ID, _AttackId, BlendDampTime, Time.Delta);
        animator.SetBool(IS_MOVE, _IsMove);
        animator.SetBool(IS_JUMP, _IsJump);
        animator.SetBool(IS_ATTACK, _IsAttack);
        animator.SetBool(IS_ATTACK_2, _IsAttack2);
        animator.SetBool(IS_HIT, _IsHit);
    }

    protected override void OnValidate() => _pThirdPersonController = SceneObject.Require<pThirdPersonController>();

    protected override void OnStart() => originalSpeed = _pThirdPersonController._PlayerConfig.MoveSpeed;

    protected override void OnUpdate() => WithdrawStaleOffer();
}
