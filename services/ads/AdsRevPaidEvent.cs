namespace Ostrel.Ads;

/// <summary>One paid impression. The object is refilled for the next, so listeners copy what they need.</summary>
public sealed class AdsRevPaidEvent : GameEvent
{
    public AdInfo info;
    public AdsType adsType;
    public string adUnitId = "";
}
