/*
 * Asks for a character while choosedSkin is still 0, and stores the answer in the profile. SetInfo
 * wires the buttons and starts the check, either button leads to Select, and closing the panel
 * sets time running again.
 */
namespace Pilferox;

/// <summary>The first run's choice between the boy and the girl. The game stands still until it is made.</summary>
public sealed class SelectSkinPanel : BaseUI
{
    public required Button btnSelectMen;
    public required Button btnSelectWomen;

    SelectPlayerEvent? _selectPlayerEvent;

    public void SetInfo()
    {
        btnSelectMen.Clicked += ClickSelectMen;
        btnSelectWomen.Clicked += ClickSelectWomen;
        // On iOS this panel does not open itself; Open has to be called from elsewhere.
        if (!The.Config.is_ios)
            CheckShow().Forget();
    }

    public void ClickSelectMen() => Select(avatar: 0, CharacterType.Default);

    public void ClickSelectWomen() => Select(avatar: 1, CharacterType.GirlDefault);

    public void RaiseSelectPlayerEvent() => The.Events.Raise(_selectPlayerEvent ??= new SelectPlayerEvent());

    public void Open() => Show();

    public void Close()
    {
        Hide();
        The.UI.infoPanel.SetAvatar();
    }

    /// <summary>
    /// Time stops only when the opening animation is over, and runs again as soon as the closing
    /// one starts.
    /// </summary>
    public override void OnInAnimationFinish() => Time.Scale = 0;

    public override void OnOutAnimationStart() => Time.Scale = 1;

    public override void OnOutAnimationFinish() => Time.Scale = 1;

    async Task CheckShow()
    {
        await Wait.Frames(3);
        if (The.Profile.outfitProfile.choosedSkin == 0)
            Open();
    }

    void Select(int avatar, CharacterType outfit)
    {
        The.Audio.PlayClick();
        The.Profile.avaPlayer = avatar;
        // Marks the choice as made for either character, so CheckShow does not open the panel on
        // later runs.
        The.Profile.outfitProfile.choosedSkin = 1;
        The.Hub.EquipSkin(outfit);
        // Comes after EquipSkin, because the frames are drawn from the outfit in use.
        The.UI.outfitPanel.RefreshOutfitSlots();
        RaiseSelectPlayerEvent();
        Close();
    }
}
