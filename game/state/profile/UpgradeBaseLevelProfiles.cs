/*
 * Holds the house level and the bonuses bought with it, and works out how luck alters spawn
 * weights. CaculateRateByLuck takes the luck row from GetRawQuibbletRateByLuck and applies that
 * row's percentage for the creature's rarity. PlayerProfiles.GetRateGold adds profit to the gold
 * factor.
 */
namespace Pilferox;

/// <summary>The house level, and what its upgrades have granted.</summary>
public sealed class UpgradeBaseLevelProfiles
{
    public int houseLevel = 1;

    /// <summary>More income, as a fraction.</summary>
    public float profit;

    public float bonusLockTime;
    public float luck;
    public float offlineEarn;

    /// <summary>The row of the luck table that the player's luck falls in.</summary>
    public RawQuibbletRateByLuck? GetRawQuibbletRateByLuck()
    {
        var rows = The.Game.rawQuibbletRateByLuckData.rawQuibbletRateByLucks;
        // Each row covers luck from its own value up to, but not including, the next row's, so the
        // rows must be in rising order. With rows at 0, 10 and 20, luck 10 picks the second.
        for (var i = 0; i < rows.Count - 1; i++)
        {
            if (rows[i].Luck <= luck && luck < rows[i + 1].Luck)
                return rows[i];
        }
        // The last row has no upper end: luck 25 in that table lands here. An empty table gives
        // null.
        return rows.LastOrDefault();
    }

    /// <summary>A creature's spawn weight with the player's luck.</summary>
    public int CaculateRateByLuck(RawQuibblet raw)
    {
        var bracket = GetRawQuibbletRateByLuck();
        var bonus = raw.RarityType switch
        {
            RarityType.Common => bracket?.CommonRate,
            RarityType.Rare => bracket?.RareRate,
            RarityType.Epic => bracket?.EpicRate,
            RarityType.Legend => bracket?.LegendRate,
            RarityType.Mythic => bracket?.MythicRate,
            _ => null,
        };
        // The bonus is a percentage on top of the weight: 100 turns 40 into 80. Without a row, or
        // for another rarity, the weight stays unchanged.
        return bonus is { } percent ? (int)MathF.Round(raw.Rate * (1 + percent / 100)) : raw.Rate;
    }

    public void Load()
    {
        // A missing, zero or negative level loads as 1.
        houseLevel = Math.Max(1, Preferences.GetInt(SaveKeys.HouseLevel, 1));
        profit = Saved.GetAmount(SaveKeys.Profit);
        bonusLockTime = Saved.GetAmount(SaveKeys.BonusLockTime);
        luck = Saved.GetAmount(SaveKeys.Luck);
        offlineEarn = Saved.GetAmount(SaveKeys.OfflineEarn);
    }

    public void Save()
    {
        Preferences.SetInt(SaveKeys.HouseLevel, houseLevel);
        Preferences.SetFloat(SaveKeys.Profit, profit);
        Preferences.SetFloat(SaveKeys.BonusLockTime, bonusLockTime);
        Preferences.SetFloat(SaveKeys.Luck, luck);
        Preferences.SetFloat(SaveKeys.OfflineEarn, offlineEarn);
    }
}
