/*
 * Keeps one catalogue car on the test track by destroying the current one and building another
 * where this component's object stands. Creation, a new choice on the stepper and the R key all
 * end in Assemble. It leaves the new car in TheManager, where the view switch, TestKeys and the
 * nitro gauge look it up afresh.
 */
using Sundrift.Content.ProvingGround;
using Sundrift.Engine.Inputs;
using Sundrift.State;
using Sundrift.State.Cars;
using Sundrift.State.Catalogue;
using Sundrift.Vehicles;
using Sundrift.Vehicles.Cameras;

namespace Sundrift.Content.TestTrack;

/// <summary>Puts the chosen car where its object stands, and changes the car or the view on request.</summary>
public sealed class TestDriver : Component
{
    public required Stepper Cars { get; init; }

    /// <summary>Builds a catalogue car as for a drive, in place of the last.</summary>
    public static CarController Assemble(string carId, SceneObject start)
    {
        // The old car and camera can be reached just through TheManager, so they are destroyed
        // before the next car is created. On the first call there is no car and nothing to clear.
        if (TheManager.carIfAny is { } last)
        {
            TheManager.carCamera.Object.DestroyNow();
            last.Object.DestroyNow();
        }

        (TheManager.currentCarID, TheManager.menu) = (carId, false);
        // This call is given no car id, so currentCarID has to be set before it.
        TheManager.CreateCarForGamePlay(start, new CustomizeUpdate());
        return TheManager.carController;
    }

    protected override void OnCreate()
    {
        Cars.Changed = _ => Restart();
        Restart();
    }

    protected override void OnFrame()
    {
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
