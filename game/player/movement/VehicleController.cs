namespace Pilferox;

/// <summary>
/// The vehicle that the player rides. Whatever would move or stun the rider moves or stuns it instead.
/// </summary>
public sealed class VehicleController : JumpingMover, ITarget
{
    public required VehicleType _vehicleType;

    /// <summary>The seat.</summary>
    public required Transform _playerPos;

    public float knockbackDistance = 20;
    public float knockbackDuration = 0.8f;
    public bool IsHit;
    public bool IsStunned;

    Animator? _Animator;
    bool _isMove;
    bool isBeingKnockedBack;
    bool isSpeedReduced;

    /// <summary>Below 1 while the rider carries a creature that is too heavy.</summary>
    public float speedMultiplier { get; private set; } = 1;

    /// <summary>The hub sets its speed by the kind of vehicle.</summary>
    public PlayerConfig _playerConfig => _PlayerConfig;

    public SceneObject TargetGameObject => SceneObject;

    public bool IsHitAttack
    {
        get => IsHit;
        set => IsHit = value;
    }

    protected override float TopSpeed => _playerConfig.MoveSpeed * speedMultiplier;

    bool IsRidden => The.Hub._vehicleController == this;

    public bool CheckHasShield() => The.PlayerAction.CheckHasShield();

    /// <summary>Slides towards, not away from, the given point: the hub passes the gate.</summary>
    public void TakeDamage(Transform? attacker)
    {
        if (attacker is null)
            Log.Warning("No attacker provided for TakeDamage.");
        else if (!isBeingKnockedBack)
            SlideAlong((attacker.Position - Transform.Position).Flat.Normalized).Forget();
    }

    public Task SetBearTrap() => Stun();

    public Task SetSpikeTrap() => Stun();

    public void SetAnimation() => _Animator?.SetBool(AnimatorParameters.IS_MOVE, _isMove);

    public override void OnTickableEnabled()
    {
        base.OnTickableEnabled();
        The.Events.AddListener<VerhicleMoveSlow>(VerhicleMoveSlowCallBack);
        The.Events.AddListener<VerhicleMoveNormal>(VerhicleMoveNormalCallBack);
    }

    public override void OnTickableDisabled()
    {
        base.OnTickableDisabled();
        The.Events.RemoveListener<VerhicleMoveSlow>(VerhicleMoveSlowCallBack);
        The.Events.RemoveListener<VerhicleMoveNormal>(VerhicleMoveNormalCallBack);

        // It will not hear of the end of the carrying, and must not come back crawling.
        (isSpeedReduced, speedMultiplier) = (false, 1);
    }

    public override void OnTickableUpdated(float dt)
    {
        if (!IsHit && !IsStunned)
        {
            MoveFreely();
            _isMove = _input.IsMoving;
        }
        SetAnimation();
    }

    protected override void OnValidate()
    {
        base.OnValidate();
        _Animator = SceneObject.GetInChildren<Animator>();
    }

    void VerhicleMoveSlowCallBack(VerhicleMoveSlow e)
    {
        if (IsRidden && !isSpeedReduced)
            (isSpeedReduced, speedMultiplier) = (true, 1 - e.reduceRate);
    }

    void VerhicleMoveNormalCallBack(VerhicleMoveNormal e)
    {
        if (IsRidden)
            (isSpeedReduced, speedMultiplier) = (false, 1);
    }

    async Task Stun()
    {
        if (CheckHasShield())
            return;

        (IsStunned, _isMove) = (true, false);
        await The.PlayerAction.SeeStars(pThirdPersonAction.TrapStunSeconds);
        IsStunned = false;
    }

    /// <summary>Walls do not stop the slide, but it ends where there is room to stand.</summary>
    async Task SlideAlong(Vector3 direction)
    {
        The.Audio.PlaySound(SoundType.getHit);
        IsHit = isBeingKnockedBack = true;

        var start = Transform.Position;
        var end = NavMesh.Sample(start + direction * knockbackDistance, knockbackDistance, out var room) ? room : start;
        await Slide.By(Transform, end - start, knockbackDuration);
        IsHit = isBeingKnockedBack = false;
    }
}
