using Sundrift.Engine.Audio;
using Sundrift.Engine.Graphics;
using Sundrift.State.Cars;
using Sundrift.Vehicles;
using Sundrift.Vehicles.Cameras;

namespace Sundrift.State;

// The objects of the player's car. They go with their scene, and from then on read as absent or throw.
public static partial class TheManager
{
    private static readonly AppLocal<PlayerCar> player = new(() => new PlayerCar());

    /// <summary>The car being driven, or on show in the garage. Everything on the car is found from this.</summary>
    public static CarController carController
    {
        get => carIfAny ?? throw new InvalidOperationException("This scene has no car of the player's.");
        set => player.Value.Controller = value;
    }

    /// <summary>For code that also runs before a car is built, or after its scene has gone.</summary>
    public static CarController? carIfAny => player.Value.Controller.IfAlive;

    public static SceneObject carObject => carController.Object;

    public static CarKeeper carKeeper => carObject.Require<CarKeeper>();

    public static PartKeeperSimple currentPartKeeperSimple => carObject.Require<PartKeeperSimple>();

    public static SceneObject currentPartsPosition => currentPartKeeperSimple.partsParentPosition;

    public static SceneObject[] currentWheelPositions => currentPartKeeperSimple.wheelPositions;

    public static SceneObject?[] rims => carProperties.rimsFirst;

    public static SceneObject?[] tires => carProperties.tiresFirst;

    public static SceneObject brakeLensFlares => Flares.brakelights;

    public static SceneObject backLensFlares => Flares.backlights;

    public static SceneObject reverseLensFlares => Flares.reverselights;

    public static SceneObject headLensFlares => Flares.headlights;

    public static SceneObject indicatorLensFlares => Flares.indicators;

    public static CarCamera carCamera => Assembled(player.Value.Camera);

    /// <summary>The camera under the car camera.</summary>
    public static Camera mainGamePlayCam => carCamera.Camera;

    /// <summary>The eye from which the picture is drawn.</summary>
    public static SceneObject? cameraPosition => Camera.Main?.Object;

    public static SceneObject carStartTransform => Assembled(player.Value.Start);

    /// <summary>Shown while the nitro burns.</summary>
    public static SceneObject nosLightEffectParent => Assembled(player.Value.Flames);

    /// <summary>The flames under <see cref="nosLightEffectParent"/>, one at each exhaust.</summary>
    public static ParticleSystem[] nosLights => player.Value.NosLights;

    /// <summary>How well the car on the road keeps its speed off it, from its tuning, where the physics reads it.</summary>
    public static float currentOffroadAbility => carController.Tuning.OffroadAbility;

    public static Light headLight => Assembled(player.Value.HeadLight);

    /// <summary>Shown while the head lights are on.</summary>
    public static SceneObject headLightsParent => headLight.Object;

    public static ref float currentHeadLensFlareStrenght => ref player.Value.HeadFlareStrength;

    private static LensFlaresArray Flares => carObject.Require<LensFlaresArray>();

    /// <summary>Shows or hides the brake pedal's flares: brake lights, or in reverse the reversing lights.</summary>
    public static void SetActiveLensFlares(bool active)
    {
        if (carIfAny is { } car)
        {
            brakeLensFlares.IsActive = active && car.Direction > 0;
            reverseLensFlares.IsActive = active && car.Direction < 0;
        }
    }

    public static void RefillNOSTank() => carIfAny?.Nitro.Tank = maxNosTank;

    public static void RepairCarBody() => carIfAny?.IsRepairRequested = true;

    /// <summary>Sources on hidden objects are left as they are.</summary>
    public static void EnableCarSounds(bool enabledSources)
    {
        foreach (AudioSource source in carIfAny?.Object.GetAllInChildren<AudioSource>() ?? [])
        {
            if (source.Object.IsActiveInScene)
            {
                source.IsEnabled = enabledSources;
            }
        }
    }

    private static T Assembled<T>(T? part)
        where T : class, ISceneMember =>
        part.IfAlive ?? throw new InvalidOperationException("No car has been assembled for a drive in this scene.");

    private sealed class PlayerCar
    {
        public CarController? Controller;
        public CarCamera? Camera;
        public SceneObject? Start;
        public SceneObject? Flames;
        public ParticleSystem[] NosLights = [];
        public Light? HeadLight;
        public float HeadFlareStrength = 1;
    }
}
