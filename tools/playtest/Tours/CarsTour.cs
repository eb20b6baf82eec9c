/*
 * Spawns the showroom set and stops once for each listed car, then for the default car's id on the
 * intro template and for car 080 with chosen options. After a sheet of rim, car and skin pictures
 * it starts again on the island, where Drive replaces the current car before each group of stops
 * and SitInside moves the camera into it. Car, camera and lamps are reached through the static
 * TheManager, so a step acts on the car that Drive made last. ShowLamps leaves the island at
 * night, and ShowTraffic counts on that for its first stop.
 */
using Sundrift.Content;
using Sundrift.Content.Cars;
using Sundrift.Content.Island;
using Sundrift.Content.Showroom;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Physics;
using Sundrift.Engine.Storage;
using Sundrift.Engine.Ui;
using Sundrift.Playtest.Touring;
using Sundrift.State;
using Sundrift.State.Cars;
using Sundrift.State.Catalogue;
using Sundrift.State.Saves;
using Sundrift.Vehicles;
using Sundrift.Vehicles.Cameras;

namespace Sundrift.Playtest.Tours;

/// <summary>The showroom, and every car from the front, from the chase camera and from its cockpit.</summary>
internal sealed class CarsTour : Tour
{
    /// <summary>
    /// Where Drive puts each car. The wall and the traffic are placed by offsets from this point,
    /// so moving it moves the whole scene together.
    /// </summary>
    private static readonly Vector3 HighStreet = new(1.8f, Layout.TownLevel, -858);

    protected override void Walk()
    {
        Start(SundriftGame.AddResources);
        string[] carIds = [.. GameStats.Ins.ListCarProperties.Select(car => car.carID)];
        VisitShowroom(carIds);
        ShowPictures(carIds);

        DayCycle day = StartOnIsland();
        foreach (string id in carIds)
        {
            Drive(id);
            Stop($"{id}-rear");
            SitInside();
            Stop($"{id}-cockpit");
        }

        // Takes the last car but one, so the list needs at least two cars, and a change in its
        // order changes which car is seen at night.
        ShowLamps(day, carIds[^2]);
        ShowTraffic(day);
        ShowDamage();
    }

    private void VisitShowroom(string[] carIds)
    {
        SceneObject spot =
            Stage.Spawn(new SceneObject("Spot") { LocalRotation = Quaternion.FromYaw(ShowroomSet.CarYaw) });
        Stage.Spawn(ShowroomSet.Build(spot));
        Stage.Spawn(ShowroomSet.BuildCamera());
        CustomizeUpdate options = spot.Add(new CustomizeUpdate());
        TheManager.menu = true;
        foreach (string id in carIds)
        {
            Show(id, CarAssets.Car(id), $"{id}-front");
        }

        Show(GameStats.Ins.defaultCar, CarAssets.IntroCar, "intro");
        // Cars are instantiated under the spot, so turning the spot by a further 90 degrees shows
        // the customised car from another side than the stops before it.
        spot.LocalRotation = Quaternion.FromYaw(ShowroomSet.CarYaw - 90);
        // Puts the last option but one of each type into use, for example the fourth of five. Each
        // type therefore needs at least two options for car 080.
        foreach (CustomizeStats option in CustomizeStats.Types.Select(type => CustomizeStats.AllOf(type, "080")[^2]))
        {
            UserCustomize.SetUse("080", option.OptionType, option.GetId());
        }

        Show("080", CarAssets.Car("080"), "customised");

        // Builds one car under the spot, dresses it, lets it run for half a second and stops. The
        // id is set before the template is instantiated, so that whatever reads the current car
        // while it is built finds the right one. The car is destroyed at once afterwards, or the
        // next would stand inside it.
        void Show(string id, string template, string stop)
        {
            TheManager.currentCarID = id;
            SceneObject car = Resources.Require<Template<SceneObject>>(template).Instantiate(spot);
            car.Require<CarController>().SteerInput = -0.5f;
            car.Require<LensFlaresArray>().headlights.IsActive = true;
            car.Require<CarKeeper>().AddLedProjector(TheManager.carLedMat);
            car.Require<CarKeeper>().AddLensPivots(car);
            car.Require<CarKeeper>().PublishLensPivots();
            options.UpdateCarCustomize(car.Require<PartKeeperSimple>());
            Host.RunSeconds(0.5f);
            Stop(stop);
            car.DestroyNow();
        }
    }

    private void ShowPictures(string[] carIds)
    {
        const int Columns = 8;
        // Rims come first, then cars, then skins. The first skin of each car is left out, and the
        // slice throws for a car without skins.
        Sprite?[] pictures =
        [
            .. CustomizeStats.AllOf(CustomizeStats.EOptionType.Rim).Select(rim => rim.RimIcon),
            .. carIds.Select(id => GameStats.Ins[id].avaCar),
            .. carIds.SelectMany(id => CustomizeStats.AllOf(CustomizeStats.EOptionType.Skin, id)[1..])
                .Select(skin => skin.SkinIcon),
        ];
        Element sheet = Stage.Spawn(new Element("Pictures", new Canvas(), new Image { Color = Color.Hex(0x1e2440) }));
        // Missing pictures are dropped before the rest are numbered, so they leave no gaps in the
        // grid.
        foreach ((int i, Sprite picture) in pictures.OfType<Sprite>().Index())
        {
            sheet.AddChild(new Element("Picture", new Image { Sprite = picture })
            {
                // Anchored to the top left corner, with rows running downwards. Picture 10 falls
                // in column 2 of row 1, at x = 120 + 2 * 240 = 600 and y = -75 - 132 = -207. Each
                // picture is scaled to a height of 120 and keeps its proportions.
                AnchorMin = Vector2.UnitY,
                AnchorMax = Vector2.UnitY,
                AnchoredPosition = new Vector2(120 + i % Columns * 240, -75 - i / Columns * 132),
                SizeDelta = picture.Size * (120 / picture.Size.Y),
            });
        }

        Stop("pictures");
    }

    /// <summary>
    /// Each call starts afresh with a new island, so a day cycle returned by an earlier call has no
    /// hold on the new one.
    /// </summary>
    private DayCycle StartOnIsland()
    {
        Start(SundriftGame.AddResources);
        var island = new IslandScene();
        Stage.Spawn(island.Object);
        return island.Day;
    }

    private void Drive(string carId)
    {
        // There is no car on the first call after a start. Later the old camera goes along with
        // the old car, since a new car is about to be created in the same place.
        if (TheManager.carIfAny is { } last)
        {
            TheManager.carCamera.Object.DestroyNow();
            last.Object.DestroyNow();
        }

        TheManager.currentCarID = carId;
        SceneObject start = Stage.Spawn(new SceneObject("Start") { LocalPosition = HighStreet });
        TheManager.CreateCarForGamePlay(start, start.Add(new CustomizeUpdate()));
        // Off by default for the daytime stops; ShowLamps switches them on again after its call to
        // Drive.
        TheManager.headLightsParent.IsActive = false;
        Host.RunSeconds(0.5f);
    }

    /// <summary>
    /// Needs a car from Drive. The camera becomes a child of the car's inside transform with a zero
    /// local pose, so it takes on exactly that position and rotation and moves with the car.
    /// </summary>
    private void SitInside()
    {
        TheManager.carKeeper.driver.IsActive = false;
        TheManager.carCamera.Mode = CameraMode.FirstPerson;
        TheManager.carCamera.Object.SetParent(TheManager.carKeeper.insideCameraTransform);
        TheManager.carCamera.Object.LocalPosition = Vector3.Zero;
        TheManager.carCamera.Object.LocalRotation = Quaternion.Identity;
        TheManager.carController.SteerInput = 0.3f;
        Host.RunSeconds(0.5f);
    }

    private void ShowLamps(DayCycle day, string carId)
    {
        Drive(carId);
        (TheManager.carController.ThrottleInput, TheManager.nosLightEffectParent.IsActive) = (1, true);
        Host.RunSeconds(1);
        Stop("nitro");

        day.JumpTo(isNight: true);
        // A new car drops the throttle and the nitro effect that were set for the stop before.
        Drive(carId);
        TheManager.headLightsParent.IsActive = TheManager.headLensFlares.IsActive = true;
        Stop("night");
        TheManager.SetActiveLensFlares(true);
        TheManager.SetBrakeMaterial(1);
        Stop("night-braking");
        // The stop before set the lamps by hand; here the brake input itself is held for a second,
        // then cleared so that it does not act on the cockpit stop.
        TheManager.carController.BrakeInput = 1;
        Host.RunSeconds(1);
        Stop("night-reversing");
        TheManager.carController.BrakeInput = 0;
        SitInside();
        Stop("night-cockpit");
    }

    private void ShowDamage()
    {
        // A fresh start clears away the traffic of the step before, which stands in the path of
        // this car.
        StartOnIsland();
        Drive(GameStats.Ins.defaultCar);
        // The wall's centre lies 1.2 to one side of the car's path, so the car meets it off
        // centre.
        Stage.Spawn(new SceneObject("Wall") { LocalPosition = HighStreet + new Vector3(1.2f, 0, 5) })
            .Add(new BoxCollider { Size = new Vector3(2, 4, 2) });
        TheManager.carController.Body.Velocity = Vector3.UnitZ * 25;
        TheManager.carKeeper.brokenEffect.ChangeEffect(30);
        TheManager.carController.CanControl = false;
        Host.RunSeconds(3);
        Camera witness = Stage.Spawn(new SceneObject("Witness").Add(new Camera { FieldOfView = 35, Order = 1 }));
        // Both points are in the car's own space and are read after the three seconds of the
        // crash, so the view frames the front of the car wherever it ended up.
        witness.Object.Position = TheManager.carObject.PointToWorld(new Vector3(2.2f, 1.5f, 5.5f));
        witness.Object.LookAt(TheManager.carObject.PointToWorld(new Vector3(0, 0.8f, 0.8f)));
        Stop("crashed");
    }

    private void ShowTraffic(DayCycle day)
    {
        Drive(GameStats.Ins.defaultCar);
        // Even numbers come towards the player at x offset -3.4, odd ones face the same way at
        // 3.2. They stand 3.6 apart in turn, from 2 ahead for the first to 2 + 6 * 3.6 = 23.6 for
        // the seventh, which leaves 7.2 between neighbours in one lane.
        for (int i = 0; i < 7; i++)
        {
            bool isOncoming = i % 2 == 0;
            Stage.Spawn(new TrafficModel(i).Object).SetPose(
                HighStreet + new Vector3(isOncoming ? -3.4f : 3.2f, 0, 2 + i * 3.6f),
                Quaternion.FromYaw(isOncoming ? 180 : 0));
        }

        Stop("traffic-night");
        day.JumpTo(isNight: false);
        Stop("traffic");
    }
}
