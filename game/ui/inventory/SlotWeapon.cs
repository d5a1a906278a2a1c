/*
 * Shows one weapon or trap and handles its two kinds of click. A weapon listed in the config is
 * earned by videos: ClickButtonSlot2 offers one until the price is reached, and after that it
 * toggles the weapon. Other tiles go through ClickButtonSlot, which toggles at once and clears the
 * new mark. Both paths end in Toggle and Choose, which write the panel's weaponTypeChoose and
 * update the HUD button, the frames and the weapon in the player's hand.
 */
namespace Pilferox;

/// <summary>The tile of a weapon, which is earned by videos, or of a trap, which has a stock.</summary>
public sealed class SlotWeapon : ItemSlot
{
    public required Image imgWeapon;

    /// <summary>A trap's stock.</summary>
    public required Label txtQuantity;

    /// <summary>The videos watched, of those needed.</summary>
    public required Label txtVideoReward;
    public required SceneObject videoRewardGo;
    public required SceneObject dotRed;
    public RawWeapon rawWeapon = new();
    public bool hasNewWeapon;

    WeaponType Kind => rawWeapon.WeaponType;
    int VideosWatched => The.Inventory.GetWeaponQuantity(Kind);
    /// <summary>
    /// The stored quantity of such a weapon is its count of videos. With a Price of 5, a quantity
    /// of 4 shows 4/5 and is not earned; 5 is.
    /// </summary>
    bool IsEarned => VideosWatched >= rawWeapon.Price;
    static InventoryPanel Panel => The.UI.inventoryPanel;

    /// <summary>Fills the tile of a weapon that is earned by videos.</summary>
    public void SetInfo(RawWeapon row)
    {
        rawWeapon = row;
        // SetInfoSlot hides the video counter, so ShowVideoProgress has to come after it.
        SetInfoSlot();
        ShowVideoProgress();
    }

    public void SetInfoSlot()
    {
        SetFrame(rawWeapon.RarityType);
        imgWeapon.Sprite = The.Sprites.weapons[Kind];
        ChangeTextQuantity(Kind);
        videoRewardGo.SetActive(false);
    }

    public void ChangeTextQuantity(WeaponType type)
    {
        txtQuantity.SetActive(type.IsTrap);
        if (type.IsTrap)
            txtQuantity.Text = $"+{The.Inventory.TrapStock(type)}";
    }

    /// <summary>
    /// The item in hand shows no dot, and its flag is left as it is. For a trap the flag is worked
    /// out from the stock; for other weapons it is used as it stands.
    /// </summary>
    public void CheckDotRed(WeaponType type)
    {
        if (type == Panel.weaponTypeChoose)
        {
            dotRed.SetActive(false);
            return;
        }

        if (type.IsTrap)
            hasNewWeapon = The.Inventory.TrapStock(type) > 0;
        dotRed.SetActive(hasNewWeapon);
    }

    /// <summary>The click on what needs no earning: above all, the traps.</summary>
    public override void ClickButtonSlot()
    {
        The.Audio.PlayClick();
        dotRed.SetActive(false);
        // Clear the flag before the HUD check, which looks through the flags of all slots and
        // would otherwise still count this one.
        hasNewWeapon = false;
        The.Hud.CheckDotRedInventory();
        Toggle();
        // This comes after Toggle because it depends on the choice that Toggle may have changed.
        The.PlayerAction.SetPlayerAnimationType(
            Panel.weaponTypeChoose.IsTrap ? PlayerAnimType.UseTrap : PlayerAnimType.Normal
        );
    }

    /// <summary>The click on a weapon that is earned by videos.</summary>
    public void ClickButtonSlot2()
    {
        Log.Info($"{Kind}");
        if (IsEarned)
        {
            Toggle();
            return;
        }

        // The weapon is not chosen here. OnRewardComplete does that once enough videos have been
        // counted, and until then the hand keeps the current choice.
        The.Ads.Show(AdsType.Rewarded, OnRewardComplete, $"watch_ads_weapon_{Kind}");
        ShowChoiceInHand();
    }

    public override void OnRewardComplete()
    {
        // The video is stored first, because the progress text and IsEarned both read the stored
        // quantity.
        The.Inventory.AddWeaponInventory(Kind);
        ShowVideoProgress();
        if (!IsEarned)
            return;

        Choose();
        ShowChoiceInHand();
    }

    protected override void OnClick()
    {
        if (The.Config.weaponInitInventory.Contains(Kind))
            ClickButtonSlot2();
        else
            ClickButtonSlot();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Rereads the stock, which may have changed while the tile was off.
        ChangeTextQuantity(Kind);
    }

    static void ShowChoiceInHand() => The.Player._playerSkin.SetActiveWeapon(Panel.weaponTypeChoose);

    void ShowVideoProgress()
    {
        txtVideoReward.Text = $"{VideosWatched}/{rawWeapon.Price}";
        videoRewardGo.SetActive(!IsEarned);
    }

    void Toggle()
    {
        if (Kind == Panel.weaponTypeChoose)
        {
            Log.Info($"UnEquip {Kind}");
            The.Hud.buttonWeapon.ResetButton();
        }
        else
        {
            Log.Info($"Equip {Kind}");
            Choose();
        }
        ShowChoiceInHand();
    }

    void Choose()
    {
        // Set the choice first: RefreshWeaponChoose frames the tile whose kind equals it.
        Panel.weaponTypeChoose = Kind;
        The.Hud.buttonWeapon.SetUpButton(Kind, The.Sprites.weapons[Kind], Kind.IsTrap);
        Panel.RefreshWeaponChoose();
    }
}
