namespace Pilferox;

public sealed partial class GameController
{
    const float SmokeScale = 5;

    /// <summary>The pets that follow the player, in the order they were equipped.</summary>
    public readonly List<PetController> petControllers = [];

    /// <summary>An outfit for a designer to try on with <see cref="SetCharacterType"/>.</summary>
    public CharacterType charType;

    public void EquipSkin(CharacterType type)
    {
        Dress(type);
        The.Player._playerSkin.SetActiveWeapon(WeaponType.None);
        The.Profile.outfitProfile.skinEquip = type;
        SetType().Forget();
        The.Pool.slotOutfitPool[type].SetSibling();
    }

    /// <summary>Hands an outfit over: the player owns it, wears it and wins its cups.</summary>
    public void GetSkin(CharacterType type)
    {
        The.Profile.outfitProfile.skinUnlocked.Add(type);
        EquipSkin(type);
        The.Profile.SetCup(The.Pool.slotOutfitPool[type].rawOutfit.Cup);
    }

    public void SetCharacterType() => Dress(charType);

    public void EquipPet(PetType type)
    {
        if (The.Inventory.petEquip.Count >= InventoryProfiles.MostPets || The.Inventory.petEquip.Contains(type))
            return;

        The.Inventory.petEquip.Add(type);
        InitPet(type);
        The.Pool.slotPetPool[type].SetSibling();
    }

    public void UnequipPet(PetType type)
    {
        if (petControllers.Find(pet => pet.petType == type) is { } follower)
        {
            The.Pool.DestroyPet(type, follower.SceneObject);
            petControllers.Remove(follower);
        }
        The.Inventory.petEquip.Remove(type);
        The.Pool.slotPetPool[type].SetSibling();
    }

    public void UnlockPet(PetType type)
    {
        if (The.Inventory.petUnlocked.Contains(type))
            return;

        The.Inventory.petUnlocked.Add(type);
        The.Pool.slotPetPool[type].SetSibling();
        ChangeTextGoldRateCollectionPlayer();
    }

    /// <summary>Every pet and vehicle that the player owns adds to the income, equipped or not.</summary>
    public void CheckRateBonusGold()
    {
        var inventory = The.Inventory;
        inventory.goldPercentBonusVehicle = The
            .Game.rawVehicleData.rawVehicles.Where(row => inventory.vehicleUnlocked.Contains(row.VehicleType))
            .Sum(row => row.ProfitBonus / 100);
        inventory.goldPercentBonusPet = The
            .Game.rawPetData.rawPets.Where(row => inventory.petUnlocked.Contains(row.PetType))
            .Sum(row => row.ProfitBonus / 100);
    }

    /// <summary>Brings every slot's income in line with the gold rate.</summary>
    public void ChangeTextGoldRateCollectionPlayer()
    {
        CheckRateBonusGold();
        The.House.UpdateAllSlotsGoldRate();
    }

    static void Dress(CharacterType type)
    {
        // This may change the body, so the skin is asked for again afterwards.
        The.Player._playerSkin.SetCharacterType(type);
        var skin = The.Player._playerSkin;
        skin.SetType(type);
        skin.SetActiveObject();
        skin.SetCharacterMaterial(type).Forget();
    }

    /// <summary>The end of a change of outfit: the weapon is back in the hand, in a puff of smoke.</summary>
    static async Task SetType()
    {
        await Wait.Frame;
        The.Player._playerSkin.SetActiveWeapon(The.Hud.buttonWeapon.weaponType);
        PuffSmoke();
    }

    static void PuffSmoke() =>
        The.Pool.InstantiateEffect(EffectType.vfx_Smoke, The.Player.Transform.Position).Transform.LocalScale =
            new Vector3(SmokeScale);

    void InitPetEquiped() => The.Inventory.petEquip.ForEach(InitPet);

    void InitPet(PetType petType)
    {
        var pet = The.Pool.InstantiatePet(petType, Vector3.Zero);
        petControllers.Add(pet);
        pet.owner = _pThirdPersonController.Transform;
        pet.OnPet();
    }
}
