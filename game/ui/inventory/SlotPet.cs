/*
 * Shows one pet and puts it on or takes it off when it is used. It supplies UnlockableSlot with
 * the pet's ownership, use and unlock terms, all looked up by the type in rawPet, so the row must
 * be set before the tile is filled. Several pets can be equipped together, up to a limit.
 */
namespace Pilferox;

public sealed class SlotPet : UnlockableSlot
{
    public required Image imgPet;
    public required Label txtBonusGold;
    public RawPet rawPet = new();

    public override bool IsInUse => The.Inventory.petEquip.Contains(Kind);

    protected override bool IsOwned => The.Inventory.petUnlocked.Contains(Kind);

    protected override Offer Terms =>
        new(rawPet.UnlockType, rawPet.Price, The.Inventory.petInfoRewards[Kind], $"watch_ads_pet_{Kind}");

    protected override int PlaceWhenOwned => The.Inventory.petEquip.Count;

    PetType Kind => rawPet.PetType;

    public override void OnRewardComplete()
    {
        The.UI.inventoryPanel.CheckRewardPetComplete(rawPet);
        The.Hub._petManager.Init();
    }

    protected override void ShowItem()
    {
        SetFrame(rawPet.RarityType);
        imgPet.Sprite = The.Sprites.pets[Kind];
        txtBonusGold.Text = Bonus(rawPet.ProfitBonus);
    }

    protected override void Use()
    {
        // At the limit a further pet is refused without a sound, but an equipped one can still be
        // taken off.
        if (!IsInUse && The.Inventory.petEquip.Count >= InventoryProfiles.MostPets)
            return;

        The.Audio.PlayClick();
        // IsInUse reads the live list, so the frame is flipped before the hub is asked to change
        // it.
        SetFrameChoose(!IsInUse);
        if (IsInUse)
            The.Hub.UnequipPet(Kind);
        else
            The.Hub.EquipPet(Kind);
    }
}
