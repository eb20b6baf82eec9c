/*
 * Builds the garage's settings screen and the rating dialog that opens from it. The cards supply
 * the readouts and sliders, GarageSetting receives them, and Operate then connects the cards to
 * that panel. The rating dialog is made before the screen because its button needs the finished
 * component, and it is added as the screen's last child.
 */
using Sundrift.Common.Tweening;
using Sundrift.Content.Common;
using Sundrift.Content.Settings;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Garage.Screens;
using Sundrift.World.Widgets;

namespace Sundrift.Content.Garage;

/// <summary>The garage's settings, with the keys and the way out of the game.</summary>
internal static class SettingsScreen
{
    public static SettingUI Build()
    {
        var cards = new SettingsCards();
        cards.Controls.With(
            SettingsCards.Heading(300, "KEYS"),
            SettingsCards.KeyList(SettingsCards.Line(SettingsCards.FreeFrom, 368)));
        var panel = new GarageSetting { Readouts = cards.Readouts, Volumes = cards.Sliders };
        cards.Operate(panel);
        Rate rating = Rating();
        TweenAnimationBase fade = GarageParts.Screen(
            "Settings screen",
            Kit.Scrim(),
            Kit.Header("SETTINGS").Set(header => header.Back.OnClick(GarageSetting.Close)),
            cards.Row,
            Kit.Button(Place.BottomLeft(Metrics.Margin, Metrics.Margin, 360), "RATE SUNDRIFT", icon: Icons.Star)
                .OnClick(rating.ShowPanel),
            Kit.Button(
                Place.BottomRight(Metrics.Margin, Metrics.Margin, 360), "QUIT GAME", ButtonStyle.Danger, Icons.Power)
                .Has(new QuitGameButton()),
            rating.Object);
        // RestsTheView reads the CanvasGroup on its own object, so it must sit on the one that
        // fades. At an alpha of 0.9 the showroom is still live, and on reaching 1 the still takes
        // over until the alpha drops again.
        return fade.Has(panel, new RestsTheView())
            .Object.Add(new SettingUI { UIName = EUIName.SETTING, Animation = fade, Panel = panel });
    }

    /// <summary>A rating whenever the player cares to give one, besides the one that the garage asks for.</summary>
    private static Rate Rating()
    {
        // Hidden from the start, so that opening the settings doesn't bring up the rating until
        // its button calls ShowPanel.
        Dialog dialog = OfferDialogs.RatingDialog(
            "RATE SUNDRIFT", out KitButton[] stars, out SceneObject[] filled, out PlateButton review).Hidden();
        // The animation is set to show on enable, so it goes with the dialog being switched on.
        Rate rate = dialog.Element.Add(new Rate
        {
            _parent = dialog.Object,
            _animation = dialog.Animated().ShownOnEnable(),
            _stars = filled,
        });
        foreach ((int index, Button star) in stars.Index())
        {
            // The tiles count from zero, so the third one, at index 2, gives 3 stars.
            star.OnClick(() => rate.RateStar(index + 1));
        }

        review.OnClick(rate.ShowRateStore);
        dialog.Close.FocusedFirst(2).OnClick(rate.HidePanel);
        return rate;
    }
}
