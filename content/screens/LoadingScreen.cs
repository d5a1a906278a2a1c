/*
 * Lays out the loading scene and hands the parts that change to a LoadingScene on the same screen
 * object: the fill of the bar, the status line, its list of phrases and the offline notice. The
 * remote configuration object comes from the caller and is only passed on.
 */
namespace Pilferox.Content;

/// <summary>The title and the progress bar, over the loading scene's backdrop.</summary>
public static class LoadingScreen
{
    public static SceneObject Build(SceneObject remoteConfig)
    {
        var screen = Widgets.Screen("Loading");
        var title = screen.Picture(Plates.Title).Pin(Anchor.Top, y: -44).Sized(800, 210);

        // The fox is the title's "o".
        title.Icon(Icons.Fox, 190).Pin(Anchor.Center, 196, -4).Bobbing(8, seconds: 0.6f).SceneObject.Turned(roll: -6);
        title
            .Ribbon("Catch them. Carry them home. Lock the door.", Palette.Purple, width: 780)
            .Astride(Anchor.Bottom, 0, -34)
            .SceneObject.Scaled(0.8f);

        // From a bottom anchor a positive y goes up, so the text at 74 sits above the bar at 36.
        // The text starts empty.
        return screen.SceneObject.With(
            new LoadingScene
            {
                imgFill = screen.ProgressBar(Palette.Gold, 620).Pin(Anchor.Bottom, y: 36).Glyph,
                loadingTxt = screen.Text("", size: 28).Sized(900, 44).Pin(Anchor.Bottom, y: 74),
                loadings =
                [
                    "Waking the Quibblets...",
                    "Feeding the bosses...",
                    "Oiling the locks...",
                    "Counting the coins...",
                    "Tying the rivals' shoes...",
                ],
                remoteConfigManager = remoteConfig,
                networkErrorPanel2 = Notices.Offline(screen),
            }
        );
    }
}
