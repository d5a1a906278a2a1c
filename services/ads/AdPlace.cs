namespace Ostrel.Ads;

/// <summary>The nine places where the service can pin an ad, row by row from the top.</summary>
public enum AdAnchor
{
    TopLeft,
    TopCenter,
    TopRight,
    CenterLeft,
    Centered,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}

/// <summary>The nine anchors, and four places halfway between the centre and an edge.</summary>
public enum MRECPos
{
    TopCenter,
    BottomCenter,
    CenterLeft,
    CenterRigh,
    Centered,
    TopCenterCenter,
    BottomCenterCenter,
    CenterCenterLeft,
    CenterCenterRigh,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}

/// <summary>
/// Where an ad stands: at the anchor, or with its top left corner at a point, measured from the screen's top left in
/// units of <see cref="IAdService.ScreenDensity"/> pixels.
/// </summary>
public readonly record struct AdPlace(AdAnchor Anchor = AdAnchor.TopLeft, Vector2? Point = null);
