/*
 * Builds the thank-you dialog on its own canvas, with five stars already lit and two ways to close
 * it.
 */
using Sundrift.Services.Review;

namespace Sundrift.Content.Common;

/// <summary>The dialog that stands in for a store's rating prompt.</summary>
internal static class ReviewScreen
{
    public static ReviewDialog Build()
    {
        // Made before the dialog because both buttons bind to its Close method, and attached to
        // the canvas only at the end.
        var review = new ReviewDialog();
        Dialog dialog = Kit.Dialog("THANK YOU!", width: 760, height: 450, canClose: true).With(
            Kit.Stars(Place.Top(0, 4), earned: 5, size: 64),
            Kit.Paragraph(Place.Top(0, 96, 620, 80), "We are glad you enjoy Sundrift.\nSee you on the coast road!"),
            Kit.Button(Place.Bottom(0, 0, 360, 0), "CONTINUE", ButtonStyle.Primary)
                .FocusedFirst()
                .OnClick(review.Close));
        dialog.Close.OnClick(review.Close);
        dialog.Card.FadeAndPop().ShownOnEnable();
        return Kit.Canvas(ReviewDialog.AssetName, SortOrders.StoreReview).With(dialog).Object.Add(review);
    }
}
