/*
 * Builds a fixed, well-filled save for scenarios to start from. Store writes the shared, immutable
 * Values into a new PreferenceStore on each call, so that callers don't share a store. Played goes
 * further: it runs the game once on such a store through the private Visit scenario, which ends as
 * soon as the game has loaded, then backdates the result and returns what is saved.
 */
using System.Collections.Immutable;

namespace Pilferox.Playtest;

/// <summary>
/// The save of a player who has some of everything. The keys are spelt out, as they stand in the files that players
/// have, so that a key which is renamed in the game is missed here.
/// </summary>
public static class RichSave
{
    const int Slots = 16;

    /// <summary>
    /// Joins the entries below with three for each slot, 48 more. ToImmutableDictionary throws if a
    /// key comes twice with different values, so a slot key must not be spelt out here as well.
    /// Numbers are boxed with the type they are written in: 180f and 180 are different values.
    /// </summary>
    public static readonly ImmutableDictionary<string, object> Values = new Dictionary<string, object>
    {
        ["Gold"] = 123456.5f,
        ["Gem"] = 7,
        ["STRENGTH"] = 4,
        ["Cup"] = 321,
        ["Rank"] = 842,
        ["Level"] = 3,
        ["ava_player"] = 1,
        ["latest_quibbdlet"] = 9,
        ["get_quibbdlet_ratting"] = 1,
        ["fist_o_ios"] = 1,
        ["server_t"] = 1,
        ["b_i_h"] = "5,5,9",
        ["b_u"] = "5,9",
        ["QZ_QUIBBLET_UNLOCK"] = "0,13,175,40",
        ["shield"] = 2,
        ["magic_key"] = 6,
        ["time_x2gold"] = 180f,
        ["time_freeze_ai"] = 12.5f,
        ["House_2_Floor2Unlocked"] = 1,
        ["bear_trap"] = 11,
        ["spike_trap"] = 12,
        ["gun_turret"] = 13,
        ["vehicle_equip"] = 2,
        ["w_i"] = "0,1,1,0,0,0,2,1,1,0",
        ["pet_unlocked"] = "7,8,15,3",
        ["pet_use"] = "8,3,7",
        ["vehicle_unlocked"] = "5,6,2",
        ["bear_trap_used"] = "1.5,-11.9,-28.25;-2,-11.9,-27",
        ["spike_trap_used"] = "3.25,-11.9,-26",
        ["gun_turret_used"] = "-4.5,-11.9,-25",
        ["pet_info_reward"] = "1,0;2,1;3,3;4,0;5,0;6,0;7,1;8,1;9,0;10,0;11,0;12,0;13,0;14,0;15,1",
        ["vehicle_info_reward"] = "1,1;2,2;3,0;4,0;5,0;6,0",
        ["first_collected"] = 1,
        ["skin_equip"] = 14,
        ["choosed_skin"] = 1,
        ["skin_unlocked"] = "0,8,14,1",
        ["skin_info_reward"] = "1,1;2,0;3,1;4,0;5,0;6,0;7,0;9,0;10,0;11,0;12,0;13,0;14,2;15,0",
        ["player_house_level"] = 5,
        ["upgrade_profit"] = 0.45f,
        ["bonus_lock_time"] = 15f,
        ["luck"] = 20.5f,
        ["offline_earn"] = 30f,
        ["IsRate5Star"] = 1,
    }
        .Concat(Enumerable.Range(0, Slots).SelectMany(Slot))
        .ToImmutableDictionary();

    public static PreferenceStore Store()
    {
        var store = new PreferenceStore();
        store.Write(Values);
        return store;
    }

    /// <summary>The same with all that the game adds to it, such as the leaderboard, and left lying for years.</summary>
    public static ImmutableDictionary<string, object> Played()
    {
        using var play = new Play(new Visit(Store()));
        play.Perform();
        // Set after Perform, or the run itself could write over it.
        play.Save["LastSessionTime"] = play.Save["Rank1StartTime"] = "01/01/2016 12:00:00";
        play.Save["PlayerName"] = "You";
        return play.Save.Saved;
    }

    /// <summary>
    /// Gives slots in three states: 0 to 9 unlocked and filled, 10 and 11 unlocked with -1 and no
    /// money, 12 to 15 locked. Slot 3 gets 39, 103 and 1; slot 11 gets -1, 0 and 1.
    /// </summary>
    static Dictionary<string, object> Slot(int index) =>
        new()
        {
            [$"slot_quibblet_{index}"] = index < 10 ? 13 * index : -1,
            [$"slot_money_{index}"] = index < 10 ? 100 + index : 0,
            [$"slot_unlock_{index}"] = index < 12 ? 1 : 0,
        };

    sealed class Visit(PreferenceStore save) : Scenario
    {
        public override string Summary => "Loads the game and leaves at once.";

        public override PreferenceStore OpenSave() => save;

        public override void Run(Play play) => play.WaitUntil(() => GameController.Exists, seconds: 20);
    }
}
