using Sundrift.Engine.Ui;
using Sundrift.State;
using Sundrift.Vehicles;
using Sundrift.Vehicles.Wheels;
using Sundrift.World.Controls;

namespace Sundrift.World.Testers;

/// <summary>Writes the smoothed frame time on the label beside it.</summary>
public sealed class FPSDisplay : Component
{
    private const float Smoothing = 0.1f;

    private float deltaTime;

    protected override void OnFrame()
    {
        // Not the real delta, which stands at 0 while an advertisement freezes the game.
        deltaTime += (Time.FrameLength - deltaTime) * Smoothing;
        Object.Require<Label>().Text = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";
    }
}

/// <summary>Writes what the player's car is doing on the label beside it, whenever there is one.</summary>
public sealed class SpeedDisplay : Component
{
    protected override void OnFrame() => Object.Require<Label>().Text = TheManager.carIfAny is { } car
        ? $"""
          Car {TheManager.currentCarID}
          Speed {car.Speed:0}   Velocity {car.Body.Velocity.Length():0.0}   Direction {car.Direction}
          Motor torque   {Wheels(car, wheel => wheel.MotorTorque)}
          Brake torque   {Wheels(car, wheel => wheel.BrakeTorque)}
          Steer angle   {Wheels(car, wheel => wheel.SteerAngle)}
          Throttle {car.ThrottleInput:0.00}   Brake {car.BrakeInput:0.00}   Brake pressed {BrakeButton.pressed}
          Steer {car.SteerInput:0.00}   Boost {car.BoostInput:0.00}   Rotation y {car.Object.Rotation.Y:0.00}
          """
        : "";

    private static string Wheels(CarController car, Func<CarWheel, float> read) =>
        $"FL {read(car.FrontLeft):0}  FR {read(car.FrontRight):0}  "
        + $"RL {read(car.RearLeft):0}  RR {read(car.RearRight):0}";
}

/// <summary>A line of text that any code under investigation can write to.</summary>
public sealed class DebugText : Component
{
    public required Label t { get; init; }

    public static void SetST(string st) => Published<DebugText>.Instance?.t.Text = st;

    protected override void OnCreate() => Published<DebugText>.Instance = this;
}
