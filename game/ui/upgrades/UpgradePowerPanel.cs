/*
 * Shows the present and the next strength level side by side and sells the step between them. Open
 * refreshes the figures before showing the panel. Both ways of paying end in GainLevel, which
 * raises the level in the profile and then reads it back through SetInfo, so labels and buttons
 * follow the profile.
 */
namespace Pilferox;

/// <summary>Sells strength a level at a time, for gold or for a video.</summary>
public sealed class UpgradePowerPanel : BaseUI
{
    const string Max = "MAX";

    /// <summary>The row of the present level.</summary>
    public RawUpgradeStrength? data;

    /// <summary>The strength level shown.</summary>
    public int times;

    public required Label oldLevel;
    public required Label newLevel;
    public required Label oldStrength;
    public required Label newStrength;
    public required Label price;
    public required Button bGold;
    public required Button bVideo;

    public void Open()
    {
        The.Audio.PlayClick();
        SetInfo();
        Show();
    }

    public void Close() => Hide();

    public void SetInfo()
    {
        var rows = The.Game.rawUpgradeStrengthData.rawUpgradeStrengths;
        times = The.Profile.strength;
        // Levels count from 0 but are shown from 1: strength 0 reads the first row and shows
        // "Level 1" beside "Level 2". Past the last row this is null, and the old labels and price
        // stay as they were.
        data = rows.ElementAtOrDefault(times);
        if (data is not null)
        {
            oldStrength.Text = $"+{data.Strength}";
            oldLevel.Text = $"Level {times + 1}";
            price.Text = "$" + FormatNumber.FormatNumberInt(data.Cost);
        }

        var next = data is null ? null : rows.ElementAtOrDefault(times + 1);
        newStrength.Text = next is null ? Max : $"+{next.Strength}";
        newLevel.Text = next is null ? Max : $"Level {times + 2}";
        bVideo.Interactable = next is not null;
        bGold.Interactable = next is not null && The.Profile.Gold > data?.Cost;
    }

    public void OnBuyGold()
    {
        // Only whole gold counts: 99.9 does not pay a cost of 100.
        if (data is not null && Math.Truncate(The.Profile.Gold) >= data.Cost)
        {
            The.Profile.ChangeGold(-data.Cost);
            GainLevel();
        }
        The.Audio.PlayClick();
    }

    public void OnVideo()
    {
        The.Audio.PlayClick();
        The.Ads.ShowRewardedVideo(GainLevel, null, "upgrade-strength");
    }

    void GainLevel()
    {
        The.Profile.UpgradeStrength();
        SetInfo();
    }
}
