/*
 * Shows the steering layout that matches the user's control type, on creation and again at each
 * reported change, until destruction. ResetCarInputs works apart from that, releasing the held
 * controls and clearing the inputs they feed.
 */
using Sundrift.State;
using Sundrift.State.Saves;
using Sundrift.Vehicles;
using static Sundrift.State.Saves.UserSetting.Data;

namespace Sundrift.World.Controls;

/// <summary>The pedals, and the three ways to steer, of which the player's setting shows one.</summary>
public sealed class DrivingControls : Component
{
    public required SceneObject controllerArrows { get; init; }

    public required SceneObject controllerSteering { get; init; }

    public required SceneObject controllerAccelerometer { get; init; }

    public required GasButton gasButton { get; init; }

    public required SteeringWheel steeringWheelController { get; init; }

    public void CallBack_ControlChange()
    {
        EControlType type = UserSetting.GetControlType();
        controllerArrows.IsActive = type == EControlType.Buttons;
        controllerSteering.IsActive = type == EControlType.Steering;
        controllerAccelerometer.IsActive = type == EControlType.Gyro;
    }

    public void ResetCarInputs()
    {
        // This leaves the count of holds alone, so a finger still down presses its control again
        // in the next frame.
        Object.GetAllInChildren<HeldControl>().ForEach(control => control.OnPress(false));
        // The ramps must go too, or the next frame would write the car's inputs back from their
        // old values.
        gasButton.input = ArrowsControlButton.leftInput = ArrowsControlButton.rightInput = 0;

        CarController car = TheManager.carController;
        (car.ThrottleInput, car.SteerInput, car.BoostInput) = (0, 0, CarController.NoBoost);
        // A handbrake released in mid-slide leaves drift mode on, so it is ended here, though
        // extreme mode outlasts this.
        DriftMode.Set(false);
    }

    protected override void OnCreate()
    {
        UserSetting.OnControlChange += CallBack_ControlChange;
        CallBack_ControlChange();
    }

    protected override void OnDestroy() => UserSetting.OnControlChange -= CallBack_ControlChange;
}
