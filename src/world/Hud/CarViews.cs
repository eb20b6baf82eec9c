/*
 * Switches the drive between chase, inside and hood views, and keeps the head lights in step with
 * them. Every change of view ends in Use, which sets the camera's mode, shows or hides parts of
 * the car to suit, and applies the lights again. OnCreate must run first, as it records the
 * resting pose and stock height that later calls build on. The class also sets the chase distance
 * and switches the live camera off and on around panels.
 */
using Sundrift.Common.Root;
using Sundrift.State;
using Sundrift.State.Cars;
using Sundrift.Vehicles.Cameras;

namespace Sundrift.World.Hud;

public enum CarView
{
    TPS,
    Inside,
    Hood,
}

/// <summary>Where the player sees the drive from, and the head lights, whose flares only one view shows.</summary>
public sealed class CarViews : Component
{
    /// <summary>
    /// The eye's local pose as the scene set it up, put back at each change of view.
    /// </summary>
    private Pose restingView = new(Vector3.Zero, Quaternion.Identity);
    private float stockTpsHeight;

    public required SceneObject headlightsOnObject { get; init; }

    public CarView currentCameraMode { get; private set; }

    public bool headLightsOn { get; private set; }

    private static SceneObject Eye => TheManager.mainGamePlayCam.Object;

    /// <summary>
    /// Only an inside view leads to the chase view; from the hood the button goes inside.
    /// </summary>
    public void ChangeCamera() => HudButton.Press(currentCameraMode == CarView.Inside ? UseTPSCamera : UseInsideCamera);

    public void UseTPSCamera() => Use(CarView.TPS);

    public void UseInsideCamera() => Use(CarView.Inside);

    public void UseHoodCamera() => Use(CarView.Hood);

    public void ChangeToTPSCamera()
    {
        if (currentCameraMode != CarView.TPS)
        {
            UseTPSCamera();
        }
    }

    /// <summary>Takes up the current view again, after something else has moved the camera.</summary>
    public void UpdateCamera() => Use(currentCameraMode);

    public void Use(CarView view)
    {
        CarKeeper car = TheManager.carKeeper;
        CarCamera camera = TheManager.carCamera;
        // Set before the lights are applied below, since their flares depend on it.
        currentCameraMode = view;
        (Eye.LocalPosition, Eye.LocalRotation) = restingView;
        camera.Mode = view == CarView.TPS ? CameraMode.ThirdPerson : CameraMode.FirstPerson;
        car.driver.IsActive = view != CarView.Inside;
        car.wheelTransforms.IsActive = view == CarView.TPS;
        car.hoodCameraTransform.IsActive = view == CarView.Hood;
        car.insideCameraTransform.Parent?.IsActive = view == CarView.Inside;
        if (view != CarView.TPS)
        {
            // With the camera parented to its mount, a zero local pose puts it exactly there and
            // makes it move with the car.
            camera.Object.SetParent(view == CarView.Inside ? car.insideCameraTransform : car.hoodCameraTransform);
            (camera.Object.LocalPosition, camera.Object.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }

        // On or off stays as it was, but the flares must follow the new view.
        SetHeadLights(headLightsOn);
    }

    /// <summary>Sets the chase camera back from the car as far as the player's setting says.</summary>
    public void ApplyViewDistance()
    {
        TheManager.carCamera.Distance = TheManager.CarViewDistance;
        // The height changes less than the multiplier: 0.9 keeps the stock height, and 1.9 gives
        // 1.3 times it.
        TheManager.carCamera.Height = stockTpsHeight * ((TheManager.CarViewDistanceMultiplier - 0.9f) * 0.3f + 1);
    }

    public void HeadLightsButton() => HudButton.Press(() => SetHeadLights(!headLightsOn));

    public void EnableHeadLights() => SetHeadLights(true);

    public void DisableHeadLights() => SetHeadLights(false);

    /// <summary>Shows the live view again, after it was frozen or switched off behind a panel.</summary>
    public void DisableBlur()
    {
        // Cancels a switch-off still waiting in DisableMainCamera, which would otherwise turn the
        // camera off again.
        StopAllRoutines();
        (TheManager.mainGamePlayCam.Target, TheManager.mainGamePlayCam.IsEnabled) = (null, true);
    }

    /// <summary>
    /// Waits in unscaled time, so a slowed or stopped game clock does not hold it up.
    /// </summary>
    public void DisableMainCamera(float time) => StartRoutine(DelayCallMaster.WaitAndDoIE(
        time, () => TheManager.mainGamePlayCam.IsEnabled = false, isUsingUnscaleTime: true));

    protected override void OnCreate()
    {
        // Must come before the first view is taken up, because Use writes this pose back to the
        // eye.
        restingView = new Pose(Eye.LocalPosition, Eye.LocalRotation);
        stockTpsHeight = TheManager.carObject.Require<CarCameraSettings>().Height;
        UseTPSCamera();
        ApplyViewDistance();
    }

    private void SetHeadLights(bool isOn)
    {
        headLightsOn = TheManager.headLightsParent.IsActive = headlightsOnObject.IsActive = isOn;
        TheManager.headLensFlares.IsActive = isOn && currentCameraMode == CarView.TPS;
    }
}
