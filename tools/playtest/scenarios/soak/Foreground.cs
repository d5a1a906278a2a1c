using Quorvane.UI;

namespace Pilferox.Playtest;

static class Foreground
{
    public static bool IsVideoPlaying => ((PlaceholderAds)The.Ads.service).Playing is not null;

    public static bool IsPanelOpen =>
        The.UI.IsAnyPopupActive() || Array.Exists(Uncounted, panel => panel.IsVisible()) || IsVideoPlaying;

    /// <summary>Panels that take the screen although the game does not count them as popups.</summary>
    static BaseUI[] Uncounted => [The.UI.upgradePowerPanel, The.UI.warningPanel];
}
