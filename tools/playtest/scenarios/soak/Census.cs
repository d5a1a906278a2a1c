using Quorvane.Core.Runtime.Pool;

namespace Pilferox.Playtest;

/// <summary>Who has which creature at this moment. Taking it fails if a creature is in two places.</summary>
sealed class Census
{
    readonly Dictionary<SceneObject, string> places = [];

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
            Enter(wild.SceneObject, "the wild", active: true);
    }

    /// <summary>Covers all that is pooled, not only creatures.</summary>
    public void CheckPools()
    {
        foreach (var cached in ClonePoolManager.Instance.Pools.Values.SelectMany(pool => pool.CachedObjects))
            Enter(cached, "the pool", active: false);
    }

    /// <summary>A creature that nobody has must be lying about, and not hanging on somebody who has forgotten it.</summary>
    public void CheckAccountedFor(QuibbletChar creature)
    {
        if (places.ContainsKey(creature.SceneObject) || creature.IsBeingCleared)
            return;
        if (creature.isBeingCarried || creature.Transform.Parent is not null)
            throw new PlayFailure(
                $"Nobody has \"{creature.SceneObject}\", yet it is held by \"{creature.Transform.Root.SceneObject}\"."
            );
    }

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
