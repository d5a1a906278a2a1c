/*
 * Lays out the treasure popup and hands its gold figure and both claim buttons to a
 * TreasureChestPanel. No click is wired here, so what a claim does is up to that panel.
 */
using Quorvane.UI;

namespace Pilferox.Content;

/// <summary>An opened chest. It has no cross: the only ways out are the two claims, and Esc takes the plain one.</summary>
public static class ChestScreen
{
    public static TreasureChestPanel Build(Behaviour root)
    {
        var screen = root.Group("Chest");
        var card = screen.Card(560, 490);
        card.Showpiece(Icons.OpenChest, 210).Pin(Anchor.Top, 0, -62);
        card.Ribbon("Treasure!", Palette.Orange, Icons.Chest);
        // The caption starts empty and goes to the panel as textGold, so the pill has a fixed
        // width rather than one measured from its text.
        var gold = card.Pill(Icons.Coin, "", 230, 60).Pin(Anchor.Top, 8, -290);
        gold.Caption.Tinted(Palette.Gold);

        return screen.SceneObject.AddPanel(
            new TreasureChestPanel
            {
                textGold = gold.Caption,
                claimX1 = card.TextButton("Claim", Theme.Green, width: 200, height: 76)
                    .Pin(Anchor.BottomLeft, 38, 38)
                    .Keyed(Key.Escape, inset: 10),
                claimX2 = card.TextButton("Claim x2", Theme.Yellow, Icons.Video, 268, 76)
                    .Pin(Anchor.BottomRight, -38, 38)
                    .Keyed(Key.E),
            },
            PanelMotion.Pop,
            ScreenOrder.Chest
        );
    }
}
