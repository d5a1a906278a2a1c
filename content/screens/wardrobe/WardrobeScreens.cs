/*
 * Builds three screens and returns the panel of each: the inventory, the outfit list and the first
 * choice of a character. The first two share Board, which makes a hint and a scrolling grid, and
 * SideSheet, which adds a panel that slides in from the right without a background. Their grids
 * are left empty here, and the panels receive the grids' contents as the place for tiles. The
 * first choice is a card in the middle with two portraits from Portrait.
 */
namespace Pilferox.Content;

/// <summary>The screens in which the player picks what to hold, ride, lead and wear.</summary>
public static class WardrobeScreens
{
    const float TileWidth = 170;
    const float TabsHeight = 56;

    public static InventoryPanel Inventory(Behaviour root)
    {
        var screen = root.Group("Inventory");
        var window = screen.SideWindow("Inventory", Icons.Backpack, Theme.Blue);
        var tabs = window.Body.Row().Across(Anchor.Top, TabsHeight);
        // Lit from the start, unlike the other two tabs. The panel gets the faces and both
        // colours, so that it can move the light when the tab changes.
        var weaponTab = tabs.Tab("Weapons", Icons.Sword, 180, isOn: true);
        var vehicleTab = tabs.Tab("Vehicles", Icons.Vehicle, 180);
        var petTab = tabs.Tab("Pets", Icons.Paw, 180);

        var boards = window.Body.Group("Boards").Stretch(0, TabsHeight + 6, 0, 0);
        var weapons = Board(boards, "Pick a weapon or a trap, then press F to use it.", tileHeight: 142);
        // Board returns a scene object, so its rect is fetched again to hang the notice on. The
        // notice stays in place and is merely emptied when there are traps, so it needs no showing
        // or hiding.
        weapons
            .Whole.Require<UiRect>()
            .Prose("")
            .Tinted(Palette.Wood)
            .Across(Anchor.Bottom, 140, y: 36, margin: 40)
            .Reading(
                TrapsInStock,
                count => count == 0 ? "No traps. Look for them\nround the square and in the yard." : ""
            );
        var vehicles = Board(boards, "Every vehicle you own adds to your income.", tileHeight: 216);
        var pets = Board(boards, "Three can follow you. All you own add to your income.", tileHeight: 180);
        var panel = new InventoryPanel
        {
            btnClose = window.Close,
            btnWeapon = weaponTab,
            btnVehicle = vehicleTab,
            btnPet = petTab,
            boardWeapon = weapons.Whole,
            boardVehicle = vehicles.Whole,
            boardPet = pets.Whole,
            imgBtnWeapon = weaponTab.Face,
            imgBtnVehicle = vehicleTab.Face,
            imgBtnPet = petTab.Face,
            colorActive = Theme.TabOn,
            colorDeactive = Theme.TabOff,
            contentWeapon = weapons.Tiles,
            contentVehicle = vehicles.Tiles,
            contentPet = pets.Tiles,
        };
        return screen.SideSheet(panel, ScreenOrder.Inventory);
    }

    /// <summary>
    /// With one kind of item there are no tabs, and the board takes the window's whole body.
    /// </summary>
    public static OutfitPanel OutfitList(Behaviour root)
    {
        var screen = root.Group("Outfits");
        var window = screen.SideWindow("Outfits", Icons.Shirt, Theme.Yellow);
        var outfits = Board(window.Body, "Each new outfit wins you cups for the leaderboard.", tileHeight: 208);
        return screen.SideSheet(
            new OutfitPanel { btnClose = window.Close, contentOutfit = outfits.Tiles },
            ScreenOrder.Outfits
        );
    }

    public static SelectSkinPanel FirstChoice(Behaviour root)
    {
        var screen = root.Group("First choice");
        var card = screen.Card(720, 560).Pin(Anchor.Center, 0, -14);
        card.SceneObject.Add(new GivingWay.Cause());
        card.Ribbon("Who are you?", Palette.Purple, width: 380);
        card.Prose("Carry Quibblets home from the meadow and get rich.", 23).Across(Anchor.Top, 36, y: -48, margin: 24);
        card.Prose("You can change your outfit at any time.", Theme.SmallSize).Across(Anchor.Bottom, 28, y: 28);
        // The portraits are 300 wide with their centres 324 apart, which leaves a gap of 24
        // between them. The card has no close button, so these two, or their keys, are the ways on
        // that it offers.
        var panel = new SelectSkinPanel
        {
            btnSelectMen = Portrait(card, "Boy", CharacterType.Default, Palette.Sky, x: -162).Keyed(Key.Q, inset: 12),
            btnSelectWomen = Portrait(card, "Girl", CharacterType.GirlDefault, Palette.Pink, x: 162)
                .Keyed(Key.E, inset: 12),
        };
        return screen.SceneObject.AddPanel(panel, PanelMotion.Pop, ScreenOrder.FirstChoice);
    }

    /// <summary>
    /// One sum over the three kinds of trap, so a single trap of any kind clears the notice. A new
    /// kind has to be added here too.
    /// </summary>
    static int TrapsInStock() => The.Inventory.bearTrap + The.Inventory.spikeTrap + The.Inventory.gunTurret;

    /// <summary>
    /// The whole portrait is the button. The green plate is a mere picture with the name on it, and
    /// takes no handler. It reaches 82 above the bottom edge, so the figure, which ends at 80,
    /// seems to stand behind it.
    /// </summary>
    static Button Portrait(Behaviour card, string name, CharacterType outfit, Color color, float x)
    {
        var portrait = card.Slot(Plates.Frame(color), Outfits.Poster(outfit)).Called(name);
        portrait.Pin(Anchor.Center, x, -16).Sized(300, 400).Glyph.Stretch(-8, 14, -8, 80);
        var plate = portrait.Picture(Plates.Button(Theme.Green)).Pin(Anchor.Bottom, 0, 20).Sized(200, 62);
        plate.Text(name, 30).Stretch(8, 2, 8, 11);
        return portrait;
    }

    /// <summary>
    /// Returns the board itself, for switching between tabs, and the inside of its grid, where the
    /// tiles belong. Tiles put on the board itself would neither scroll nor fall into the grid.
    /// </summary>
    static (SceneObject Whole, Transform Tiles) Board(Behaviour parent, string hint, float tileHeight)
    {
        var board = parent.Group("Board");
        board.Prose(hint, Theme.SmallSize).Across(Anchor.Bottom, 28, y: -6);
        var grid = board.Group("Tiles").Stretch(0, 0, 0, 26).ScrollGrid(TileWidth, tileHeight);
        return (board.SceneObject, grid.Content.Transform);
    }

    /// <summary>
    /// Generic so that the caller gets its own panel type back and needs no cast.
    /// </summary>
    static T SideSheet<T>(this UiRect screen, T panel, int sortingOrder)
        where T : BaseUI =>
        screen.SceneObject.AddPanel(
            panel,
            PanelMotion.Slide(Move.MoveDirection.Right),
            sortingOrder,
            useBackground: false
        );
}
