/*
 * Gathers the designer tables, sprite collections and model templates into one GameManager.
 * Manager is the entry point: its initialiser calls the private helpers for the parts that need
 * more than a plain assignment, and each helper builds a new object on each call. The two
 * attribution values come from the caller's services, and the rest needs no input. No state is
 * kept here between calls.
 */
using Pilferox.Scripts;

namespace Pilferox.Content;

/// <summary>All the designer data that the game manager holds for a run.</summary>
public static class GameData
{
    /// <summary>
    /// Two generations of creature data go in side by side: Creatures fills rawQZQuibbletData,
    /// while OlderCreatures fills rawQuibbletData and is read again in Legends. A balance change
    /// has to go into the table that the rule in question reads.
    /// </summary>
    public static GameManager Manager(OutsideServices services) =>
        new()
        {
            gameConfig = Config(),
            spriteCollection = GameSprites.Build(),
            materialCollection = Outfits.Materials,
            objectPool = Pool(),
            FlagDataCollection = Flags.Build(),
            settingData = new SettingData(),
            vibrationData = Vibrations(),

            rawQZQuibbletData = new(GameTables.Creatures),
            rawUpgradeStrengthData = new(GameTables.Strength),
            rawUpgradeData = new(GameTables.HouseUpgrades),
            rawTreasureData = new(GameTables.Treasures),
            rawPetData = new(GameTables.Pets),
            rawWeaponData = new(GameTables.Weapons),
            rawVehicleData = new(GameTables.Vehicles),
            rawOutfitData = new(GameTables.Outfits),
            rawNameAiData = new(GameTables.BotNames),
            rawRewardInterData = new(GameTables.BreakBonuses),
            rawRewardRemoveData = new(GameTables.VideoBoard),

            rawQuibbletData = new(GameTables.OlderCreatures),
            rawQuibbletLuckyData = new(GameTables.LuckyCreatures),
            rawQuibbletRateByLuckData = new(GameTables.Luck),
            legendQuibbletData = Legends(),
            rawBotQuibbletData = new(GameTables.BotCreatures),
            rawAIOutfit = new(GameTables.BotOutfits),
            rawAIVehicle = new(GameTables.BotVehicles),
            rawAIPetData = new(GameTables.BotPets),

            revenueAttribution = services.RevenueAttribution,
            impressionAttribution = services.ImpressionAttribution,
        };

    static GameConfig Config()
    {
        // Enum.GetValues sorts by value, so the inventory follows the order of WeaponType, and a
        // new weapon that passes IsAttackWeapon joins it with no edit here.
        var config = new GameConfig
        {
            inter_capping = 30,
            inter_after_reward_time = 30,
            vehicleInfoDict = Vehicles.Info,
            girlCharacters = Outfits.Girls,
            weaponInitInventory = [.. Enum.GetValues<WeaponType>().Where(ButtonWeapon.IsAttackWeapon)],
        };
        // This fills in the config after its initialiser has run, so it must stay ahead of the
        // return.
        config.AddQuibbletPositionBase();
        return config;
    }

    /// <summary>
    /// Smoke sits at index 1 of _Effects behind a null, so code that walks that list has to allow
    /// for an empty first slot.
    /// </summary>
    static ObjectPool Pool() =>
        new()
        {
            QuibbletChars = [.. CreatureTemplates.All],
            listQzModelQuibblet = [.. CreatureTemplates.Previews],
            botAis = BotTemplates.All,
            stealDetectPrefab = NoiseRing.Template,
            _Effects = [null, Effects.Smoke],
            _Vehicles = Vehicles.Templates,
            _Pets = Pets.Templates,
            _TrapReward = Traps.Pickups,
            _Booster = Boosters.Templates,
            _BearTrapPrefab = Traps.Bear,
            _SpikeTrapPrefab = Traps.Spike,
            _GunTurretPrefab = Traps.Turret,
            _SlotWeapons = ListItems.Weapon,
            _SlotVehicles = ListItems.Vehicle,
            _SlotPets = ListItems.Pet,
            _SlotOutfits = ListItems.Outfit,
            _QuibbletMonsters = [.. OlderCreatures.Monsters],
            _QuibbletModels = [.. OlderCreatures.Displays],
            _BotControllers = TreeBots.Templates,
            _BotVehicles = TreeBots.Mounts,
            _SlotCollection = OlderBook.Entries,
        };

    static LegendQuibbletData Legends()
    {
        // The converters below take no arguments, so the table has to be on the object before they
        // run.
        var legends = new LegendQuibbletData { rawQuibbletData = new(GameTables.OlderCreatures) };
        legends.ConvertLegendQuibbletInfo();
        legends.ConvertMythicQuibbletInfo();
        return legends;
    }

    /// <summary>
    /// The braces after VibraUnits add to the dictionary that VibrationData already made and do not
    /// replace it, so it must not be null. A win lasts 0.2 against 0.05, four times as long.
    /// </summary>
    static VibrationData Vibrations() =>
        new()
        {
            VibraUnits =
            {
                [VibraType.all] = new VibraUnit(intensity: 0.4f, sharpness: 0.6f, duration: 0.05f, HapticPattern.Light),
                [VibraType.win] = new VibraUnit(intensity: 1, sharpness: 0.3f, duration: 0.2f, HapticPattern.Heavy),
            },
        };
}
