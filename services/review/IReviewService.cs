namespace Pilferox;

/// <summary>A store's own way to let the player write a review without leaving the game.</summary>
public interface IReviewService
{
    /// <summary>Gives nothing when the store reports an error.</summary>
    Task<ReviewInfo?> RequestReview();

    /// <summary>Tells whether it went without an error.</summary>
    Task<bool> LaunchReview(ReviewInfo info);
}

/// <summary>The store's permit for one launch.</summary>
public sealed record ReviewInfo(string Ticket);
