/*
 * Ties a counted pad to one pet: ownership and videos watched come from the inventory, the price
 * from the pet table, and CountVideo passes the row to the inventory panel.
 */
namespace Pilferox;

/// <summary>A pet on a pad.</summary>
public sealed class PetRewardOnMap : CountedPickup
{
    public required PetType petType;

    /// <summary>
    /// Searched again on every read; First throws if no row has this petType.
    /// </summary>
    RawPet rawPet => The.Game.rawPetData.rawPets.First(row => row.PetType == petType);

    protected override string Placement => $"watch_ads_pet_{petType}";
    protected override bool IsOwned => The.Inventory.petUnlocked.Contains(petType);
    protected override int VideosWatched => The.Inventory.petInfoRewards[petType];
    protected override int Price => rawPet.Price;

    public void SetOffPetRewardOnMap() => SetActive(false);

    protected override void CountVideo() => The.UI.inventoryPanel.CheckRewardPetComplete(rawPet);
}
