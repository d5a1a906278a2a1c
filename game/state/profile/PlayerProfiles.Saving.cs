/*
 * Moves the player's profile between the preferences and memory. The constructor calls Load and
 * then registers Write to run before each flush, so Save need only ask for a flush. Load reads the
 * part profiles first and then the profile's own numbers, bringing most of them into range on the
 * way. The house slots are written here through qZHouseProfile but not read, because they load
 * themselves.
 */
using Pilferox.LeaderBoard;

namespace Pilferox;

public sealed partial class PlayerProfiles
{
    const int StartingGold = 50;

    /// <summary>What makes up for whole-number gold of an old save that had overflowed.</summary>
    const double OverflowedGold = 3_000_000_000;

    /// <summary>
    /// The.Game's strength and creature tables and The.Config must be ready before this runs, as
    /// the limits and the house key come from them.
    /// </summary>
    public void Load()
    {
        quibbletInventory = Saved.GetListInt(SaveKeys.OlderInventory);
        quibbletUnlock = Saved.GetKinds<QuibbletType>(SaveKeys.OlderCollection);
        houseProfile.Load();
        boosterProfile.Load();
        inventoryProfile.Load();
        miniEventProfile.Load();
        outfitProfile.Load();
        upgradeBaseLevelProfiles.Load();

        LoadGold(StartingGold);
        Gem = Saved.GetCount(SaveKeys.Gem);
        // Strength is an index into the table, so it is held to the last row: with 10 rows, a
        // saved 14 becomes 9.
        strength = Math.Min(
            Saved.GetCount(SaveKeys.Strength),
            The.Game.rawUpgradeStrengthData.rawUpgradeStrengths.Count - 1
        );
        Cup = Saved.GetCount(SaveKeys.Cup);
        Rank = Saved.GetBetween(SaveKeys.Rank, 1, Ranks.Lowest, fallback: Ranks.Lowest);
        Level = Saved.GetBetween(SaveKeys.Level, 1, int.MaxValue, fallback: 1);
        avaPlayer = Preferences.GetInt(SaveKeys.Avatar, 0);
        latestQuibblet = (int)Saved.GetKind<QuibbletType>(SaveKeys.LatestQuibblet);
        getQuibbletRatting = Preferences.GetInt(SaveKeys.RatingQuibblet, 0);
        IsFirstOpenIOSPlatform = Saved.GetFlag(SaveKeys.FirstOpenIos);
        ServerType = Saved.GetKind<ServerType>(SaveKeys.Server);
        // Numbers with no row in the creature table are dropped, and a repeated number is kept
        // once, in the order saved.
        QzQuibbletUnlock = [.. Saved.GetListInt(SaveKeys.Collection).Where(IsKnownKind).Distinct()];
    }

    static bool IsKnownKind(int kind) => kind >= 0 && kind < The.Game.rawQZQuibbletData.rawQZQuibblets.Count;

    /// <summary>Writes every key of the profile and hands them to the disk.</summary>
    public void Save() => Preferences.Flush();

    void Write()
    {
        Saved.SetListInt(SaveKeys.OlderInventory, quibbletInventory);
        Saved.SetKinds(SaveKeys.OlderCollection, quibbletUnlock);
        boosterProfile.Save();
        inventoryProfile.Save();
        houseProfile.Save();
        miniEventProfile.Save();
        outfitProfile.Save();
        upgradeBaseLevelProfiles.Save();
        qZHouseProfile.Save();

        Saved.SetFlag(SaveKeys.FirstOpenIos, IsFirstOpenIOSPlatform);
        Preferences.SetInt(SaveKeys.Level, Level);
        Preferences.SetDouble(SaveKeys.Gold, Gold);
        Preferences.SetInt(SaveKeys.Strength, strength);
        Preferences.SetInt(SaveKeys.Cup, Cup);
        Preferences.SetInt(SaveKeys.Rank, Rank);
        Preferences.SetInt(SaveKeys.Gem, Gem);
        Preferences.SetInt(SaveKeys.Avatar, avaPlayer);
        Preferences.SetInt(SaveKeys.Server, (int)ServerType);
        Preferences.SetInt(SaveKeys.LatestQuibblet, latestQuibblet);
        Preferences.SetInt(SaveKeys.RatingQuibblet, getQuibbletRatting);
        Saved.SetListInt(SaveKeys.Collection, QzQuibbletUnlock);
    }

    void LoadGold(double goldBase)
    {
        // NaN stands for "no such number stored", which no real sum can be mistaken for, not even
        // 0.
        var stored = Preferences.GetDouble(SaveKeys.Gold, double.NaN);
        if (!double.IsNaN(stored))
        {
            // A usable sum is rounded to tenths and capped, so 12.34 loads as 12.3; a negative or
            // infinite one gives way to the starting gold.
            Gold = double.IsFinite(stored) && stored >= 0 ? Money.Kept(stored) : goldBase;
            return;
        }

        // Old saves hold the gold as a whole number, which went below 0 where it had overflowed.
        var whole = Preferences.GetInt(SaveKeys.Gold, (int)goldBase);
        Gold = whole < 0 ? OverflowedGold : whole;
    }
}
