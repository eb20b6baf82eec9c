/*
 * Assembles the garage scene from the screens, cameras, showroom and the HomeGarage component that
 * runs them. Build is an iterator: it makes the screens, lays them on one canvas, wires the rig
 * and HomeGarage to them, then yields the root objects one at a time. The car spot, the
 * confirmation dialog and the CustomizeUpdate are single instances shared by several parts, so
 * they are made first and passed along. Separately, AddResources registers what the daily and shop
 * screens load by name.
 */
using Sundrift.Common.Tweening;
using Sundrift.Common.Widgets;
using Sundrift.Content.Cars;
using Sundrift.Content.Common;
using Sundrift.Content.Garage.Customising;
using Sundrift.Content.Garage.Workshop;
using Sundrift.Content.Hud;
using Sundrift.Content.Launch;
using Sundrift.Content.Showroom;
using Sundrift.Content.Sounds.Music;
using Sundrift.Garage;
using Sundrift.Garage.Buying;
using Sundrift.Garage.LineUp;
using Sundrift.Garage.Rig;
using Sundrift.Garage.Screens;
using Sundrift.Garage.Upgrades;
using Sundrift.Garage.Workshop;
using Sundrift.State;
using Sundrift.State.Cars;
using Sundrift.World.Presets;

namespace Sundrift.Content.Garage;

/// <summary>The game's menu: the showroom, with every screen that lies over it.</summary>
public static class GarageScene
{
    /// <summary>
    /// Only the method is handed over here. Its body starts to run when the definition's sequence
    /// is enumerated.
    /// </summary>
    public static SceneDefinition Definition { get; } = new(SceneNames.Garage, Build)
    {
        Preparations = CarContent.LineUpPreparations,
    };

    public static void AddResources()
    {
        DailyScreen.AddResources();
        ShopScreen.AddResources();
    }

    /// <summary>In pieces, so that the loading screen keeps moving while a run's first load makes it all.</summary>
    private static IEnumerable<SceneObject?> Build()
    {
        // The line-up, the showroom set and the camera flights all take this one object. Its yaw
        // must be set before GarageCameras.Flights is called, since that reads the rotation as it
        // builds.
        var spot = new SceneObject("Car spot") { LocalRotation = Quaternion.FromYaw(ShowroomSet.CarYaw) };
        var home = new HomeScreen();
        var cars = new CarsScreen();
        var dresser = new CustomizeUpdate();
        // One dialog serves both the car offer and the workshop, so it has to exist before either
        // is built.
        ConfirmationParent confirmation = OfferDialogs.Confirmation();
        SpecialOfferCar carOffer = OfferDialogs.Car(confirmation, beneath: home.Screen.Animation);
        // The result of ShowSpecialOffer decides whether the button stays usable: on false it is
        // disabled.
        home.OfferButton.OnClick(() => home.OfferButton.IsInteractable = carOffer.ShowSpecialOffer());
        home.Screen.With(ShopScreen.DiamondOffer());
        DailyLoginUI daily = DailyScreen.Build(home.DailyButton);
        TweenAnimationBase shop = ShopScreen.Build();
        // Each pause hands control back to the loader between batches of work. Locals keep their
        // values across it, so later steps can still use the screens made above.
        yield return SceneDefinition.Pause;

        Canvas canvas = Kit.Canvas("Menu");
        Image still = Kit.On("Still", Place.Fill, new Image());
        // Clear but still blocking pointers, so that it catches the drags that turn the camera
        // where no screen above it does.
        Image surface = Kit.Block(Place.Fill, Color.Clear).Named("Turntable").Set(clear => clear.BlocksPointers = true);
        CanvasGroup screens = Kit.Fading("Screens");
        CustomizeUI customise = CustomiseScreen.Build(dresser);
        CustomizeCar workshop = WorkshopScreen.Build(confirmation);
        yield return SceneDefinition.Pause;

        // The order is that of the canvas's children. The confirmation follows the workshop and
        // the car offer that make use of it, and should stay after them.
        ISceneMember[] more =
        [
            ShowScreens.FreeLook(),
            ShowScreens.NewCar(out CustomText newCarName, out StarGroup newCarStars),
            carOffer,
            daily,
            SettingsScreen.Build(),
            Kit.Wallet(Place.TopRight(Metrics.Margin + 80, Metrics.HeaderTop), leadsToShop: true)
                .Counting().As(out Wallet wallet),
            shop,
            confirmation,
            OfferDialogs.Cash(),
            OfferDialogs.Rating(),
        ];
        canvas.With(still, surface, screens.With([home.Screen, cars.Screen, customise, workshop, .. more]));
        yield return SceneDefinition.Pause;

        // The rig needs the surface for its drags and the still for its picture, so both are made
        // before it.
        CameraControl rig = GarageCameras.Rig(surface.Element.Add(new DragScreen { img = surface }), still);
        // Three ways into the same shop: the home screen's button and the plus beside each
        // currency. HomeScreen leaves its shop button without an action, so this is where it gets
        // one.
        Array.ForEach([home.ShopButton, wallet.Cash.Plus, wallet.Diamonds.Plus], way => way.OnClick(() => shop.Show()));

        // The dresser given here must be the one that CustomiseScreen was built with, or the
        // screen and the garage would work on different objects.
        var garage = new HomeGarage
        {
            LineUp = spot.Add(new CarLineUp()),
            List = cars.List,
            Presentation = new CarPresentation
            {
                VideoCameraManager = GarageCameras.Flights(spot),
                MainCamera = rig.cam,
                Screens = screens,
                CarNameText = newCarName,
                StarGroup = newCarStars,
                bgUnlockFirstCarMusic = SoundAssets.Playlist(Soundtrack.Garage),
            },
            Repair = cars.Repair,
            CarUpgrade = cars.Statistics,
            CustomizeUpdate = dresser,
            lockPanel = cars.Lock,
            distanceKm = home.Distance,
            OwnersButtons = [cars.ActionsAnimation],
            bgMusic = SoundAssets.Playlist(Soundtrack.Garage),
            buyCarSound = GarageSounds.NewCar,
            DailyLoginManager = daily._dailyLoginManager,
            iarPopup = RatingPopup.Build(),
        };

        // The presentation and the dresser are components too, so they join HomeGarage on its
        // object instead of being only referred to by it.
        SceneObject[] roots =
        [
            new SceneObject("HomeGarage").Has(garage, garage.Presentation, garage.CustomizeUpdate, new GraphicUpdate()),
            ShowroomSet.Build(spot),
            spot,
            rig.Object,
            garage.Presentation.VideoCameraManager.Object,
            canvas.Object,
            garage.iarPopup.Object.Root,
            CoinEffect.Build(wallet.Cash.Icon.Object),
        ];
        foreach (SceneObject root in roots)
        {
            yield return root;
        }
    }
}
