/*
 * Keeps the player's trap stocks, the places of standing traps, the owned and equipped pets and
 * vehicles, and the progress towards pets, vehicles and weapons. Load builds the lists and
 * dictionaries anew from the preferences and fills their gaps, so that later lookups by kind find
 * an entry; Save writes the same fields back under the same keys. Trap stocks change through
 * ChangeTrapStock or the three methods it picks from, which raise an event with the new stock. The
 * lists are public, and GameController edits the pet lists directly.
 */
namespace Pilferox;

/// <summary>Traps, pets, vehicles and weapons.</summary>
public sealed class InventoryProfiles
{
    /// <summary>
    /// Held in two places: Load cuts a saved list to this length, and GameController.EquipPet
    /// refuses a pet once the list is this long.
    /// </summary>
    public const int MostPets = 3;

    public int bearTrap;
    public int spikeTrap;
    public int gunTurret;
    public List<Vector3> posBearTrapUsed = [];
    public List<Vector3> posSpikeTrapUsed = [];
    public List<Vector3> posGunTurretUsed = [];

    public List<PetType> petUnlocked = [];
    public List<PetType> petEquip = [];
    public List<VehicleType> vehicleUnlocked = [];
    public VehicleType vehicleEquip;

    /// <summary>The videos watched towards each pet.</summary>
    public Dictionary<PetType, int> petInfoRewards = [];

    /// <summary>The videos watched towards each vehicle.</summary>
    public Dictionary<VehicleType, int> vehicleInfoRewards = [];

    /// <summary>The videos watched towards each weapon, by the weapon's number.</summary>
    public List<int> weaponInventory = [];

    // The two bonuses are fractions that the game scene works out, and are not saved.
    public float goldPercentBonusPet;
    public float goldPercentBonusVehicle;

    /// <summary>
    /// The assignment inside the argument stores the new stock before the event is raised, so a
    /// listener that reads the field sees the same number as the event carries. Plus stops at 0: a
    /// stock of 2 changed by -5 becomes 0.
    /// </summary>
    public void ChangeBearTrap(int value) => The.Events.Raise(new BearTrapEvent(bearTrap = bearTrap.Plus(value)));

    public void ChangeSpikeTrap(int value) => The.Events.Raise(new SpikeTrapEvent(spikeTrap = spikeTrap.Plus(value)));

    public void ChangeGunTurret(int value) => The.Events.Raise(new GunTurretEvent(gunTurret = gunTurret.Plus(value)));

    /// <summary>Changes the stock of a kind of trap. Any other weapon has none.</summary>
    public void ChangeTrapStock(WeaponType trap, int value)
    {
        if (trap == WeaponType.BearTrap)
            ChangeBearTrap(value);
        else if (trap == WeaponType.SpikeTrap)
            ChangeSpikeTrap(value);
        else if (trap == WeaponType.GunTurret)
            ChangeGunTurret(value);
    }

    public int TrapStock(WeaponType trap) =>
        trap switch
        {
            WeaponType.BearTrap => bearTrap,
            WeaponType.SpikeTrap => spikeTrap,
            WeaponType.GunTurret => gunTurret,
            _ => 0,
        };

    /// <summary>Where the player's traps of a kind stand; nothing for a weapon that is no trap.</summary>
    public List<Vector3>? PlacedTraps(WeaponType trap) =>
        trap switch
        {
            WeaponType.BearTrap => posBearTrapUsed,
            WeaponType.SpikeTrap => posSpikeTrapUsed,
            WeaponType.GunTurret => posGunTurretUsed,
            _ => null,
        };

    /// <summary>
    /// A weapon's number is its place in the list, so the list has to be filled by LoadWeapons
    /// first; on a list that is too short this throws.
    /// </summary>
    public int GetWeaponQuantity(WeaponType type) => weaponInventory[(int)type];

    public void AddWeaponInventory(WeaponType type) => weaponInventory[(int)type] = GetWeaponQuantity(type).Plus(1);

    public void Load()
    {
        bearTrap = Saved.GetCount(SaveKeys.BearTraps);
        spikeTrap = Saved.GetCount(SaveKeys.SpikeTraps);
        gunTurret = Saved.GetCount(SaveKeys.GunTurrets);
        vehicleEquip = Saved.GetKind<VehicleType>(SaveKeys.Vehicle);
        petUnlocked = Saved.GetKinds<PetType>(SaveKeys.OwnedPets);
        // Take comes last so that None or a repeated pet can't use up one of the three places.
        // GetKinds alone would let None through wherever it is a defined kind.
        petEquip =
        [
            .. Saved
                .GetKinds<PetType>(SaveKeys.Pets)
                .Where(pet => pet != PetType.None && Enum.IsDefined(pet))
                .Distinct()
                .Take(MostPets),
        ];
        vehicleUnlocked = Saved.GetKinds<VehicleType>(SaveKeys.OwnedVehicles);
        // Also reached when the saved text holds no readable kind, so the player has at least
        // these two after loading.
        if (vehicleUnlocked.Count == 0)
            vehicleUnlocked = [VehicleType.Tiger, VehicleType.ThunderDragon];
        posBearTrapUsed = Saved.GetPositions(SaveKeys.PlacedBearTraps);
        posSpikeTrapUsed = Saved.GetPositions(SaveKeys.PlacedSpikeTraps);
        posGunTurretUsed = Saved.GetPositions(SaveKeys.PlacedGunTurrets);
        // None gets no entry of its own here, so looking it up in the dictionary throws unless the
        // save happened to hold one.
        petInfoRewards = Saved.GetCounts(SaveKeys.PetVideos, uncounted: PetType.None);
        vehicleInfoRewards = Saved.GetCounts(SaveKeys.VehicleVideos, uncounted: VehicleType.None);
        LoadWeapons();
    }

    public void Save()
    {
        Preferences.SetInt(SaveKeys.BearTraps, bearTrap);
        Preferences.SetInt(SaveKeys.SpikeTraps, spikeTrap);
        Preferences.SetInt(SaveKeys.GunTurrets, gunTurret);
        Preferences.SetInt(SaveKeys.Vehicle, (int)vehicleEquip);
        Saved.SetListInt(SaveKeys.Weapons, weaponInventory);
        Saved.SetKinds(SaveKeys.OwnedPets, petUnlocked);
        Saved.SetKinds(SaveKeys.Pets, petEquip);
        Saved.SetKinds(SaveKeys.OwnedVehicles, vehicleUnlocked);
        Saved.SetPositions(SaveKeys.PlacedBearTraps, posBearTrapUsed);
        Saved.SetPositions(SaveKeys.PlacedSpikeTraps, posSpikeTrapUsed);
        Saved.SetPositions(SaveKeys.PlacedGunTurrets, posGunTurretUsed);
        Saved.SetCounts(SaveKeys.PetVideos, petInfoRewards);
        Saved.SetCounts(SaveKeys.VehicleVideos, vehicleInfoRewards);
    }

    void LoadWeapons()
    {
        // A negative count becomes 0 rather than being dropped, since dropping it would move every
        // later weapon to the wrong number.
        weaponInventory = [.. Saved.GetListInt(SaveKeys.Weapons).Select(count => Math.Max(0, count))];
        if (weaponInventory.Count == 0)
            Log.Info("<color>weapon inventory is empty</color>");

        // Only kinds past the end of the saved list are added: with 4 saved counts and 6 kinds,
        // the fifth and sixth are. A saved count is left as it is, even a 0 for one of the two
        // weapons that start at 1.
        foreach (var unsaved in Enum.GetValues<WeaponType>().Skip(weaponInventory.Count))
            weaponInventory.Add(unsaved is WeaponType.Sword or WeaponType.InfinitySlap ? 1 : 0);
    }
}
