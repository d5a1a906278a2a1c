namespace Pilferox;

/// <summary>One requirement for leaving a house level, with what that grants.</summary>
public sealed record RawUpgrade
{
    public int BaseLevel { get; init; }
    public int RequireCash { get; init; }
    public QuibbletType QuibbletType { get; init; }
    public int RequireQuibbletQty { get; init; }

    /// <summary>More profit in percent.</summary>
    public float Benefit { get; init; }
    public int LockTime { get; init; }
    public int Luck { get; init; }
    public int OfflineEarn { get; init; }
}

public record RawUpgradeStrength
{
    public int Level { get; init; }
    public int Strength { get; init; }

    /// <summary>The gold that leads from this level to the next.</summary>
    public int Cost { get; init; }
}

public sealed record RawUpdateStrength : RawUpgradeStrength;

public sealed record RawTreasure
{
    public ChestType ChestType { get; init; }
    public RarityType RarityType { get; init; }
    public UnlockType UnlockType { get; init; }
    public int DropRate { get; init; }
    public int Gold { get; init; }
}

public abstract record RawReward
{
    public int id { get; init; }
    public RewardType RewardType { get; init; }
    public int Award { get; init; }
}

/// <summary>A step of the ad break's bonus ladder.</summary>
public sealed record RawRewardInter : RawReward;

/// <summary>A step of the ad break's ten-video board.</summary>
public sealed record RawRewardRemove : RawReward;

/// <summary>A name for a bot.</summary>
public sealed record RawNameAiCollection
{
    public string Name { get; init; } = "";
}
