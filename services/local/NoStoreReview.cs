namespace Pilferox;

/// <summary>A desktop has no store to review in, so every request is refused.</summary>
public sealed class NoStoreReview : IReviewService
{
    public Task<ReviewInfo?> RequestReview() => Task.FromResult<ReviewInfo?>(null);

    public Task<bool> LaunchReview(ReviewInfo info) => Task.FromResult(false);
}
