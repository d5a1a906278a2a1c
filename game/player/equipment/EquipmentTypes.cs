/*
 * Numbers the weapons, vehicles, pets and outfits from 0, a byte each, so a new value belongs at
 * the end of its list.
 */
namespace Pilferox;

// Saves hold the numbers of these values, so their order is fixed.

public enum WeaponType : byte
{
    /// <summary>
    /// PlayerSkin uses the number as an index into weaponList, so that list keeps this order: None
    /// is 0, BearTrap is 3.
    /// </summary>
    None,
    Sword,
    BaseballBat,
    BearTrap,
    GunTurret,
    SpikeTrap,
    IceSlap,
    VineSlap,
    InfinitySlap,
    CosmicSlap,
}

public enum VehicleType : byte
{
    None,
    FlyingCarpet,
    CandyCar,
    MagicBroom,
    BlackDragon,
    Tiger,
    ThunderDragon,
}

public enum PetType : byte
{
    None,
    FlamingCorgy,
    NightwindDeer,
    UnicornPirazel,
    CelestialDragon,
    EmpyreanDragon,
    DeerBig,
    Bunny,
    Fox,
    PoliceDog,
    WhiteDragon,
    FourHead,
    FairyButterfly,
    FireAnt,
    Teacup,
    Ragdoll,
}

/// <summary>The player's outfits.</summary>
public enum CharacterType : byte
{
    Default,
    Adventurer,
    DevilClown,
    DivineSentinel,
    HyperNova,
    /// <summary>
    /// For this outfit and the next two, PlayerSkin shows headFace instead of headSkinMesh.
    /// </summary>
    KeyboardHero,
    RGBMusic,
    ThunderPumkin,
    GirlDefault,
    BlackAngel,
    Butterfly,
    CatGodess,
    CutePink,
    CuteUnicorn,
    Kitty,
    AnimeFighter,
}
