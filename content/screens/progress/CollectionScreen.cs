/*
 * Builds the collection book's window and returns the QzCollectionPanel that owns its lists. Build
 * fills the left side through Stage and then calls Page for each entry of Tabs; the panel receives
 * the pages, their list contents and a template that makes entries through Entry. The stage's
 * texts are not set by the panel: they are readings that follow the hub's current model and the
 * profile. EntryFrame and Income are internal, so that another book can build entries of the same
 * look.
 */
using Quorvane.UI;

namespace Pilferox.Content;

/// <summary>The collection book: a stage at the left, and at the right a list for each variant.</summary>
public static class CollectionScreen
{
    internal const float StageWidth = 420;
    internal const float TabWidth = 174;
    internal const float TabPitch = TabWidth + 8;
    internal const float EntryWidth = 164;
    internal const float EntryHeight = 212;
    /// <summary>
    /// Stands for an empty stage among the kinds' numbers, so no kind may have the value -1.
    /// </summary>
    const int NoKind = -1;

    /// <summary>
    /// The panel's lists follow the order of this array, while Page places a tab by its enum value.
    /// Keep the two in step when adding a variant.
    /// </summary>
    internal static readonly (TabIndex Tab, string Name, Sprite Icon)[] Tabs =
    [
        (TabIndex.normal, "Normal", Icons.Paw),
        (TabIndex.gold, "Golden", Icons.Coin),
        (TabIndex.diamond, "Diamond", Icons.Gem),
        (TabIndex.rainbow, "Rainbow", Icons.Star),
    ];

    public static QzCollectionPanel Build(Behaviour root)
    {
        var screen = root.Group("Collection");
        var window = screen.Window("Collection", Icons.Book, Palette.Teal, 1200, 640);
        window.Card.Pin(Anchor.Center, 0, -14).SceneObject.Add(new GivingWay.Cause());
        Stage(window.Body.Group("Stage").Down(Anchor.Left, StageWidth));

        var book = window.Body.Group("Book").Stretch(StageWidth + 16, 0, 0, 0);
        // Made into a list because Page creates objects: both fields of the panel below must refer
        // to the same pages, not to two sets.
        var pages = Tabs.Select(tab => Page(book, tab.Tab, tab.Name, tab.Icon)).ToList();
        var panel = screen.SceneObject.AddPanel(
            new QzCollectionPanel
            {
                itemIndexPrefab = new Template<IndexItem>("Entry", Entry),
                tabParents = pages.ConvertAll(page => page.Entries),
                barGameObjects = pages.ConvertAll(page => page.Page),
            },
            PanelMotion.Pop,
            ScreenOrder.Collection
        );
        window.Close.OnClick(panel.Close);
        return panel;
    }

    static void Stage(UiRect stage)
    {
        var backdrop = stage.Picture(Plates.Chip(Palette.Navy)).Stretch(0, 0, 0, 46);
        backdrop.Sunburst(Palette.Sky.WithAlpha(0.7f), StageWidth - 8).Pin(Anchor.Center, 0, -6);
        var view = backdrop.Icon(null, BookStage.ViewSize.X).Called("View").Pin(Anchor.Bottom, 0, 34);
        // The camera is looked up at start and not during the build, so the hub need not hold its
        // stage any sooner.
        view.SceneObject.AtStart(() => view.Sprite = The.Hub.modelQuibbletIndex.RequireInChildren<Camera>().Picture);
        backdrop.SceneObject.Add(new MouseOverPlayer());

        backdrop
            .Text("", 32)
            .Across(Anchor.Top, 44, y: -10, margin: 16)
            .Reading(KindOnStage, OfKind(row => row.Name, "Pick a Quibblet"));
        // Kept in a variable before the reading is attached, because the reading also recolours
        // the tag's own face.
        var rarity = backdrop.Tag("", Palette.Charcoal, 170, 34).Pin(Anchor.Top, 0, -54);
        rarity.Reading(KindOnStage, kind => Rarity(rarity.Face, kind));
        backdrop.Text("", 110).Stretch(0, 20, 0, 0).Reading(KindOnStage, OfKind(_ => "", "?"));
        backdrop
            .Text("", Theme.SmallSize)
            .Across(Anchor.Bottom, 28, y: 10, margin: 12)
            .Reading(KindOnStage, OfKind(_ => "Drag to turn", "Catch new kinds to fill the book"));

        var tally = stage.ProgressBar(Theme.Green, 0).Across(Anchor.Bottom, 36);
        // Tally ignores the count it is passed and works out the numbers itself. The count is
        // there to be watched for changes.
        tally.Caption.Reading(() => The.Profile.QzQuibbletUnlock.Count, _ => Tally(tally.Glyph));
    }

    /// <summary>
    /// The cast to a nullable int lets a missing model pass through as null, which then becomes
    /// NoKind.
    /// </summary>
    static int KindOnStage() => (int?)The.Hub.currentQzModelQuibblet?.type ?? NoKind;

    /// <summary>
    /// Wraps a text so that it is asked for real kinds alone. With NoKind the table is not touched,
    /// where a lookup of -1 would have no row to find.
    /// </summary>
    static Func<int, string> OfKind(Func<RawQZQuibblet, string> text, string whenEmpty) =>
        kind => kind == NoKind ? whenEmpty : text(The.Game.rawQZQuibbletData[(QZQuibbletType)kind]);

    /// <summary>Names the kind's rarity, and gives the chip behind the name its colour.</summary>
    static string Rarity(Image chip, int kind)
    {
        // An empty stage hides the chip as well as the text, or a blank chip would remain.
        chip.Enabled = kind != NoKind;
        if (kind == NoKind)
            return "";

        var rarity = The.Game.rawQZQuibbletData[(QZQuibbletType)kind].RarityType;
        chip.Sprite = Plates.Chip(Theme.Rarities[(int)rarity]);
        return ListItems.TitleOf(rarity);
    }

    /// <summary>
    /// Counts the unlocked kinds, sets the bar and returns its caption. The fill starts at 0.06 so
    /// that a first find can be seen: 10 of 20 gives 0.06 + 0.94 * 0.5 = 0.53. With nothing found
    /// the bar is empty, and the division is skipped.
    /// </summary>
    static string Tally(Image bar)
    {
        var kinds = Enum.GetValues<QZQuibbletType>();
        var found = kinds.Count(The.Profile.IsQzQuibbletUnlocked);
        bar.Fill = found == 0 ? 0 : Maths.Lerp(0.06f, 1, (float)found / kinds.Length);
        return $"{found} of {kinds.Length} found";
    }

    /// <summary>A page holds its list and a lit copy of its tab, which lies over the one that is pressed.</summary>
    static (SceneObject Page, Transform Entries) Page(UiRect book, TabIndex index, string name, Sprite icon)
    {
        // The tab with value 2 stands at 2 * 182 = 364. The lit copy below uses the same x, so
        // that it covers its tab exactly.
        var x = (int)index * TabPitch;
        var tab = book.Tab(name, icon, TabWidth).Pin(Anchor.TopLeft, x);
        tab.OnClick(tab.SceneObject.Add(new TabSelect { type = index }).OnClick);

        var page = book.Group($"{name} page").Hidden();
        page.Tab(name, icon, TabWidth, isOn: true).Called($"{name} chosen").Pin(Anchor.TopLeft, x);
        return (
            page.SceneObject,
            page.Group("List").Stretch(0, 64, 0, 0).ScrollGrid(EntryWidth, EntryHeight).Content.Transform
        );
    }

    /// <summary>A draft entry of either book.</summary>
    internal static Button EntryFrame()
    {
        var slot = Widgets.Draft(parent => parent.Slot(Plates.VariantFrames[0]));

        // Each MoveToFirst puts a picture beneath all its siblings, so the pale sheet, moved after
        // this strip, ends up lowest. Both must lie under the glyph and the caption.
        slot.Picture(Plates.Chip(Palette.Charcoal)).Across(Anchor.Bottom, 80, y: 3).Transform.MoveToFirst();

        // A creature has the colours of its variant's frame, and would be lost on it.
        slot.Picture(Plates.Rounded)
            .Tinted(Palette.Snow.WithAlpha(0.7f))
            .Stretch(10, 10, 10, 56)
            .Transform.MoveToFirst();
        slot.Glyph.Stretch(10, 8, 10, 82);
        var name = slot.Caption.Across(Anchor.Bottom, 44, y: 34, margin: 8);
        // The style is copied with one change, which leaves other labels of the same style as they
        // are.
        name.Style = name.Style with { Wraps = true };
        return slot;
    }

    /// <summary>
    /// Returns the amount's label alone. Its left margin of 29 clears the coin, which is 26 wide.
    /// </summary>
    internal static Label Income(Button entry)
    {
        var line = entry.Group("Income").Pin(Anchor.BottomRight, -8, 9).Sized(106, 24);
        line.Icon(Icons.Coin, 26).Pin(Anchor.Left);
        return line.Text("", 18, TextAlign.Left).Tinted(Palette.Yellow).Stretch(29, 0, 0, 0);
    }

    static IndexItem Entry()
    {
        var slot = EntryFrame();
        var entry = slot.SceneObject.Add(
            new IndexItem
            {
                icon = slot.Glyph,
                bgRarity = slot.Face,
                name = slot.Caption,
                selecting = slot.SelectionFrame(Anchor.TopLeft).Hidden().SceneObject,
                money = Income(slot),
            }
        );
        slot.OnClick(entry.OnClick);
        return entry;
    }
}
