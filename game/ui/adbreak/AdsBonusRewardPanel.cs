namespace Pilferox;

/// <summary>
/// The timed ad break: a countdown, an interstitial, and then a bonus from a ladder. The game as shipped has no breaks,
/// for nothing in it calls <see cref="SetUpBreaks"/>.
/// </summary>
public sealed partial class AdsBonusRewardPanel : BaseUI
{
    const int CountdownSeconds = 3;

    public required SceneObject boardGetReward;
    public required Label txtCount;

    /// <summary>Shown once the interstitial is over.</summary>
    public required SceneObject takeReward;
    public required SceneObject coolDown;
    public required Button btnGetBonus;
    public required Button btnRemoveAds;

    /// <summary>The step of the ladder that is offered next.</summary>
    public int countInter;
    public required List<SlotBonusReward> listSlotBonus;

    /// <summary>There are no more breaks in this run.</summary>
    public bool isSkipInter;
    public bool isFirstInter = true;

    Routine? cycle;
    Wait? waitForSecondsStart;
    Wait waitForSecondsFrequency;
    SpriteCollection spriteCollection = null!;

    public void SetInfo() => spriteCollection = The.Sprites;

    /// <summary>Wires the panel, fills its boards and starts the wait for the first break.</summary>
    public void SetUpBreaks()
    {
        SetInfo();
        ShowVideoBoard(false);
        isSkipInter = false;
        btnClose.Clicked += CloseBoardRemoveAds;
        btnGetBonus.Clicked += ClickGetAward;
        btnRemoveAds.Clicked += ClickRemoveAds;
        btnWatchVideo.Clicked += ClickButtonWatchVideo;
        listLines.ForEach(line => line.Color = Color.White);
        CheckAndArrow(listSlotBonus, countInter);
        Fill(listSlotBonus, The.Game.rawRewardInterData.rawRewardInters);
        Fill(listSlotRemoveAds, The.Game.rawRewardRemoveData.rawRewardRemoves);

        waitForSecondsStart = Wait.Seconds(The.Config.interStartTime);
        waitForSecondsFrequency = Wait.Seconds(The.Config.timeFrequency);
        StartCycle();
    }

    /// <summary>
    /// For when a reward has been paid: the wait for the next break, if there are breaks, begins anew.
    /// </summary>
    public void ResetShowInter()
    {
        The.UI.joystickMove.Reset();
        if (waitForSecondsStart is null)
            return;

        StopCrtShowInterPopup();
        Tween.After(Time.RealDelta, StartCycle).BoundTo(SceneObject);
    }

    public void StopCrtShowInterPopup() => cycle?.Stop();

    public void OfferSkipInter() => isSkipInter = true;

    public void Open()
    {
        Show();
        The.Hub._CameraController.SwitchCameraShop();
        The.UI.joystickMove.Reset();
        isFirstInter = false;
    }

    public void Close()
    {
        The.Hub._CameraController.SwitchThirdPersionCamera();
        Hide();
    }

    public void ClickGetAward()
    {
        // A panel that is on its way out has paid already.
        if (!IsVisible())
            return;

        The.Profile.ChangeGold(listSlotBonus[countInter].award);
        countInter = (countInter + 1) % listSlotBonus.Count;
        CheckAndArrow(listSlotBonus, countInter);
        ResetShowInter();
        Close();
    }

    public override void OnInAnimationStart()
    {
        The.Hub._CameraController.SwitchCameraShop();
        The.Events.Raise(new OpenInterAdsEvent());
    }

    public override void OnInAnimationFinish() => Time.Scale = 0;

    public override void OnOutAnimationStart()
    {
        Time.Scale = 1;
        The.Hub._CameraController.SwitchThirdPersionCamera();
        The.Events.Raise(new CloseInterAdsEvent());
    }

    public override void OnOutAnimationFinish()
    {
        Time.Scale = 1;
        The.UI.joystickMove.Reset();
    }

    static void CheckAndArrow(List<SlotBonusReward> slots, int current)
    {
        foreach (var (index, slot) in slots.Index())
        {
            slot.arrow.SetActive(index == current);
            slot.check.SetActive(index < current);
            slot.SetMove(index == current);
        }
    }

    void Fill(List<SlotBonusReward> slots, IEnumerable<RawReward> rows)
    {
        foreach (var (slot, row) in slots.Zip(rows))
            slot.SetupSlot(spriteCollection.rewards[row.RewardType], row.Award);
    }

    void StartCycle()
    {
        StopCrtShowInterPopup();
        if (!isSkipInter)
            cycle = StartRoutine(ShowInterPopup());
    }

    IEnumerable<Wait> ShowInterPopup()
    {
        if (The.Config.isHideAdsBreak)
            yield break;

        yield return isFirstInter && waitForSecondsStart is { } first ? first : waitForSecondsFrequency;
        yield return Wait.Until(() => !The.UI.IsAnyPopupActive() && The.Ads.IsLoaded(AdsType.Interstitial));
        SetupWaitInter();
        Open();
        CoolDown();
    }

    void SetupWaitInter()
    {
        ShowVideoBoard(false);
        OfferBonus(false);
    }

    void CoolDown() =>
        Tween
            .Count(CountdownSeconds, 1, CountdownSeconds, count => txtCount.Text = $"{count}", Ease.Linear)
            .InRealTime()
            .BoundTo(SceneObject)
            .OnComplete(() => StartRoutine(WatchAdsInter()));

    IEnumerable<Wait> WatchAdsInter()
    {
        // An interstitial that is refused or fails calls nobody back, and the game would stand still for good.
        The.Ads.Show(AdsType.Interstitial, null, "ads_break");
        yield return Wait.Until(() => !The.Ads.isShowingAds);
        OnCompletedInter();
    }

    void OnCompletedInter() => OfferBonus(true);

    void OfferBonus(bool isOffered)
    {
        btnGetBonus.Interactable = isOffered;
        OfferVideoBoard(isOffered);
        takeReward.SetActive(isOffered);
        coolDown.SetActive(!isOffered);
    }
}
