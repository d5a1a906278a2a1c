/*
 * Builds the popup that asks for a rating, with a row of five stars, and wires each button to the
 * Rating panel's FiveStar or Close.
 */
using Quorvane.UI;

namespace Pilferox.Content;

public static class RatingScreen
{
    const int Stars = 5;

    public static Rating Build(Behaviour root)
    {
        var screen = root.Group("Rating");
        var window = screen.Window("Rate Us", Icons.Star, Palette.Magenta, 580, 480);
        var body = window.Body;
        body.Sunburst(Palette.Gold, 230).Astride(Anchor.Top, 0, -79);
        body.Icon(CreatureModels.Icon(QZQuibbletType.Mossbun), 150).Pin(Anchor.Top, 0, -2);
        body.Prose("Having fun with Pilferox?", 28).Across(Anchor.Top, 44, y: -158);

        var row = body.Row(8).Across(Anchor.Top, 90, y: -206);
        // The list is needed: a bare query would make new icons each time it was gone through.
        var unlit = Enumerable.Range(0, Stars).Select(_ => row.Icon(Icons.StarUnlit, 84)).ToList();
        // Each lit star is a hidden child over its unlit one, and pops in when switched on.
        var lit = unlit.ConvertAll(star => star.Picture(Icons.Star).Hidden().SceneObject.With(new PoppingIn()));
        var panel = screen.SceneObject.AddPanel(new Rating { star = lit }, PanelMotion.Pop, ScreenOrder.Rating);
        // Only the last star calls FiveStar. The other four close the panel, as the cross and "Not
        // Now" do.
        foreach (var star in unlit)
            star.SceneObject.Add(new Button()).OnClick(star == unlit[^1] ? panel.FiveStar : panel.Close);

        body.TextButton("Not Now", Theme.Grey, width: 210, height: 72)
            .Pin(Anchor.BottomLeft, 24, 4)
            .OnClick(panel.Close);
        body.TextButton("5 Stars", Theme.Green, Icons.Star, 260, 72)
            .Pin(Anchor.BottomRight, -24, 4)
            .Keyed(Key.E)
            .OnClick(panel.FiveStar);
        window.Close.OnClick(panel.Close);
        return panel;
    }
}
