namespace Pilferox;

/// <summary>A rival of the player. It is in one state at a time, and picks the next when that one is done.</summary>
public sealed partial class QzBotController : Behaviour, IKnockbackable
{
    const string NoState = "None";
    const float WanderSnapRadius = 2;
    const int LeastStrength = 15;
    const int GreatestStrength = 19;

    public IBotState? currentState;
    public NavAgent agent = null!;
    public Collider? mapAreaCollider;
    public Animator? anim;
    public float idleDurationMin = 1.5f;
    public float idleDurationMax = 4;
    public Vector3 randomDestination;
    public required SceneObject effStun;
    public required WorldLabel txtName;
    public QzBotHome? myBotHome;
    public bool isChangingState;
    public QzBotAnim? botAnimation;
    public QzBotAction qzBotAction = null!;

    /// <summary>Its strength: a wild creature that is stronger slows it down.</summary>
    public int streng;

    /// <summary>Its normal walking speed.</summary>
    public float orginalSpeed;
    public Transform? attackTarget;

    /// <summary>How far away it notices somebody to fight, and how far ahead they must get to shake it off.</summary>
    public float detectRadius = 10;
    public Color detectColor = new(1, 0.5f, 0, 0.25f);
    public float attackRange = BotAttackState.Reach;
    public Color attackColor = new(0, 1, 0, 0.25f);
    public bool isAttacking;
    public string currentStateName = NoState;

    /// <summary>The spheres that an editing tool draws round a selected bot.</summary>
    public (float Radius, Color Color)[] RangeSpheres => [(detectRadius, detectColor), (attackRange, attackColor)];

    /// <summary>Dropped while the bot is hit, and when asked for from inside a state's entry or exit.</summary>
    public void ChangeState(IBotState? newState)
    {
        if (isChangingState || qzBotAction.isDisabled || qzBotAction.isHit)
            return;

        isChangingState = true;
        var newName = newState?.GetType().Name ?? NoState;
        Log.Info($"{txtName.Text}: {currentStateName} -> {newName}");
        StopAllRoutines();
        currentState?.Exit(this);
        (currentState, currentStateName) = (newState, newName);
        newState?.Enter(this);
        isChangingState = false;
    }

    public void ChooseAgain() => ChangeState(BotBehaviorSelector.ChooseBehavior(this));

    public void Idle() => ChangeState(new BotIdleState());

    /// <summary>Ends the state without starting another.</summary>
    public void LeaveState()
    {
        currentState?.Exit(this);
        (currentState, currentStateName) = (null, NoState);
    }

    public void SetMoveAnim(bool moving) => anim?.SetBool(AnimatorParameters.IS_MOVE, moving);

    public void SetHitAnim(bool hit) => anim?.SetBool(AnimatorParameters.IS_HIT, hit);

    public void WalkTo(Vector3 destination)
    {
        agent.IsStopped = false;
        agent.SetDestination(destination);
        SetMoveAnim(true);
    }

    public void Halt()
    {
        agent.IsStopped = true;
        SetMoveAnim(false);
    }

    /// <summary>Stands still at once, and forgets the way.</summary>
    public void StopDead()
    {
        agent.ResetPath();
        agent.Velocity = Vector3.Zero;
        Halt();
    }

    public bool HasReachedDestination() => !agent.IsPathPending && agent.RemainingDistance <= agent.StoppingDistance;

    public Vector3 GetRandomPointInCollider() =>
        Roaming.PointIn(mapAreaCollider, WanderSnapRadius) ?? Transform.Position;

    public void AssignRandomName() =>
        txtName.Text = Chance.Rules.Pick(The.Game.rawNameAiData.rawNameAiCollections).Name;

    public void HandleHomeOpened(QzBotHome home)
    {
        if (!stealing && !qzBotAction.isHit)
            ChooseAgain();
    }

    protected override void OnValidate()
    {
        agent = SceneObject.Require<NavAgent>();
        anim = SceneObject.GetInChildren<Animator>();
        botAnimation = SceneObject.GetInChildren<QzBotAnim>();
        qzBotAction = SceneObject.Require<QzBotAction>();
    }

    protected override void OnStart()
    {
        mapAreaCollider = The.Map.mapAreaCollider;
        if (mapAreaCollider is null)
            return;

        effStun.SetActive(false);
        Idle();
        AssignRandomName();
        myBotHome?.OnDoorOpened += HandleHomeOpened;
        streng = Chance.Rules.Range(LeastStrength, GreatestStrength + 1);
        orginalSpeed = agent.Speed;
        myBotHome?.textGate.Text = txtName.Text;
    }

    protected override void OnUpdate()
    {
        if (qzBotAction.isDisabled)
            return;

        if (currentState is not null)
            currentState.Update(this);
        else if (!isChangingState)
            ChooseAgain();
    }
}
