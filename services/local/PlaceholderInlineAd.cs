/*
 * Holds the place, background and visibility of an inline ad for others to read. Create has to
 * come before Show, and both answer the listener through NextFrame, a frame later: Create with
 * Loaded, Show with an impression that earns nothing.
 */
namespace Pilferox;

/// <summary>A banner or a medium rectangle: where it stands and whether it shows.</summary>
public sealed class PlaceholderInlineAd(AdsType format, string unitId, IAdListener listener) : IInlineAd
{
    static readonly Vector2 BannerSize = new(320, 50);

    bool isCreated;

    public AdsType Format => format;
    /// <summary>
    /// Any format other than Banner gets the rectangle's 300 by 250.
    /// </summary>
    public Vector2 Size => format == AdsType.Banner ? BannerSize : MRECView.Size;
    public AdPlace Place { get; private set; }
    public Color Background { get; private set; } = Color.Clear;
    public bool IsVisible { get; private set; }

    public void Create(AdPlace place)
    {
        (isCreated, Place) = (true, place);
        PlaceholderAds.NextFrame(() => listener.OnSignal(AdSignal.Loaded)).Forget();
    }

    public void SetExtraParameter(string name, string value) { }

    public void SetBackground(Color color) => Background = color;

    public void MoveTo(AdPlace place) => Place = place;

    public void Show()
    {
        // Only a change from hidden to visible counts as an impression: Show, Show, Hide, Show
        // reports two.
        if (!isCreated || IsVisible)
            return;

        IsVisible = true;
        PlaceholderAds.NextFrame(() => listener.OnRevenuePaid(PlaceholderAds.Impression(format, unitId))).Forget();
    }

    public void Hide() => IsVisible = false;
}
