/*
 * Writes the HUD's numbers, red dots, booster countdowns and trap badges. Two helpers do most of
 * the showing: ShowCountdown turns seconds into a clock and locks the booster's button, and
 * ShowBadge hides a badge whose count is not above zero. The event handlers at the end are
 * subscribed in SetInfo and OnEnable, while the public methods are there to be called directly.
 * The trap badges take the number of placed traps from The.Inventory at the moment ShowPlacedTraps
 * runs.
 */
namespace Pilferox;

public sealed partial class InGamePanel
{
    public required Label txtRankCup;

    /// <summary>Counts the collection.</summary>
    public required Label txtQuantityQuibblet;

    public required SceneObject redDotInventory;
    public required SceneObject redDotUpgrade;
    public required Label txtPercentUpgrade;

    public required SceneObject iconAdsButtonBonusGold;
    public required Label txtTimeBonusGold;
    public required SceneObject iconAdsButtonFreezeAI;
    public required Label txtTimeFreezeAI;

    public required SceneObject shieldInfo;
    public required Label txtShieldQuantity;
    public required SceneObject magicKeyInfo;
    public required Label txtMagicKeyQuantity;

    // The badges of the traps that the player has on the map
    public required SceneObject bearTrapUsed;
    public required Label txtBearTrapUsedQuantity;
    public required SceneObject spikeTrapUsed;
    public required Label txtSpikeTrapUsedQuantity;
    public required SceneObject gunTurretUsed;
    public required Label txtGunTurretUsedQuantity;

    public void ChangeTextRank() => txtRankCup.Text = $"#{The.Profile.Rank}";

    /// <summary>Refreshes the count of the collection.</summary>
    public void UpdateTextIndex() =>
        txtQuantityQuibblet.Text = $"{The.Profile.QzQuibbletUnlock.Count} / {Enum.GetValues<QZQuibbletType>().Length}";

    /// <summary>The older collection has grown. It has no counter on the HUD.</summary>
    public void ChangeTextQuantityQuibbelt() { }

    /// <summary>
    /// One slot with hasNewWeapon set is enough to light the dot, and an empty pool turns it off.
    /// The flags live on the slots, so call this after changing one.
    /// </summary>
    public void CheckDotRedInventory() =>
        redDotInventory.SetActive(The.Pool.slotWeaponPool.Values.Any(slot => slot.hasNewWeapon));

    public void CheckRedDotUpgrade(bool ready) => redDotUpgrade.SetActive(ready);

    public void ChangeTextPercentUpgrade(int percent) => txtPercentUpgrade.Text = $"{percent}%";

    public void CheckStatusButtonBonusGold(float seconds) =>
        ShowCountdown(btnBonusGold, iconAdsButtonBonusGold, txtTimeBonusGold, seconds);

    public void CheckStatusButtonFreezeAI(float seconds) =>
        ShowCountdown(btnFreezeAI, iconAdsButtonFreezeAI, txtTimeFreezeAI, seconds);

    public void ShowPlacedTraps()
    {
        SetBearTrapUsedInfo();
        SetSpikeTrapUsedInfo();
        SetGunTurretUsedInfo();
    }

    /// <summary>
    /// Zero or less means that no booster runs: the clock hides, the video icon comes back and the
    /// button can be pressed.
    /// </summary>
    static void ShowCountdown(Button button, SceneObject videoIcon, Label countdown, float seconds)
    {
        // This tests the uncut value, so at 0.5 seconds the clock reads 00:00 and the button is
        // still locked.
        var running = seconds > 0;
        // The cast drops the fraction before the division: 125.9 becomes 125 and shows as 02:05.
        // Minutes do not roll over into hours, so 3700 shows as 61:40.
        countdown.Text = $"{(int)seconds / 60:D2}:{(int)seconds % 60:D2}";
        countdown.SetActive(running);
        videoIcon.SetActive(!running);
        button.Interactable = !running;
    }

    static void ShowBadge(SceneObject badge, Label text, int count)
    {
        // A count of 3 shows as x3. At zero the text is still written, but the badge is hidden.
        badge.SetActive(count > 0);
        text.Text = $"x{count}";
    }

    void SetBearTrapUsedInfo() => ShowBadge(bearTrapUsed, txtBearTrapUsedQuantity, The.Inventory.posBearTrapUsed.Count);

    void SetSpikeTrapUsedInfo() =>
        ShowBadge(spikeTrapUsed, txtSpikeTrapUsedQuantity, The.Inventory.posSpikeTrapUsed.Count);

    void SetGunTurretUsedInfo() =>
        ShowBadge(gunTurretUsed, txtGunTurretUsedQuantity, The.Inventory.posGunTurretUsed.Count);

    void SetShieldInfo(ShieldEvent e) => ShowBadge(shieldInfo, txtShieldQuantity, e.Shield);

    void SetMagicKeyInfo(MagicKeyEvent e) => ShowBadge(magicKeyInfo, txtMagicKeyQuantity, e.MagicKey);

    void GetRankDisPlay(AddCupEvent e) => ChangeTextRank();

    /// <summary>
    /// The event only signals that something was stolen; the count is read again from the profile.
    /// </summary>
    void OnStealCallBack(OnStealQuibblet e) => UpdateTextIndex();
}
