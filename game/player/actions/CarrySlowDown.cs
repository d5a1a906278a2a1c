namespace Pilferox;

public static class CarrySlowDown
{
    static readonly float[] ByRarity = [0.70f, 0.80f, 0.90f, 0.96f, 0.97f, 0.98f, 0.99f];

    /// <summary>The share of their speed that a creature takes from a carrier who is weaker than it.</summary>
    public static float ReduceRate(RarityType rarity) => (int)rarity < ByRarity.Length ? ByRarity[(int)rarity] : 0;
}
