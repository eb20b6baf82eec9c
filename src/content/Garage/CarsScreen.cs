/*
 * Builds the garage screen where the player picks, buys, repairs and upgrades a car. The property
 * initialisers make the action row, the statistics and the lock panel before the constructor body
 * runs; the body fills the row, makes the list and the repair button, and joins them all under one
 * fading screen. The parts stay reachable through properties, so other code can drive them.
 * BuildList gives the list Entry as its factory for tiles.
 */
using Sundrift.Common.Tweening;
using Sundrift.Content.Common;
using Sundrift.Content.Garage.Customising;
using Sundrift.Engine.Ui.Layout;
using Sundrift.Garage;
using Sundrift.Garage.Buying;
using Sundrift.Garage.Customising;
using Sundrift.Garage.LineUp;
using Sundrift.Garage.Screens;
using Sundrift.Garage.Upgrades;
using Sundrift.Garage.Workshop;
using Sundrift.State.Catalogue;
using static Sundrift.State.Catalogue.GameStats.CarProperties;

namespace Sundrift.Content.Garage;

/// <summary>The screen on which cars are chosen, bought and upgraded.</summary>
public sealed class CarsScreen
{
    /// <summary>How far above the bottom of the screen the row of actions lies.</summary>
    public const float ActionsY = 272;

    /// <summary>
    /// Used for both the tile and the list's layout; if the two differed, scrolling would stop out
    /// of line with the tiles.
    /// </summary>
    private const float EntryWidth = 250;
    private const float EntryGap = 25;

    public CarsScreen()
    {
        // DRIVE uses a lambda so that HomeGarage.Ins is read at the click. A plain method group on
        // Ins would read it now, while the screen is being built.
        Actions.With(
            Kit.Button(Place.Sized(320, Metrics.Button), "WORKSHOP", icon: Icons.Repair)
                .OnClick(CustomizeCar.OpenCustomize),
            Kit.Button(Place.Sized(320, Metrics.Button), "CUSTOMISE", icon: Icons.Spray)
                .With(OptionParts.Badge(Place.TopRight(8, -14))).OnClick(HomeGarage.OpenCustomize),
            Kit.Button(Place.Sized(348, Metrics.Button), "DRIVE", ButtonStyle.Primary, Icons.Play)
                .FocusedFirst().OnClick(() => HomeGarage.Ins.DriveButton()));
        // Fades the row apart from the screen, so the actions can come and go while the rest
        // stays.
        ActionsAnimation = Actions.Element.Fade();
        List = BuildList();

        // Starts hidden. CarRepair is given its object, and the button's click leads back to
        // CarRepair, so the button must be made first and wired afterwards.
        PlateButton fix = Kit.AdvertButton(Place.TopRight(Metrics.Margin, Metrics.BodyTop, 260, Metrics.Tab), "REPAIR");
        fix.Pivoted().Hidden().Element.Pulse(scale: 1.2f, seconds: 0.5f).ShownOnEnable();
        Repair = new CarRepair { fixCarBtn = fix.Object };

        TweenAnimationBase fade = GarageParts.Screen(
            "Cars",
            Kit.Header("GARAGE").Set(header => header.Back.OnClick(() => HomeGarage.Ins.BackToHome())),
            Kit.IconButton(Place.TopRight(Metrics.Margin, Metrics.HeaderTop), Icons.Gift, ButtonStyle.Advert)
                .Named("Free cash").OnClick(HomeGarage.Callback_OnClickReward),
            Statistics,
            Actions,
            Lock,
            fix.OnClick(Repair.Callback_RepaireCarButton),
            List);
        // The repair logic goes on the same object as the screen's fade and GarageUI.
        Screen = fade.Has(Repair).Object.Add(new GarageUI { UIName = EUIName.GARAGE, Animation = fade });
    }

    public GarageUI Screen { get; }

    /// <summary>The buttons for a car that is owned.</summary>
    public Row Actions { get; } = Kit.Row(Place.BottomRight(Metrics.Margin, ActionsY), spacing: 0);

    public TweenAnimationBase ActionsAnimation { get; }

    public CarUpgrade Statistics { get; } = StatisticsCard.Build();

    public LockCarPanel Lock { get; } = LockPanel.Build();

    public CarList List { get; }

    /// <summary>
    /// Set in the constructor body and not by an initialiser, because it needs the repair button.
    /// </summary>
    public CarRepair Repair { get; }

    private static CarList BuildList()
    {
        // The arrows pass their direction on to the garage, which is looked up at each press.
        SnapScroll snap = SnapLists.Build("car", EntryWidth, EntryGap, way => HomeGarage.Ins.Callback_ArrowCar(way));
        return snap.Named("CarList").Object.Add(new CarList { Scroll = snap, carOptionPrefab = Entry });
    }

    private static CarOptionUI Entry(GameStats.CarProperties car)
    {
        Place foot = Place.AlongBottom(10, 32, margin: 12);
        // Both the owned and the locked view are built for each car, along with the CLAIM tag.
        // CarOptionUI receives them all and can switch between them without a rebuild.
        KitButton tile = Kit.TileButton(Place.Sized(EntryWidth, SnapLists.Height)).Named(car.carID).With(
            Kit.Picture(Place.Centre(0, -8, 220, 110), car.avaCar),
            Kit.Text(Place.TopLeft(20, 12, 170, 32), car.nameCar, TypeScale.Item).Aligned(Alignment.Left),
            Kit.Stars(Place.TopLeft(16, 48), car.countStar, size: 15),
            OptionParts.Owned().As(out Element owned)
                .With(OptionParts.Badge(Place.TopRight(8, -10)).As(out NotiCustomizeToggle badge)),
            Kit.Group("Locked").With(Kit.LockMark(Place.TopRight(12, 12)), Kit.Text(foot, PriceOf(car), TypeScale.Item))
                .As(out Element locked),
            Kit.Tag(Place.TopRight(8, 56), "CLAIM", Palette.Mint).As(out Label earned));
        return tile.Element.Add(new CarOptionUI
        {
            btn = tile,
            selectFrame = tile.Selection,
            unlockObj = owned,
            lockObj = locked,
            unlockKmObj = earned.Object,
            notiCustomizeToggle = badge,
        });
    }

    /// <summary>
    /// For adverts the price is a count, so 5 reads "WATCH 5 ADS". Any method not listed counts as
    /// unlocking by distance, and if the car has no mission the number is left blank.
    /// </summary>
    private static string PriceOf(GameStats.CarProperties car) => car.buyMethob switch
    {
        BuyMethob.Cash => Prices.Cash(car.price),
        BuyMethob.Diamond => Prices.Diamonds(car.price),
        BuyMethob.Ads => $"WATCH {car.price} ADS",
        _ => $"DRIVE {car.UnlockWithMission?.RequireKilometer} KM",
    };
}
