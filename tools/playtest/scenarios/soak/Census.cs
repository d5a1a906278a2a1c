using Quorvane.Core.Runtime.Pool;

namespace Pilferox.Playtest;

/// <summary>Who has which creature at this moment. Taking it fails if a creature is in two places.</summary>
sealed class Census
{
    /// <summary>How near a creature must stand to the walkable ground for a bot to pick it up.</summary>
    const float ArmsReach = 2;

    readonly Dictionary<SceneObject, string> places = [];

    /// <summary>Of the wild, those that nobody could pick up.</summary>
    readonly HashSet<SceneObject> outOfReach = [];

    public Census()
    {
        Carried(The.PlayerAction.Carried, The.PlayerAction._quibbletPoint, "the player's hands");
        foreach (var bot in The.Map.spawnBotManager.ListBot)
            Carried(bot.curQuibblet, bot.pointQuibblet, "a bot's hands");

        foreach (var slot in The.House.slots.Where(slot => slot.isDroped || slot.isBeingStolen))
            Seated(slot.curQuibbletChar, slot.qbPlace, slot.isBeingStolen, "the player's slot");
        foreach (
            var slot in The.Map.houseManager.listHomeBot.SelectMany(home => home.slotBots).Where(slot => !slot.IsFree)
        )
            Seated(slot.curQuibbletChar, slot.pointQuibblet, slot.isBeingStolen, "a bot's slot");

        foreach (var wild in The.Map.spawnQuibbletManager.listQuibbletChars.Where(wild => !wild.isBeingCarried))
        {
            Enter(wild.SceneObject, "the wild", active: true);
            if (!IsToBeHad(wild))
                outOfReach.Add(wild.SceneObject);
        }
    }

    /// <summary>Where a creature stands that is in none of the places, or null if it is in one.</summary>
    public string? Misplaced(QuibbletChar creature)
    {
        if (creature.IsBeingCleared || IsPoolSource(creature))
            return null;
        if (places.ContainsKey(creature.SceneObject) && !outOfReach.Contains(creature.SceneObject))
            return null;

        var wild = The.Map.spawnQuibbletManager;
        var holder =
            creature.Transform.Parent is { } parent && parent != wild.parentQuibblet
                ? $"held by \"{parent.Root.SceneObject}\""
                : "lying";
        var origin = (Behaviour?)creature.originalSlot ?? creature.originalSlotBot;
        string[] facts =
        [
            $"{holder} at {creature.Transform.Position:0.0}",
            creature.SceneObject.IsActiveInScene ? "on" : "off",
            creature.triggerCollider.Enabled ? "trigger on" : "trigger off",
            creature.isBeingCarried ? "carried" : "not carried",
            origin is null ? "of no slot" : $"of \"{origin.SceneObject}\"",
            wild.listQuibbletChars.Contains(creature) ? "in the batch" : "out of the batch",
        ];
        return string.Join(", ", facts);
    }

    /// <summary>Covers all that is pooled, not only creatures.</summary>
    public void CheckPools()
    {
        foreach (var cached in ClonePoolManager.Instance.Pools.Values.SelectMany(pool => pool.CachedObjects))
            Enter(cached, "the pool", active: false);
    }

    /// <summary>
    /// A creature that nobody carries is only to be had where the player or a bot can walk up to it, take it, and see
    /// it go when its batch does.
    /// </summary>
    static bool IsToBeHad(QuibbletChar wild) =>
        wild is { IsFree: true, stopCooldown: false, triggerCollider.Enabled: true }
        && (wild.Transform.Parent is null || wild.Transform.Parent == The.Map.spawnQuibbletManager.parentQuibblet)
        && NavMesh.Sample(wild.Transform.Position, ArmsReach, out _);

    /// <summary>The inactive copy of the template that a pool clones from.</summary>
    static bool IsPoolSource(QuibbletChar creature) =>
        creature.Transform.Parent == ClonePoolManager.Instance.Transform && !creature.SceneObject.IsActive;

    void Carried(QuibbletChar? creature, Transform anchor, string place)
    {
        if (creature is null)
            return;

        Enter(creature.SceneObject, place, active: true);
        if (creature.Transform.Parent != anchor)
            throw new PlayFailure($"\"{creature.SceneObject}\" counts as in {place}, but is not there.");
    }

    void Seated(QuibbletChar? creature, Transform anchor, bool isBeingStolen, string place)
    {
        if (creature is null)
            throw new PlayFailure($"There is no creature in {place}, yet it is not free.");

        if (!isBeingStolen)
            Carried(creature, anchor, place);
        else if (!places.ContainsKey(creature.SceneObject))
            throw new PlayFailure($"\"{creature.SceneObject}\" is being stolen from {place}, but by nobody.");
    }

    void Enter(SceneObject thing, string place, bool active)
    {
        if (!places.TryAdd(thing, place))
            throw new PlayFailure($"\"{thing}\" is in {places[thing]} and in {place}.");
        if (thing.IsActiveInScene != active)
            throw new PlayFailure($"\"{thing}\" is {(active ? "inactive" : "active")} in {place}.");
    }
}
