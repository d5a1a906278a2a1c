namespace Ostrel.Ads;

/// <summary>The rewarded video, whose callback runs when the reward is earned and never for a mere close.</summary>
public sealed class RewardView(AdManager manager, string unitId)
    : AdsCallShow(manager, unitId, AdsType.Rewarded, Events)
{
    static readonly AdEventNames Events = new()
    {
        CallLoad = "AdsReward_CallLoad",
        LoadDone = "AdsReward_LoadDone",
        LoadFailed = "AdsReward_LoadFailed",
        CallShow = "AdsReward_CallShow",
        PassedLogic = "AdsReward_PassedLogic",
        Displayed = "AdsReward_Displayed",
        DisplayFailed = "AdsReward_FailedToDisplay",
        Clicked = "AdsReward_Click",
    };

    protected override bool IsWanted => true;

    protected override void OnRewardReceived() => Complete();

    protected override void OnHidden() => adManager.ReseLastShowIntervalInterFromReward();
}
