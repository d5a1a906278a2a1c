using Pilferox.Content;

namespace Pilferox.Playtest;

/// <summary>Looks at every frame of one run of the game for what must never happen, whatever the player does.</summary>
public sealed class Watchdog(Play play)
{
    const float LongestBotState = 150;
    const float LongestInability = 15;
    const float LeastStep = 0.02f;
    const float DeepestDip = 1;
    const float HighestFlight = 30;

    /// <summary>In no slot, no hands, not wild and not in its pool.</summary>
    const float LongestPlaceless = 3;

    /// <summary>Searching the whole scene is too slow for every frame, and what it finds does not mend by itself.</summary>
    const int FramesBetweenSearches = 15;

    /// <summary>By rival: its state or its place, and since when it has had that.</summary>
    readonly Dictionary<Behaviour, (object? Value, double Since)> unchanged = [];
    readonly Dictionary<string, float> inabilities = [];
    readonly Dictionary<QuibbletChar, double> placeless = [];
    Vector3 lastPlace;
    bool isWeaponOutOfReach;

    public void Inspect()
    {
        var census = new Census();
        if (play.Frame % FramesBetweenSearches == 0)
            Search(census);

        CheckOnMap(The.Player);
        CheckPlayer();
        The.Map.spawnBotManager.ListBot.ForEach(CheckBot);
    }

    void Search(Census census)
    {
        census.CheckPools();
        foreach (var creature in Scenes.FindAll<QuibbletChar>(includeInactive: true))
        {
            CheckPlaced(creature, census.Misplaced(creature));
            if (creature.SceneObject.IsActiveInScene)
                CheckOnMap(creature);
        }
        Scenes.FindAll<NavAgent>().ForEach(CheckWalker);

        var weapon = The.Hud.buttonWeapon;
        isWeaponOutOfReach = weapon.weaponType != WeaponType.None && !weapon.btnUseWeapon.IsReachable;
    }

    /// <summary>A creature may be on its way from one place to another, but not for long.</summary>
    void CheckPlaced(QuibbletChar creature, string? whereabouts)
    {
        if (whereabouts is null)
        {
            placeless.Remove(creature);
            return;
        }

        var since = placeless.TryAdd(creature, Time.Now) ? Time.Now : placeless[creature];
        if (Time.Now - since > LongestPlaceless)
            throw new PlayFailure(
                $"\"{creature.SceneObject}\" has been in no place for {LongestPlaceless} s: {whereabouts}."
            );
    }

    static void CheckOnMap(Behaviour thing)
    {
        var place = thing.Transform.Position;

        // A boss throws a bot straight at its home, which can be across a corner of the fence.
        var isThrown = thing.SceneObject.Get<NavAgent>() is { DrivesTransform: false };
        var isInside = isThrown ? MapPlan.Whole.Contains(place) : MapPlan.Holds(place);
        if (!place.IsAllFinite || !isInside || place.Y - MapPlan.Ground is < -DeepestDip or > HighestFlight)
            throw new PlayFailure($"\"{thing.SceneObject}\" is off the map, at {place:0.0}.");
    }

    void CheckBot(QzBotController bot)
    {
        CheckOnMap(bot);
        if (HasLastedTooLong(bot, bot.currentState))
            throw new PlayFailure(
                $"{bot.txtName.Text} is stuck in {bot.currentStateName} at {bot.Transform.Position:0.0}."
            );
    }

    /// <summary>Bosses and sentries too must stir now and then. A pet may rest for as long as the player does.</summary>
    void CheckWalker(NavAgent walker)
    {
        CheckOnMap(walker);
        var place = Vector3.Round(walker.Transform.Position);
        if (walker.SceneObject.Get<PetController>() is null && HasLastedTooLong(walker, place))
            throw new PlayFailure($"\"{walker.SceneObject}\" is stuck at {place}.");
    }

    bool HasLastedTooLong(Behaviour rival, object? value)
    {
        if (!unchanged.TryGetValue(rival, out var seen) || !Equals(seen.Value, value))
            unchanged[rival] = seen = (value, Time.Now);
        return Time.Now - seen.Since > LongestBotState;
    }

    void CheckPlayer()
    {
        var (player, place) = (The.PlayerAction, The.Player.Transform.Position);
        var hasMoved = (place - lastPlace).XZ.Length() > LeastStep;
        if (hasMoved)
            lastPlace = place;

        var isTrying =
            Keyboard.IsHeld(Key.W) || Keyboard.IsHeld(Key.A) || Keyboard.IsHeld(Key.S) || Keyboard.IsHeld(Key.D);
        if (isTrying || hasMoved)
            Limit("walk", !hasMoved);
        Limit("act", player.IsHelpless || The.Hub._vehicleController is { IsHit: true } or { IsStunned: true });
        Limit("swing", player.IsSwinging || isWeaponOutOfReach);
        Limit("make time pass", Time.Delta == 0);
    }

    /// <summary>An open panel stops the count but does not reset it: the random player opens one every few seconds.</summary>
    void Limit(string ability, bool isUnable)
    {
        if (isUnable && Foreground.IsPanelOpen)
            return;

        var seconds = isUnable ? inabilities.GetValueOrDefault(ability) + Play.FrameTime : 0;
        inabilities[ability] = seconds;
        if (seconds > LongestInability)
            throw new PlayFailure($"The player at {lastPlace:0.0} could not {ability} for {LongestInability} s.");
    }
}
