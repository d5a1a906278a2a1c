namespace Pilferox;

/// <summary>A timed lock of an older house. The free one starts at a touch; the other asks for a video.</summary>
public sealed class LockBase : RewardPad
{
    public required WorldLabel lockHouseTimerTxt;

    /// <summary>Shows that the lock is ready.</summary>
    public required SceneObject keyObject;
    public required SceneObject textFree;

    /// <summary>Beckons to the player.</summary>
    public required TweenAnimation tweenAnimation;
    public bool isLockReward;
    public House house = null!;

    /// <summary>The seconds that the house's upgrades add.</summary>
    float deltaLockDuration;
    bool isLocked;
    CancellationTokenSource? cts;

    public bool IsLocked => isLocked;

    /// <summary>The seconds left.</summary>
    public float lockDuration { get; private set; } = 60;

    protected override string Placement => "watch_ads_lock_house";

    public void SetInfo()
    {
        ShowReady();
        if (!house.IsPlayers)
            tweenAnimation.SetActive(false);
    }

    public void TextTimeLock() => lockHouseTimerTxt.Text = TimeUtils.FormatTime((long)FullDuration());

    public void LockDoor()
    {
        if (isLocked)
            return;

        if (house.IsPlayers)
            house.raycastBotInHouse.RemoveAllBotFromHouse();
        else
            house.raycastBotInHouse.RemovePlayer();

        isLocked = true;
        keyObject.SetActive(false);
        textFree.SetActive(false);
        StopLock();
        cts = new CancellationTokenSource();
        lockDuration = FullDuration();
        CountDown(cts.Token).Forget();
    }

    /// <summary>Stops the timer, and leaves the house as it is.</summary>
    public void StopLock()
    {
        cts?.Cancel();
        cts?.Dispose();
        cts = null;
    }

    /// <summary>Makes the lock ready again. A timer left running would cut the house's next lock short.</summary>
    public void Release()
    {
        StopLock();
        isLocked = false;
        progressReward.ResetProcess();
        ShowReady();
    }

    protected override void OnRewardComplete()
    {
        progressReward.ResetProcess();
        house.SetLockDoorReward();
        The.UI.adsBonusRewardPanel.ResetShowInter();
    }

    protected override void OnValidate() => house = SceneObject.RequireInParents<House>();

    protected override void OnDestroy() => StopLock();

    void ShowReady()
    {
        keyObject.SetActive(true);
        progressReward.SetActive(isLockReward);
        textFree.SetActive(!isLockReward);
        TextTimeLock();
    }

    float FullDuration()
    {
        if (house.IsPlayers)
            deltaLockDuration = The.Profile.upgradeBaseLevelProfiles.bonusLockTime;
        var rate = isLockReward ? The.Config.rateLockReward : The.Config.rateLockNormal;
        return (deltaLockDuration + The.Config.lockDurationSeconds) * rate;
    }

    async Task CountDown(CancellationToken cancelled)
    {
        house.SetLockFloor(true);
        for (; lockDuration > 0; lockDuration--)
        {
            lockHouseTimerTxt.Text = "Locked: " + TimeUtils.FormatTime((long)lockDuration);
            await Wait.Seconds(1).Unless(cancelled);
        }
        house.Open();
    }
}
