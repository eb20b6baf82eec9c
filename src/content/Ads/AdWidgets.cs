/*
 * Builds the advertising pieces that scenes place among their own, and ties each to the
 * monetisation component that runs it. The elements are made first, then given to the component by
 * reference as well as placed on a canvas, so both must name the same objects. ForDriving and
 * RewardNotReadyNotice return the canvas's object, while ConfirmReward returns the popup component
 * itself for its caller to use.
 */
using Sundrift.Content.Common;
using Sundrift.Monetisation.Launch;

namespace Sundrift.Content.Ads;

/// <summary>The pieces of the advertising layer that the game's scenes place among their own.</summary>
public static class AdWidgets
{
    /// <summary>
    /// For the drive: the warning before a break, and the overlay that follows native advertisements.
    /// </summary>
    public static SceneObject ForDriving() => Kit.Canvas("Advertisement breaks", SortOrders.AdNotice).With(
            Kit.GlassPlate(Place.Top(0, 190, 420, 104)).Named("Break warning").Hidden().As(out Image warning).With(
                Kit.Ring(Place.Left(36, 0, 76, 76), Palette.Violet).As(out Image ring)
                    .With(Kit.Text(Place.Fill, "", TypeScale.Action).As(out Label seconds)),
                Kit.Text(Place.Left(136, 14), "SHORT BREAK", TypeScale.Action),
                Kit.Note(Place.Left(136, -22), "AN AD IS COMING UP")),
            Kit.Group("Overlay spot", Place.Right(Metrics.Margin, 130, 450, 340)).As(out Element spot))
        .Has(
            new BreakAdsUI { content = warning.Object, _fillCountDown = ring, _timeTxt = seconds },
            new OverlayAfterFullScreenAdsController { ONAPos = spot })
        .Object;

    /// <summary>Answers every <see cref="CallAdsManager.ShowRewardVideo"/> for which nothing is loaded.</summary>
    public static SceneObject RewardNotReadyNotice()
    {
        // The dialog alone starts hidden. The notice component sits on the canvas above it, which
        // stays active.
        Dialog dialog = Kit.Dialog("NO VIDEO JUST NOW", height: 380).Hidden();
        // Made before the dialog is filled, because the OK button needs notice.Hide as its
        // handler.
        var notice = new RewardNotReady { parent = dialog.Object, content = dialog.Card };
        dialog.With(
            Kit.Paragraph(Place.AlongTop(8, 80), "The next one is on its way. Please try again in a moment."),
            Kit.Button(Place.Bottom(0, 0, 320), "OK", ButtonStyle.Primary)
                .FocusedFirst().GoesBack().Silent().OnClick(notice.Hide));
        return Kit.Canvas("Reward not ready", SortOrders.AdNotice).With(dialog).Has(notice).Object;
    }

    /// <summary>Asks whether to watch a video for cash (panel 0) or diamonds (panel 1). It starts hidden.</summary>
    public static ConfirmRewardPopup ConfirmReward()
    {
        // A panel's place in this array is its number for the popup, and the prizes zipped with it
        // below follow the same order. Zip stops at the shorter list, so a panel added without a
        // prize would be left with no picture and no buttons.
        Dialog[] panels = [Kit.Dialog("FREE CASH", height: 520), Kit.Dialog("FREE DIAMONDS", height: 520)];
        var popup = new ConfirmRewardPopup { content = [.. panels.Select(panel => panel.Card)] };
        foreach ((Dialog panel, Sprite prize) in panels.Zip([RewardSprites.CashPile(3), RewardSprites.Diamond]))
        {
            // The canvas carries one dim for both panels, so their own are put out. The cards
            // start hidden too, and the popup holds them in its content, in panel order.
            panel.Dim.Hidden();
            panel.Card.Hidden();
            panel.With(
                Kit.Radiance(Place.Top(0, -24, 280, 280), Palette.Sun).With(Kit.Picture(Place.Sized(170, 170), prize)),
                Kit.Row(Place.Bottom(0, 0), spacing: 8).With(
                    Kit.Button(Place.Sized(300, Metrics.Button), "NO THANKS").GoesBack().OnClick(popup.Cancel),
                    Kit.AdvertButton(Place.Sized(340, Metrics.Button), "WATCH AD")
                        .FocusedFirst().OnClick(popup.Confirm)));
        }

        Kit.Canvas("Confirm reward", SortOrders.RewardQuestion).With(Kit.Dim()).With(panels).Has(popup).Hidden();
        return popup;
    }
}
