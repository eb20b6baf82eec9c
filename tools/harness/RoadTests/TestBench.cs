using Sundrift.Content;
using Sundrift.Content.TestTrack;
using Sundrift.Engine.Physics;
using Sundrift.State;
using Sundrift.Vehicles;

namespace Sundrift.Harness.RoadTests;

/// <summary>One catalogue car, assembled as for a drive, alone on an endless level road.</summary>
public sealed class TestBench : IDisposable
{
    private const float GroundSize = 16_000;
    private const float SettlingTime = 0.5f;

    /// <param name="carId">The car.</param>
    /// <param name="prepare">Changes the new profile before the car is built from it.</param>
    public TestBench(string carId, Action? prepare = null)
    {
        Host = new HeadlessHost(SundriftGame.AddResources) { FrameRate = 1 / Time.PhysicsStep };
        prepare?.Invoke();
        Ground = AddBlock(-Vector3.UnitY, new Vector3(GroundSize, 2, GroundSize));
        Car = TestDriver.Assemble(carId, Stage.Spawn(new SceneObject("Start")));
    }

    public HeadlessHost Host { get; }

    public SceneObject Ground { get; }

    public CarController Car { get; }

    public Vector3 Position => Car.Body.Position;

    /// <summary>Degrees by which the car leans from the upright.</summary>
    public float Tilt => Car.Object.Up.AngleTo(Vector3.UnitY);

    public static SceneObject AddBlock(Vector3 centre, Vector3 size, Vector3 eulerAngles = default) => Stage.Spawn(
        new SceneObject("Block")
        {
            LocalPosition = centre,
            LocalEulerAngles = eulerAngles,
            Components = [new BoxCollider { Size = size }],
        });

    /// <summary>Puts the car back at the origin, hands off, rolling along +Z at a speed in km/h.</summary>
    public void Launch(float speed = 0)
    {
        (Car.ThrottleInput, Car.BrakeInput, Car.SteerInput, Car.BoostInput) = (0, 0, 0, CarController.NoBoost);
        SetHandbrake(false);
        Car.Body.Stop();
        Car.Object.SetPose(Vector3.Zero, Quaternion.Identity);
        Vector3 velocity = Vector3.UnitZ * (speed / CarController.KmhPerMetreASecond);
        for (float time = 0; time < SettlingTime; time += Time.PhysicsStep)
        {
            Car.Body.Velocity = velocity;
            Host.RunFrames();
        }

        Car.Object.SetPose(Position with { X = 0, Z = 0 }, Quaternion.Identity);
        (Car.Body.Velocity, Car.Body.AngularVelocity) = (velocity, Vector3.Zero);
    }

    /// <summary>Works the handbrake as the game's button does, which also chooses the drift tyres.</summary>
    public void SetHandbrake(bool isOn)
    {
        (Car.HandbrakeInput, TheManager.driftMode) = (isOn ? 1 : 0, isOn);
        Car.RefreshWheelFriction();
    }

    /// <summary>Runs until something comes true, and returns the seconds that it took.</summary>
    public float TimeUntil(Func<bool> condition)
    {
        float start = Time.Now;
        Host.RunUntil(condition, seconds: 120);
        return Time.Now - start;
    }

    /// <summary>Runs for a time, and returns the highest that a reading was after any frame.</summary>
    public float Highest(Func<float> reading, float seconds)
    {
        float highest = float.MinValue;
        for (int frame = 0; frame < seconds * Host.FrameRate; frame++)
        {
            Host.RunFrames();
            highest = MathF.Max(highest, reading());
        }

        return highest;
    }

    public void Dispose() => Host.Dispose();
}
