namespace Pilferox;

public sealed record RawQZQuibblet
{
    public QZQuibbletType QZQuibbletType { get; init; }
    public RarityType RarityType { get; init; }

    /// <summary>Its weight in the draw for a wild batch.</summary>
    public int ApearRate { get; init; }
    public int Strength { get; init; }

    /// <summary>Money per second.</summary>
    public int Dolar { get; init; }
    public int Cup { get; init; }
    public VariantType VariantType { get; init; }
    public int Sell { get; init; }

    /// <summary>Multiplies the radius of the noise that picking it up makes.</summary>
    public int NoisyArea { get; init; }
    public string Name { get; init; } = "";
}

/// <summary>A creature of the older family.</summary>
public sealed record RawQuibblet
{
    public int ID { get; init; }
    public QuibbletType QuibbletType { get; init; }
    public RarityType RarityType { get; init; }
    public UnlockType UnlockType { get; init; }
    public int Rate { get; init; }
    public int BuyCost { get; init; }
    public int Money { get; init; }
    public int SellPrice { get; init; }
    public int Cup { get; init; }
    public VariantType VariantType { get; init; }
    public string Name { get; init; } = "";

    /// <summary>The videos that the upgrade pickup asks for it.</summary>
    public int Reward { get; init; }
}

public sealed record RawBotQuibblet
{
    public int ID { get; init; }
    public QuibbletType QuibbletType { get; init; }
    public RarityType RarityType { get; init; }
    public int Rate { get; init; }
    public VariantType VariantType { get; init; }
    public string Name { get; init; } = "";
}

/// <summary>From this much luck on, spawn weights rise by so many percent.</summary>
public sealed record RawQuibbletRateByLuck
{
    public int Luck { get; init; }
    public float CommonRate { get; init; }
    public float RareRate { get; init; }
    public float EpicRate { get; init; }
    public float LegendRate { get; init; }
    public float MythicRate { get; init; }
}
