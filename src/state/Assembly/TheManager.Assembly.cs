/*
 * Assembles the player's car in the scene when a drive begins. CreateCarForGamePlay settles the
 * car ID, loads the materials and values that go with it, then creates the camera, the car and its
 * added parts, and lastly applies performance, suspension and lens settings. The steps share state
 * through the player's car object and the static properties that read it, which throw while a part
 * is absent, so their order matters. The car also gets handlers here that keep its lamps and nitro
 * flames in step with gear changes and the nitro.
 */
using Sundrift.Engine.Audio;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Storage;
using Sundrift.State.Cars;
using Sundrift.State.Catalogue;
using Sundrift.State.Saves;
using Sundrift.Vehicles;
using Sundrift.Vehicles.Cameras;
using Sundrift.Vehicles.Effects;
using Sundrift.Vehicles.Sounds;

namespace Sundrift.State;

// Builds the current car for a drive, with its camera, lights, effects and saved options.
public static partial class TheManager
{
    // The ends of the view distance setting.
    public const float NearestView = 0.87f;
    /// <summary>
    /// Together with the nearest end this gives a range of 0.5, which CarViewDistance turns into 1
    /// to 1.75 times the stock distance. The default setting of 1 gives 1.195 times.
    /// </summary>
    public const float FurthestView = 1.37f;

    private const string CameraTargetName = "c";
    private const float HeadLightDip = 10;
    private const float CinematicCameraRise = 0.5f;

    /// <summary>How far back the player wants the chase camera; the nearest is the stock distance.</summary>
    public static float CarViewDistanceMultiplier =>
        Math.Clamp(Preferences.GetFloat(ProfileKeys.CarViewDistanceMultiplier, 1), NearestView, FurthestView);

    /// <summary>The chase camera's distance for the current car, by the player's setting.</summary>
    public static float CarViewDistance =>
        stockCarViewDistance() * ((CarViewDistanceMultiplier - NearestView) * 1.5f + 1);

    public static void CreateCarForGamePlay(SceneObject carPrefabPosition, CustomizeUpdate customizeUpdate)
    {
        // An ID that the catalogue does not know is replaced by the default car. This comes first
        // because the brake light material, the prefab path and the saved options are all looked
        // up by it.
        currentCarID = GameStats.Ins.GetCarPropertiesById(currentCarID)?.carID ?? GameStats.Ins.defaultCar;
        GetMaterials();
        GetCurrentCarValues(currentCarID);
        // The camera must exist before the car, which is handed to it as soon as it is
        // instantiated.
        InstantiateCarCamera();
        InstantiateCarPrefab(carPrefabPosition);
        InstantiateBodyParts(customizeUpdate);
        SetCarPerformance();
        // The start transform is set by InstantiateCarPrefab, so it cannot be read any earlier.
        carCamera.Object.Rotation = carStartTransform.Rotation;
        SetSuspension(Preferences.GetFloat(currentCarID + ProfileKeys.OfCar.Camber));
        carKeeper.AddLensPivots(currentPartsPosition);
        carKeeper.PublishLensPivots();
        currentHeadLensFlareStrenght = carProperties.headLensStrenght;
    }

    public static void InstantiateCarCamera() =>
        player.Value.Camera = Template<CarCamera>(CarAssets.Camera).Instantiate();

    public static void InstantiateCarPrefab(SceneObject carPosition)
    {
        // The intro scene has a car of its own, whatever the current ID is.
        string path = SceneLoader.ActiveName == SceneNames.Intro ? CarAssets.IntroCar : CarAssets.Car(currentCarID);
        SceneObject car = Template<SceneObject>(path).Instantiate(carPosition.Position, carPosition.Rotation);
        carController = car.Require<CarController>();
        player.Value.Start = carPosition;

        // A model without the named child is followed by its root.
        carCamera.Follow(car.Find(CameraTargetName) ?? car);
        carCamera.Distance = CarViewDistance;
        // Height changes far less than distance: from 0.98 times at the nearest view to 1.08 times
        // at the furthest. It multiplies the present value, so it counts on a newly made camera; a
        // second call on the same one would add up.
        carCamera.Height *= (CarViewDistanceMultiplier - 0.97f) * 0.2f + 1;

        carController.GearChanged += ReleaseBrakeLights;
        // The flames are looked up when the nitro ends, not here, because AddNitroFlames creates
        // them only later.
        carController.Nitro.Ended += () => nosLightEffectParent.IsActive = false;
        AddOffroadEffects(car);
    }

    public static void InstantiateBodyParts(CustomizeUpdate customizeUpdate)
    {
        AddNitroFlames();
        AddHeadLight();
        // Placed by the height of the first wheel, not of the body: a wheel at 0.3 puts them at
        // 0.8.
        Template<SceneObject>(CarAssets.CinematicCameraPositions).Instantiate(
            currentPartsPosition.Position with { Y = currentWheelPositions[0].Position.Y + CinematicCameraRise },
            currentPartsPosition.Rotation,
            currentPartsPosition);
        if (Preferences.GetInt(currentCarID + ProfileKeys.OfCar.LedEnabled) == 1)
        {
            carKeeper.AddLedProjector(carLedMat);
            // The underglow projector takes the place of the car's shadow projector.
            carKeeper.shadowProjector.Destroy();
        }

        customizeUpdate.UpdateCarCustomize(currentPartKeeperSimple);
        currentPartsPosition.Add(new LayerEditor()).EditLayers();
        Array.ForEach(carController.Wheels, UpdateWheelColliderSetting);
    }

    /// <summary>A copy of the current car's model, without physics, for show.</summary>
    public static PartKeeperSimple InstantiateCarPartsSimple(SceneObject simplePartPosition) =>
        Template<PartKeeperSimple>(CarAssets.PartsSimple(currentCarID))
            .Instantiate(simplePartPosition.Position, Quaternion.Identity);

    // A car's parts come with its model.
    public static void InstantiateCarParts(string carID, PartKeeperSimple partKeeper)
    {
    }

    private static Template<T> Template<T>(string path)
        where T : ISceneMember => Resources.Require<Template<T>>(path);

    // A change into reverse turns the held brake pedal into the throttle, so the lamps that it lights change too.
    private static void ReleaseBrakeLights()
    {
        // Going forward with the pedal down gives the brake flares and an emission of 1. In
        // reverse the same pedal gives the reversing flares, and the brake material stays at its
        // resting level.
        bool isPedalDown = carController.BrakeInput > 0;
        SetActiveLensFlares(isPedalDown);
        SetBrakeMaterial(isPedalDown && carController.Direction > 0 ? 1 : brakeLightsOnDefaultEmmision);
    }

    private static void AddOffroadEffects(SceneObject car)
    {
        AudioSource rumble = Template<AudioSource>(CarAssets.OffroadSound).Build();
        // Switched off before it joins the car, so that it is not active from the start.
        rumble.Object.IsActive = false;
        car.Require<CarSounds>().Offroad = car.AddChild(rumble);

        ParticleSystem dust = Template<ParticleSystem>(CarAssets.SandWheel).Build();
        // Takes its height and its place along the car from the rear left wheel, but sits on the
        // centre line, so one emitter does for the rear.
        dust.Object.LocalPosition = carController.RearLeft.Object.LocalPosition with { X = 0 };
        TyreEffects tyres = car.Require<TyreEffects>();
        tyres.Dust = car.AddChild(dust);
        tyres.Marks.Material = Resources.Require<Material>(CarAssets.SkidMarks);
    }

    private static void AddNitroFlames()
    {
        // The parent starts hidden, and the flames built under it are shown or hidden together
        // through it.
        SceneObject flames =
            carController.Chassis.AddChild(new SceneObject("NosLightEffectParent") { IsActive = false });
        // One flame for each child of the brake flares, whose positions serve as the exhausts.
        player.Value.NosLights = [
            .. brakeLensFlares.Children.Select(exhaust =>
                Template<ParticleSystem>(CarAssets.NitroFlame).Instantiate(exhaust.Position, carObject.Rotation, flames)),
        ];
        player.Value.Flames = flames;
    }

    private static void AddHeadLight()
    {
        // Needs at least one head flare. A single light stands for the pair: it is created at the
        // first flare, then moved to the middle of the chassis and tilted by 10 degrees.
        Light light = Template<Light>(CarAssets.HeadLight)
            .Instantiate(headLensFlares.Children[0].Position, carObject.Rotation, carController.Chassis);
        light.Object.LocalPosition = light.Object.LocalPosition with { X = 0 };
        light.Object.LocalEulerAngles = new Vector3(HeadLightDip, 0, 0);
        player.Value.HeadLight = light;
    }
}
