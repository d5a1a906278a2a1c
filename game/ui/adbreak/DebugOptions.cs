/*
 * Passes a config flag through, and calls StopCrtShowInterPopup on the bonus panel before the flag
 * goes on.
 */
namespace Pilferox;

/// <summary>Switches for developers.</summary>
public static class DebugOptions
{
    public static bool Is_Hide_AdsBreak
    {
        get => The.Config.isHideAdsBreak;
        set
        {
            if (value)
                The.UI.adsBonusRewardPanel.StopCrtShowInterPopup();
            The.Config.isHideAdsBreak = value;
        }
    }
}
