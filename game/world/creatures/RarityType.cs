namespace Pilferox;

public enum RarityType : byte
{
    Common,
    Rare,
    Epic,
    Legend,
    Mythic,
    QuibbletGod,
    Secret,
}

/// <summary>The finish of a species. The last two have no creatures, only label colours.</summary>
public enum VariantType : byte
{
    Normal,
    Golden,
    Diamond,
    Rainbow,
    QuibbletGod,
    Secect,
}
