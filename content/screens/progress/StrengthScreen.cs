/*
 * Builds the card that sells strength and returns its UpgradePowerPanel. Level makes two matching
 * tiles, for the present level and the next, and their empty labels go to the panel to be filled.
 * The buttons are made before the panel, which needs them as fields, and get their handlers after
 * it, since those are the panel's own methods.
 */
using Quorvane.UI;

namespace Pilferox.Content;

/// <summary>The strength station's card. It dims nothing and keeps clear of the stick, so the player can walk off.</summary>
public static class StrengthScreen
{
    public static UpgradePowerPanel Build(Behaviour root)
    {
        var screen = root.Group("Strength");
        var window = screen.GivingWayGroup("Card").Window("Strength", null, Theme.Red, 420, 360);

        // Between the player, who stands in the middle, and the boosters at the edge.
        window.Card.Pin(Anchor.Right, -150, 50);
        var body = window.Body;

        body.Prose("Carry heavier Quibblets at full speed", Theme.SmallSize).Across(Anchor.Top, 30, y: -2);
        var now = Level(body, Anchor.TopLeft, Palette.Slate);
        var next = Level(body, Anchor.TopRight, Theme.Green);
        body.Icon(Icons.Arrow, 54).Pin(Anchor.Top, 0, -84);

        var gold = body.TextButton("Buy", Theme.Green, Icons.Coin, 210, 72).Pin(Anchor.BottomLeft).Keyed(Key.E);
        var video = body.TextButton("Free", Theme.Yellow, Icons.Video, 156, 72).Pin(Anchor.BottomRight);
        // The price is the gold button's own caption, so whatever is written there takes the place
        // of "Buy".
        var panel = screen.SceneObject.AddPanel(
            new UpgradePowerPanel
            {
                oldLevel = now.Level,
                oldStrength = now.Strength,
                newLevel = next.Level,
                newStrength = next.Strength,
                price = gold.Caption,
                bGold = gold,
                bVideo = video,
            },
            PanelMotion.Slide(Move.MoveDirection.Right),
            ScreenOrder.Strength,
            useBackground: false
        );
        gold.OnClick(panel.OnBuyGold);
        video.OnClick(panel.OnVideo);
        window.Close.OnClick(panel.Close);
        return panel;
    }

    /// <summary>
    /// The corner serves as the tile's anchor, so one offset suits both sides. The labels are
    /// returned as a pair, level first and strength second, to match the panel's old and new
    /// fields.
    /// </summary>
    static (Label Level, Label Strength) Level(UiRect body, Vector2 corner, Color color)
    {
        var tile = body.Picture(Plates.Frame(color)).Pin(corner, 0, -38).Sized(158, 148);
        tile.Icon(Icons.Strength, 60).Pin(Anchor.Center, 0, 8);
        return (
            tile.Text("", 21).Across(Anchor.Top, 28, y: -9, margin: 10),
            tile.Text("", 34).Across(Anchor.Bottom, 42, y: 10, margin: 10).Jumpy()
        );
    }
}
