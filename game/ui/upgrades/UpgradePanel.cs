/*
 * Shows what the next house level costs and applies the upgrade when it is bought.
 * InitNewUpgradeBoard picks the table rows for the present level, fills the creature rows and the
 * gold slot, and ends in CheckConditionUpgrade. That method sets the check marks, from which the
 * button, the red dot and the percentage on the HUD follow. ClickUpgrade adds the benefits, takes
 * the gold and builds the board for the new level. The marks are the only record of what is met,
 * so the check must be run again when gold or creatures change.
 */
namespace Pilferox;

/// <summary>The house upgrade: what leaving the present level asks for, and what it grants.</summary>
public sealed class UpgradePanel : BaseUI
{
    public required Button btnClose;
    public required Button btnUpgrade;
    public required Template<SlotUpgrade> _SlotUpgradePrefab;

    /// <summary>Every creature row ever made. Those not in use are inactive.</summary>
    public readonly List<SlotUpgrade> slotUpgradePool = [];

    /// <summary>It has no row before the set-up, nor at the top level.</summary>
    public required SlotUpgrade slotGoldNeed;

    /// <summary>More income, in percent.</summary>
    public float benefit;
    public int LockTime;
    public int luck;
    public int offlineEarn;

    public required Label txtProfit;
    public required Label txtLockTime;
    public required Label txtLuck;
    public required Label txtOfflineEarn;
    public required SceneObject slotProfit;
    public required SceneObject slotLockTime;
    public required SceneObject slotLuck;
    public required SceneObject slotOfflineEarn;

    /// <summary>The parent of the creature rows.</summary>
    public required Transform upgradeNeed;
    public required SceneObject board;

    /// <summary>Stands in for the board when there is nothing left to buy.</summary>
    public required SceneObject topLevelNotice;

    public UpgradeBaseLevelProfiles upgradeBaseLevelProfiles = null!;

    /// <summary>
    /// A creature row counts as in use just by being active, so hiding one also takes it out of the
    /// conditions.
    /// </summary>
    IEnumerable<SlotUpgrade> RowsInUse => slotUpgradePool.Where(slot => slot.SceneObject.IsActive);

    /// <summary>
    /// All is true for no rows, so a level that asks for gold alone can be ready. At the top level
    /// the gold slot has no row, and the answer is false.
    /// </summary>
    bool IsReady => slotGoldNeed is { rawUpgrade: not null, IsMet: true } && RowsInUse.All(slot => slot.IsMet);

    public void SetInfo()
    {
        btnClose.Clicked += Close;
        btnUpgrade.Clicked += ClickUpgrade;
        upgradeBaseLevelProfiles = The.Profile.upgradeBaseLevelProfiles;
        InitNewUpgradeBoard();
    }

    public void Open()
    {
        The.Hub._CameraController.SwitchCameraShop();
        Show();
        The.UI.joystickMove.Reset();
    }

    public void Close()
    {
        The.Hub._CameraController.SwitchThirdPersionCamera();
        Hide();
    }

    public void CheckConditionUpgrade()
    {
        // Without a row the price is null and the comparison false, which clears the mark.
        slotGoldNeed.check.SetActive(The.Profile.Gold >= slotGoldNeed.rawUpgrade?.RequireCash);
        foreach (var slot in RowsInUse)
            slot.check.SetActive(HasCreaturesFor(slot.rawUpgrade!));

        // Read only after the marks above are set, since IsReady looks at nothing else.
        var isReady = IsReady;
        btnUpgrade.Interactable = isReady;
        The.Hud.CheckRedDotUpgrade(isReady);
        CaculatePercentUpgrade();
    }

    /// <summary>The kinds of which the player still has too few.</summary>
    public List<QuibbletType> GetQuibbletNeedUpgrade() =>
        [.. RowsInUse.Where(slot => !slot.IsMet).Select(slot => slot.rawUpgrade!.QuibbletType)];

    public void ClickUpgrade()
    {
        // Relies on the marks of the last check and does not count gold or creatures again.
        if (!IsReady)
            return;

        var house = upgradeBaseLevelProfiles;
        house.houseLevel++;
        // Percent becomes a fraction: a benefit of 15 adds 0.15.
        house.profit += benefit / 100;
        house.bonusLockTime += LockTime;
        house.luck += luck;
        house.offlineEarn += offlineEarn;
        The.Profile.ChangeGold(-slotGoldNeed.rawUpgrade!.RequireCash);
        The.House.UpdateAllSlotsGoldRate();
        // Comes after the benefits and the payment. It overwrites the benefit fields and the gold
        // slot's row with the next level's, and its marks must be set against the gold that is
        // left.
        InitNewUpgradeBoard();
        The.Hub._spawnQuibbletForUpgrade?.SpawnNewQuibbletForLevelUpgrade().Forget();
    }

    /// <summary>
    /// The inventory holds kinds as numbers, one for each creature, so the count is of creatures of
    /// that kind.
    /// </summary>
    static bool HasCreaturesFor(RawUpgrade row) =>
        The.Profile.quibbletInventory.Count(kind => kind == (int)row.QuibbletType) >= row.RequireQuibbletQty;

    /// <summary>
    /// A benefit of zero hides its line. Fractions are cut off, so 12.5 reads +12%.
    /// </summary>
    static void ShowBenefit(SceneObject line, Label label, float value, string unit)
    {
        line.SetActive(value > 0);
        label.Text = $"+{(int)value}{unit}";
    }

    void InitNewUpgradeBoard()
    {
        DestroySlotUpgrade();
        var (table, level) = (The.Game.rawUpgradeData.rawUpgrades, upgradeBaseLevelProfiles.houseLevel);
        // A level beyond the number of rows gives an empty list, as does one that no row names.
        // Either way the notice replaces the board.
        var rows = table.Count < level ? [] : table.FindAll(row => row.BaseLevel == level);
        board.SetActive(rows.Count > 0);
        topLevelNotice.SetActive(rows.Count == 0);

        // A row that asks for no creatures gets no slot of its own, but can still supply the gold
        // price below.
        foreach (var row in rows.Where(row => row.RequireQuibbletQty > 0))
        {
            var slot = InstantiateSlotUpgrade(upgradeNeed);
            (slot.rawUpgrade, slot.txt.Text, slot.txtNameSlot.Text) = (row, $"x{row.RequireQuibbletQty}", "Monster");
        }

        // A level may have several rows; the last one sets the price and the benefits. It is null
        // when there are none, which clears the slot.
        slotGoldNeed.rawUpgrade = rows.LastOrDefault();
        if (slotGoldNeed.rawUpgrade is { } offer)
            ShowOffer(offer);
        CheckConditionUpgrade();
    }

    void ShowOffer(RawUpgrade offer)
    {
        (benefit, LockTime, luck, offlineEarn) = (offer.Benefit, offer.LockTime, offer.Luck, offer.OfflineEarn);
        slotGoldNeed.txt.Text = ((float)offer.RequireCash).ToReadableString();
        ShowBenefit(slotProfit, txtProfit, benefit, "%");
        ShowBenefit(slotLockTime, txtLockTime, LockTime, "s");
        ShowBenefit(slotLuck, txtLuck, luck, "");
        ShowBenefit(slotOfflineEarn, txtOfflineEarn, offlineEarn, "m");
    }

    void CaculatePercentUpgrade()
    {
        var met = RowsInUse.Count(slot => slot.IsMet) + (slotGoldNeed.IsMet ? 1 : 0);
        // The added 1 stands for the gold, and also keeps the divisor above zero. With two
        // creature rows, one of them met, and the gold met, 2 / 3 shows as 66. The top level shows
        // 100.
        var share = topLevelNotice.IsActive ? 1 : met / (RowsInUse.Count() + 1f);
        The.Hud.ChangeTextPercentUpgrade((int)(share * 100));
    }

    SlotUpgrade InstantiateSlotUpgrade(Transform parent)
    {
        // Takes a hidden row before cloning a new one, so the pool grows only to the most rows
        // needed at once. The parent matters only for a clone.
        var slot = slotUpgradePool.Find(slot => !slot.SceneObject.IsActive);
        if (slot is null)
            slotUpgradePool.Add(slot = _SlotUpgradePrefab.Clone(parent));
        // Activated before it is returned, or the next search would hand out the same row again.
        slot.SetActive(true);
        return slot;
    }

    /// <summary>
    /// Hides the rows for reuse and destroys none. It must run before a new board is filled, or the
    /// old level's rows would still count as requirements.
    /// </summary>
    void DestroySlotUpgrade() => slotUpgradePool.ForEach(slot => slot.SetActive(false));
}
