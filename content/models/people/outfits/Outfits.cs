/*
 * Ties character types to their outfits and to the pictures and materials made from them. The
 * outfits are built once, in a static table that the other members read, so materials are shared
 * by whatever uses the same type. Icons and avatars are also made once and kept, while Poster
 * makes a new sprite per call. The sprites get a function that calls Standing, which builds the
 * person and freezes it in the first idle pose.
 */
namespace Pilferox.Content;

public static class Outfits
{
    /// <summary>
    /// Must stay above the icons: static fields are initialised in the order they are written, and
    /// icons reads the keys of this table.
    /// </summary>
    static readonly Dictionary<CharacterType, Outfit> all = new()
    {
        [CharacterType.Default] = BoyOutfits.Everyday(),
        [CharacterType.Adventurer] = BoyOutfits.Adventurer(),
        [CharacterType.DevilClown] = BoyOutfits.DevilClown(),
        [CharacterType.DivineSentinel] = BoyOutfits.DivineSentinel(),
        [CharacterType.HyperNova] = BoyOutfits.HyperNova(),
        [CharacterType.KeyboardHero] = BoyOutfits.KeyboardHero(),
        [CharacterType.RGBMusic] = BoyOutfits.RgbMusic(),
        [CharacterType.ThunderPumkin] = BoyOutfits.ThunderPumpkin(),
        [CharacterType.GirlDefault] = GirlOutfits.Everyday(),
        [CharacterType.BlackAngel] = GirlOutfits.BlackAngel(),
        [CharacterType.Butterfly] = GirlOutfits.Butterfly(),
        [CharacterType.CatGodess] = GirlOutfits.CatGoddess(),
        [CharacterType.CutePink] = GirlOutfits.CutePink(),
        [CharacterType.CuteUnicorn] = GirlOutfits.CuteUnicorn(),
        [CharacterType.Kitty] = GirlOutfits.Kitty(),
        [CharacterType.AnimeFighter] = GirlOutfits.Fighter(),
    };

    static readonly Dictionary<CharacterType, Sprite> icons = all.Keys.ToDictionary(
        type => type,
        Sprite (type) => new ModelSprite($"Outfit {type}", () => Standing(type)) { Yaw = 20, Pitch = 8 }
    );

    static readonly Sprite boyAvatar = Portrait(CharacterType.Default);
    static readonly Sprite girlAvatar = Portrait(CharacterType.GirlDefault);

    public static List<CharacterType> Girls => [.. For(SexType.Woman)];

    /// <summary>
    /// The dictionaries are new on each read, but the materials in them are the outfits' own, so a
    /// change to one shows wherever that outfit is worn.
    /// </summary>
    public static MaterialCollection Materials =>
        new()
        {
            charBodyMaterialDict = all.ToDictionary(each => each.Key, each => each.Value.BodyMaterial),
            charFaceMaterialDict = all.ToDictionary(each => each.Key, each => each.Value.FaceMaterial),
        };

    /// <summary>
    /// A type without an entry in the table throws KeyNotFoundException, and Icon does the same.
    /// </summary>
    public static Outfit Of(CharacterType type) => all[type];

    /// <summary>
    /// A lazy query that runs again whenever it is enumerated; Girls copies it into a new list.
    /// </summary>
    public static IEnumerable<CharacterType> For(SexType sex) => all.Keys.Where(type => all[type].Sex == sex);

    public static Sprite Icon(CharacterType type) => icons[type];

    /// <summary>A new picture that is sharp at half the height of the screen.</summary>
    public static Sprite Poster(CharacterType type) =>
        new ModelSprite($"Poster {type}", () => Standing(type))
        {
            Yaw = 10,
            Pitch = 6,
            Pixels = 640,
        };

    public static Sprite Avatar(SexType sex) => sex == SexType.Man ? boyAvatar : girlAvatar;

    /// <summary>A draft of somebody in the outfit, at ease, for a picture or a stand.</summary>
    public static SceneObject Standing(CharacterType type) => Poses.Idle[0].Freeze(People.Build(type));

    static ModelSprite Portrait(CharacterType type) =>
        new($"Avatar {type}", () => Standing(type))
        {
            Yaw = 12,
            Pitch = 4,
            TopShare = 0.56f,
        };
}
