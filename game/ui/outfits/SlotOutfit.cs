/*
 * Supplies UnlockableSlot with what is particular to outfits: ownership, use, price and looks. All
 * of it is read through rawOutfit, which must be set before SetInfoSlot is called.
 */
namespace Pilferox;

public sealed class SlotOutfit : UnlockableSlot
{
    public required Image imgSkin;
    public required Label txtCup;
    public RawOutfit rawOutfit = new();

    public override bool IsInUse => Outfits.skinEquip == Kind;

    protected override bool IsOwned => Outfits.skinUnlocked.Contains(Kind);

    /// <summary>
    /// Built afresh at each reading, so the count of videos is the present one.
    /// </summary>
    protected override Offer Terms =>
        new(rawOutfit.UnlockType, rawOutfit.Price, Outfits.skinInfoRewards[Kind], $"watch_ads_skin_{Kind}");

    static OutfitProfiles Outfits => The.Profile.outfitProfile;
    CharacterType Kind => rawOutfit.CharacterType;

    public override void CheckUnlock()
    {
        base.CheckUnlock();
        txtCup.Text = $"+{rawOutfit.Cup}";
    }

    public override void OnRewardComplete()
    {
        // Counts the video and may grant the outfit, so it runs before the skin manager's Init.
        The.UI.outfitPanel.CheckRewardOutfitComplete(rawOutfit);
        The.Hub._skinManager.Init();
    }

    protected override void ShowItem()
    {
        imgSkin.Sprite = The.Sprites.outfits[Kind];
        SetFrame(rawOutfit.RarityType);
    }

    protected override void Use()
    {
        // A click on the outfit already worn does nothing, not even a sound.
        if (IsInUse)
            return;

        The.Audio.PlayClick();
        The.Hub.EquipSkin(Kind);
        The.UI.outfitPanel.RefreshOutfitSlots();
    }
}
