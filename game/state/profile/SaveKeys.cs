/*
 * Names the entries under which the profile classes store their values, so that each Load and its
 * Save use the same text. Changing a value here makes existing saves read as if that entry were
 * missing, and two constants with equal text would overwrite each other.
 */
namespace Pilferox;

/// <summary>The profile's keys in the preferences. Saves depend on them, misspellings included.</summary>
public static class SaveKeys
{
    /// <summary>
    /// Read first as a number with a fraction and then as a whole number, the older form; written
    /// only in the first form.
    /// </summary>
    public const string Gold = "Gold";
    public const string Gem = "Gem";
    public const string Strength = "STRENGTH";
    public const string Cup = "Cup";
    public const string Rank = "Rank";
    public const string Level = "Level";
    public const string Avatar = "ava_player";
    public const string LatestQuibblet = "latest_quibbdlet";
    public const string RatingQuibblet = "get_quibbdlet_ratting";
    public const string FirstOpenIos = "fist_o_ios";
    public const string Server = "server_t";
    public const string OlderInventory = "b_i_h";
    public const string OlderCollection = "b_u";
    /// <summary>
    /// Besides the full write at a flush, SetQzQuibbletUnlock writes this entry as soon as a kind
    /// is added.
    /// </summary>
    public const string Collection = "QZ_QUIBBLET_UNLOCK";

    public const string Shield = "shield";
    public const string MagicKey = "magic_key";
    public const string DoubleGoldTime = "time_x2gold";
    public const string FreezeTime = "time_freeze_ai";

    public const string BearTraps = "bear_trap";
    public const string SpikeTraps = "spike_trap";
    public const string GunTurrets = "gun_turret";
    public const string PlacedBearTraps = "bear_trap_used";
    public const string PlacedSpikeTraps = "spike_trap_used";
    public const string PlacedGunTurrets = "gun_turret_used";
    /// <summary>
    /// Counts without their kinds: the place in the list is the weapon's number, so the order
    /// carries meaning.
    /// </summary>
    public const string Weapons = "w_i";
    public const string Vehicle = "vehicle_equip";
    public const string OwnedVehicles = "vehicle_unlocked";
    public const string VehicleVideos = "vehicle_info_reward";
    public const string Pets = "pet_use";
    public const string OwnedPets = "pet_unlocked";
    public const string PetVideos = "pet_info_reward";

    public const string Outfit = "skin_equip";
    public const string HasChosenOutfit = "choosed_skin";
    /// <summary>
    /// Written as numbers, but names of outfits are accepted on reading too.
    /// </summary>
    public const string OwnedOutfits = "skin_unlocked";
    public const string OutfitVideos = "skin_info_reward";

    public const string FirstChest = "first_collected";
    public const string HouseLevel = "player_house_level";
    public const string Profit = "upgrade_profit";
    public const string BonusLockTime = "bonus_lock_time";
    public const string Luck = "luck";
    public const string OfflineEarn = "offline_earn";

    /// <summary>
    /// Each house has its own flag: house 3 gives House_3_Floor2Unlocked.
    /// </summary>
    public static string SecondFloor(int houseId) => $"House_{houseId}_Floor2Unlocked";
}
