namespace Pilferox;

/// <summary>Offers an opened chest's gold: as it is, or doubled for a video.</summary>
public sealed class TreasureChestPanel : BaseUI
{
    public required Label textGold;
    public required Button claimX1;
    public required Button claimX2;
    public RawTreasure? chest;

    public void SetInfo()
    {
        claimX1.Clicked += ClickClaimX1;
        claimX2.Clicked += ClickClaimX2;
    }

    public void SetupGold() => textGold.Text = $"{chest?.Gold}";

    public void ClickClaimX1() => Claim(times: 1);

    public void ClickClaimX2()
    {
        if (IsVisible())
            The.Ads.ShowRewardedVideo(ClaimDouble, null, "watch_ads_treasureChest");
    }

    public void Open()
    {
        Show();
        The.UI.joystickMove.Reset();
    }

    public void Close()
    {
        if (!IsVisible())
            return;

        Hide();
        The.Hub._miniEventManager.SpawnChest();
    }

    void ClaimDouble()
    {
        Claim(times: 2);
        The.UI.adsBonusRewardPanel.ResetShowInter();
    }

    void Claim(int times)
    {
        // A panel that is on its way out has paid already.
        if (!IsVisible() || chest is null)
            return;

        The.Profile.ChangeGold(times * chest.Gold);
        Close();
    }
}
