namespace Pilferox;

/// <summary>The body of a behaviour-tree bot: how it walks, what it carries, and what traps do to it.</summary>
public sealed class BotAction : PersonAction
{
    public const float StunSeconds = 3;

    const float WalkingSpeed = 11;
    const float CarryingSpeed = 7;

    public required float _ViewRange;
    public required float _AttackRange;
    public SexType _SexType;
    public SceneObject? _stunFx;

    public BotController _BotController = null!;
    public NavAgent _Agent = null!;
    public Animator? _Animator;
    public PlayerTakeDamage? _SwordGo;

    /// <summary>The slot whose creature the bot is carrying off.</summary>
    public Slot? _StealSlot { get; private set; }

    /// <summary>Nothing once the creature has been sold, destroyed or taken out of the bot's hands.</summary>
    public QuibbletMonster? Carried =>
        _StealSlot?._quibbletMonster is { } creature && creature.IsCarriedBy(Transform) ? creature : null;

    protected override SexType Sex => _SexType;

    static float SpeedRate => The.Profile.boosterProfile.speedRateAI;

    public void SetInfo()
    {
        _SwordGo?.SetActive(true);
        _stunFx?.SetActive(false);
    }

    public void SetAgentSpeedNormal() => _Agent.Speed = WalkingSpeed * SpeedRate;

    public void SetAgentSpeedSteal() => _Agent.Speed = CarryingSpeed * SpeedRate;

    public void SetAnimation()
    {
        if (_Animator is null)
        {
            Log.Error("The bot's body has no animator.");
            return;
        }

        // First, or the step that a task has just asked for would show for a frame.
        SetMoveByVehicle();
        ShowFlagsOn(_Animator);
    }

    public void SetMoveByVehicle()
    {
        if (_BotController._vehicleType is VehicleType.FlyingCarpet or VehicleType.MagicBroom)
            _IsMove = false;
    }

    public void StealQuibblet(Slot targetSlot)
    {
        if (!targetSlot.HasCreatureAtHome)
            return;

        // A bot has one pair of hands.
        if (_StealSlot is not null)
            RestoreStealSlot();

        var creature = targetSlot._quibbletMonster;
        if (The.PlayerAction._stealQuibbletMonster == creature)
            targetSlot._slotButton.WithdrawOffer();

        var offset = The.Config.quibbletPostionDict.GetValueOrDefault(creature.quibbletType);
        creature.Transform.Position = _BotController._quibbletPoint.Position + offset;
        creature.Transform.SetParent(Transform);
        creature.Transform.LocalRotation = Quaternion.Identity;
        targetSlot.StopEarning();
        targetSlot.SetState(SlotState.Steal);
        Hold(targetSlot);
    }

    /// <summary>The carried creature is back in its slot at once, however far that is.</summary>
    public void RestoreStealSlot()
    {
        if (Carried is not { slot: { } slot } creature)
        {
            Log.Info("The bot carries nothing to put back.");
            return;
        }

        slot.Seat(creature);
        if (slot._house.IsPlayers)
            slot.StartEarning();
        Hold(null);
    }

    /// <summary>Completes a theft. The creature earns nothing in its new slot.</summary>
    public void Deliver(Slot targetSlot)
    {
        if (Carried is not { slot: { } robbed } creature)
            return;

        if (robbed._house.IsPlayers)
            The.Profile.RemoveQuibbletInventoryAtIndex((int)creature.quibbletType);
        targetSlot.Seat(creature);
        Hold(null);
    }

    public void ForgetLostCreature()
    {
        if (_StealSlot is not null && Carried is null)
            Hold(null);
    }

    /// <summary>A bear trap. The tree's stun task ends it.</summary>
    public async Task StunAsync()
    {
        await Wait.Frame;
        if (ShowStunEffect())
            _BotController._isStunned = true;
    }

    public void StunComplete()
    {
        _BotController._isStunned = false;
        _stunFx?.SetActive(false);
    }

    /// <summary>A spike trap holds the bot where it stands, without the flag that the tree's stun task waits on.</summary>
    public async Task TriggerSpikeTrap()
    {
        if (!ShowStunEffect())
            return;

        _IsMove = false;
        RestoreStealSlot();
        _Agent.IsStopped = true;
        await Wait.Seconds(StunSeconds);
        StunComplete();
        _Agent.IsStopped = false;
    }

    protected override void OnValidate()
    {
        _BotController = SceneObject.Require<BotController>();
        _Agent = SceneObject.Require<NavAgent>();
        _Animator = SceneObject.GetInChildren<Animator>();
        _SwordGo = SceneObject.GetInChildren<PlayerTakeDamage>();
    }

    bool ShowStunEffect()
    {
        if (_stunFx is null)
        {
            Log.Error("Stun effect is null");
            return false;
        }

        _stunFx.SetActive(true);
        return true;
    }

    void Hold(Slot? robbed)
    {
        _StealSlot = robbed;
        if (_BotController._vehicle is null)
            SetPlayerAnimationType(robbed is null ? PlayerAnimType.Normal : PlayerAnimType.QuibbletHold);
    }
}
