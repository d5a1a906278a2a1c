/*
 * Gives each table a type of its own around its list of rows. The two creature tables can also be
 * read by kind, which relies on the order of their rows.
 */
namespace Pilferox;

public sealed record RawQZQuibbletData(List<RawQZQuibblet> rawQZQuibblets)
{
    /// <summary>
    /// The kind's number is the row's position, and the row's own type is not checked: value 3
    /// reads the fourth row. Sorting the list or dropping a row would return the wrong creature,
    /// and a number past the end throws.
    /// </summary>
    public RawQZQuibblet this[QZQuibbletType kind] => rawQZQuibblets[(int)kind];
}

public sealed record RawQuibbletData(List<RawQuibblet> rawQuibblets)
{
    /// <summary>
    /// Position counts here too, by the number of the QuibbletType and not by the row's ID.
    /// </summary>
    public RawQuibblet this[QuibbletType kind] => rawQuibblets[(int)kind];
}

public sealed record RawBotQuibbletData(List<RawBotQuibblet> rawBotQuibblets);

public sealed record RawQuibbletRateByLuckData(List<RawQuibbletRateByLuck> rawQuibbletRateByLucks);

public sealed record RawNameAiCollectionData(List<RawNameAiCollection> rawNameAiCollections);

public sealed record RawOutfitData(List<RawOutfit> rawOutfits);

public sealed record RawPetData(List<RawPet> rawPets);

public sealed record RawVehicleData(List<RawVehicle> rawVehicles);

public sealed record RawWeaponData(List<RawWeapon> rawWeapons);

public sealed record RawRewardInterData(List<RawRewardInter> rawRewardInters);

public sealed record RawRewardRemoveData(List<RawRewardRemove> rawRewardRemoves);

public sealed record RawTreasureData(List<RawTreasure> rawTreasures);

public sealed record RawUpgradeData(List<RawUpgrade> rawUpgrades);

/// <summary>A row for each strength level of the profile, in order.</summary>
public sealed record RawUpgradeStrengthData(List<RawUpgradeStrength> rawUpgradeStrengths);

public sealed record RawUpdateStrengthData(List<RawUpdateStrength> rawUpdateStrengths);

public sealed record RawAIOutfitData(List<RawAIOutfit> rawAIOutfits);

public sealed record RawAIPetData(List<RawAIPet> rawAIPets);

public sealed record RawAIVehicleData(List<RawAIVehicle> rawAIVehicles);
