/*
 * Gathers sprites from the art classes into the collection that panels look them up in, keyed by
 * the game's enums. Build makes that collection, and ToPrepare builds one of its own to list
 * pictures for drawing ahead of time, together with icons, flags, effects and plates.
 */
namespace Pilferox.Content;

/// <summary>The pictures that the rules put into panels.</summary>
public static class GameSprites
{
    /// <summary>The pictures that would make the game stutter when they are first shown.</summary>
    public static IEnumerable<Sprite> ToPrepare
    {
        get
        {
            // Each read runs Build again and fills the whole list at once. OfType drops the nulls
            // that the creature and variant dictionaries may hold.
            var all = Build();
            return
            [
                .. Enum.GetValues<SexType>().Select(Outfits.Avatar),
                .. all.weapons.Values,
                .. all.outfits.Values,
                .. all.vehicles.Values,
                .. all.pets.Values,
                .. all.quibblets.Values.OfType<Sprite>(),
                .. all.spriteVariants.Values.OfType<Sprite>(),
                .. Icons.All,
                .. Flags.All,
                .. EffectSprites.All,
                .. EffectArt.All,
                .. Plates.RarityFrames,
                Plates.Card,
                Plates.Rays,
            ];
        }
    }

    /// <summary>
    /// Zip pairs enum values with frames by position, so the frames must follow the order of the
    /// values. It stops at the shorter side, which leaves a value without a frame out of the
    /// dictionary, with no error.
    /// </summary>
    public static SpriteCollection Build() =>
        new()
        {
            weapons = Each<WeaponType>(kind => kind.IsTrap ? Traps.Icon(kind) : Weapons.Icon(kind)),
            pets = Each<PetType>(Pets.Icon),
            vehicles = Each<VehicleType>(Vehicles.Icon),
            outfits = Each<CharacterType>(Outfits.Icon),
            raritySlotInventory = Enum.GetValues<RarityType>().Zip(Plates.RarityFrames).ToDictionary(),
            quibblets = Enum.GetValues<QZQuibbletType>()
                .ToDictionary(kind => kind, Sprite? (kind) => CreatureModels.Icon(kind)),
            spriteVariants = Enum.GetValues<VariantType>()
                .Zip<VariantType, Sprite?>(Plates.VariantFrames)
                .ToDictionary(),
            rewards = new()
            {
                [RewardType.Gold] = Icons.Coin,
                [RewardType.LotsOfGold] = Icons.CoinPile,
                [RewardType.Gem] = Icons.Gem,
            },
            buttons = new()
            {
                // Pale, for a button that cannot be pressed is shaded as well.
                [ButtonSettingType.Gray] = Plates.Button(Palette.Silver),
                [ButtonSettingType.Gray_two] = Plates.Button(Palette.Silver),
                [ButtonSettingType.Green] = Plates.Button(Theme.Green),
                [ButtonSettingType.Green_two] = Plates.Button(Theme.Green),
                [ButtonSettingType.Yellow] = Plates.Button(Theme.Yellow),
                [ButtonSettingType.Red] = Plates.Button(Theme.Red),
                [ButtonSettingType.SettingOn] = Plates.ToggleOn,
                [ButtonSettingType.SettingOff] = Plates.ToggleOff,
            },
        };

    /// <summary>
    /// Skips a member by the name "None", since a generic enum offers no shared value to compare
    /// with. The rest all reach the picture function, so a newly added kind must have a picture
    /// there. Two names for one value would repeat a key and make ToDictionary throw.
    /// </summary>
    static Dictionary<TKind, Sprite> Each<TKind>(Func<TKind, Sprite> picture)
        where TKind : struct, Enum =>
        Enum.GetValues<TKind>().Where(kind => Enum.GetName(kind) != "None").ToDictionary(kind => kind, picture);
}
