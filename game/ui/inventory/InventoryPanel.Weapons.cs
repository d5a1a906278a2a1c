/*
 * Creates and updates the weapon and trap tiles, and holds weaponTypeChoose, the choice that the
 * tiles compare themselves with. Tiles come from The.Pool by weapon type. Weapons earned by videos
 * go through FillSlot, while traps go through UpdateWeaponSlot, which adds or removes the tile as
 * the stock changes. The trap events drive that while the panel is enabled, and InitWeaponSlots
 * does the same once from the current stock.
 */
namespace Pilferox;

public sealed partial class InventoryPanel
{
    /// <summary>What the player has in hand. A bot that is hit reacts to this weapon.</summary>
    public WeaponType weaponTypeChoose = WeaponType.Sword;

    static List<RawWeapon> WeaponRows => The.Game.rawWeaponData.rawWeapons;

    public void InitWeaponSlots()
    {
        InitWeaponSlot();
        foreach (var trap in WeaponKinds.Traps)
            UpdateWeaponSlot(trap, The.Inventory.TrapStock(trap), contentWeapon, The.Pool);
        RefreshWeaponChoose();
        weaponTypeChoose = WeaponType.Sword;
    }

    /// <summary>Makes the tiles of the weapons that are earned by videos.</summary>
    public void InitWeaponSlot()
    {
        var listed = The.Config.weaponInitInventory;
        // Without a list the method stops here, so the InfinitySlap tile below is not made either.
        if (listed.IsNullOrEmpty())
        {
            Log.Warning("No weapons are listed for the inventory.");
            return;
        }

        foreach (var row in WeaponRows.Where(row => listed.Contains(row.WeaponType)))
            FillSlot(row);
        // InfinitySlap gets a tile as soon as its quantity is above zero, even if the config does
        // not list it. Without a row in the weapon data it is skipped.
        if (
            The.Inventory.GetWeaponQuantity(WeaponType.InfinitySlap) > 0
            && WeaponRows.Find(row => row.WeaponType == WeaponType.InfinitySlap) is { } owned
        )
            FillSlot(owned);
    }

    /// <summary>
    /// Fills the tile and then acts as a click on it: an earned weapon is toggled, one that still
    /// needs videos offers the next video.
    /// </summary>
    public void SpawnNewWeapon(RawWeapon row)
    {
        Log.Info($"New weapon: {row.WeaponType}");
        FillSlot(row).ClickButtonSlot2();
    }

    public void GetSlotWeapon(WeaponType type, Transform parent, ObjectPool pool)
    {
        if (pool.IsSlotWeaponActive(type))
            return;

        foreach (var row in WeaponRows.Where(row => row.WeaponType == type))
        {
            var slot = pool.GetSlotWeapon(type, parent);
            // The row has to be set first, because SetInfoSlot reads the kind, rarity and sprite
            // through it.
            slot.rawWeapon = row;
            slot.SetInfoSlot();
        }
    }

    /// <summary>
    /// The quantity only decides whether the tile is there; the label reads the stock from
    /// The.Inventory. A change from 0 to 3 adds the tile, and a change back to 0 removes it.
    /// </summary>
    public void UpdateWeaponSlot(WeaponType type, int quantity, Transform parent, ObjectPool pool)
    {
        if (quantity <= 0)
        {
            pool.DeactivateSlotWeapon(type);
            return;
        }

        GetSlotWeapon(type, parent, pool);

        // A tile that is on show is not filled again.
        pool.slotWeaponPool.GetValueOrDefault(type)?.ChangeTextQuantity(type);
    }

    /// <summary>
    /// Goes over all pooled tiles, so the same pass frames the new choice and clears the old one.
    /// </summary>
    public void RefreshWeaponChoose()
    {
        foreach (var slot in The.Pool.slotWeaponPool.Values)
            slot.SetFrameChoose(slot.rawWeapon.WeaponType == weaponTypeChoose);
    }

    protected override void OnEnable()
    {
        The.Events.AddListener<BearTrapEvent>(OnBearTraps);
        The.Events.AddListener<SpikeTrapEvent>(OnSpikeTraps);
        The.Events.AddListener<GunTurretEvent>(OnGunTurrets);
    }

    protected override void OnDisable()
    {
        The.Events.RemoveListener<BearTrapEvent>(OnBearTraps);
        The.Events.RemoveListener<SpikeTrapEvent>(OnSpikeTraps);
        The.Events.RemoveListener<GunTurretEvent>(OnGunTurrets);
    }

    SlotWeapon FillSlot(RawWeapon row)
    {
        var slot = The.Pool.GetSlotWeapon(row.WeaponType, contentWeapon);
        slot.SceneObject.Name = $"Slot_{row.WeaponType}";
        slot.SetInfo(row);
        return slot;
    }

    void OnBearTraps(BearTrapEvent e) => UpdateWeaponSlot(WeaponType.BearTrap, e.BearTrap, contentWeapon, The.Pool);

    void OnSpikeTraps(SpikeTrapEvent e) => UpdateWeaponSlot(WeaponType.SpikeTrap, e.SpikeTrap, contentWeapon, The.Pool);

    void OnGunTurrets(GunTurretEvent e) => UpdateWeaponSlot(WeaponType.GunTurret, e.GunTurret, contentWeapon, The.Pool);
}
