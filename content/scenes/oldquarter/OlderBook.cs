/*
 * Builds two scene objects: a stage where a camera films a creature model, and a screen with the
 * book window and the button that opens it. Page makes the tab, its chosen look and the board for
 * one of four variants, and CollectionPanel receives these parts. View shows the camera's picture
 * beside the pages, and Fit scales the model to it after a click on the button.
 */
using static Pilferox.Content.CollectionScreen;

namespace Pilferox.Content;

/// <summary>The older family's book, with its stage and a button that opens it.</summary>
public static class OlderBook
{
    /// <summary>
    /// Hands over Entry itself and not a finished entry, so the template can build a fresh one when
    /// needed.
    /// </summary>
    public static Template<SlotCollection> Entries => new("Older entry", Entry);

    public static IEnumerable<SceneObject> Build()
    {
        var (set, camera) = BookStage.Set("Older book stage", depth: 1000);
        var stage = set.Add(new RenderModelManager { modelParent = set.Child("Model").Transform });

        var root = Widgets.Screen("Older book", ScreenOrder.InfoBar);
        var screen = root.Group("Book");
        var window = screen.Window("Old Book", Icons.Book, Palette.Wood, 1200, 640);
        window.Card.Pin(Anchor.Center, 0, -14).SceneObject.Add(new GivingWay.Cause());
        // The left margin leaves StageWidth for the stage group added further down, plus a gap of
        // 16.
        var book = window.Body.Group("Pages").Stretch(StageWidth + 16, 0, 0, 0);
        // The number is an index into Tabs, which gives name and icon, so Tabs must keep the order
        // normal, golden, diamond, rainbow.
        var (normal, golden, diamond, rainbow) = (Page(book, 0), Page(book, 1), Page(book, 2), Page(book, 3));
        var panel = screen.SceneObject.AddPanel(
            new CollectionPanel
            {
                btnClose = window.Close,
                btnNormal = normal.Tab,
                btnNormalActive = normal.Mark,
                boardNormal = normal.Board,
                contentNormal = normal.Content,
                btnGolden = golden.Tab,
                btnGoldenActive = golden.Mark,
                boardGolden = golden.Board,
                contentGolden = golden.Content,
                btnDiamond = diamond.Tab,
                btnDiamondActive = diamond.Mark,
                boardDiamond = diamond.Board,
                contentDiamond = diamond.Content,
                btnRainbow = rainbow.Tab,
                btnRainbowActive = rainbow.Mark,
                boardRainbow = rainbow.Board,
                contentRainbow = rainbow.Content,
            },
            PanelMotion.Pop,
            ScreenOrder.Collection
        );
        View(window.Body.Group("Stage").Down(Anchor.Left, StageWidth), camera, panel);

        // The click opens the panel before it runs Fit, which measures the stage's current model
        // and would otherwise work with the one from before.
        root.GivingWayGroup("Buttons")
            .CoveringLabels()
            .IconButton(Icons.Book, "Old book", Palette.Wood, Key.B, size: 76)
            .Pin(Anchor.TopRight, -26, -300)
            .OnClick(panel.Open)
            .OnClick(() => Fit(stage));
        return [set, root.SceneObject.AtStart(panel.SetInfo)];
    }

    /// <summary>
    /// Without a current model the scale stays as it was. Otherwise one factor, worked out from the
    /// bounds of the model's type, is used on all three axes, so its proportions are kept.
    /// </summary>
    static void Fit(RenderModelManager stage)
    {
        if (stage._currentModel is { } model)
            stage.modelParent.LocalScale = new Vector3(BookStage.ScaleToFit(CreatureModels.BoundsOf(model.type)));
    }

    static void View(UiRect area, Camera camera, CollectionPanel panel)
    {
        var backdrop = area.Picture(Plates.Chip(Palette.Cocoa));
        backdrop.Sunburst(Palette.Amber.WithAlpha(0.7f), StageWidth - 8).Pin(Anchor.Center, 0, -6);
        backdrop.Icon(camera.Picture, BookStage.ViewSize.X).Pin(Anchor.Center, 0, -16);
        backdrop.Text("Your latest", 19).Across(Anchor.Top, 26, y: -12);
        // The text starts empty and follows the panel's chosen kind, which is passed as a number
        // and turned back into a QuibbletType to look up its name.
        backdrop
            .Text("", 32)
            .Across(Anchor.Top, 44, y: -36, margin: 16)
            .Reading(() => (int)panel.quibbletTypeChoosed, kind => The.Game.rawQuibbletData[(QuibbletType)kind].Name);
        backdrop.Text("Drag to turn", Theme.SmallSize).Across(Anchor.Bottom, 28, y: 10);
    }

    static (Button Tab, SceneObject Mark, SceneObject Board, Transform Content) Page(UiRect book, int index)
    {
        // Tab and mark share the same x, so the mark, hidden at first, lies exactly over the plain
        // tab when shown: index 2 puts both at 2 × TabPitch.
        var ((_, name, icon), x) = (Tabs[index], index * TabPitch);
        var tab = book.Tab(name, icon, TabWidth).Pin(Anchor.TopLeft, x);
        var mark = book.Tab(name, icon, TabWidth, isOn: true).Called($"{name} chosen").Pin(Anchor.TopLeft, x).Hidden();
        var board = book.Group($"{name} board").Stretch(0, 64, 0, 0).Hidden();
        return (tab, mark.SceneObject, board.SceneObject, board.ScrollGrid(EntryWidth, EntryHeight).Content.Transform);
    }

    static SlotCollection Entry()
    {
        var slot = EntryFrame();
        return slot.SceneObject.Add(
            new SlotCollection
            {
                slotButton = slot,
                imgSlot = slot.Face,
                imgQuibblet = slot.Glyph,
                nameQuibblet = slot.Caption,
                frameChoose = slot.SelectionFrame(Anchor.TopLeft).Hidden(),
                txtGoldBySecond = Income(slot),
                portraitOf = CreatureModels.Icon,
                colorNameGolden = Palette.Gold,
                colorNameDiamond = Palette.Ice,
                colorNameRainbow = Palette.Blush,
            }
        );
    }
}
