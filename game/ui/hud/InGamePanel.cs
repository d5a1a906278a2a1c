/*
 * Connects the HUD's buttons and events to the rest of the game. SetInfo attaches the click
 * handlers, fills the badges and counters a first time and subscribes to cup changes. OnEnable and
 * OnDisable pair the listeners for shields, magic keys and steals, so those follow the panel's
 * enabled state. Most buttons play a click and open a panel through The.UI, while the two booster
 * buttons go through OfferBooster, which ties the booster to a rewarded video.
 */
namespace Pilferox;

/// <summary>The HUD: the buttons that open panels and buy boosters, and the counters beside them.</summary>
public sealed partial class InGamePanel : BaseUI
{
    public required Button btnInventory;
    public required Button btnCollection;
    public required Button btnLeaderBoard;
    public required Button btnUpgrade;
    public required Button btnBonusGold;
    public required Button btnFreezeAI;

    /// <summary>
    /// Call it once, because each call adds the click handlers again. OnEnable must have run
    /// before, since the shield and magic key badges are filled by events that its listeners catch.
    /// </summary>
    public void SetInfo()
    {
        SetUpActions();
        btnInventory.Clicked += ClickButtonInventory;
        btnCollection.Clicked += ClickButtonCollection;
        btnLeaderBoard.Clicked += ClickButtonLeaderBoard;
        btnUpgrade.Clicked += CLickButtonUpgrade;
        btnBonusGold.Clicked += ClickBonusGold;
        btnFreezeAI.Clicked += ClickFreezeTime;

        // A change of nothing raises the events that fill the two badges.
        The.Profile.boosterProfile.ChangeShield(0);
        The.Profile.boosterProfile.ChangeMagicKey(0);
        ShowPlacedTraps();
        ChangeTextRank();
        // This listener is not tied to OnEnable and OnDisable, so the rank text also follows cups
        // while the panel is disabled.
        The.Events.AddListener<AddCupEvent>(GetRankDisPlay);
        ChangeTextQuantityQuibbelt();
    }

    /// <summary>Opens the collection book.</summary>
    public void OpenIndexPanel() => The.UI.qzCollectionPanel.Open();

    protected override void OnEnable()
    {
        The.Events.AddListener<ShieldEvent>(SetShieldInfo);
        The.Events.AddListener<MagicKeyEvent>(SetMagicKeyInfo);
        The.Events.AddListener<OnStealQuibblet>(OnStealCallBack);
    }

    protected override void OnDisable()
    {
        The.Events.RemoveListener<ShieldEvent>(SetShieldInfo);
        The.Events.RemoveListener<MagicKeyEvent>(SetMagicKeyInfo);
        The.Events.RemoveListener<OnStealQuibblet>(OnStealCallBack);
    }

    protected override void OnStart() => UpdateTextIndex();

    static void ClickButtonInventory()
    {
        The.Audio.PlayClick();
        The.UI.inventoryPanel.Open();
    }

    static void ClickButtonCollection() => The.Audio.PlayClick();

    static void ClickButtonLeaderBoard()
    {
        The.Audio.PlayClick();
        The.UI.leaderBoardPanel.ShowLeaderBoard();
    }

    static void CLickButtonUpgrade()
    {
        The.Audio.PlayClick();
        The.UI.upgradePanel.Open();
    }

    static void ClickBonusGold() =>
        OfferBooster("ads_x2gold", The.Hub._boosterManager.SetX2Gold, SoundType.boosterX2Gold);

    static void ClickFreezeTime() =>
        OfferBooster("ads_freeze_ai", The.Hub._boosterManager.SetFreezeAI, SoundType.boosterFreeze);

    /// <summary>
    /// The press itself gives nothing: the booster, its sound and ResetShowInter all sit in the
    /// callback handed to the ad.
    /// </summary>
    static void OfferBooster(string placement, Func<Task> start, SoundType sound) =>
        The.Ads.Show(
            AdsType.Rewarded,
            () =>
            {
                // The task is not awaited, so the sound and the reset do not wait for the booster
                // to finish.
                start().Forget();
                The.Audio.PlaySound(sound);
                The.UI.adsBonusRewardPanel.ResetShowInter();
            },
            placement
        );
}
