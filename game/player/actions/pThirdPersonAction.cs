namespace Pilferox;

/// <summary>The player's state: all that the player does to creatures, and all that is done to the player.</summary>
public sealed partial class pThirdPersonAction : PersonAction, ITakeDamage, IKnockbackable
{
    public pThirdPersonController _pThirdPersonController = null!;

    Animator? _Animator;

    protected override SexType Sex => _pThirdPersonController._playerSexType;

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

    public void SetAnimator(Animator? animator)
    {
        if (animator is null)
            Log.Error("The player's body has no animator.");
        else
            _Animator = animator;
    }

    public void SetAnimation()
    {
        if (_Animator is { IsRunning: true })
            ShowFlagsOn(_Animator);
    }

    protected override void OnValidate() => _pThirdPersonController = SceneObject.Require<pThirdPersonController>();

    protected override void OnStart() => originalSpeed = _pThirdPersonController._PlayerConfig.MoveSpeed;

    protected override void OnUpdate()
    {
        WithdrawStaleOffer();
        ForgetLostTarget();
    }
}
