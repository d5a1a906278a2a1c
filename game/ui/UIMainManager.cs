using Pilferox.LeaderBoard;
using Tidewick;

namespace Pilferox;

/// <summary>
/// The root of the interface: the way to every panel, and the fades that cover a trip through the portal.
/// </summary>
public sealed class UIMainManager : UIManagerSingleton<UIMainManager>
{
    const float FadeToBlackSeconds = 2;
    const float BlackSeconds = 1.5f;

    /// <summary>Fades to black when it is activated.</summary>
    public required SceneObject animatorIn;

    /// <summary>Fades back from black when it is activated, and carries a <see cref="FadeOUT"/>.</summary>
    public required SceneObject animatorOut;

    /// <summary>The cups that fly to their counter.</summary>
    public required FlyingIcons cupEffetc;
    public required FlyingIcons goldEffect;

    public Joystick joystickMove = null!;
    public TouchField _TouchField = null!;
    public InGamePanel inGamePanel = null!;
    public InfoPanel infoPanel = null!;
    public SelectSkinPanel selectSkinPanel = null!;
    public InventoryPanel inventoryPanel = null!;
    public OutfitPanel outfitPanel = null!;
    public QzCollectionPanel qzCollectionPanel = null!;
    public UpgradePanel upgradePanel = null!;
    public UpgradePowerPanel upgradePowerPanel = null!;
    public LeaderBoardPanel leaderBoardPanel = null!;
    public TreasureChestPanel treasureChestPanel = null!;
    public SettingPanel settingPanel = null!;
    public Rating rating = null!;
    public AdsBonusRewardPanel adsBonusRewardPanel = null!;
    public WarningPanel warningPanel = null!;
    public NetworkErrorPanel networkErrorPanel = null!;
    public NotEnoughMoneyPanel notEnoughMoneyPanel = null!;
    public NoEmptySlotPanel noEmptySlotPanel = null!;
    public SaveNoticePanel saveNoticePanel = null!;

    const string SavedAgain = "Your progress is being saved again.";

    BaseUI[] popups = [];

    /// <summary>The trouble with saving that the notice keeps on show, if any.</summary>
    string? shownTrouble;

    public void SetInfo()
    {
        inGamePanel.SetInfo();
        selectSkinPanel.SetInfo();
        inventoryPanel.SetInfo();
        infoPanel.SetInfo();
        outfitPanel.SetInfo();
        adsBonusRewardPanel.SetInfo();
        settingPanel.SetInfo();
        treasureChestPanel.SetInfo();
        upgradePanel.SetInfo();
        PrepareFirstOpenings();
    }

    /// <summary>Gives or takes the means to walk and to turn the camera.</summary>
    public void JoyStick(bool isShow)
    {
        joystickMove.SetActive(isShow);
        _TouchField.SetActive(isShow);
    }

    /// <summary>The HUD, the toasts, the warning and the strength panel do not count.</summary>
    public bool IsAnyPopupActive() => Array.Exists(popups, static popup => popup.IsVisible());

    public void LoadPrivateServer() => FadeIn().Forget();

    public void LoadAIServer() => FadeInAIServer().Forget();

    public void FadeOut() => animatorOut.SetActive(true);

    /// <summary>Only those of the older family.</summary>
    public void DestroyAllQuibblet() =>
        Scenes.FindAll<QuibbletMonster>().ForEach(creature => creature.SceneObject.Destroy());

    public void DestroyAllBullet() => Scenes.FindAll<Bullet>().ForEach(bullet => bullet.SceneObject.Destroy());

    protected override void OnValidate()
    {
        Gather(out joystickMove);
        Gather(out _TouchField);
        Gather(out inGamePanel);
        Gather(out infoPanel);
        Gather(out upgradePowerPanel);
        Gather(out warningPanel);
        Gather(out notEnoughMoneyPanel);
        Gather(out noEmptySlotPanel);
        Gather(out saveNoticePanel);
        popups =
        [
            Gather(out leaderBoardPanel),
            Gather(out rating),
            Gather(out networkErrorPanel),
            Gather(out adsBonusRewardPanel),
            Gather(out selectSkinPanel),
            Gather(out inventoryPanel),
            Gather(out outfitPanel),
            Gather(out settingPanel),
            Gather(out qzCollectionPanel),
            Gather(out treasureChestPanel),
            Gather(out upgradePanel),
        ];
    }

    // From here on the player is shown rewarded videos only.
    protected override void OnStart() =>
        The.Ads.OnFake(fakeBanner: true, fakeInter: true, fakeOpenApp: true, fakeReward: false);

    // What the player is told of their save waits until the first run's choice is made: it would cover the card's title.
    protected override void OnUpdate()
    {
        if (The.Profile.outfitProfile.choosedSkin == 0)
            return;

        while (Preferences.TakeNotice() is { } notice)
            saveNoticePanel.Tell(notice);
        TellOfSaving();
    }

    // A save that fails fails again at every later one: the trouble stays on show, rather than coming back at each,
    // and changes only where its cause does.
    void TellOfSaving()
    {
        var trouble = Preferences.Trouble;
        if (trouble == shownTrouble)
            return;

        if (trouble is null)
            saveNoticePanel.Tell(SavedAgain, isGood: true);
        saveNoticePanel.Keep(trouble);
        shownTrouble = trouble;
    }

    /// <summary>
    /// Builds, behind the loading screen, what the panels would otherwise build when they are first opened: the lists
    /// of entries, and the pictures of every screen.
    /// </summary>
    void PrepareFirstOpenings()
    {
        qzCollectionPanel.Prepare();
        leaderBoardPanel.SetInfo();
        SpritePreparation.RequestBeforeNextDraw(
            Scenes.FindAll<Image>(includeInactive: true).Select(image => image.Sprite).OfType<Sprite>().Distinct()
        );
    }

    T Gather<T>(out T reference)
        where T : class => reference = SceneObject.RequireInChildren<T>();

    async Task FadeIn()
    {
        animatorIn.SetActive(true);
        await Wait.Seconds(FadeToBlackSeconds);
        The.Hub._trapManager.ClearTraps();
        await Wait.Seconds(BlackSeconds);
        FadeOut();
        DestroyAllQuibblet();
        DestroyAllBullet();
    }

    async Task FadeInAIServer()
    {
        animatorIn.SetActive(true);
        await Wait.Seconds(FadeToBlackSeconds + BlackSeconds);
        FadeOut();
    }
}
