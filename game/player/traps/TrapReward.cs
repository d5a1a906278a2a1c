/*
 * Adds one trap of its kind to the player's stock when the reward is granted, and refreshes the
 * red dots that depend on that stock.
 */
namespace Pilferox;

/// <summary>A trap for the player's stock, for a video.</summary>
public sealed class TrapReward : SpawnedPickup
{
    public required WeaponType weaponType;

    protected override string Placement => $"watch_ads_trap_{weaponType}";

    public void AddTrapToInventory()
    {
        The.Inventory.ChangeTrapStock(weaponType, 1);
        The.Pool.slotWeaponPool.GetValueOrDefault(weaponType)?.CheckDotRed(weaponType);
        The.Hud.CheckDotRedInventory();
        // Offsets the increment in TrapManager.Spawn, which places nothing once the count reaches
        // trapMax.
        The.Hub._trapManager.trapCount--;
    }

    protected override void Grant() => AddTrapToInventory();

    protected override void GiveBack() => The.Pool.DestroyTrap(weaponType, SceneObject);
}
