using Sundrift.Engine.Storage;

namespace Sundrift.Services.Review;

/// <summary>Stands in for a store's rating prompt with a dialog that thanks the player. Nothing is sent.</summary>
public sealed class ThankYouReview : IStoreReview
{
    private static Template<ReviewDialog>? Dialog => Resources.Load<Template<ReviewDialog>>(ReviewDialog.AssetName);

    public Task<ReviewOffer> RequestReviewFlow() =>
        Task.FromResult(new ReviewOffer(Dialog is null ? ReviewError.StoreNotFound : ReviewError.NoError));

    public Task<ReviewError> LaunchReviewFlow(ReviewOffer offer) =>
        (Published<ReviewDialog>.Instance ??= Dialog?.Instantiate())?.Closed
        ?? Task.FromResult(ReviewError.LaunchFailed);
}
