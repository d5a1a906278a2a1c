namespace Pilferox;

/// <summary>The game's tuning. Times are in seconds.</summary>
public sealed class GameConfig
{
    // Switches
    public bool isHideUI;
    public bool isHideAdsBreak;

    /// <summary>Review mode: hides the pickups of outfits, vehicles and pets, and the player's body.</summary>
    public bool is_ios;

    // Advertising
    public int inter_start_level;
    public int inter_capping;
    public int inter_after_reward_time;
    public float interStartTime = 90;
    public float timeFrequency = 60;

    // Wild creatures
    /// <summary>The life of a batch.</summary>
    public float TimeDie = 120;

    public Dictionary<RarityType, string> colorRarityDict = new()
    {
        [RarityType.Common] = "#FFFFFF",
        [RarityType.Rare] = "#CFE7FF",
        [RarityType.Epic] = "#5E2A91",
        [RarityType.Legend] = "#FF0000",
        [RarityType.Mythic] = "#FF00CC",
        [RarityType.QuibbletGod] = "#FF00CC",
        [RarityType.Secret] = "#FF00CC",
    };

    public Dictionary<VariantType, string> quibbletColorRarityDict = new()
    {
        [VariantType.Normal] = "#FFFFFF",
        [VariantType.Golden] = "#CFE7FF",
        [VariantType.Diamond] = "#5E2A91",
        [VariantType.Rainbow] = "#FF0000",
        [VariantType.QuibbletGod] = "#FF00CC",
        [VariantType.Secect] = "#FF00CC",
    };

    // Boosters and chests
    public float timeX2Gold = 180;
    public float timeFreezeAI = 30;
    public float goldRateDefault = 1;
    public float goldRateX2 = 2;
    public float speedNormal = 1;
    public float speedFreeze = 0.5f;
    public float timeSpawnBooster = 60;
    public int boosterMax = 5;
    public float timeActiveChest = 30;

    // Equipment
    public int playerHouseId = 2;
    public Dictionary<VehicleType, VehicleInfo> vehicleInfoDict = [];
    public List<CharacterType> girlCharacters = [];
    public List<WeaponType> weaponInitInventory = [];

    /// <summary>A pet's speed near its owner.</summary>
    public float speedLow = 7;

    /// <summary>A pet's speed when it has fallen behind.</summary>
    public float speedFast = 20;

    public float timeSpawnTrap = 45;
    public int trapMax = 5;
    public int quantityBullet = 5;
    public float gunAttackSpeed = 0.5f;
    public float gunAttackRange = 13;

    // The older houses, their creatures and their bots
    public Dictionary<VehicleType, Vector3> vehicleBotPostionDict = [];
    public Dictionary<QuibbletType, Vector3> quibbletPostionDict = [];
    public List<QuibbletType> nonSpawnableQuibblets = [];
    public int lockDurationSeconds = 60;
    public int rateLockNormal = 1;
    public int rateLockReward = 5;
    public float percentBotLockHouse = 85;
    public int timeSpawnQuibbletAtHouse = 180;
    public int timeSpawnTrapAtBotHouse = 60;
    public int maxTrapAtBotHouse = 4;
    public float timeSpawnQuibbletUpgrade = 300;
    public int quibbletLegendSpawnInterval = 60;
    public int quibbletMythicSpawnInterval = 90;
    public float spawnQuibbletInterval = 3;

    /// <summary>The start-up hand-off to the advertising layer. It hands on these values, never fetched ones.</summary>
    public void GetRemoteConfig()
    {
        SetAdsInterCappingNormal();
        The.Ads.adsConfig.interAfterRewardTime = inter_after_reward_time;
        is_ios = false;
        Log.Info($"is_ios: {is_ios}");
        isHideAdsBreak = false;
    }

    public void SetAdsInterCappingNormal() => The.Ads.adsConfig.interAdsIntervalTime = inter_capping;

    public void AddQuibbletPositionBase()
    {
        var added = Enum.GetValues<QuibbletType>().Count(kind => quibbletPostionDict.TryAdd(kind, Vector3.Zero));
        Log.Info($"Added {added} carry positions.");
    }
}
