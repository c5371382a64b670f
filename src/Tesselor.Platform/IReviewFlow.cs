namespace Tesselor.Platform;

/// <summary>The store's in-app review: ask for a ticket first, then launch the review with it.</summary>
public interface IReviewFlow
{
    Task<(ReviewInfo? Info, ReviewError Error)> Request();

    /// <summary>Completes when the player is done with the review.</summary>
    Task<ReviewError> Launch(ReviewInfo info);
}

/// <summary>A ticket that serves one launch of the review.</summary>
public sealed class ReviewInfo;

public enum ReviewError { None, Unavailable }
