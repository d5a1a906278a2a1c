using Pilferox.Content;

namespace Pilferox.Playtest;

/// <summary>Looks at every frame for what must never happen, whatever the player does.</summary>
sealed class Watchdog(Play play, Tally tally)
{
    const float LongestBotState = 150;
    const float LongestInability = 15;
    const float LeastStep = 0.02f;
    const float DeepestDip = 1;
    const float HighestFlight = 30;

    /// <summary>Searching the whole scene is too slow for every frame, and what it finds does not mend by itself.</summary>
    const int FramesBetweenSearches = 15;

    readonly Dictionary<QzBotController, (IBotState? State, double Since)> botStates = [];
    readonly Dictionary<string, float> inabilities = [];
    Vector3 lastPlace;
    bool isWeaponOutOfReach;

    /// <summary>In game time, which stands still behind a video, and over all restarts.</summary>
    public double SecondsPlayed { get; private set; }

    public void Inspect()
    {
        if (!GameController.Exists)
            return;

        SecondsPlayed += Time.Delta;
        var census = new Census();
        if (play.Frame % FramesBetweenSearches == 0)
            Search(census);

        CheckOnMap(The.Player);
        CheckPlayer();
        The.Map.spawnBotManager.ListBot.ForEach(CheckBot);
        KeepTally();
    }

    void Search(Census census)
    {
        census.CheckPools();
        var creatures = Scenes.FindAll<QuibbletChar>();
        tally.Peak("most creatures lying about", creatures.Count(creature => creature.Transform.Parent is null));
        foreach (var creature in creatures)
        {
            census.CheckAccountedFor(creature);
            CheckOnMap(creature);
        }
        Scenes.FindAll<NavAgent>().ForEach(CheckOnMap);

        var weapon = The.Hud.buttonWeapon;
        isWeaponOutOfReach = weapon.weaponType != WeaponType.None && !weapon.btnUseWeapon.IsReachable;
    }

    static void CheckOnMap(Behaviour thing)
    {
        var place = thing.Transform.Position;
        if (!place.IsAllFinite || !MapPlan.Holds(place) || place.Y - MapPlan.Ground is < -DeepestDip or > HighestFlight)
            throw new PlayFailure($"\"{thing.SceneObject}\" is off the map, at {place:0.0}.");
    }

    void CheckBot(QzBotController bot)
    {
        CheckOnMap(bot);
        if (!botStates.TryGetValue(bot, out var seen) || seen.State != bot.currentState)
        {
            botStates[bot] = (bot.currentState, SecondsPlayed);
            tally.Count(bot.currentStateName);
        }
        else if (SecondsPlayed - seen.Since > LongestBotState)
        {
            throw new PlayFailure(
                $"{bot.txtName.Text} is stuck in {bot.currentStateName} at {bot.Transform.Position:0.0}."
            );
        }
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

    void Limit(string ability, bool isUnable)
    {
        var seconds = isUnable && !Foreground.IsPanelOpen ? inabilities.GetValueOrDefault(ability) + Play.FrameTime : 0;
        inabilities[ability] = seconds;
        if (seconds > LongestInability)
            throw new PlayFailure($"The player at {lastPlace:0.0} could not {ability} for {LongestInability} s.");
    }

    void KeepTally()
    {
        var player = The.PlayerAction;
        tally.Watch("carried", player.stealing);
        tally.Watch("raided", player.StealQuibbletBot);
        tally.Watch("was hit", player._IsHit);
        tally.Watch("was trapped", player._IsStunned);
        tally.Watch("was robbed", The.House.slots.Exists(slot => slot.isBeingStolen));
        tally.Watch("locked", !The.House.isOpen);
        tally.Watch("rode", The.Hub._vehicleController is not null);
        tally.Watch("had pets", The.Hub.petControllers.Count > 0);
        tally.Watch(
            "had traps out",
            The.Hud.bearTrapUsed.IsActive || The.Hud.spikeTrapUsed.IsActive || The.Hud.gunTurretUsed.IsActive
        );
        tally.Watch("videos", Foreground.IsVideoPlaying);
        tally.Watch("hit a bot", The.Map.spawnBotManager.ListBot.Exists(bot => bot.qzBotAction.isDisabled));
        tally.Watch("in the yard", MapPlan.Yard.Contains(lastPlace));
    }
}
