/*
 * Filters rawQuibbletData by rarity into two lists, which start empty and are filled only when
 * their Convert method is called. Each call replaces its list instead of adding to it, so
 * repeating one makes no duplicates.
 */
namespace Pilferox;

public sealed record QuibbletLegendInfo(QuibbletType QuibbletType, RarityType RarityType, int Rate);

/// <summary>The Legend and Mythic creatures of the older family, picked out of its table.</summary>
public sealed class LegendQuibbletData
{
    public RawQuibbletData? rawQuibbletData;
    public List<QuibbletLegendInfo> quibbletLegendInfos = [];
    public List<QuibbletLegendInfo> quibbletMythicInfos = [];

    public void ConvertLegendQuibbletInfo() => quibbletLegendInfos = Pick(RarityType.Legend) ?? quibbletLegendInfos;

    public void ConvertMythicQuibbletInfo() => quibbletMythicInfos = Pick(RarityType.Mythic) ?? quibbletMythicInfos;

    /// <summary>
    /// Null only while no table is set, and the caller then keeps its old list; a table without a
    /// matching row gives an empty one.
    /// </summary>
    List<QuibbletLegendInfo>? Pick(RarityType rarity) =>
        rawQuibbletData
            ?.rawQuibblets.FindAll(row => row.RarityType == rarity)
            .ConvertAll(row => new QuibbletLegendInfo(row.QuibbletType, row.RarityType, row.Rate));
}
