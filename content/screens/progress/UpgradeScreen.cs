/*
 * Builds the house window and returns its UpgradePanel. The window's body holds two groups: the
 * board with the offer, and a hidden notice for the top level; the panel gets both, so that one
 * can give way to the other. Line makes every row of the offer, and Requirement adds a tick box to
 * it for what must be paid or owned. Level numbers and the notice's percentage are readings of
 * House and update without the panel.
 */
using Quorvane.UI;

namespace Pilferox.Content;

/// <summary>The house upgrade. Its board closes up round whichever requirements and benefits a level has.</summary>
public static class UpgradeScreen
{
    const float Width = 520;
    const float LineHeight = 58;

    /// <summary>
    /// Looked up in the profile at each use and not stored, so the readings follow the profile that
    /// is current.
    /// </summary>
    static UpgradeBaseLevelProfiles House => The.Profile.upgradeBaseLevelProfiles;

    public static UpgradePanel Build(Behaviour root)
    {
        var screen = root.Group("Upgrade");
        var window = screen.SideWindow("House", Icons.Home, Palette.Orange, Width + 60);
        var board = window.Body.Group("Board");
        Levels(board.Group("Levels").Across(Anchor.Top, 206));

        // Rows stand in the order in which they are made. The same list goes to the panel as
        // upgradeNeed, so "You need" has to stay the last section: rows added at the end then fall
        // under it.
        var list = board.Group("Offer").Stretch(0, 214, 0, 88).ScrollList().Content;
        Heading(list, "You get");
        var profit = Line(list, Icons.CoinPile, "Income of every Quibblet");
        var lockTime = Line(list, Icons.Lock, "Lock time");
        var luck = Line(list, Icons.Clover, "Luck");
        var offline = Line(list, Icons.Clock, "Offline earnings");
        Heading(list, "You need");
        var gold = Requirement(list, Icons.Coin, "Gold");
        var upgrade = board.TextButton("Upgrade", Theme.Green, Icons.Upgrade, 290, 76).Pin(Anchor.Bottom).Keyed(Key.E);

        return screen.SceneObject.AddPanel(
            new UpgradePanel
            {
                btnClose = window.Close,
                btnUpgrade = upgrade,
                _SlotUpgradePrefab = new Template<SlotUpgrade>("Requirement", CreatureRequirement),
                slotGoldNeed = gold,
                txtProfit = profit.Caption,
                txtLockTime = lockTime.Caption,
                txtLuck = luck.Caption,
                txtOfflineEarn = offline.Caption,
                slotProfit = profit.SceneObject,
                slotLockTime = lockTime.SceneObject,
                slotLuck = luck.SceneObject,
                slotOfflineEarn = offline.SceneObject,
                upgradeNeed = list.Transform,
                board = board.SceneObject,
                topLevelNotice = TopLevel(window.Body).SceneObject,
            },
            PanelMotion.Slide(Move.MoveDirection.Right),
            ScreenOrder.Upgrade,
            useBackground: false
        );
    }

    static void Levels(UiRect levels)
    {
        levels.Showpiece(Icons.Manor, 160).Pin(Anchor.Top, 140, -2);
        levels.Icon(Icons.Home, 108).Pin(Anchor.Top, -140, -50);
        levels.Icon(Icons.Arrow, 64).Pin(Anchor.Top, -8, -72);
        Level(-140, Palette.Slate, ahead: 0);
        Level(140, Theme.Green, ahead: 1);

        // Adds the step to the current level at each reading: a house at level 4 shows "Level 4"
        // at the left and "Level 5" at the right. The x of each chip matches the house pictured
        // above it.
        void Level(float x, Color color, int ahead) =>
            levels
                .Picture(Plates.Chip(color))
                .Pin(Anchor.Bottom, x, 2)
                .Sized(150, 40)
                .Text("")
                .Stretch(8, 0, 8, 2)
                .Reading(() => House.houseLevel + ahead, level => $"Level {level}")
                .Jumpy();
    }

    static UiRect TopLevel(UiRect body)
    {
        var notice = body.Group("Top level").Hidden();
        notice.Showpiece(Icons.Manor, 250).Pin(Anchor.Top, 0, -44);
        var stars = notice.Row().Across(Anchor.Top, 72, y: -308);
        foreach (var size in new[] { 52, 72, 52 })
            stars.Icon(Icons.Star, size);
        notice.Text("Top level reached!", 40).Tinted(Palette.Gold).Across(Anchor.Top, 56, y: -388);
        // The profit is a fraction, so 0.25 reads as 25%. It is rounded before the cast, because
        // the cast alone cuts decimals off and a product just under 25 would read as 24.
        notice
            .Prose("", Theme.TextSize)
            .Across(Anchor.Top, 80, y: -448, margin: 30)
            .Reading(
                () => (int)MathF.Round(House.profit * 100),
                percent => $"Your house is as grand as it gets.\nIt adds {percent}% to your income."
            );
        return notice;
    }

    static void Heading(Behaviour list, string text) => list.Prose(text, 21, TextAlign.Left).Sized(Width, 34);

    /// <summary>Its caption is the amount.</summary>
    /// <param name="room">Kept free at the right end, for a tick box.</param>
    static Image Line(Behaviour list, Sprite icon, string name, float room = 0)
    {
        // The icon and the amount bear the shared widget names, by which callers reach them as the
        // line's Glyph and Caption. Room moves the amount and the end of the name leftwards
        // together: with 50, the amount ends 66 from the right edge instead of 16. It also picks
        // the colour, gold for a need and lime for a benefit.
        var line = list.Strip(Width, LineHeight + 14);
        line.Icon(icon, LineHeight).Called(Widgets.GlyphName).Pin(Anchor.Left, 10);
        line.Prose(name, 22, TextAlign.Left).Stretch(80, 0, 130 + room, 0);
        line.Text("", 30, TextAlign.Right)
            .Called(Widgets.CaptionName)
            .Tinted(room > 0 ? Palette.Gold : Palette.Lime)
            .Down(Anchor.Right, 116, x: -16 - room);
        return line;
    }

    static SlotUpgrade Requirement(Behaviour list, Sprite icon, string name)
    {
        var line = Line(list, icon, name, room: 50);
        // The box spans 16 to 52 from the right edge, which fits in the room of 50 and leaves 14
        // before the amount.
        var box = line.Picture(Plates.Chip(Palette.Silver)).Pin(Anchor.Right, -16).Sized(36, 36);
        // The name's label was given no name of its own in Line, so it is found as "Prose".
        // Renaming it there, or putting another prose before it, would break this lookup.
        return line.SceneObject.Add(
            new SlotUpgrade
            {
                icon = line.Glyph,
                txt = line.Caption,
                txtNameSlot = line.SceneObject.RequireNamed("Prose").Require<Label>(),
                check = box.Icon(Icons.Check, 48).Pin(Anchor.Center, 4, 4).Hidden().SceneObject,
            }
        );
    }

    /// <summary>
    /// Icon and name are placeholders until the slot's fields are filled for a certain creature.
    /// </summary>
    static SlotUpgrade CreatureRequirement() => Widgets.Draft(parent => Requirement(parent, Icons.Place, ""));
}
