namespace Sundrift.Services.Review;

public enum ReviewError
{
    NoError,
    StoreNotFound,
    LaunchFailed,
}

/// <summary>The store's answer to a request; one without an error can be launched.</summary>
public sealed record ReviewOffer(ReviewError Error);

/// <summary>A client of the store's rating prompt.</summary>
public interface IStoreReview
{
    Task<ReviewOffer> RequestReviewFlow();

    /// <summary>Completes when the prompt has gone.</summary>
    Task<ReviewError> LaunchReviewFlow(ReviewOffer offer);
}
