/*
 * Puts the car at chosen spots on the test track with a set speed and lets the physics run into a
 * drift, a jump, sand, nitro and a crash. Run places and launches the car, Hold presses keys
 * around a stop, and the two alternate. The throttle key is held throughout, up to the crash.
 */
using Sundrift.Content.TestTrack;
using Sundrift.Engine.Inputs;
using Sundrift.Playtest.Touring;
using Sundrift.State;
using Sundrift.Vehicles;

namespace Sundrift.Playtest.Tours;

/// <summary>A car driven by the keys: fast, sideways, through the air, over sand and into a wall.</summary>
internal sealed class TestTrackTour : Tour
{
    private static CarController Car => TheManager.carController;

    protected override void Walk()
    {
        Start(TestTrackScene.Name);
        Host.RunSeconds(1);
        Stop("start");

        Host.Hold(Key.W);
        Run(new Vector3(-40, 0, -10), speed: 70, seconds: 0.5f);
        Hold(2.2f, "drift", Key.A, Key.Space);
        Run(new Vector3(70, 0, 0), speed: 130, seconds: 2.2f);
        Stop("jump");
        Run(new Vector3(60, 0, 170), speed: 80, seconds: 1);
        Hold(0.8f, "sand", Key.D);
        Run(new Vector3(4, 0, 400), speed: 170, seconds: 1);
        Hold(3, "nitro", Key.LeftShift);

        Host.Tap(Key.C);
        Hold(0.5f, "cockpit");
        Host.Tap(Key.C);
        // The throttle is let go before the crash, so the car meets the wall on its momentum
        // alone.
        Host.Release(Key.W);
        // 130 km/h is about 36 metres a second, so in 0.45 seconds the car covers some 16 metres
        // at most.
        Run(new Vector3(-85, 0, 135), speed: 130, seconds: 0.45f);
        Stop("crash");
        // Sets the car back from the wall and at rest, so the damage can be seen.
        Car.Object.SetPose(new Vector3(-85, 0, 130), Quaternion.Identity);
        Car.Body.Stop();
        Host.RunSeconds(1);
        // Turned after the last run of time and just before the stop, so the chase camera has no
        // time to swing back.
        TheManager.carCamera.Object.Rotation = Quaternion.FromYaw(205);
        Stop("dents");
    }

    /// <summary>
    /// Launches the car along positive z with no spin and straight wheels, so nothing of the
    /// previous stretch carries over.
    /// </summary>
    private void Run(Vector3 from, float speed, float seconds)
    {
        Car.Object.SetPose(from, Quaternion.Identity);
        (Car.Body.Velocity, Car.Body.AngularVelocity) =
            (Vector3.UnitZ * speed / CarController.KmhPerMetreASecond, Vector3.Zero);
        Car.SteerInput = 0;
        Host.RunSeconds(seconds);
    }

    /// <summary>
    /// Keys are released only after the stop, which therefore shows the car with them down. With no
    /// keys it just waits and stops.
    /// </summary>
    private void Hold(float seconds, string stop, params Key[] keys)
    {
        Array.ForEach(keys, Host.Hold);
        Host.RunSeconds(seconds);
        Stop(stop);
        Array.ForEach(keys, Host.Release);
    }
}
