/*
 * Describes one row of each equipment table, which the Data records wrap in lists. The rows for
 * outfits, pets, vehicles and weapons carry rarity, unlock type and price, while the AI rows pair
 * a type with a rate. Properties can be set only while a row is being built, and one left out
 * keeps its default, such as 0 for a number.
 */
namespace Pilferox;

public sealed record RawOutfit
{
    public CharacterType CharacterType { get; init; }
    public UnlockType UnlockType { get; init; }
    public int Price { get; init; }
    public int Cup { get; init; }
    public RarityType RarityType { get; init; }
}

public sealed record RawPet
{
    public PetType PetType { get; init; }
    public RarityType RarityType { get; init; }
    public UnlockType UnlockType { get; init; }
    public int Price { get; init; }

    /// <summary>In percent.</summary>
    public float ProfitBonus { get; init; }
    /// <summary>
    /// Whole numbers only, unlike ProfitBonus: a value such as 2.5 would fit there but not here.
    /// </summary>
    public int SpeedBonus { get; init; }
}

public sealed record RawVehicle
{
    public VehicleType VehicleType { get; init; }
    public RarityType RarityType { get; init; }
    public UnlockType UnlockType { get; init; }
    public int Price { get; init; }

    /// <summary>In percent.</summary>
    public float ProfitBonus { get; init; }
    public int SpeedBonus { get; init; }
}

public sealed record RawWeapon
{
    public WeaponType WeaponType { get; init; }
    public RarityType RarityType { get; init; }
    public UnlockType UnlockType { get; init; }
    public int Price { get; init; }
    public float Stun { get; init; }
    public int KnockBack { get; init; }
}

public sealed record RawAIOutfit
{
    public CharacterType CharacterType { get; init; }
    public int Rate { get; init; }
}

public sealed record RawAIPet
{
    public PetType PetType { get; init; }
    public int Rate { get; init; }
}

public sealed record RawAIVehicle
{
    public VehicleType VehicleType { get; init; }
    public int Rate { get; init; }
}
