/*
 * Builds the star rating popup and returns it on a hidden canvas, ready to be shown. The stars,
 * the submit button and the close button only call the popup's methods, so the popup is created
 * first and the handlers are attached afterwards.
 */
using Sundrift.Content.Common;
using Sundrift.Monetisation.Launch;

namespace Sundrift.Content.Launch;

/// <summary>The popup that asks for stars.</summary>
public static class RatingPopup
{
    private const float StarSize = 92;

    /// <summary>A hidden canvas: put its object in a scene, and call <see cref="IARPopup.Show"/>.</summary>
    public static IARPopup Build()
    {
        Dialog dialog = Kit.Dialog("ENJOYING SUNDRIFT?", height: 560, canClose: true);
        // Kept as an array because it is walked three times; a lazy query would make new buttons
        // on each walk, and the wired ones would not be those on show.
        KitButton[] buttons =
            [.. Enumerable.Range(1, 5).Select(number => Kit.TileButton(Place.Sized(128, 128)).Named($"Star {number}"))];
        var popup = new IARPopup
        {
            content = dialog.Card,
            startReview = Message("TELL US HOW WE ARE DOING", Palette.White, "Pick from one to five stars."),
            badReview = Message("SORRY ABOUT THE BUMPY RIDE", Palette.Coral, "Thank you for being honest with us."),
            goodReview = Message("THAT MAKES OUR DAY!", Palette.Mint, "See you on the coast road."),
            star = [.. buttons.Select(LitStarOn)],
            submitButton = Kit.Button(Place.Bottom(0, 0, 380), "SUBMIT", ButtonStyle.Primary, Icons.Check).Silent(),
        };
        // Indexes start at 0 and ratings at 1, so the third button, at index 2, reports 3.
        foreach ((int index, KitButton button) in buttons.Index())
        {
            button.Silent().OnClick(() => popup.StarClick(index + 1));
        }

        dialog.Close.Silent().OnClick(popup.Hide);
        dialog.With(
            Kit.Row(Place.Top(0, 8)).With(buttons),
            popup.startReview,
            popup.badReview,
            popup.goodReview,
            popup.submitButton.FocusedFirst().OnClick(popup.Submit));
        Kit.Canvas("Rating", SortOrders.Rating).With(dialog).Has(popup).Hidden();
        return popup;
    }

    /// <summary>
    /// Lays a lit star over an unlit one of the same size and returns the lit one, so hiding it
    /// reveals the dull star beneath.
    /// </summary>
    private static SceneObject LitStarOn(KitButton button)
    {
        Image lit = Kit.Picture(Place.Sized(StarSize, StarSize), Icons.Star, Palette.SunsetDown);
        button.With(Kit.Picture(Place.Sized(StarSize, StarSize), Icons.Star, Palette.Track), lit);
        return lit.Object;
    }

    private static CanvasGroup Message(string heading, Color colour, string line) =>
        Kit.Fading("Message", Place.AlongTop(172, 100)).With(
            Kit.Text(Place.AlongTop(0, 48), heading, TypeScale.Action, colour),
            Kit.Paragraph(Place.AlongTop(52, 40), line));
}
