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
using Sundrift.State;
using Sundrift.State.Cars;
using Sundrift.World.Presets;

namespace Sundrift.Content.Garage;

/// <summary>The game's menu: the showroom, with every screen that lies over it.</summary>
public static class GarageScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Garage, Build)
    {
        Preparations = CarContent.LineUpPreparations,
    };

    public static void AddResources()
    {
        DailyScreen.AddResources();
        ShopScreen.AddResources();
    }

    private static IEnumerable<SceneObject> Build()
    {
        var spot = new SceneObject("Car spot") { LocalRotation = Quaternion.FromYaw(ShowroomSet.CarYaw) };
        var home = new HomeScreen();
        var cars = new CarsScreen();
        var dresser = new CustomizeUpdate();
        ConfirmationParent confirmation = OfferDialogs.Confirmation();
        SpecialOfferCar carOffer = OfferDialogs.Car(confirmation, beneath: home.Screen.Animation);
        home.OfferButton.OnClick(() => home.OfferButton.IsInteractable = carOffer.ShowSpecialOffer());
        home.Screen.With(ShopScreen.DiamondOffer());
        DailyLoginUI daily = DailyScreen.Build(home.DailyButton);
        TweenAnimationBase shop = ShopScreen.Build();

        Canvas canvas = Kit.Canvas("Menu").With(
            Kit.On("Still", Place.Fill, new Image()).As(out Image still),
            Kit.Block(Place.Fill, Color.Clear).Named("Turntable").Set(clear => clear.BlocksPointers = true)
                .As(out Image surface),
            Kit.Fading("Screens").As(out CanvasGroup screens).With(
                home.Screen,
                cars.Screen,
                CustomiseScreen.Build(dresser),
                WorkshopScreen.Build(confirmation),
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
                OfferDialogs.Rating()));
        CameraControl rig = GarageCameras.Rig(surface.Element.Add(new DragScreen { img = surface }), still);
        Array.ForEach([home.ShopButton, wallet.Cash.Plus, wallet.Diamonds.Plus], way => way.OnClick(() => shop.Show()));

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

        return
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
    }
}
