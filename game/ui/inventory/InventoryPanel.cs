/*
 * Runs the three tabs of the inventory and fills the vehicle and pet tiles. SetInfo wires the
 * buttons and fills the tabs, Open shows the panel, and SelectTab switches between the boards.
 * Each tile gets its data row and then works out from The.Inventory whether it is owned or in use,
 * so the Refresh methods just make the pooled tiles look again. A watched video comes back from
 * the tile to one of the two CheckReward methods, which count it and unlock the item once the
 * row's price is reached.
 */
namespace Pilferox;

/// <summary>
/// Where the player chooses a weapon or a trap, a vehicle and pets, and earns more of them by videos.
/// </summary>
public sealed partial class InventoryPanel : ShopPanel
{
    public required Button btnWeapon;
    public required Button btnVehicle;
    public required Button btnPet;
    public required SceneObject boardWeapon;
    public required SceneObject boardVehicle;
    public required SceneObject boardPet;
    public required Image imgBtnWeapon;
    public required Image imgBtnVehicle;
    public required Image imgBtnPet;
    public required Color colorActive;
    public required Color colorDeactive;
    public required Transform contentWeapon;
    public required Transform contentVehicle;
    public required Transform contentPet;

    public void SetInfo()
    {
        Wire(btnClose, Close);
        Wire(btnWeapon, ClickButtonWeapon);
        Wire(btnVehicle, ClickButtonVehicle);
        Wire(btnPet, ClickButtonPet);
        // The sword gets its tile here because InitWeaponSlots covers listed weapons, InfinitySlap
        // and traps in stock, which need not include it.
        GetSlotWeapon(WeaponType.Sword, contentWeapon, The.Pool);
        InitWeaponSlots();
        InitPetSlots();
        InitVehicleSlots();
    }

    public void Open()
    {
        Show();
        // Close switches all boards off, so one has to be chosen again; it is the weapon board,
        // whatever tab was open last.
        ClickButtonWeapon();
    }

    public override void Close()
    {
        The.Audio.PlayClick();
        Hide();
        ActiveBoard(null);
    }

    public void ClickButtonWeapon() => SelectTab(boardWeapon, imgBtnWeapon);

    public void ClickButtonVehicle() => SelectTab(boardVehicle, imgBtnVehicle);

    public void ClickButtonPet() => SelectTab(boardPet, imgBtnPet);

    public void InitVehicleSlots()
    {
        foreach (var row in The.Game.rawVehicleData.rawVehicles)
        {
            // A vehicle whose UnlockType is Owned stays out of the list until the player has it.
            // The other types get a tile from the start, so they can be earned there.
            if (row.UnlockType != UnlockType.Owned || The.Inventory.vehicleUnlocked.Contains(row.VehicleType))
                SpawnNewVehicle(row);
        }
    }

    public void SpawnNewVehicle(RawVehicle row)
    {
        var slot = The.Pool.GetSlotVehicle(row.VehicleType, contentVehicle);
        // Set the row before the two calls below, since the tile finds its kind, and so its
        // ownership and use, through it.
        slot.rawVehicle = row;
        slot.SetInfoSlot();
        SetFrameChooseVehicle(slot);
    }

    public void SetFrameChooseVehicle(SlotVehicle slot) => slot.SetFrameChoose(slot.IsInUse);

    /// <summary>
    /// All tiles are refreshed because one vehicle at a time is in use: equipping one takes the
    /// frame from another.
    /// </summary>
    public void RefreshVehicleSlots()
    {
        foreach (var slot in The.Pool.slotVehiclePool.Values)
        {
            slot.CheckUnlock();
            SetFrameChooseVehicle(slot);
        }
    }

    /// <summary>Counts one video towards the vehicle.</summary>
    public void CheckRewardVehicleComplete(RawVehicle row)
    {
        // Price is the number of videos here. With a Price of 3, a returned count of 2 just
        // refreshes the tiles, and 3 gets the vehicle.
        if (The.Inventory.vehicleInfoRewards.CountOne(row.VehicleType) >= row.Price)
            The.Hub.GetVehicle(row.VehicleType);
        RefreshVehicleSlots();
        The.UI.adsBonusRewardPanel.ResetShowInter();
    }

    public void InitPetSlots()
    {
        foreach (var row in The.Game.rawPetData.rawPets)
        {
            var slot = The.Pool.GetSlotPet(row.PetType, contentPet);
            slot.rawPet = row;
            slot.SetInfoSlot();
            slot.SetFrameChoose(slot.IsInUse);
        }
    }

    public void RefreshPetSlots()
    {
        foreach (var slot in The.Pool.slotPetPool.Values)
        {
            slot.CheckUnlock();
            slot.SetFrameChoose(slot.IsInUse);
        }
    }

    /// <summary>Counts one video towards the pet.</summary>
    public void CheckRewardPetComplete(RawPet row)
    {
        // Same count as for vehicles, but a finished pet is unlocked and then equipped straight
        // away.
        if (The.Inventory.petInfoRewards.CountOne(row.PetType) >= row.Price)
        {
            The.Hub.UnlockPet(row.PetType);
            The.Hub.EquipPet(row.PetType);
        }
        RefreshPetSlots();
        The.UI.adsBonusRewardPanel.ResetShowInter();
    }

    void SelectTab(SceneObject board, Image tab)
    {
        The.Audio.PlayClick();
        ActiveBoard(board);
        SetupButtonColor(tab);
    }

    /// <summary>
    /// Switches all boards off before turning one on, so two are not shown together. Null leaves
    /// all of them off.
    /// </summary>
    void ActiveBoard(SceneObject? board)
    {
        boardWeapon.SetActive(false);
        boardVehicle.SetActive(false);
        boardPet.SetActive(false);
        board?.SetActive(true);
    }

    void SetupButtonColor(Image tab)
    {
        // All three tabs are dimmed first, so the order matters: the chosen one is coloured last.
        imgBtnWeapon.Color = imgBtnVehicle.Color = imgBtnPet.Color = colorDeactive;
        tab.Color = colorActive;
    }
}
