/*
 * Shows one vehicle and gets the player in or out of it when it is used. Ownership, use and unlock
 * terms are looked up by the type in rawVehicle, so the row must be set before the tile is filled.
 * Unlike pets, only one vehicle can be in use, because vehicleEquip holds a single value.
 */
namespace Pilferox;

public sealed class SlotVehicle : UnlockableSlot
{
    public required Image imgVehicle;
    public required Label txtBonusSpeed;
    public required Label txtBonusGold;
    public RawVehicle rawVehicle = new();

    public override bool IsInUse => The.Inventory.vehicleEquip == Kind;

    protected override bool IsOwned => The.Inventory.vehicleUnlocked.Contains(Kind);

    protected override Offer Terms =>
        new(
            rawVehicle.UnlockType,
            rawVehicle.Price,
            The.Inventory.vehicleInfoRewards[Kind],
            $"watch_ads_vehicle_{Kind}"
        );

    VehicleType Kind => rawVehicle.VehicleType;

    public override void OnRewardComplete()
    {
        The.UI.inventoryPanel.CheckRewardVehicleComplete(rawVehicle);
        The.Hub._vehicleManager.Init();
    }

    protected override void ShowItem()
    {
        SetFrame(rawVehicle.RarityType);
        imgVehicle.Sprite = The.Sprites.vehicles[Kind];
        txtBonusSpeed.Text = Bonus(rawVehicle.SpeedBonus);
        txtBonusGold.Text = Bonus(rawVehicle.ProfitBonus);
    }

    protected override void Use()
    {
        // A helpless player cannot get into a vehicle, but can still leave the one in use.
        if (!IsInUse && The.PlayerAction.IsHelpless)
            return;

        The.Audio.PlayClick();
        if (IsInUse)
            The.Hub.ExitVehicle();
        else
            The.Hub.EquipVehicle(Kind);
        // Refreshes all tiles, not just this one, because the vehicle used before has to lose its
        // frame.
        The.UI.inventoryPanel.RefreshVehicleSlots();
        SetSibling();
    }
}
