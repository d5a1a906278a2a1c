namespace Pilferox;

/// <summary>The player on foot, and the holder of the player's bodies, effects and cameras.</summary>
public sealed class pThirdPersonController : JumpingMover, ITarget
{
    const float FreezeEffectSeconds = 2;

    public required PlayerSkin _boySkin;
    public required PlayerSkin _girlSkin;
    public required SceneObject _shieldFx;

    /// <summary>The effect of the freeze booster.</summary>
    public required SceneObject _energyNovaFx;

    /// <summary>Where traps are placed.</summary>
    public required Transform posTrap;

    /// <summary>The camera that the first-person switch ends in.</summary>
    public required Camera _shopCamera;

    public pThirdPersonAction _pThirdPersonAction = null!;
    public ScrollingArrow _scrollingArrow = null!;
    public FocusCamera _cameraFocus = null!;
    public int _houseId;
    public SexType _playerSexType;

    bool _isIos;

    /// <summary>A body was set up, as with every change of outfit, which hides all effects.</summary>
    public event Action? BodySetUp;

    /// <summary>The body that is shown.</summary>
    public PlayerSkin _playerSkin => _playerSexType == SexType.Man ? _boySkin : _girlSkin;

    public bool CanWalk => !_pThirdPersonAction.IsHelpless && !The.Hub.IsRiding;

    public SceneObject TargetGameObject => SceneObject;

    public bool IsHitAttack
    {
        get => _pThirdPersonAction._IsHit;
        set => _pThirdPersonAction._IsHit = value;
    }

    protected override float TopSpeed =>
        _pThirdPersonAction._stealQuibbletMonster is not null && _scrollingArrow.SceneObject.IsActiveInScene
            ? _PlayerConfig.MoveSpeedQuibblet
            : _PlayerConfig.MoveSpeed;

    public void SetInfo(SexType sex)
    {
        // The other body would never end a swing that it did not begin.
        if (sex != _playerSexType)
            _pThirdPersonAction.SetAttack(false);

        _playerSexType = sex;
        _boySkin.SetActive(sex == SexType.Man);
        _girlSkin.SetActive(sex == SexType.Woman);
        _pThirdPersonAction.SetAnimator(_playerSkin.animator);
        _playerSkin.animator.Enabled = true;

        _scrollingArrow.SetActive(false);
        _shieldFx.SetActive(false);
        _energyNovaFx.SetActive(false);
        _pThirdPersonAction._stunFx.SetActive(false);
        BodySetUp?.Invoke();
    }

    public async Task SetFreezeBooster()
    {
        _energyNovaFx.SetActive(true);
        await Wait.Seconds(FreezeEffectSeconds);
        _energyNovaFx.SetActive(false);
    }

    /// <summary>In review mode the player has no body.</summary>
    public void SetInfoIOS(bool isIos)
    {
        _isIos = isIos;
        CheckIOS().Forget();
    }

    public override void OnTickableEnabled()
    {
        base.OnTickableEnabled();
        if (!The.Hub.IsRiding)
            (Transform.Position, Transform.Rotation) = (The.Hub.gatePlayer.Position, The.Hub.gatePlayer.Rotation);
    }

    public override void OnTickableUpdated(float dt)
    {
        if (CanWalk)
        {
            MoveFreely();
            CheckAnimation();
        }
        _pThirdPersonAction.SetAnimation();
        _scrollingArrow.UpdateLineTarget();
    }

    protected override void OnTakeOff() => The.Audio.PlaySound(SoundType.jump);

    protected override void OnValidate()
    {
        base.OnValidate();
        _pThirdPersonAction = SceneObject.Require<pThirdPersonAction>();
        _scrollingArrow = SceneObject.RequireInChildren<ScrollingArrow>();
        _cameraFocus = SceneObject.RequireInChildren<FocusCamera>();
    }

    void CheckAnimation() => (_pThirdPersonAction._IsMove, _pThirdPersonAction._IsJump) = (_input.IsMoving, !Grounded);

    async Task CheckIOS()
    {
        await Wait.Frame;
        if (_isIos)
            _playerSkin.SetActive(false);
    }
}
