/*
 * Gives panels one reusable list item for each weapon, vehicle, pet or outfit kind. The Get
 * methods go through Show, which looks the kind up in its dictionary, clones the template on a
 * miss and switches the item on. Deactivating only switches it off: the entry stays, so the next
 * Get brings back the same item.
 */
namespace Pilferox;

// The panels' list items: one for each kind, made when first asked for and kept for the run.
public sealed partial class ObjectPool
{
    public required Template<SlotWeapon> _SlotWeapons;
    public required Template<SlotVehicle> _SlotVehicles;
    public required Template<SlotPet> _SlotPets;
    public required Template<SlotOutfit> _SlotOutfits;

    public readonly Dictionary<WeaponType, SlotWeapon> slotWeaponPool = [];
    public readonly Dictionary<VehicleType, SlotVehicle> slotVehiclePool = [];
    public readonly Dictionary<PetType, SlotPet> slotPetPool = [];
    public readonly Dictionary<CharacterType, SlotOutfit> slotOutfitPool = [];

    public SlotWeapon GetSlotWeapon(WeaponType type, Transform parent) =>
        Show(slotWeaponPool, type, _SlotWeapons, parent);

    /// <summary>
    /// A kind that was never asked for has no entry and counts as not shown; the check creates
    /// nothing.
    /// </summary>
    public bool IsSlotWeaponActive(WeaponType type) => IsShown(slotWeaponPool.GetValueOrDefault(type));

    /// <summary>
    /// Does nothing for a kind that has no item yet.
    /// </summary>
    public void DeactivateSlotWeapon(WeaponType type) => slotWeaponPool.GetValueOrDefault(type)?.SetActive(false);

    public SlotVehicle GetSlotVehicle(VehicleType type, Transform parent) =>
        Show(slotVehiclePool, type, _SlotVehicles, parent);

    public bool IsSlotVehicleActive(VehicleType type) => IsShown(slotVehiclePool.GetValueOrDefault(type));

    public void DeactivateSlotVehicle(VehicleType type) => slotVehiclePool.GetValueOrDefault(type)?.SetActive(false);

    public SlotPet GetSlotPet(PetType type, Transform parent) => Show(slotPetPool, type, _SlotPets, parent);

    public bool IsSlotPetActive(PetType type) => IsShown(slotPetPool.GetValueOrDefault(type));

    public void DeactivateSlotPet(PetType type) => slotPetPool.GetValueOrDefault(type)?.SetActive(false);

    public SlotOutfit GetSlotOutfit(CharacterType type, Transform parent) =>
        Show(slotOutfitPool, type, _SlotOutfits, parent);

    public bool IsSlotOutfitActive(CharacterType type) => IsShown(slotOutfitPool.GetValueOrDefault(type));

    public void DeactivateSlotOutfit(CharacterType type) => slotOutfitPool.GetValueOrDefault(type)?.SetActive(false);

    static TItem Show<TKind, TItem>(
        Dictionary<TKind, TItem> items,
        TKind kind,
        Template<TItem> template,
        Transform parent
    )
        where TKind : notnull
        where TItem : Behaviour
    {
        // The parent matters only when the item is made; an existing item stays under the parent
        // it has, even if another is passed.
        if (!items.TryGetValue(kind, out var item))
            items[kind] = item = template.Clone(parent);
        // Found items need this too, since a Deactivate call may have switched them off.
        item.SetActive(true);
        return item;
    }

    /// <summary>
    /// With no item the left side is null, and comparing null with true gives false.
    /// </summary>
    static bool IsShown(Behaviour? item) => item?.SceneObject.IsActiveInScene == true;
}
