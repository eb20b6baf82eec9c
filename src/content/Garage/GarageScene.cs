using Sundrift.Common.Widgets;
using Sundrift.Content.Cars;
using Sundrift.Content.Common;
using Sundrift.Content.Launch;
using Sundrift.Content.Showroom;
using Sundrift.Content.Sounds.Music;
using Sundrift.Content.Ui;
using Sundrift.Content.Ui.Theme;
using Sundrift.Content.Ui.Widgets;
using Sundrift.Engine.Ui;
using Sundrift.Garage;
using Sundrift.Garage.Buying;
using Sundrift.Garage.LineUp;
using Sundrift.Garage.Rig;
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

    private static IEnumerable<SceneObject> Build()
    {
        var spot = new SceneObject("Car spot") { LocalRotation = Quaternion.FromYaw(ShowroomSet.CarYaw) };
        var home = new HomeScreen();
        var cars = new CarsScreen();
        ConfirmationParent confirmation = OfferDialogs.Confirmation();
        SpecialOfferCar carOffer = OfferDialogs.Car(confirmation, beneath: home.Screen.Animation);
        home.OfferButton.OnClick(() => home.OfferButton.IsInteractable = carOffer.ShowSpecialOffer());

        Canvas canvas = Kit.Canvas("Garage").With(
            Kit.Block(Place.Fill, Color.Clear).Named("Turntable").Set(clear => clear.BlocksPointers = true).As(out Image surface),
            Kit.Fading("Screens").As(out CanvasGroup screens).With(
                home.Screen,
                cars.Screen,
                ShowScreens.FreeLook(),
                ShowScreens.NewCar(out CustomText newCarName, out StarGroup newCarStars),
                carOffer,
                Kit.Wallet(Place.TopRight(Metrics.Margin + 80, Metrics.HeaderTop), leadsToShop: true).As(out Wallet wallet),
                confirmation,
                OfferDialogs.Cash(),
                OfferDialogs.Rating()));
        CameraControl rig = GarageCameras.Rig(surface.Element.Add(new DragScreen { img = surface }));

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
            CustomizeUpdate = new CustomizeUpdate(),
            lockPanel = cars.Lock,
            distanceKm = home.Distance,
            OwnersButtons = [cars.ActionsAnimation],
            bgMusic = SoundAssets.Playlist(Soundtrack.Garage),
            buyCarSound = GarageSounds.NewCar,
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
