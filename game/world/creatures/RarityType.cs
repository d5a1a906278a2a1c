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

public enum VariantType : byte
{
    Normal,
    Golden,
    Diamond,
    Rainbow,
    QuibbletGod,
    Secect,
}
