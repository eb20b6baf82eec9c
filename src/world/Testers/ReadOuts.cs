using Sundrift.Engine.Ui;
using Sundrift.State;
using Sundrift.Vehicles;
using Sundrift.Vehicles.Wheels;
using Sundrift.World.Controls;

namespace Sundrift.World.Testers;

/// <summary>
/// A line in the upper left corner of the screen, measured in its pixels whatever the display's scale: as wide as the
/// screen and 2 ÷ 100 of its height, with letters of 2 ÷ 75 of it. Text of more lines runs on below.
/// </summary>
public abstract class ReadOutLine : Component
{
    /// <summary>How far down the line starts, in letter sizes.</summary>
    protected abstract int Row { get; }

    protected Label Label => Object.Require<Label>();

    // The line keeps its size, and more text than fits runs on at full size.
    protected override void OnCreate() =>
        (Label.FitsWidth, Label.FitsHeight, Label.ShrinksToFit) = (false, false, false);

    protected override void OnLateFrame()
    {
        int screenHeight = (int)Screen.Height;
        (int height, int fontSize) = (2 * screenHeight / 100, 2 * screenHeight / 75);
        float units = 1 / (Label.Element.Canvas?.ScaleFactor ?? 1);
        Element line = Label.Element;
        (line.AnchorMin, line.AnchorMax, line.Pivot) = (Vector2.UnitY, Vector2.UnitY, Vector2.UnitY);
        line.AnchoredPosition = new Vector2(0, -Row * fontSize * units);
        line.Size = new Vector2((int)Screen.Width, height) * units;
        Label.FontSize = fontSize * units;
    }
}

/// <summary>Writes the smoothed frame time on the label beside it.</summary>
public sealed class FPSDisplay : ReadOutLine
{
    private const float Smoothing = 0.1f;

    private float deltaTime;

    protected override int Row => 0;

    protected override void OnFrame()
    {
        // Not the real delta, which stands at 0 while an advertisement freezes the game.
        deltaTime += (Time.FrameLength - deltaTime) * Smoothing;
        Label.Text = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";
    }
}

/// <summary>Writes what the player's car is doing on the label beside it, whenever there is one.</summary>
public sealed class SpeedDisplay : ReadOutLine
{
    protected override int Row => 1;

    protected override void OnFrame() => Label.Text = TheManager.carIfAny is { } car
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
