using Sundrift.Content.ProvingGround;
using Sundrift.Content.Ui.Widgets;
using Sundrift.Engine.Inputs;
using Sundrift.State;
using Sundrift.State.Cars;
using Sundrift.State.Catalogue;
using Sundrift.Vehicles;
using Sundrift.Vehicles.Cameras;

namespace Sundrift.Content.TestTrack;

/// <summary>Puts the chosen car where its object stands, and works it straight from the keys.</summary>
public sealed class TestDriver : Component
{
    // The same ramps, in shares a second, as the game's pedals and arrows have.
    private const float ThrottleRate = 8;
    private const float SteerRate = 2;
    private const float CentringRate = 5;

    public required Stepper Cars { get; init; }

    private static CarController Car => TheManager.carController;

    /// <summary>Builds a catalogue car as for a drive, in place of the last.</summary>
    public static CarController Assemble(string carId, SceneObject start)
    {
        if (TheManager.carIfAny is { } last)
        {
            TheManager.carCamera.Object.DestroyNow();
            last.Object.DestroyNow();
        }

        (TheManager.currentCarID, TheManager.menu) = (carId, false);
        TheManager.CreateCarForGamePlay(start, new CustomizeUpdate());
        return Car;
    }

    protected override void OnCreate()
    {
        Cars.Changed = _ => Restart();
        Restart();
    }

    protected override void OnDestroy() => TheManager.driftMode = TheManager.driftExtremeMode = false;

    protected override void OnFrame()
    {
        float steer = Held(Key.D, Key.Right) - Held(Key.A, Key.Left);
        float steerRate = steer * Car.SteerInput < 0 || steer == 0 ? CentringRate : SteerRate;
        Car.SteerInput = Scalar.MoveTowards(Car.SteerInput, steer, steerRate * Time.Delta);
        Car.ThrottleInput = Scalar.MoveTowards(Car.ThrottleInput, Held(Key.W, Key.Up), ThrottleRate * Time.Delta);
        Car.BrakeInput = Held(Key.S, Key.Down);
        Car.HandbrakeInput = Held(Key.Space);
        Car.BoostInput = Input.IsHeld(Key.LeftShift) ? CarController.FullBoost : CarController.NoBoost;
        Car.IsRepairRequested |= Input.WentDown(Key.F);

        TheManager.driftMode =
            TheManager.driftExtremeMode || Car.HandbrakeInput > 0 || (TheManager.driftMode && Car.IsDrifting);
        Car.RefreshWheelFriction();
        TheManager.SetActiveLensFlares(Car.BrakeInput > 0);
        TheManager.nosLightEffectParent.IsActive = Car.Nitro.IsLit;
        TheManager.carCamera.IsGrounded = Car.WheelsOnGround > 0;

        if (Input.WentDown(Key.C))
        {
            ChangeView(TheManager.carCamera);
        }
        else if (Input.WentDown(Key.R))
        {
            Restart();
        }
        else if (Input.WentDown(Key.Escape))
        {
            SceneLoader.Load(ProvingGroundScene.Name);
        }
    }

    private static float Held(params ReadOnlySpan<Key> keys)
    {
        foreach (Key key in keys)
        {
            if (Input.IsHeld(key))
            {
                return 1;
            }
        }

        return 0;
    }

    private static void ChangeView(CarCamera camera)
    {
        bool goesInside = camera.Mode == CameraMode.ThirdPerson;
        camera.Mode = goesInside ? CameraMode.FirstPerson : CameraMode.ThirdPerson;
        TheManager.carKeeper.driver.IsActive = !goesInside;
        if (goesInside)
        {
            camera.Object.SetParent(TheManager.carKeeper.insideCameraTransform);
            (camera.Object.LocalPosition, camera.Object.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }
    }

    private void Restart() => Assemble(GameStats.Ins.ListCarProperties[Cars.Index].carID, Object);
}
