/*
 * Ties a counted pad to one vehicle: the inventory tells whether it is owned and how many videos
 * were watched, the vehicle table gives the price, and the inventory panel counts each new video.
 */
namespace Pilferox;

/// <summary>A vehicle on a pad.</summary>
public sealed class VehicleOnMap : CountedPickup
{
    public required VehicleType vehicleType;

    /// <summary>
    /// Takes the first row that matches, and throws if there is none.
    /// </summary>
    RawVehicle rawVehicle => The.Game.rawVehicleData.rawVehicles.First(row => row.VehicleType == vehicleType);

    protected override string Placement => $"watch_ads_vehicle_{vehicleType}";
    protected override bool IsOwned => The.Inventory.vehicleUnlocked.Contains(vehicleType);
    protected override int VideosWatched => The.Inventory.vehicleInfoRewards[vehicleType];
    protected override int Price => rawVehicle.Price;

    public void SetOffVehicleOnMap() => SetActive(false);

    protected override void CountVideo() => The.UI.inventoryPanel.CheckRewardVehicleComplete(rawVehicle);
}
