using Sundrift.Engine.Physics;
using Sundrift.Engine.Storage;
using Sundrift.State;
using Sundrift.State.Cars;
using Sundrift.State.Catalogue;
using Sundrift.State.Saves;
using Sundrift.Vehicles;

namespace Sundrift.Garage.LineUp;

/// <summary>Every car of the catalogue, all on the one spot that this object marks, with one of them on show.</summary>
public sealed class CarLineUp : Component
{
    private const float TurnedWheels = -0.5f;

    // Long enough for the suspension to take the weight of a car that has just been put down.
    private const int FramesHeldStill = 10;

    private SceneObject[] cars = [];

    public void InstantiateCars() => cars = Array.ConvertAll(GameStats.Ins.ListCarProperties, Park);

    /// <param name="order">Of the car in the catalogue.</param>
    public PartKeeperSimple PartKeeperOf(int order) => cars[order].Require<PartKeeperSimple>();

    /// <summary>Shows the current car, which is at this position in the catalogue.</summary>
    public void Show(int order)
    {
        Array.ForEach(cars, car => car.IsActive = false);
        (cars[order].LocalPosition, cars[order].LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        cars[order].IsActive = true;

        GameStats.CarProperties entry = TheManager.carProperties;
        TheManager.carController = cars[order].Require<CarController>();
        StopAllRoutines();
        StartRoutine(KeepCarSamePlace(TheManager.carController.Body));
        TheManager.EnableCarSounds(false);
        TheManager.SetSuspension(Preferences.GetFloat(entry.carID + ProfileKeys.OfCar.Camber, entry.stockCamber));
        TheManager.GetMaterials();
        TheManager.SetBrakeMaterial(TheManager.brakeLightsOnDefaultEmmision);
        TheManager.currentHeadLensFlareStrenght = entry.headLensStrenght;
        TheManager.carKeeper.PublishLensPivots();
    }

    private SceneObject Park(GameStats.CarProperties entry)
    {
        if (UserCar.IsOwned(entry.carID))
        {
            TheManager.GetCurrentCarValues(entry.carID);
        }

        SceneObject car = Resources.Require<Template<SceneObject>>(CarAssets.Car(entry.carID)).Build();
        car.IsActive = false;
        car.Require<Body>().Constraints = Constraints.FreezePositionX | Constraints.FreezePositionZ;
        car.Require<CarController>().SteerInput = TurnedWheels;
        ParkLights(car.Require<LensFlaresArray>());
        CarKeeper keeper = car.Require<CarKeeper>();
        keeper.AddLedProjector(TheManager.carLedMat);
        keeper.AddLensPivots(car.Require<PartKeeperSimple>().partsParentPosition);
        return Object.AddChild(car);
    }

    /// <summary>Head lights on and the brake held: the brake lights glow in place of the tail lights.</summary>
    private static void ParkLights(LensFlaresArray flares)
    {
        (flares.reverselights.IsActive, flares.backlights.IsActive, flares.indicators.IsActive) = (false, false, false);
        (flares.headlights.IsActive, flares.brakelights.IsActive) = (true, true);
    }

    private static IEnumerator<Wait> KeepCarSamePlace(Body body)
    {
        for (int frame = 0; frame < FramesHeldStill; frame++)
        {
            body.Stop();
            yield return Wait.Frame;
        }
    }
}
