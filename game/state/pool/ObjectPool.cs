namespace Pilferox;

/// <summary>
/// The templates of everything that is pooled, and the way to take and give back their copies. A list of kinds is
/// indexed by the kind's number, with nothing at the numbers that have no template.
/// </summary>
public sealed partial class ObjectPool
{
    /// <summary>
    /// A kind's pool keeps one copy for the next of that kind, and lets go of more: there are many kinds, and few are
    /// out twice at once.
    /// </summary>
    const int CopiesKeptOfAKind = 1;

    public required List<Template<QuibbletChar>> QuibbletChars;
    public required List<Template<QzModelQuibblet>> listQzModelQuibblet;
    public required List<Template<QzBotController>> botAis;
    public required List<Template<Effect>?> _Effects;
    public required List<Template<VehicleController>?> _Vehicles;
    public required List<Template<PetController>?> _Pets;
    public required List<Template<TrapReward>?> _TrapReward;
    public required List<Template<BoosterReward>?> _Booster;
    public required Template<BearTrap> _BearTrapPrefab;
    public required Template<SpikeTrap> _SpikeTrapPrefab;
    public required Template<GunTurret> _GunTurretPrefab;
    public required Template<StealDetectingRange> stealDetectPrefab;

    public QuibbletChar InstantiateQuibbletChar(QZQuibbletType type, Vector3 position) =>
        Take<QuibbletChar>(KindPoolOf(QuibbletChars[(int)type]), position);

    public void DestroyQuibbletChar(QZQuibbletType type, SceneObject copy) =>
        GiveBack(KindPoolOf(QuibbletChars[(int)type]), copy);

    /// <summary>
    /// Makes a copy of every kind of creature, and of its model for the book, while the game loads, so that the pools
    /// have all they keep before play begins. So it does for each pet, trap, pickup and effect, whose pool would
    /// otherwise first appear hours into a game.
    /// </summary>
    public void PrepareEveryKind()
    {
        foreach (var template in QuibbletChars.Concat<Template>(listQzModelQuibblet))
            KindPoolOf(template);
        foreach (var template in Belongings)
            PoolOf(template, preloadCount: 1);
    }

    public QzModelQuibblet? InstantiateQzModelQuibblet(QZQuibbletType type, Vector3 position) =>
        HasPreviewOf(type) ? Take<QzModelQuibblet>(KindPoolOf(listQzModelQuibblet[(int)type]), position) : null;

    public void DestroyQzModelQuibblet(QZQuibbletType type, SceneObject copy)
    {
        if (HasPreviewOf(type))
            GiveBack(KindPoolOf(listQzModelQuibblet[(int)type]), copy);
    }

    public QzBotController InstantiateQzBot(Vector3 position) => Take(Chance.Rules.Pick(botAis), position);

    public void DestroyQzBot(QzBotController? bot)
    {
        if (bot is null)
            return;

        var name = bot.SceneObject.Name.Replace(Template.CloneSuffix, "").Replace("_SceneSource", "").Trim();
        if (botAis.Find(template => template.Name.Contains(name)) is { } origin)
            GiveBack(origin, bot.SceneObject);
        else
            Log.Warning($"No bot template is named like {name}.");
    }

    public PetController InstantiatePet(PetType type, Vector3 position) => Take(_Pets[(int)type], position);

    public void DestroyPet(PetType type, SceneObject copy) => GiveBack(_Pets[(int)type], copy);

    public VehicleController InstantiateVehicle(VehicleType type, Vector3 position) =>
        Take(_Vehicles[(int)type], position);

    public void DestroyVehicle(VehicleType type, SceneObject copy) => GiveBack(_Vehicles[(int)type], copy);

    public Effect InstantiateEffect(EffectType type, Vector3 position) => Take(_Effects[(int)type], position);

    public void DestroyEffect(EffectType type, SceneObject copy) => GiveBack(_Effects[(int)type], copy);

    public TrapReward InstantiateTrap(WeaponType type, Vector3 position) => Take(_TrapReward[(int)type], position);

    public void DestroyTrap(WeaponType type, SceneObject copy) => GiveBack(_TrapReward[(int)type], copy);

    public BoosterReward InstantiateBooster(BoosterType type, Vector3 position) => Take(_Booster[(int)type], position);

    public void DestroyBooster(BoosterType type, SceneObject copy) => GiveBack(_Booster[(int)type], copy);

    public BearTrap InstantiateBearTrap(Vector3 position) => Take(_BearTrapPrefab, position);

    public void DestroyBearTrap(SceneObject copy) => GiveBack(_BearTrapPrefab, copy);

    public SpikeTrap InstantiateSpikeTrap(Vector3 position) => Take(_SpikeTrapPrefab, position);

    public void DestroySpikeTrap(SceneObject copy) => GiveBack(_SpikeTrapPrefab, copy);

    public GunTurret InstantiateGunTurret(Vector3 position) => Take(_GunTurretPrefab, position);

    public void DestroyGunTurret(SceneObject copy) => GiveBack(_GunTurretPrefab, copy);

    public StealDetectingRange InstantiateStealDetect(Vector3 position) => Take(stealDetectPrefab, position);

    public void DestroyStealDetect(SceneObject copy) => GiveBack(stealDetectPrefab, copy);

    public void SortListByType() => QuibbletChars = [.. QuibbletChars.OrderBy(template => template.Build().type)];

    /// <summary>
    /// One of each is out at a time at most, or a few, whenever the player wants them. A vehicle is left to its first
    /// ride: the largest take more than a frame to make.
    /// </summary>
    IEnumerable<Template> Belongings =>
        _Pets
            .Concat<Template?>(_Effects)
            .Concat(_TrapReward)
            .Concat(_Booster)
            .Concat([_BearTrapPrefab, _SpikeTrapPrefab, _GunTurretPrefab])
            .OfType<Template>();

    static ClonePool PoolOf<T>(Template<T>? template)
        where T : Behaviour =>
        ClonePoolManager.GetPool(template, createIfNotExists: true)
        ?? throw new InvalidOperationException($"That kind of {typeof(T).Name} has no template.");

    static ClonePool PoolOf(Template template, int preloadCount) =>
        ClonePoolManager.GetPool(template, preloadCount, createIfNotExists: true);

    /// <summary>Made from the recipe, with no sleeping copy to clone, and holding one copy from the start.</summary>
    static ClonePool KindPoolOf(Template template) =>
        ClonePoolManager.CreatePool(template, warmOnLoad: false, preloadCount: 1, capacity: CopiesKeptOfAKind);

    static T Take<T>(Template<T>? template, Vector3 position)
        where T : Behaviour => Take<T>(PoolOf(template), position);

    static T Take<T>(ClonePool pool, Vector3 position)
        where T : Behaviour => pool.PoolInstantiate<T>(position, Quaternion.Identity, parent: null);

    static void GiveBack<T>(Template<T>? template, SceneObject copy)
        where T : Behaviour => GiveBack(PoolOf(template), copy);

    static void GiveBack(ClonePool pool, SceneObject copy)
    {
        pool.PoolDestroy(copy);

        // A cached copy keeps its parent, and would come out again in somebody's hands.
        copy.Transform.SetParent(null, keepWorldPlacement: false);
    }

    bool HasPreviewOf(QZQuibbletType type)
    {
        if (listQzModelQuibblet.Count == 0)
            Log.Error("ListQzModelQuibblet is empty or null!");
        else if ((int)type >= listQzModelQuibblet.Count)
            Log.Error($"Invalid QZQuibbletType index: {(int)type}");
        return (int)type < listQzModelQuibblet.Count;
    }
}
