/*
 * Supplies the templates from which the inventory and the outfit panel make their tiles, and the
 * titles of items. Each builder starts from Tile, adds marks through the extension methods below,
 * and hands the parts to a slot component. Holding then puts that slot on the tile together with a
 * Titled, which writes the caption at start. TitleOf serves other screens too, for it turns any
 * enum value into words.
 */
using System.Text.RegularExpressions;

namespace Pilferox.Content;

/// <summary>The tiles of the inventory and of the outfit panel.</summary>
public static partial class ListItems
{
    /// <summary>The room under an item's picture for its bonus and its price.</summary>
    const float Footer = 38;

    public static readonly Template<SlotWeapon> Weapon = new("Weapon slot", WeaponSlot);
    public static readonly Template<SlotVehicle> Vehicle = new("Vehicle slot", VehicleSlot);
    public static readonly Template<SlotPet> Pet = new("Pet slot", PetSlot);
    public static readonly Template<SlotOutfit> Outfit = new("Outfit slot", OutfitSlot);

    /// <summary>The names that cannot be read off an item's kind.</summary>
    static readonly Dictionary<Enum, string> Titles = new()
    {
        [CharacterType.Default] = "Classic Boy",
        [CharacterType.GirlDefault] = "Classic Girl",
        [CharacterType.ThunderPumkin] = "Thunder Pumpkin",
        [CharacterType.CatGodess] = "Cat Goddess",
        [PetType.FlamingCorgy] = "Flaming Corgi",
        [PetType.DeerBig] = "Big Deer",
    };

    /// <summary>
    /// Exceptions come first, then the enum's own name split into words. The keys are boxed enums,
    /// which are equal only if type and value both match, so the default of another enum does not
    /// turn into "Classic Boy".
    /// </summary>
    public static string TitleOf(Enum kind) => Titles.GetValueOrDefault(kind) ?? WordStarts().Replace($"{kind}", " ");

    static SlotWeapon WeaponSlot()
    {
        var tile = Tile();
        // The padlock and the video count hang in one group, so that a single object,
        // videoRewardGo, can show or hide both.
        var (chosen, videos) = (tile.Chosen(), tile.Group("Videos"));
        videos.Padlock();
        var slot = new SlotWeapon
        {
            slotButton = tile,
            frameSlot = tile.Face,
            imgFrameChoose = chosen,
            imgWeapon = tile.Glyph.Stretch(10, 30, 10, 12),
            txtQuantity = tile.Tag("", Palette.Charcoal, 54, 31).Pin(Anchor.BottomLeft, 8, 11),
            txtVideoReward = videos.VideoCount(),
            videoRewardGo = videos.SceneObject,
            dotRed = tile.RedDot().Hidden().SceneObject,
        };
        return tile.Holding(slot, () => slot.rawWeapon.WeaponType);
    }

    static SlotVehicle VehicleSlot()
    {
        var tile = Tile();
        // Two bonus lines stand here, speed above gold, so the picture's lower edge is raised by
        // 20 over the usual footer.
        var slot = new SlotVehicle
        {
            slotButton = tile,
            frameSlot = tile.Face,
            imgFrameChoose = tile.Chosen(),
            imgVehicle = tile.Glyph.Stretch(2, 26, 2, Footer + 20),
            txtBonusSpeed = tile.Bonus(Icons.Speed, row: 1),
            txtBonusGold = tile.Bonus(Icons.Coin),
            txtAds = tile.VideoCount(),
            iconLock = tile.Padlock().SceneObject,
        };
        return tile.Holding(slot, () => slot.rawVehicle.VehicleType);
    }

    static SlotPet PetSlot()
    {
        var tile = Tile();
        var slot = new SlotPet
        {
            slotButton = tile,
            frameSlot = tile.Face,
            imgFrameChoose = tile.Chosen(),
            imgPet = tile.Glyph,
            txtBonusGold = tile.Bonus(Icons.Coin),
            txtAds = tile.VideoCount(),
            iconLock = tile.Padlock().SceneObject,
        };
        return tile.Holding(slot, () => slot.rawPet.PetType);
    }

    /// <summary>
    /// Cups take the bottom line, where the pet's tile shows its gold.
    /// </summary>
    static SlotOutfit OutfitSlot()
    {
        var tile = Tile();
        var slot = new SlotOutfit
        {
            slotButton = tile,
            frameSlot = tile.Face,
            imgFrameChoose = tile.Chosen(),
            imgSkin = tile.Glyph,
            txtCup = tile.Bonus(Icons.Cup),
            txtAds = tile.VideoCount(),
            iconLock = tile.Padlock().SceneObject,
        };
        return tile.Holding(slot, () => slot.rawOutfit.CharacterType);
    }

    /// <summary>
    /// Starts with the first rarity's frame. Each builder passes the face on as frameSlot, through
    /// which the frame can be changed for the item at hand.
    /// </summary>
    static Button Tile()
    {
        var tile = Widgets.Draft(parent => parent.Slot(Plates.RarityFrames[0]));
        tile.Glyph.Stretch(10, 30, 10, Footer);
        tile.Caption.Across(Anchor.Top, 26, y: -8, margin: 10);
        return tile;
    }

    /// <summary>
    /// Matches the empty spot before a capital followed by a small letter, so replacing it adds a
    /// space and loses no letter. "DeerBig" becomes "Deer Big", while a run such as "UFOPet"
    /// becomes "UFO Pet". The look-behind keeps a space from the very start.
    /// </summary>
    [GeneratedRegex("(?<=.)(?=[A-Z][a-z])")]
    private static partial Regex WordStarts();

    extension(Behaviour tile)
    {
        // Takes the kind as a function because the slot has no item yet while the tile is built.
        // Returns the slot, as the templates require.
        T Holding<T>(T slot, Func<Enum> kind)
            where T : ItemSlot => tile.SceneObject.With(new Titled(tile.Caption, kind)).Add(slot);

        Image Chosen() => tile.SelectionFrame(Anchor.BottomRight).Hidden();

        Image Padlock() => tile.Icon(Icons.Lock, 32).Pin(Anchor.TopRight, -6, -36);

        // The same corner is used on each tile, whether the count hangs on the tile itself or, for
        // weapons, in the videos group.
        Label VideoCount()
        {
            var count = tile.Tag("", Palette.Charcoal, 48, 31).Pin(Anchor.BottomRight, -8, 11);
            count.Icon(Icons.Video, 34).Astride(Anchor.Top, 0, 11);
            return count;
        }

        // Rows count upwards from the bottom, 26 apart: row 0 stands at 14 and row 1 at 40.
        Label Bonus(Sprite icon, int row = 0)
        {
            var line = tile.Group("Bonus").Pin(Anchor.BottomLeft, 9, 14 + row * 26).Sized(100, 26);
            line.Icon(icon, 25).Pin(Anchor.Left);
            return line.Text("", Theme.SmallSize, TextAlign.Left).Stretch(27, 0, 0, 0);
        }
    }

    /// <summary>Names the item, which is known only once the panel has filled the tile.</summary>
    sealed class Titled(Label caption, Func<Enum> kind) : Behaviour
    {
        /// <summary>
        /// Runs once, so the item has to be in the slot before the tile starts, and a tile given
        /// another item later keeps its first title.
        /// </summary>
        protected override void OnStart() => caption.Text = TitleOf(kind());
    }
}
