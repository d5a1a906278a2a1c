namespace Pilferox;

/// <summary>
/// All that the game takes from other companies, for one run. The defaults are offline stand-ins, which send nothing
/// anywhere.
/// </summary>
public sealed record OutsideServices
{
    public IAdService Ads { get; init; } = new PlaceholderAds();
    public IAnalyticsService Analytics { get; init; } = new LocalAnalytics();
    public IRemoteConfigService RemoteConfig { get; init; } = new LocalRemoteConfig();
    public IRevenueAttribution RevenueAttribution { get; init; } = new LocalRevenueAttribution();
    public IImpressionAttribution ImpressionAttribution { get; init; } = new LocalImpressionAttribution();
    public IReviewService Review { get; init; } = new NoStoreReview();
    public ServiceSettings Settings { get; init; } = new();

    /// <summary>The host's way to show a web page. It is only ever given an https address.</summary>
    public Action<Uri> OpenInBrowser { get; init; } = _ => { };
}

/// <summary>The keys and names under which the services know the game. The stand-ins need no keys.</summary>
public sealed record ServiceSettings
{
    static readonly IReadOnlyDictionary<AdsType, string> PlaceholderUnitIds = Enum.GetValues<AdsType>()
        .ToDictionary(format => format, format => $"placeholder-{format}");

    public string AdKey { get; init; } = "";
    public IReadOnlyDictionary<AdsType, string> AdUnitIds { get; init; } = PlaceholderUnitIds;
    public IReadOnlyDictionary<AdsType, string> IosAdUnitIds { get; init; } = PlaceholderUnitIds;
    public string AttributionKey { get; init; } = "";

    /// <summary>The address of the store's pages, up to where the <see cref="ApplicationId"/> follows.</summary>
    public string StoreAddress { get; init; } = "";
    public string ApplicationId { get; init; } = "";

    public string StorePage => StoreAddress + Uri.EscapeDataString(ApplicationId);
}
