using Sundrift.Engine.Physics;

namespace Sundrift.Vehicles.Driving;

/// <summary>
/// Turns the front wheels. A key is all or nothing, so full input never asks for more than the tyres can give at the
/// present speed, and in a slide the wheels swing into it by themselves.
/// </summary>
internal sealed class Steering(CarController car)
{
    /// <summary>Radians at a standstill.</summary>
    private const float FullLock = 0.62f;

    private const float OppositeLock = 0.75f;
    private const float Rate = 4;

    /// <summary>The share of the tyres' grip that a full turn uses.</summary>
    private const float GripUsed = 0.94f;

    /// <summary>A gripping car runs at up to this angle, in radians, and needs no catching.</summary>
    public const float GripAngle = 0.085f;

    private float angle;

    /// <summary>One over the radius of the tightest turn that the car can hold at its speed.</summary>
    public static float TightestTurn(CarController car)
    {
        float speed = MathF.Max(car.Motion.GroundSpeed, 1);
        float cornering = GripUsed * car.Tuning.Grip * -Simulation.Gravity.Y;
        return MathF.Min(MathF.Tan(FullLock) / car.Wheelbase, cornering / (speed * speed));
    }

    /// <summary>How far a drift angle goes beyond what a gripping car shows.</summary>
    public static float Excess(float driftAngle) => driftAngle - Math.Clamp(driftAngle, -GripAngle, GripAngle);

    public void Step()
    {
        Motion motion = car.Motion;
        float target = car.Controls.Steer * MathF.Atan(car.Wheelbase * TightestTurn(car));
        if (motion.ForwardSpeed > 0)
        {
            // Soft drift tyres need a wider angle to pull as hard.
            float slack = car.FrontLeft.SidewaysFriction.ExtremumSlip - GripAngle;
            float counterSteer = Excess(motion.DriftAngle);
            target += car.Controls.Steer * MathF.Max(0, slack) * Scalar.Saturate(MathF.Abs(counterSteer) / 0.3f) / 2;
            target -= counterSteer;
        }

        angle = Scalar.MoveTowards(angle, Math.Clamp(target, -OppositeLock, OppositeLock), Rate * Simulation.Substep);
        car.FrontLeft.SteerAngle = car.FrontRight.SteerAngle = float.RadiansToDegrees(angle);
    }
}
