namespace Pilferox;

/// <summary>Revenue reports that stay in memory.</summary>
public sealed class LocalRevenueAttribution : IRevenueAttribution
{
    public RecentRecords<AdRevenueRecord> Records { get; } = new();

    public void ReportAdRevenue(AdRevenueRecord revenue) => Records.Keep(revenue);
}

/// <summary>Impression reports that stay in memory. Nobody knows where the player came from, so that is never told.</summary>
public sealed class LocalImpressionAttribution : IImpressionAttribution
{
    const int NoError = 0;

    public RecentRecords<AdImpressionRecord> Records { get; } = new();

    public void PreInitialize(string appKey) { }

    public void Initialize(string appKey, AttributionOptions options) => options.OnInitialized(NoError);

    public void ReportAdImpression(AdImpressionRecord impression) => Records.Keep(impression);
}
