/*
 * Builds the label strings, taking heading colours from the config by variant and rarity. Heading
 * and Income end in a line break, so a caller can append the next line directly; Uncollected
 * closes without one.
 */
namespace Pilferox;

/// <summary>The lines of rich text over creatures and their slots.</summary>
public static class CreatureLabel
{
    public static string Heading(string name, VariantType variant, RarityType rarity)
    {
        var nameColor = The.Config.quibbletColorRarityDict[variant];
        var rarityColor = The.Config.colorRarityDict[rarity];
        return $"<color={nameColor}>{name}</color>\n<color={rarityColor}>{rarity}</color>\n";
    }

    public static string Income(float perSecond)
    {
        var moneyText = perSecond.ToReadableString();
        return $"<color=yellow>{moneyText}/s</color>\n";
    }

    public static string Uncollected(double money) => $"Collect\n <color=green>${money.ToReadableString()}</color>";
}
