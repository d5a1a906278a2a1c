/*
 * Fills the top bar in SetInfo and keeps the gold label current through GoldEvent while the panel
 * is enabled. The first amount comes from the profile, later ones from the event itself. The two
 * buttons play a click and open their panels.
 */
namespace Pilferox;

/// <summary>The top bar: avatar, gold, and the buttons for outfits and settings.</summary>
public sealed class InfoPanel : BaseUI
{
    public required Button btnOutFit;
    public required Button btnSetting;
    public required Label txtGold;
    public required Image imgAvatar;
    public required Sprite defaultAva;
    public required Sprite girlDefaultAva;

    public void SetInfo()
    {
        btnOutFit.Clicked += ClickButtonOutFit;
        btnSetting.Clicked += ClickButtonSetting;
        txtGold.Text = The.Profile.Gold.ToReadableString();
        // The outfit button is hidden when the config says is_ios.
        ActiveButtonOutfit(!The.Config.is_ios);

        // Skin 0 means that there is no avatar to show, so the image is switched off instead of
        // being given a sprite.
        if (The.Profile.outfitProfile.choosedSkin != 0)
            SetAvatar();
        else
            imgAvatar.SetActive(false);
    }

    /// <summary>
    /// Picks between the two default sprites by avaPlayer and also switches the image on, so it can
    /// be called after SetInfo has hidden it.
    /// </summary>
    public void SetAvatar()
    {
        imgAvatar.Sprite = The.Profile.avaPlayer != 0 ? girlDefaultAva : defaultAva;
        imgAvatar.SetActive(true);
    }

    public void ActiveButtonOutfit(bool shown) => btnOutFit.SetActive(shown);

    protected override void OnEnable() => The.Events.AddListener<GoldEvent>(ShowGold);

    protected override void OnDisable() => The.Events.RemoveListener<GoldEvent>(ShowGold);

    static void ClickButtonOutFit()
    {
        The.Audio.PlayClick();
        The.UI.outfitPanel.Open();
    }

    static void ClickButtonSetting()
    {
        The.Audio.PlayClick();
        The.UI.settingPanel.Open();
    }

    void ShowGold(GoldEvent e) => txtGold.Text = e.Gold.ToReadableString();
}
