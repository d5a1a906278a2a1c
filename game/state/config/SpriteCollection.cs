/*
 * Holds a picture table for each kind of thing, plus text helpers for matching picture names to
 * kinds. Creature and variant pictures may be missing: their getters go through Find, which logs a
 * warning and returns null, so callers must cope with having no picture.
 */
namespace Pilferox;

/// <summary>The pictures that the rules put into panels, by what they show.</summary>
public sealed class SpriteCollection
{
    public Dictionary<WeaponType, Sprite> weapons = [];
    public Dictionary<RarityType, Sprite> raritySlotInventory = [];
    public Dictionary<PetType, Sprite> pets = [];
    public Dictionary<VehicleType, Sprite> vehicles = [];
    public Dictionary<CharacterType, Sprite> outfits = [];
    public Dictionary<QZQuibbletType, Sprite?> quibblets = [];
    public Dictionary<RewardType, Sprite> rewards = [];
    public Dictionary<ButtonSettingType, Sprite> buttons = [];
    public Dictionary<VariantType, Sprite?> spriteVariants = [];
    public string quibbletSpritesFolderPath = "";

    /// <summary>A name reduced to what matters when pictures are matched to kinds.</summary>
    public static string Normalize(string text) =>
        string.Concat(text.Trim().ToLowerInvariant().Where(letter => letter is not ('-' or '_' or ' ')));

    /// <summary>
    /// Takes off one suffix at most: the first match in argument order, not the longest, and case
    /// counts. For example, "cat_big_icon" with "_icon" and "_big" gives "cat_big".
    /// </summary>
    public static string RemoveSuffix(string text, params string[] suffixes) =>
        Array.Find(suffixes, suffix => text.EndsWith(suffix, StringComparison.Ordinal)) is { } found
            ? text[..^found.Length]
            : text;

    public Sprite? GetVariant(VariantType variant) => Find(spriteVariants, variant);

    public Sprite? GetSpriteQzQuibblet(QZQuibbletType kind) => Find(quibblets, kind);

    /// <summary>
    /// TryAdd leaves existing pictures alone and gives only the absent kinds an empty entry.
    /// </summary>
    public void AddMissingQuibbletTypes()
    {
        foreach (var kind in Enum.GetValues<QZQuibbletType>())
            quibblets.TryAdd(kind, null);
    }

    static Sprite? Find<TKey>(Dictionary<TKey, Sprite?> sprites, TKey key)
        where TKey : notnull
    {
        // An absent key and an entry holding null both come out as null here, so the empty entries
        // from AddMissingQuibbletTypes still cause the warning.
        var sprite = sprites.GetValueOrDefault(key);
        if (sprite is null)
            Log.Warning($"There is no sprite for {key}.");
        return sprite;
    }
}
