/*
 * Keeps the drawn ads in step with the PlaceholderAds service by reading its state on each late
 * update. One card serves whichever full-screen ad is playing, while each inline ad gets a strip
 * of its own.
 */
namespace Pilferox.Content;

/// <summary>Draws the ads of the placeholder service, over every other screen.</summary>
public sealed class PlaceholderAdScreen : Behaviour
{
    readonly List<PlaceholderAdStrip> strips = [];
    readonly PlaceholderAds ads;
    readonly UiRect stripLayer;
    readonly PlaceholderAdCard card;

    PlaceholderAdScreen(PlaceholderAds ads, Canvas screen)
    {
        this.ads = ads;
        stripLayer = screen.Group("Strips");
        card = PlaceholderAdCard.Build(screen, ads).Hidden();
    }

    public static SceneObject Build(PlaceholderAds ads)
    {
        var screen = Widgets.Screen("Placeholder ads", ScreenOrder.PlaceholderAds);
        return screen.SceneObject.With(new PlaceholderAdScreen(ads, screen));
    }

    protected override void OnLateUpdate()
    {
        card.Draw(ads.Playing);

        // Strip i belongs to inline ad i for good, so the service's list may only grow at its end.
        while (strips.Count < ads.InlineAds.Count)
            strips.Add(new PlaceholderAdStrip(stripLayer, ads.InlineAds[strips.Count]));
        foreach (var strip in strips)
            strip.Draw();
    }
}
