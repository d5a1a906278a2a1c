/*
 * Ties the parts of a bot together and holds the state that its tree tasks share, such as the
 * attack target and the permissions to buy or steal. OnValidate finds the components, and SetInfo
 * then readies the bot for a house, with its effects hidden and a random weapon drawn. Each tick
 * updates the animation, the carried creature and the walking speed, in that order.
 */
using Pilferox.Engine.Trees;

namespace Pilferox;

/// <summary>A bot that a behaviour tree drives. It holds the flags that its tasks go by, and takes its hits.</summary>
public sealed partial class BotController : TickableBehaviour, ITarget
{
    public required WorldLabel _nameTxt;

    /// <summary>Where a carried creature stands.</summary>
    public required Transform _quibbletPoint;
    public BehaviourTree _behaviorTree = null!;
    public BotAction _botAction = null!;
    public BotAnimation _botAnimation = null!;
    public List<SceneObject> _weapons = [];
    public SceneObject? _IceFloorFx;
    public int _houseId;

    public SceneObject? _vehicle;
    public VehicleType _vehicleType;
    public VehicleForBot? vehicleForBot;

    /// <summary>Whom to chase and attack.</summary>
    public ITarget? _attackTarget;
    public bool _isReturningToLock;
    public bool _canBuyQuibblet;
    public bool _canStealQuibblet;

    /// <summary>Held by a trap.</summary>
    public bool _isStunned;

    public SceneObject TargetGameObject => SceneObject;
    /// <summary>
    /// Null when the body has no animator.
    /// </summary>
    public Transform? GetMeshTransform => _botAction._Animator?.Transform;

    public void SetInfo(int houseId, string? name)
    {
        _houseId = houseId;
        _nameTxt.Text = name ?? "";
        _botAction.SetInfo();
        if (_IceFloorFx is null)
            Log.Info($"{SceneObject} has no ice effect.");
        _IceFloorFx?.SetActive(false);
        DisiableAllFxHit();
        SetRandomWeapon();
    }

    public void SetRandomWeapon()
    {
        // When the draw yields no hit box, the one set earlier stays in use.
        if (RandomWeapon.Draw(_weapons) is { } drawn)
            _botAnimation._playerTakeDamage = drawn;
    }

    public void SetVehicle(SceneObject vehicle)
    {
        _vehicle = vehicle;
        vehicleForBot = vehicle.Require<VehicleForBot>();
        // The vehicle reads _IsMove through this link, and its animation stands still until it is
        // set.
        vehicleForBot._botAction = _botAction;
    }

    public void SetAttackTarget(ITarget? target) => _attackTarget = target;

    public override void OnTickableUpdated(float dt)
    {
        _botAction.SetAnimation();
        // Comes before the choice of speed: a bot whose creature has just been lost goes back from
        // 7 to 11, times the speed rate, in the same tick.
        _botAction.ForgetLostCreature();
        if (_botAction._StealSlot is null)
            _botAction.SetAgentSpeedNormal();
        else
            _botAction.SetAgentSpeedSteal();
        // Runs after SetAnimation, which clears _IsMove on a carpet or broom, so that the vehicle
        // shows the same value as the body.
        vehicleForBot?.SetAnimationMove();
    }

    protected override void OnValidate()
    {
        _botAction = SceneObject.Require<BotAction>();
        _behaviorTree = SceneObject.Require<BehaviourTree>();
        _botAnimation = SceneObject.RequireInChildren<BotAnimation>();
        // An effect that is already assigned is kept; the children are searched just when there is
        // none.
        _IceFloorFx ??= SceneObject.GetInChildren<IceFloorFx>()?.SceneObject;
    }
}
