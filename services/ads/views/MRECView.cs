/*
 * Places and shows a medium rectangle through one inline ad from the manager's service. Load, Show
 * and Hide act only while the configuration wants the format, and PlaceOf turns the configured
 * position into the place that Load and UpdatePosition hand to the ad. The service answers through
 * OnSignal, which only logs, and OnRevenuePaid, which passes earnings to the manager.
 */
namespace Ostrel.Ads;

/// <summary>The medium rectangle. It never counts as loaded and is never reloaded.</summary>
public sealed class MRECView : IAdsView, IAdListener
{
    /// <summary>
    /// Shared by PlaceOf, which needs it to work out a point, and PlaceholderInlineAd, which takes
    /// it as its own size.
    /// </summary>
    public static readonly Vector2 Size = new(300, 250);

    readonly AdManager adManager;
    readonly string adUnit;
    readonly IInlineAd ad;

    public MRECView(AdManager adManager, string unitId)
    {
        (this.adManager, adUnit) = (adManager, unitId);
        ad = adManager.service.InlineAd(AdsType.MREC, unitId, this);
    }

    bool IsWanted => adManager.adsConfig.shouldShowMREC;

    public void Load()
    {
        if (!IsWanted || adUnit.Length == 0)
            return;

        if (PlaceOf(adManager.adsConfig.mrecPosition) is { } place)
            ad.Create(place);
        TrackingManager.TrackEvent("AdsMREC_CallLoad");
    }

    public void CheckLoad() { }

    public bool IsAdsLoaded() => false;

    public void Show(Action? callback, string placement)
    {
        if (!IsWanted)
            return;

        ad.Show();
        TrackingManager.TrackEvent("AdsMREC_CallShow", "placement", placement);
    }

    public void Hide()
    {
        if (IsWanted)
            ad.Hide();
    }

    public void UpdatePosition()
    {
        // A position without a place leaves the ad where it is.
        if (PlaceOf(adManager.adsConfig.mrecPosition) is { } place)
            ad.MoveTo(place);
    }

    public void OnSignal(AdSignal signal)
    {
        if (signal == AdSignal.Loaded)
            Log.Info("The medium rectangle has loaded.");
    }

    public void OnRevenuePaid(AdInfo info) => adManager.OnAdRevenuePaidEvent(adUnit, info, AdsType.MREC);

    /// <summary>
    /// Named positions become anchors, so CenterLeft gives AdAnchor.CenterLeft. Those from
    /// TopCenterCenter to CenterCenterRigh become a point that the service computes from Size. That
    /// range compares enum numbers, so a member of MRECPos added or moved between its ends is
    /// placed by point too, unless an arm above names it. Anything else gives null, which callers
    /// take as nothing to place.
    /// </summary>
    AdPlace? PlaceOf(MRECPos position) =>
        position switch
        {
            MRECPos.TopLeft => new(AdAnchor.TopLeft),
            MRECPos.TopCenter => new(AdAnchor.TopCenter),
            MRECPos.TopRight => new(AdAnchor.TopRight),
            MRECPos.CenterLeft => new(AdAnchor.CenterLeft),
            MRECPos.Centered => new(AdAnchor.Centered),
            MRECPos.CenterRigh => new(AdAnchor.CenterRight),
            MRECPos.BottomLeft => new(AdAnchor.BottomLeft),
            MRECPos.BottomCenter => new(AdAnchor.BottomCenter),
            MRECPos.BottomRight => new(AdAnchor.BottomRight),
            >= MRECPos.TopCenterCenter and <= MRECPos.CenterCenterRigh => new(
                Point: adManager.service.GetPositionBannerExtra(position, Size)
            ),
            _ => null,
        };
}
