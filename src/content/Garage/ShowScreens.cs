/*
 * Builds the screen for looking round a car and the one that presents a new car. Each is laid out
 * by GarageParts.Screen, which returns its animation; the screen's component is then added to that
 * same object and given the animation and its UIName. The buttons call HomeGarage directly, so
 * neither component is needed to wire them.
 */
using Sundrift.Common.Tweening;
using Sundrift.Common.Widgets;
using Sundrift.Garage;
using Sundrift.Garage.Screens;
using Sundrift.Garage.Upgrades;

namespace Sundrift.Content.Garage;

/// <summary>The two screens that leave the stage to the car.</summary>
internal static class ShowScreens
{
    public static ViewCarUI FreeLook()
    {
        // The title is empty, so the header is here for its back button, which also takes the
        // first focus.
        TweenAnimationBase fade = GarageParts.Screen(
            "FreeLook",
            Kit.Header("").Set(header => header.Back.FocusedFirst().OnClick(HomeGarage.BackToPrevious)),
            Kit.Chip(Place.Bottom(0, Metrics.Margin), Icons.Hand, "DRAG TO LOOK ROUND"));
        return fade.Object.Add(new ViewCarUI { UIName = EUIName.VIEW_CAR, Animation = fade });
    }

    public static UnlockCarUI NewCar(out CustomText name, out StarGroup stars)
    {
        // The name plate starts with empty text. The caller receives it and the stars through the
        // out parameters, and they are not handed to UnlockCarUI here.
        TweenAnimationBase fade = GarageParts.Screen(
            "NewCar",
            Kit.Plate(Place.Top(16, Metrics.HeaderTop, 360, Metrics.SmallButton), Palette.Sunset)
                .With(Kit.Text(Place.Fill, "YOUR NEW CAR", TypeScale.Action, Palette.Ink)),
            Kit.GlassPlate(Place.Top(0, 100, 600, 112)).With(Kit.Text(Place.Fill, "", TypeScale.Hero))
                .Has(new CustomText { _maginLeftRight = 128 }.As(out name)),
            GarageParts.StarRow(Place.Top(-12, 224), 44).As(out stars),
            Kit.Button(Place.Bottom(-204, Metrics.Margin, 420, Metrics.LargeButton), "CUSTOMISE", icon: Icons.Spray)
                .OnClick(HomeGarage.UnlockViewOpenCustomize),
            Kit.Button(
                Place.Bottom(204, Metrics.Margin, 420, Metrics.LargeButton), "OK", ButtonStyle.Primary, Icons.Check)
                .FocusedFirst().GoesBack().OnClick(HomeGarage.UnlockViewOK));
        return fade.Object.Add(new UnlockCarUI { UIName = EUIName.UNLOCK_CAR, Animation = fade });
    }
}
