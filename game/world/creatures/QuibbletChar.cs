namespace Pilferox;

/// <summary>
/// A creature, at every stage of its life. It is in exactly one place: the wild, the ground, one carrier's hands,
/// one slot or the pool.
/// </summary>
public sealed partial class QuibbletChar : Behaviour
{
    /// <summary>The height at which a creature that is put down comes to stand.</summary>
    public const float GroundHeight = -11.9f;

    /// <summary>The yaw of a creature on a slot's anchor.</summary>
    public const float SlotYaw = 180;

    const float SetUpDelay = 0.1f;

    /// <summary>How far a creature that is let go of may be moved, to stand where anybody can walk up to it.</summary>
    const float WalkableReach = 5;

    public required Outline outline;
    public required Collider triggerCollider;
    public QZQuibbletType type;

    /// <summary>The slot of the player's house that the creature belongs to. At most one origin is set.</summary>
    public QZSlot? originalSlot;

    public QzSlotBot? originalSlotBot;

    /// <summary>Picked up from the wild. One that is taken out of a slot is carried without this.</summary>
    public bool isBeingCarried;

    /// <summary>Restored into the player's house from the save.</summary>
    public bool isSpawnedInSlot;

    public RawQZQuibblet data => The.Game.rawQZQuibbletData[type];
    public int strength => data.Strength;
    public int dollar => data.Dolar;

    /// <summary>Shrinking away with its batch, and no longer to be had.</summary>
    public bool IsBeingCleared { get; private set; }

    /// <summary>Stands in the open, for anybody to pick up.</summary>
    public bool IsFree =>
        IsRunning
        && !isBeingCarried
        && !isSpawnedInSlot
        && !IsBeingCleared
        && originalSlot is null
        && originalSlotBot is null;

    public RarityType GetRarity() => data.RarityType;

    public void NameAfterKind() => SceneObject.Name = type.ToString();

    public void PlaceOn(Transform anchor, float yaw = 0)
    {
        Transform.SetParent(anchor, keepWorldPlacement: false);
        SceneObject.At(Vector3.Zero).Turned(yaw: yaw);
    }

    /// <summary>
    /// A carrier lets go of the creature at its feet, and it is wild again: anybody may take it, and it goes with the
    /// current batch.
    /// </summary>
    public void PutDownAt(Vector3 point)
    {
        OnOutlineText();
        Transform.SetParent(null, keepWorldPlacement: false);
        var ground = NavMesh.Sample(point, WalkableReach, out var walkable) ? walkable : point;
        SceneObject.At(ground with { Y = GroundHeight }).Turned();
        OnDroppedFromPlayer();
        The.Map.spawnQuibbletManager.TakeBack(this);
    }

    /// <summary>Free again, whether it was the player or a bot that let go.</summary>
    public void OnDroppedFromPlayer()
    {
        stopCooldown = false;
        lastCooldownDisplay = -1;
        isSpawnedInSlot = false;
        isBeingCarried = false;
        outline.Enabled = false;
        infoTxt.SetActive(true);
        strengthGo.SetActive(true);

        // Off and on again, so that whoever stands over the creature meets it anew.
        triggerCollider.Enabled = false;
        triggerCollider.Enabled = true;
    }

    /// <summary>The creature now sits in a slot. The caller names that slot as its origin afterwards.</summary>
    public void QuibbletDropSlot()
    {
        isBeingCarried = false;
        outline.Enabled = false;
        triggerCollider.Enabled = false;
        ShowIncome();
        The.Map.spawnQuibbletManager.RemoveInList(this);

        if (originalSlotBot?.curQuibbletChar == this)
            originalSlotBot.ClearQuibblet();
        if (originalSlot?.curQuibbletChar == this)
            originalSlot.ClearQuibblet();
    }

    public void SetNewOriginSlot(QZSlot? newPlayerSlot, QzSlotBot? newBotSlot)
    {
        if (newPlayerSlot is not null)
            (originalSlot, originalSlotBot) = (newPlayerSlot, null);
        else if (newBotSlot is not null)
            (originalSlot, originalSlotBot) = (null, newBotSlot);
    }

    /// <summary>For a creature that the save has put into the player's house.</summary>
    public void LoadToSlot() =>
        AfterSetUp(() =>
        {
            isSpawnedInSlot = true;
            ShowIncome();
        });

    /// <summary>For a creature that a bot's home starts with.</summary>
    public void SpawnSlotBot() =>
        AfterSetUp(() =>
        {
            ShowIncome();
            triggerCollider.Enabled = false;
            SceneObject.Turned(yaw: SlotYaw);
        });

    /// <summary>Shrinks to nothing and goes back to the pool.</summary>
    public void Vanish(float seconds)
    {
        IsBeingCleared = true;
        Transform.TweenScale(0, seconds, Ease.InBack).OnComplete(() => The.Pool.DestroyQuibbletChar(type, SceneObject));
    }

    protected override void OnValidate() => type = KindNames.FromObjectName<QZQuibbletType>(SceneObject.Name);

    protected override void OnEnable()
    {
        cooldownTime = currentCooldown = The.Config.TimeDie;
        stopCooldown = isBeingCarried = isSpawnedInSlot = IsBeingCleared = false;
        (originalSlot, originalSlotBot) = (null, null);
        triggerCollider.Enabled = true;
        infoTxt.SetActive(true);
        Transform.LocalScale = Vector3.One;
        AfterSetUp(SetInfor);
    }

    protected override void OnContactEnter(Collider other)
    {
        if (!other.HasTag(Tags.Player) || !IsFree || !The.PlayerAction.CanInteract())
            return;
        if (!IsWithinReachOf(other.Transform))
            return;

        The.PlayerAction.SetPickQuibblet(this);
        outline.Enabled = true;
        The.Hud.stealQuibbletBtn.SetActive(true);
    }

    protected override void OnContactExit(Collider other)
    {
        if (!other.HasTag(Tags.Player) || !IsFree)
            return;

        outline.Enabled = false;
        The.Hud.stealQuibbletBtn.SetActive(false);
        if (The.PlayerAction.CanInteract() && IsWithinReachOf(other.Transform))
            The.PlayerAction.ClearPickQuibblet();
    }

    /// <summary>In the meadow a creature is for whoever has come in; one left outside is for anybody passing by.</summary>
    bool IsWithinReachOf(Transform player)
    {
        var zone = The.Map.zoneSteal;
        return zone.IsPlayerInZone(player) || !zone.Holds(Transform.Position);
    }

    /// <summary>
    /// Such calls come in the order they were asked for, so those of a slot follow the one from enabling.
    /// </summary>
    void AfterSetUp(Action call) => Tween.After(SetUpDelay, call).BoundTo(SceneObject);
}
