/*
 * Loads each table when its property is first read and keeps the list in the property's backing
 * field. The chained rules run before the list is stored, so a broken table throws at its first
 * reader, and throws again at the next, instead of handing out bad rows. Some tables pull in
 * others: checking the creatures reads the strength levels, and the lucky creatures are derived
 * from the older ones. Callers share the same list, so a change to it would be seen by all of
 * them.
 */
namespace Pilferox.Content;

/// <summary>The game's tables, each read once and checked against what the rules rely on.</summary>
public static class GameTables
{
    /// <summary>
    /// The order rule makes a row's index equal its kind's number, so the list can be indexed by
    /// kind. Variants repeat in fours: the row at index 5 must be kind 5 with variant 5 % 4 = 1.
    /// The last strength row serves as the top level because that table is required to rise.
    /// </summary>
    public static List<RawQZQuibblet> Creatures =>
        field ??= Table<RawQZQuibblet>
            .Load("creatures.csv")
            .RequireEach(row => row.QZQuibbletType)
            .Require("QZQuibbletType", "follow the order of the kinds", (row, i) => (int)row.QZQuibbletType == i)
            .Require("VariantType", "be the kind's variant", (row, i) => (int)row.VariantType == i % 4)
            .Require("ApearRate", "not be negative", (row, _) => row.ApearRate >= 0)
            .Require("Dolar", "be positive", (row, _) => row.Dolar > 0)
            .Require("NoisyArea", "be positive", (row, _) => row.NoisyArea > 0)
            .Require("Strength", "be within the top level's reach", (row, _) => row.Strength <= Strength[^1].Strength)
            .Rows;

    /// <summary>
    /// Here too the index equals the kind's number. The first row must weigh exactly 0, while a
    /// later row may weigh 0 or more.
    /// </summary>
    public static List<RawQuibblet> OlderCreatures =>
        field ??= Table<RawQuibblet>
            .Load("older-creatures.csv")
            .RequireEach(row => row.QuibbletType)
            .Require("QuibbletType", "follow the order of the kinds", (row, i) => (int)row.QuibbletType == i)
            .Require("Rate", "be 0 for None and never negative", (row, i) => i == 0 ? row.Rate == 0 : row.Rate >= 0)
            .Rows;

    /// <summary>The older creatures again, with weights that favour the rare ones.</summary>
    public static List<RawQuibblet> LuckyCreatures => field ??= WithLuckyRates(OlderCreatures);

    public static List<RawQuibbletRateByLuck> Luck =>
        field ??= Table<RawQuibbletRateByLuck>.Load("luck.csv").RequireRising("Luck", row => row.Luck).Rows;

    public static List<RawUpgradeStrength> Strength =>
        field ??= Table<RawUpgradeStrength>
            .Load("strength.csv")
            .RequireRising("Strength", row => row.Strength)
            .Require("Cost", "be positive", (row, _) => row.Cost > 0)
            .Rows;

    public static List<RawUpgrade> HouseUpgrades =>
        field ??= Table<RawUpgrade>
            .Load("house-upgrades.csv")
            .Require(
                "BaseLevel",
                "count up from 1 without a gap",
                (row, i) => row.BaseLevel > 0 && row.BaseLevel <= i + 1
            )
            .Require("RequireCash", "be positive", (row, _) => row.RequireCash > 0)
            .Rows;

    /// <summary>
    /// Here and in the next three tables each kind needs exactly one row, but the rows may stand in
    /// any order.
    /// </summary>
    public static List<RawOutfit> Outfits =>
        field ??= Table<RawOutfit>.Load("outfits.csv").RequireEach(row => row.CharacterType).Rows;

    public static List<RawPet> Pets => field ??= Table<RawPet>.Load("pets.csv").RequireEach(row => row.PetType).Rows;

    public static List<RawVehicle> Vehicles =>
        field ??= Table<RawVehicle>.Load("vehicles.csv").RequireEach(row => row.VehicleType).Rows;

    public static List<RawWeapon> Weapons =>
        field ??= Table<RawWeapon>.Load("weapons.csv").RequireEach(row => row.WeaponType).Rows;

    public static List<RawTreasure> Treasures =>
        field ??= Table<RawTreasure>
            .Load("treasures.csv")
            .Require("ChestType", "be a chest", (row, _) => row.ChestType != ChestType.None)
            .Require(
                "UnlockType",
                "be Free or Video",
                (row, _) => row.UnlockType is UnlockType.Free or UnlockType.Video
            )
            .Require("DropRate", "not be negative", (row, _) => row.DropRate >= 0)
            .Rows;

    /// <summary>
    /// This table and the bots' tables have no rules of their own. Table still insists on matching
    /// columns, readable values and at least one row.
    /// </summary>
    public static List<RawRewardInter> BreakBonuses => field ??= Table<RawRewardInter>.Load("break-bonuses.csv").Rows;

    public static List<RawRewardRemove> VideoBoard => field ??= Table<RawRewardRemove>.Load("video-board.csv").Rows;

    public static List<RawNameAiCollection> BotNames => field ??= Table<RawNameAiCollection>.Load("bot-names.csv").Rows;

    public static List<RawBotQuibblet> BotCreatures => field ??= Table<RawBotQuibblet>.Load("bot-creatures.csv").Rows;

    public static List<RawAIOutfit> BotOutfits => field ??= Table<RawAIOutfit>.Load("bot-outfits.csv").Rows;

    public static List<RawAIPet> BotPets => field ??= Table<RawAIPet>.Load("bot-pets.csv").Rows;

    public static List<RawAIVehicle> BotVehicles => field ??= Table<RawAIVehicle>.Load("bot-vehicles.csv").Rows;

    static List<RawQuibblet> WithLuckyRates(List<RawQuibblet> creatures)
    {
        // RequireEach rules out repeated rarities, which would make ToDictionary throw, and
        // missing ones, which would make the lookup below fail.
        var rates = Table<LuckyRate>
            .Load("lucky-rates.csv")
            .RequireEach(row => row.RarityType)
            .Rows.ToDictionary(row => row.RarityType, row => row.Rate);
        // Each row is copied with a new rate, so the older creatures keep theirs, and the order by
        // kind is preserved. None gets 0 without a lookup, so its rarity needs no rate.
        return creatures.ConvertAll(row =>
            row with
            {
                Rate = row.QuibbletType == QuibbletType.None ? 0 : rates[row.RarityType],
            }
        );
    }

    sealed record LuckyRate
    {
        public RarityType RarityType { get; init; }
        public int Rate { get; init; }
    }
}
