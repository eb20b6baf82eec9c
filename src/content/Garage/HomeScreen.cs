/*
 * Lays out the home screen and exposes the parts that other code has to finish. The constructor
 * builds the fade, puts HomeUI on its object and hands it the car and challenge labels.
 * GarageScene takes the remaining pieces: it passes the distance label to HomeGarage, has the
 * daily button badged, and gives the shop and offer buttons their actions.
 */
using Sundrift.Engine.Inputs;
using Sundrift.Garage;
using Sundrift.Garage.Screens;

namespace Sundrift.Content.Garage;

/// <summary>The first screen: the player's car, and the ways to everything else.</summary>
public sealed class HomeScreen
{
    public HomeScreen()
    {
        Place corner = Place.BottomRight(Metrics.Margin, Metrics.Margin, 560, Metrics.HeroButton);
        // The three buttons below come from property initialisers, which run before this body, so
        // they already exist here. DRIVE looks up HomeGarage.Ins only when pressed, because
        // GarageScene creates the garage after this screen.
        var fade = GarageParts.Screen(
            "Home",
            Kit.Logo(Place.TopLeft(Metrics.Margin, 54)),
            Kit.Row(Place.TopLeft(Metrics.Margin, 152), spacing: 0).With(
                Kit.Chip(Place.Auto, Icons.Car, "").As(out Caption cars),
                Kit.Chip(Place.Auto, Icons.Trophy, "").As(out Caption challenges),
                Kit.Chip(Place.Auto, Icons.Road, "").As(out Caption distance)),
            Kit.IconButton(Place.TopRight(Metrics.Margin, Metrics.HeaderTop), Icons.Settings)
                .Named("Settings").Keys(Key.Escape, Key.PadStart).OnClick(HomeGarage.OpenSettings),
            Kit.Row(Place.BottomLeft(Metrics.Margin, Metrics.Margin), spacing: -14).With(
                Kit.DestinationButton(Place.Auto, "GARAGE", Icons.Garage).OnClick(HomeGarage.OpenGarage),
                DailyButton.OnClick(HomeGarage.OpenDailyLogin),
                ShopButton,
                OfferButton),
            Kit.Button(corner, "DRIVE", ButtonStyle.Primary, Icons.Play)
                .FocusedFirst().OnClick(() => HomeGarage.Ins.DriveButton()));
        Distance = distance.Label;
        Screen = fade.Object.Add(new HomeUI
        {
            UIName = EUIName.HOME,
            Animation = fade,
            _carCollection = cars.Label,
            _carChallenger = challenges.Label,
        });
    }

    public HomeUI Screen { get; }

    /// <summary>
    /// Kept out of HomeUI because HomeGarage holds this label, as its distanceKm.
    /// </summary>
    public Label Distance { get; }

    public PlateButton DailyButton { get; } = Kit.DestinationButton(Place.Auto, "DAILY REWARDS", Icons.Calendar);

    public PlateButton ShopButton { get; } = Kit.DestinationButton(Place.Auto, "SHOP", Icons.Shop);

    /// <summary>
    /// Has no action until GarageScene ties it to the car offer.
    /// </summary>
    public PlateButton OfferButton { get; } = Kit.DestinationButton(Place.Auto, "CAR OFFER", Icons.Tag);
}
