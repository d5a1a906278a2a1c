/*
 * Fits the interstitial to AdsCallShow by giving it the format, the event names, the condition for
 * wanting the ad and the work to do on closing.
 */
namespace Ostrel.Ads;

/// <summary>The interstitial, whose callback runs when it closes.</summary>
public sealed class InterstitialView(AdManager manager, string unitId)
    : AdsCallShow(manager, unitId, AdsType.Interstitial, Events)
{
    static readonly AdEventNames Events = new()
    {
        CallLoad = "AdsInter_CallLoad",
        LoadDone = "AdsInter_LoadDone",
        LoadFailed = "AdsInter_LoadFailed",
        CallShow = "AdsInter_CallShow",
        PassedLogic = "AdsInter_PassedLogic",
        Displayed = "AdsInter_Display",
        DisplayFailed = "AdsInter_DisplayFailed",
        Clicked = "AdsInter_Click",
    };

    /// <summary>
    /// Either setting is enough: with shouldShowInter off and isShowInterWhenNoReward on, the ad is
    /// still wanted.
    /// </summary>
    protected override bool IsWanted =>
        adManager.adsConfig.shouldShowInter || adManager.adsConfig.isShowInterWhenNoReward;

    protected override void OnHidden()
    {
        // Closing is what completes an interstitial, whereas RewardView completes on the reward
        // and only resets the interval here.
        Complete();
        adManager.ReseLastShowIntervalInterFromInter();
    }
}
