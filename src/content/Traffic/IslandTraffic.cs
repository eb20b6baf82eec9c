/*
 * Builds the island's traffic: a fixed set of cars, and the TrafficSystem that is given them with
 * the shared lanes. Each car is a model with a body, colliders, a horn and a TrafficCar, and
 * Animation turns that driver's speed and braking into rolling wheels and brake lights. The cars
 * are children of one object, so switching that off takes them all off the roads.
 */
using Sundrift.Content.Cars;
using Sundrift.Content.Sounds;
using Sundrift.Engine.Audio;
using Sundrift.Engine.Physics;
using Sundrift.State;
using Sundrift.State.Cars;
using Sundrift.Vehicles;
using Sundrift.Vehicles.Traffic;

namespace Sundrift.Content.Traffic;

/// <summary>The islanders' cars. Deactivate the object to clear the roads; they fill again out of sight.</summary>
public static class IslandTraffic
{
    private const int CarCount = 12;
    /// <summary>
    /// Mass follows length: a car 4.4 long weighs 1012 kg.
    /// </summary>
    private const float KilogramsPerMetre = 230;

    /// <summary>
    /// Reading Shared is done for its effect alone: it lays the lanes, so that Build later finds
    /// them ready.
    /// </summary>
    public static IReadOnlyList<Action> Preparations { get; } =
        [() => _ = IslandLanes.Shared, .. TrafficModel.Preparations];

    public static TrafficSystem Build()
    {
        TrafficCar[] cars = [.. Enumerable.Range(0, CarCount).Select(BuildCar)];
        // The player is looked up through a function because the car may be replaced, or absent,
        // after the traffic is built.
        return new SceneObject("Traffic") { Children = [.. cars.Select(car => car.Object)] }.Add(
            new TrafficSystem { Lanes = IslandLanes.Shared, Cars = cars, FindPlayer = () => TheManager.carIfAny });
    }

    private static TrafficCar BuildCar(int number)
    {
        var model = new TrafficModel(number);
        CarShape shape = model.Shape;
        // Built inactive, so no car is seen or struck until it is switched on.
        var car = new SceneObject($"Traffic {number + 1}")
        {
            IsActive = false,
            Children = [model.Object],
            Components =
                [CarShape.BuildBody(shape.Length * KilogramsPerMetre), shape.BuildCollider(setsOffTriggers: false)],
        };
        // Comes after the model is attached, so that its parts get the layer too.
        car.SetLayerRecursively(Layers.Traffic);
        // The undercarriage box reaches from the ground to the top of the wheels and starts
        // switched off. Horn pitch runs through 0.85, 0.95, 1.05 and 1.15, then repeats from the
        // fifth car.
        var driver = new TrafficCar
        {
            Shape = shape,
            Model = model.Object,
            Undercarriage = car.Add(new BoxCollider
            {
                IsEnabled = false,
                SetsOffTriggers = false,
                Centre = Vector3.UnitY * model.WheelRadius,
                Size = new Vector3(shape.Width * 0.9f, model.WheelRadius * 2, shape.Length * 0.65f),
            }),
            Horn = car.Add(new AudioSource
            {
                Clip = CarClips.Horn,
                Group = new DriveConditions().SoundGroup,
                IsInWorld = true,
                Volume = 0.4f,
                Pitch = 0.85f + number % 4 * 0.1f,
            }),
        };
        car.Add(new Animation(model, driver));
        return car.Add(driver);
    }

    /// <summary>Rolls a car's wheels and works its brake lights.</summary>
    private sealed class Animation(TrafficModel model, TrafficCar driver) : Component
    {
        private float turned;

        protected override void OnFrame()
        {
            // Speed over radius is in radians a second: 10 m/s on a wheel of 0.3 is about 1910° a
            // second. Wrapping at 360 keeps the angle small, as a float that grew without end
            // would lose precision and make the wheels jerk.
            turned = Scalar.Wrap(turned + float.RadiansToDegrees(driver.Speed / model.WheelRadius) * Time.Delta, 360);
            foreach (SceneObject wheel in model.Wheels)
            {
                wheel.LocalEulerAngles = Vector3.UnitX * turned;
            }

            model.ShowBraking(driver.IsBraking);
        }
    }
}
