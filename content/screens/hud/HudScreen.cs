/*
 * Builds the two layers that stay up during play: the HUD with its buttons, stocks and offers, and
 * the info bar with the avatar and the money. Each makes its widgets first, then a panel object
 * that holds those it must update, and adds that panel to its own screen, shown from the start and
 * without a dimmed background. The layout helpers come from the other part of this class. The two
 * layers share one left column of menu buttons, so their row numbers must not clash.
 */
namespace Pilferox.Content;

/// <summary>The buttons over the world: panels down the left edge, boosters on the right, actions at the bottom right.</summary>
public static partial class HudScreen
{
    public static InGamePanel Build(Behaviour root)
    {
        var screen = root.Group("HUD");
        var buttons = screen.Buttons();

        // A row's top is at 104 + 89 * row, so these four start at 104, 193, 282 and 371. Row 4 is
        // taken by the outfits button of the info bar.
        var inventory = buttons.MenuButton(0, Icons.Backpack, "Inventory", Theme.Blue, Key.I);
        var collection = buttons.MenuButton(1, Icons.Book, "Collection", Palette.Teal, Key.C);
        var leaderboard = buttons.MenuButton(2, Icons.Podium, "Ranking", Palette.Purple, Key.L);
        var upgrade = buttons.MenuButton(3, Icons.Upgrade, "Upgrade", Palette.Orange, Key.U);

        var doubleGold = buttons.Booster(0, Icons.Double, "Gold", Palette.Magenta, Key.X);
        var freeze = buttons.Booster(1, Icons.Snowflake, "Freeze", Theme.Blue, Key.Z);

        // Not on the button, which is dimmed while the countdown runs.
        var overFreeze = buttons.Group("Countdown").Sized(MenuButtonWidth, MenuButtonSize);
        // Copies the place of the freeze button, which must therefore be pinned before this line.
        // Moving that button moves the countdown with it.
        overFreeze.Pin(Anchor.TopRight, freeze.Rect.AnchoredPosition.X, freeze.Rect.AnchoredPosition.Y);

        // Each icon's disc straddles the left edge of its pill, so the gap of 31 has to hold the
        // part that sticks out. Five pills of 78 with four such gaps take 514 of the 520.
        var stock = buttons.Row(31, Anchor.Left).Pin(Anchor.BottomLeft, 216, 26).Sized(520, 36);
        var shields = stock.Stock(Icons.Shield);
        var keys = stock.Stock(Icons.Key);
        var bearTraps = stock.Stock(Traps.Icon(WeaponType.BearTrap));
        var spikeTraps = stock.Stock(Traps.Icon(WeaponType.SpikeTrap));
        var turrets = stock.Stock(Traps.Icon(WeaponType.GunTurret));

        var jump = buttons
            .ActionButton(Icons.Jump, "Jump", Theme.Blue, Key.Space, 128)
            .Pin(Anchor.BottomRight, -26, 24);
        // Columns run left from the jump button, at 176 + 118 * column from the right edge.
        // Buttons are 104 wide, which leaves 14 between them.
        var weapon = Weapon(buttons.Action(0, null, "Attack", Palette.Purple, Key.F));
        var home = buttons.Action(1, Icons.Home, "Home", Theme.Green, Key.H);
        // Shares column 1 with the home button and starts hidden. The two lie on the same spot, so
        // only one of them should be on show at a time.
        var putDown = buttons.Action(1, Icons.PutDown, "Put down", Palette.Orange, Key.Q).Hidden();
        var getOff = buttons.Action(2, null, "Get off", Palette.Teal, Key.G).Hidden();
        getOff.Icon(Icons.Exit, 38).Astride(Anchor.TopRight, -14, -16);

        // E presses the lowest offer on show, and the others take the keys beside it: selling cannot be undone, so it
        // comes first and is the last to have E.
        var offers = buttons.Column(8, Anchor.BottomRight).Pin(Anchor.BottomRight, -26, 172).Sized(270, 200);
        var sell = offers.Offer(Icons.Sell, "Sell", Theme.Red);
        var steal = offers.Offer(Icons.Mask, "Steal", Theme.Yellow);
        var take = offers.Offer(Icons.Take, "Take", Theme.Green);
        var place = offers.Offer(Icons.Place, "Place", Theme.Blue);
        // The order of this list must match the column from top to bottom, because the last button
        // on show gets E. With "Sell" and "Take" on show, "Take" has E and "Sell" has R; with
        // "Sell" alone, E sells. "Place" can have E as its own key, for as the last in the list it
        // is never passed over for another.
        offers.SceneObject.Add(new SharingAKey(Key.E, (sell, Key.R), (steal, Key.T), (take, Key.Y), (place, Key.E)));
        // The only offer with a second line: the caption gives up 40 of the button's height to
        // make room for the price, and both keep 84 clear on the left for the icon.
        sell.Caption.Stretch(84, 2, 14, 40);
        var price = sell.Text("", 22).Tinted(Palette.Yellow).Stretch(84, 46, 14, 14);

        // The offers go in as objects, to be switched on and off, and their clicks are wired
        // below. Mind the names: the "Steal" button is stealQbBot, while stealQuibbletBtn is the
        // one that reads "Take".
        var hud = new InGamePanel
        {
            buttonWeapon = weapon,
            btnLeaderBoard = leaderboard,
            btnBonusGold = doubleGold,
            btnFreezeAI = freeze,
            iconAdsButtonBonusGold = doubleGold.VideoMark().SceneObject,
            iconAdsButtonFreezeAI = freeze.VideoMark().SceneObject,

            // Double gold is in force all the time, which it says on the edge that faces away from the world.
            txtTimeBonusGold = doubleGold.Tag("ON", Theme.Green, 44).Astride(Anchor.Right, -4, 4),
            txtTimeFreezeAI = overFreeze.Tag("", Theme.Blue, 86, 34).Pin(Anchor.Center, 0, 10).Hidden(),
            txtRankCup = leaderboard.SideNote(72),
            btnInventory = inventory,
            redDotInventory = inventory.RedDot().Hidden().SceneObject,
            btnCollection = collection,
            btnExitVehicle = getOff,
            imgExitVehicle = getOff.Glyph,
            txtQuantityQuibblet = collection.SideNote(92),
            btnBackHouse = home,
            shieldInfo = shields.SceneObject,
            txtShieldQuantity = shields.Caption,
            magicKeyInfo = keys.SceneObject,
            txtMagicKeyQuantity = keys.Caption,
            bearTrapUsed = bearTraps.SceneObject,
            txtBearTrapUsedQuantity = bearTraps.Caption,
            spikeTrapUsed = spikeTraps.SceneObject,
            txtSpikeTrapUsedQuantity = spikeTraps.Caption,
            gunTurretUsed = turrets.SceneObject,
            txtGunTurretUsedQuantity = turrets.Caption,
            txtSellQuibblet = price,
            btnUpgrade = upgrade,
            redDotUpgrade = upgrade.RedDot().Hidden().SceneObject,
            txtPercentUpgrade = upgrade.SideNote(62),
            dropQb = putDown.SceneObject,
            dropQbToSlot = place.SceneObject,
            stealQbBot = steal.SceneObject,
            sellQuibbletBtn = sell.SceneObject,
            stealQuibbletBtn = take.SceneObject,
        };
        // These handlers are methods of the panel, so they can be wired only once it exists.
        // Buttons that are handed over and not wired here, such as the inventory, are left to the
        // panel.
        collection.OnClick(hud.OpenIndexPanel);
        jump.OnClick(hud.OnJump);
        putDown.OnClick(hud.OnDrop);
        place.OnClick(hud.OnDropToSlot);
        steal.OnClick(hud.OnStealQuibbletBot);
        sell.OnClick(hud.OnSellQuibblet);
        take.OnClick(hud.OnStealQuibblet);
        return screen.SceneObject.AddPanel(
            hud,
            PanelMotion.Fade,
            ScreenOrder.Hud,
            startHidden: false,
            useBackground: false
        );
    }

    /// <summary>The avatar, the money, and the buttons for outfits and settings.</summary>
    public static InfoPanel InfoBar(Behaviour root)
    {
        var screen = root.Group("Info bar");
        var purse = screen.GivingWayGroup("Purse", staysBesideSideWindows: true).CoveringLabels();
        var portrait = purse
            .Picture(Plates.Frame(Palette.Sky))
            .Pin(Anchor.TopLeft, Theme.Margin + 11, -12)
            .Sized(76, 80);
        var gold = purse.Pill(Icons.Coin, "", 180, 46).Pin(Anchor.TopLeft, 132, -28);
        // A second group of the same kind as the HUD's, so these buttons too are dead while a
        // popup is active.
        var buttons = screen.Buttons();
        var settings = buttons.Tile(Icons.Gear, "Settings", Palette.Slate, Key.Escape);
        // The portrait's icon starts with no picture. The panel receives it along with a default
        // avatar for each sex.
        var info = new InfoPanel
        {
            btnOutFit = buttons.MenuButton(4, Icons.Shirt, "Outfits", Theme.Yellow, Key.O),
            btnSetting = settings.Pin(Anchor.TopRight, -Theme.Margin, -Theme.Margin),
            txtGold = gold.Caption,
            imgAvatar = portrait.Icon(null, 70).Pin(Anchor.Bottom, 0, 7),
            defaultAva = Outfits.Avatar(SexType.Man),
            girlDefaultAva = Outfits.Avatar(SexType.Woman),
        };
        return screen.SceneObject.AddPanel(
            info,
            PanelMotion.Fade,
            ScreenOrder.InfoBar,
            startHidden: false,
            useBackground: false
        );
    }

    /// <summary>
    /// Turns a plain action button into the weapon button, by adding a ButtonWeapon that holds its
    /// icon, its click target and a hidden quantity tag.
    /// </summary>
    static ButtonWeapon Weapon(Button button)
    {
        var weapon = new ButtonWeapon
        {
            icon = button.Glyph.Sized(76, 76),
            btnUseWeapon = button,
            txtQuantity = button.Tag("", Palette.Charcoal, 46).Astride(Anchor.TopRight, -24, -8).Hidden(),
        };
        // The caption follows the weapon's type through the closure, so the ButtonWeapon must be
        // made first. The type is read as an int and cast back to choose the text: "Set trap" for
        // a trap, "Attack" for the rest.
        button.Caption.Reading(() => (int)weapon.weaponType, kind => ((WeaponType)kind).IsTrap ? "Set trap" : "Attack");
        return button.SceneObject.Add(weapon);
    }
}
