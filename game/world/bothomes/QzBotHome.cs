namespace Pilferox;

/// <summary>A rival's home: a row of slots behind a gate that stays shut for as long as its lock runs.</summary>
public sealed class QzBotHome : Behaviour
{
    const int ShortestFirstLock = 5;
    const int LongestFirstLock = 9;
    const int FewestPrefilled = 5;
    const int MostPrefilled = 10;

    static readonly QZQuibbletType[] Kinds = Enum.GetValues<QZQuibbletType>();

    public bool isOpen = true;

    /// <summary>Shown while the home is locked.</summary>
    public SceneObject? gate;
    public float lockTimer;

    /// <summary>Where its bot starts. A home without one has no bot.</summary>
    public Transform? pointBotSpawns;
    public required Transform lockPoint;

    /// <summary>Where its bot brings a creature.</summary>
    public required Transform pointDropSteal;
    public List<QzSlotBot> slotBots = [];
    public HouseTrigger houseTrigger = null!;

    /// <summary>Where evicted visitors are put.</summary>
    public Transform? pointOut;
    public WorldLabel? textTime;

    /// <summary>The name plate.</summary>
    public required Lettering textGate;

    int secondsShown;

    public event Action<QzBotHome>? OnDoorOpened;

    public bool IsOpen => isOpen;

    public void LockDoor(float time)
    {
        isOpen = false;
        gate?.SetActive(true);
        lockTimer = time;
        houseTrigger.col.Enabled = true;
        ShowSecondsLeft();
    }

    public QzSlotBot? GetEmptySlot() => slotBots.Find(slot => slot.IsFree);

    public bool HasFreeSlot() => GetEmptySlot() is not null;

    /// <summary>A wild creature of the current batch that nobody carries.</summary>
    public QuibbletChar? GetRandomQuibblet()
    {
        var free = The.Map.spawnQuibbletManager.listQuibbletChars.FindAll(creature => creature.IsFree);
        return free.Count > 0 ? Chance.Rules.Pick(free) : null;
    }

    protected override void OnValidate()
    {
        slotBots = SceneObject.GetAllInChildren<QzSlotBot>();
        houseTrigger = SceneObject.RequireInChildren<HouseTrigger>();
    }

    protected override void OnStart()
    {
        LockDoor(Chance.Rules.Range(ShortestFirstLock, LongestFirstLock + 1));
        SpawnRandomQuibblets();
    }

    protected override void OnUpdate()
    {
        if (isOpen)
            return;

        lockTimer = MathF.Max(lockTimer - Time.Delta, 0);
        if (lockTimer == 0)
            OpenDoor();
        else if (MathF.Ceiling(lockTimer) != secondsShown)
            ShowSecondsLeft();
    }

    void OpenDoor()
    {
        isOpen = true;
        gate?.SetActive(false);
        OnDoorOpened?.Invoke(this);
        houseTrigger.col.Enabled = false;
        textTime?.Text = "";
    }

    void ShowSecondsLeft()
    {
        secondsShown = (int)MathF.Ceiling(lockTimer);
        textTime?.Text = $"<color=red>{secondsShown}s</color>";
    }

    /// <summary>Gives the player something to steal from the start. Every kind is as likely as any other.</summary>
    void SpawnRandomQuibblets()
    {
        if (slotBots.Count == 0)
        {
            Log.Warning($"{SceneObject} has no slots to fill.");
            return;
        }

        List<QzSlotBot> candidates = [.. slotBots];
        for (
            var draws = Chance.Rules.Range(FewestPrefilled, MostPrefilled + 1);
            draws > 0 && candidates.Count > 0;
            draws--
        )
        {
            var slot = Chance.Rules.Pick(candidates);
            candidates.Remove(slot);
            if (!slot.isDroped)
                Fill(slot, Chance.Rules.Pick(Kinds));
        }
    }

    public static void Fill(QzSlotBot slot, QZQuibbletType kind)
    {
        var creature = The.Pool.InstantiateQuibbletChar(kind, slot.pointQuibblet.Position);
        creature.NameAfterKind();
        slot.Seat(creature);
        creature.originalSlotBot = slot;
        creature.SpawnSlotBot();
    }
}
