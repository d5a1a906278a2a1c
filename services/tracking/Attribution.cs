namespace Pilferox;

/// <summary>The outside service that is told what each ad earned.</summary>
public interface IRevenueAttribution
{
    void ReportAdRevenue(AdRevenueRecord revenue);
}

/// <summary>The outside service that is told of each ad impression. <see cref="AttributionStartup"/> starts it.</summary>
public interface IImpressionAttribution
{
    void PreInitialize(string appKey);
    void Initialize(string appKey, AttributionOptions options);
    void ReportAdImpression(AdImpressionRecord impression);
}

/// <summary>Both callbacks take the service's result code, the first also what it knows of where the player came from.</summary>
public sealed record AttributionOptions(
    Action<int, IReadOnlyDictionary<string, string>> OnAttribution,
    Action<int> OnInitialized,
    bool IsLogging = false
);

public sealed record AdRevenueRecord
{
    public required string AdPlatform { get; init; }
    public required string Currency { get; init; }
    public required double Revenue { get; init; }
    public required string AdUnitId { get; init; }
    public required string NetworkName { get; init; }
    public required string PlacementId { get; init; }
}

public sealed record AdImpressionRecord
{
    public required string AdNetworkPlatform { get; init; }
    public required string MediationPlatform { get; init; }
    public string ApplicationId { get; init; } = "";
    public required string AdId { get; init; }

    /// <summary>The number of the <see cref="AdsType"/>.</summary>
    public required int AdType { get; init; }

    /// <summary>What a thousand such impressions earn.</summary>
    public required double Ecpm { get; init; }
    public required string Currency { get; init; }
    public required bool IsRendered { get; init; }
    public IReadOnlyDictionary<string, string>? CustomProperties { get; init; }
}
