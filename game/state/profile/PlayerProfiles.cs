namespace Pilferox;

/// <summary>Which way the portal leads next.</summary>
public enum ServerType
{
    Normal,
    NoAI,
}

/// <summary>
/// All that the player has. It is read once at start-up, and written in full at every flush of the preferences,
/// whoever asks for it: at every pause, at quit, now and then during play, and when the ranking is saved.
/// </summary>
public sealed partial class PlayerProfiles
{
    public readonly BoosterProfiles boosterProfile = new();
    public readonly InventoryProfiles inventoryProfile = new();
    public readonly HouseProfile houseProfile = new();
    public readonly MiniEventProfile miniEventProfile = new();
    public readonly OutfitProfiles outfitProfile = new();
    public readonly UpgradeBaseLevelProfiles upgradeBaseLevelProfiles = new();
    public readonly QZHouseProfile qZHouseProfile = new();

    public int Level;
    public double Gold;
    public int Gem;
    public int Cup;
    public int Rank;

    /// <summary>The strength level: an index into the strength table.</summary>
    public int strength;

    /// <summary>The avatar chosen at the first run: 0 the boy, 1 the girl.</summary>
    public int avaPlayer;

    /// <summary>1 switches the rating prompt's timer off.</summary>
    public int getQuibbletRatting;

    public bool IsFirstOpenIOSPlatform;
    public ServerType ServerType;

    /// <summary>The collection book: the numbers of the kinds that the player has captured.</summary>
    public List<int> QzQuibbletUnlock = [];

    /// <summary>The number of its kind for each creature in the player's older house.</summary>
    public List<int> quibbletInventory = [];

    /// <summary>The older kinds that the player has ever owned.</summary>
    public List<QuibbletType> quibbletUnlock = [];

    public int latestQuibblet;

    readonly GoldEvent goldEvent = new();
    readonly CupChangeEvent cupChangeEvent = new();
    readonly AddCupEvent addCupEvent = new();
    readonly StrengthEvent strengthEvent = new();

    public PlayerProfiles()
    {
        Load();
        Preferences.GatherBeforeEachFlush(Write);
    }

    public void ChangeGold(double value)
    {
        if (value > 0)
        {
            The.Audio.PlaySound(SoundType.moneyCollect);
            ParticleImageController.Instance.PlayDollaAttaction(null);
            The.Game.vibrationData.SetVibra(VibraType.all);
        }

        Gold = Money.Kept(Gold + value);
        The.UI.upgradePanel.CheckConditionUpgrade();
        goldEvent.Gold = Gold;
        The.Events.Raise(goldEvent);
    }

    /// <summary>Adds cups.</summary>
    public void SetCup(int cup)
    {
        Cup = Cup.Plus(cup);
        ParticleImageController.Instance.PlayCupAttaction(null);
        InitCupEvent();
        The.Events.Raise(addCupEvent);
    }

    public void UpgradeStrength()
    {
        strength++;
        Preferences.SetInt(SaveKeys.Strength, strength);
        strengthEvent.strength = strength;
        The.Events.Raise(strengthEvent);
    }

    /// <summary>The factor on every slot's income.</summary>
    public float GetRateGold() =>
        boosterProfile.goldRateBooster
        * (
            inventoryProfile.goldPercentBonusVehicle
            + inventoryProfile.goldPercentBonusPet
            + upgradeBaseLevelProfiles.profit
            + 1
        );

    public bool IsQzQuibbletUnlocked(QZQuibbletType type) => QzQuibbletUnlock.Contains((int)type);

    public void SetQzQuibbletUnlock(QZQuibbletType type)
    {
        if (IsQzQuibbletUnlocked(type))
            return;

        QzQuibbletUnlock.Add((int)type);
        Saved.SetListInt(SaveKeys.Collection, QzQuibbletUnlock);
    }

    public bool IsUnlockQuibblet(QuibbletType type) => quibbletUnlock.Contains(type);

    public void AddQuibbletInventory(QuibbletType type)
    {
        quibbletInventory.Add((int)type);
        The.UI.upgradePanel.CheckConditionUpgrade();
        if (IsUnlockQuibblet(type))
            return;

        quibbletUnlock.Add(type);
        latestQuibblet = (int)type;
        The.Hud.ChangeTextQuantityQuibbelt();
    }

    /// <param name="index">The number of a kind, not a place in the list.</param>
    public void RemoveQuibbletInventoryAtIndex(int index)
    {
        if (quibbletInventory.Remove(index))
            The.UI.upgradePanel.CheckConditionUpgrade();
        else
            Log.Warning($"The inventory holds no creature of kind {index}.");
    }

    public int GetCup() => Cup;

    public int GetRank() => Rank;

    public void SetRank(int rank) => Rank = rank;

    public void ChangeStrength(int level) => strength = level;

    public ServerType GetServerType() => ServerType;

    public void SetServerType(ServerType type) => ServerType = type;

    public bool GetFirstOpenIosPlatform() => IsFirstOpenIOSPlatform;

    public void SetFirstOpenIosPlatform(bool isFirst) => IsFirstOpenIOSPlatform = isFirst;

    void InitCupEvent()
    {
        cupChangeEvent.Cup = Cup;
        The.Events.Raise(cupChangeEvent);
    }
}
