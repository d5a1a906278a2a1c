namespace Pilferox;

/// <summary>Lets the player review the game in the store's own dialog, or failing that on the store's page.</summary>
[Singleton("AppReviewManager", true)]
public sealed class AppReviewManager : Singleton<AppReviewManager>
{
    public required IReviewService _reviewManager;

    /// <summary>The game's page in the store; empty when it has none.</summary>
    public required string storePage;
    public required Action<Uri> openInBrowser;

    ReviewInfo? _reviewInfo;
    Routine? startUpRequest;

    public void RateAndReview() => StartRoutine(LaunchReview());

    public void DirectlyOpen()
    {
        // The system would open a file or run a program just as readily as it shows a page.
        if (Uri.TryCreate(storePage, UriKind.Absolute, out var page) && page.Scheme == Uri.UriSchemeHttps)
            openInBrowser(page);
        else
            Log.Warning("The store page is not set to an https address.");
    }

    /// <summary>Asks the store for a permit. With <paramref name="force"/>, a refusal opens the store's page.</summary>
    public IEnumerable<Wait> InitReview(bool force)
    {
        var request = _reviewManager.RequestReview();
        yield return Wait.Until(() => request.IsCompleted);

        if (request.Result is { } info)
            _reviewInfo = info;
        else if (force)
            DirectlyOpen();
    }

    public IEnumerable<Wait> LaunchReview()
    {
        if (_reviewInfo is null)
        {
            startUpRequest?.Stop();
            yield return Wait.For(StartRoutine(InitReview(force: true)));
        }
        if (_reviewInfo is null)
            yield break;

        var launch = _reviewManager.LaunchReview(_reviewInfo);
        yield return Wait.Until(() => launch.IsCompleted);

        _reviewInfo = null;
        if (!launch.Result)
            DirectlyOpen();
    }

    protected override void Init() { }

    protected override void OnStart() => startUpRequest = StartRoutine(InitReview(force: false));
}
