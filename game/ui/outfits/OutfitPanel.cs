/*
 * Fills the board with a pooled slot for each outfit row and keeps locks and frames up to date. A
 * slot reports a watched video to CheckRewardOutfitComplete, which counts it, grants the outfit
 * once the price is reached and refreshes the slots.
 */
namespace Pilferox;

/// <summary>Lists every outfit: an owned one is put on with a click, and the others are earned by videos.</summary>
public sealed class OutfitPanel : ShopPanel
{
    public required Transform contentOutfit;

    public void SetInfo()
    {
        Wire(btnClose, Close);
        InitOutfitSlots();
    }

    public void InitOutfitSlots()
    {
        foreach (var row in The.Game.rawOutfitData.rawOutfits)
        {
            var slot = The.Pool.GetSlotOutfit(row.CharacterType, contentOutfit);
            // SetInfoSlot reads the sprite, price and ownership through this row, so it must be
            // set first.
            slot.rawOutfit = row;
            slot.SetInfoSlot();
            SetFrameChooseOutfit(slot);
        }
    }

    public void Open()
    {
        Show();
        The.UI.infoPanel.ActiveButtonOutfit(false);
    }

    public override void Close()
    {
        The.Audio.PlayClick();
        The.UI.infoPanel.ActiveButtonOutfit(true);
        Hide();
    }

    public void SetFrameChooseOutfit(SlotOutfit slot) => slot.SetFrameChoose(slot.IsInUse);

    /// <summary>
    /// Ownership and use can change on several slots at once, as when one outfit replaces another,
    /// so the whole pool is gone over.
    /// </summary>
    public void RefreshOutfitSlots()
    {
        foreach (var slot in The.Pool.slotOutfitPool.Values)
        {
            slot.CheckUnlock();
            SetFrameChooseOutfit(slot);
        }
    }

    /// <summary>Counts one video towards the outfit.</summary>
    public void CheckRewardOutfitComplete(RawOutfit row)
    {
        // With a price of 3, the third video grants the outfit. The refresh comes afterwards so
        // that the slots are checked against the new state.
        if (The.Profile.outfitProfile.skinInfoRewards.CountOne(row.CharacterType) >= row.Price)
            The.Hub.GetSkin(row.CharacterType);
        RefreshOutfitSlots();
        The.UI.adsBonusRewardPanel.ResetShowInter();
    }
}
