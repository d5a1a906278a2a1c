/*
 * Stands in for the ad network with one unit per format, which serves as both full-screen and
 * inline ad. A test sets a unit's Script; AdManager opens the unit, which stores its listener, and
 * then calls Load, Create or Show. The unit answers with signals inside that same call, so no
 * frames need to pass, and it counts what was asked of it. Tests can also send signals or revenue
 * by hand.
 */
namespace Pilferox.Tests;

public enum AdScript
{
    /// <summary>Loads, and when shown is watched to its end, inside the request.</summary>
    Succeed,
    FailToLoad,

    /// <summary>Never answers a request to load.</summary>
    StallLoading,
    FailToDisplay,

    /// <summary>Stays on the screen until the test sends the next signal.</summary>
    StayOpen,
    CloseEarly,
}

/// <summary>An ad service that does with each format what the test tells it, and at once.</summary>
public sealed class ScriptedAds : IAdService
{
    /// <summary>
    /// The units exist from the start, so a test can set a script before the game has opened that
    /// format.
    /// </summary>
    readonly Dictionary<AdsType, Unit> units = Enum.GetValues<AdsType>()
        .ToDictionary(each => each, each => new Unit(each));

    public string CountryCode => "NZ";
    public float ScreenDensity { get; init; } = 1;

    public Unit this[AdsType format] => units[format];

    public void Start(string key, Action onReady) => onReady();

    public void OpenDebugger() { }

    public IFullScreenAd FullScreenAd(AdsType format, string unitId, IAdListener listener) => Open(format, listener);

    public IInlineAd InlineAd(AdsType format, string unitId, IAdListener listener) => Open(format, listener);

    /// <summary>
    /// Opening a format again swaps the listener but keeps the unit, with its script and its
    /// counts.
    /// </summary>
    Unit Open(AdsType format, IAdListener listener)
    {
        units[format].Listener = listener;
        return units[format];
    }

    public sealed class Unit(AdsType format) : IFullScreenAd, IInlineAd
    {
        public AdScript Script { get; set; }
        /// <summary>
        /// Null until the format is opened, so Send and Pay before that throw.
        /// </summary>
        public IAdListener Listener { get; internal set; } = null!;
        public bool IsReady { get; private set; }
        public int Loads { get; private set; }
        public int Shows { get; private set; }

        /// <summary>The placement of each rewarded video that was shown.</summary>
        public List<string> Placements { get; } = [];

        public AdPlace? Place { get; private set; }
        public bool IsVisible { get; private set; }

        public void Send(params AdSignal[] signals) => Array.ForEach(signals, Listener.OnSignal);

        public void Pay(double revenue) =>
            Listener.OnRevenuePaid(new(revenue, "network", "unit", "format", "creative"));

        public void Load()
        {
            Loads++;
            // Set before the signal goes out, so a listener that asks during Loaded already finds
            // the ad ready. A stalled load stays not ready and sends nothing, but has been
            // counted.
            IsReady = Script is not (AdScript.FailToLoad or AdScript.StallLoading);
            if (Script != AdScript.StallLoading)
                Send(IsReady ? AdSignal.Loaded : AdSignal.LoadFailed);
        }

        public void Show(string? placement)
        {
            // Counts the attempt, even when the script then lets the display fail.
            Shows++;
            // An ad can be shown once per load; another Load has to come before the next one is
            // ready.
            IsReady = false;
            if (placement is not null)
                Placements.Add(placement);

            Send(Script == AdScript.FailToDisplay ? AdSignal.DisplayFailed : AdSignal.Displayed);
            // The reward goes out before Hidden, and for rewarded videos alone. CloseEarly skips
            // it, and StayOpen ends after Displayed.
            if (Script == AdScript.Succeed && format == AdsType.Rewarded)
                Send(AdSignal.RewardReceived);
            if (Script is AdScript.Succeed or AdScript.CloseEarly)
                Send(AdSignal.Hidden);
        }

        public void Create(AdPlace place)
        {
            Place = place;
            // Creating an inline ad is also its first load, so it adds 1 to Loads and can fail
            // like any other.
            Load();
        }

        public void SetExtraParameter(string name, string value) { }

        public void SetBackground(Color color) { }

        public void MoveTo(AdPlace place) => Place = place;

        /// <summary>
        /// Unlike the overload with a placement, this one changes neither Shows nor IsReady.
        /// </summary>
        public void Show() => IsVisible = true;

        public void Hide() => IsVisible = false;
    }
}
