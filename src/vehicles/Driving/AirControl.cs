using Sundrift.Engine.Physics;

namespace Sundrift.Vehicles.Driving;

/// <summary>Turns a car with no wheel on the ground so that it comes down on them, even from its roof.</summary>
internal static class AirControl
{
    // Angles are in radians and rates are per second.
    private const float LevelRate = 3.2f;
    private const float Response = 7;
    private const float SteerRate = 0.7f;

    /// <summary>How much of the flight's rise and fall the nose follows.</summary>
    private const float NoseFollow = 0.35f;

    private const float SteepestNose = 0.3f;
    private const float SlowestFlight = 10;

    public static void Apply(CarController car)
    {
        Motion motion = car.Motion;
        Vector3 level = motion.Velocity with { Y = 0 };
        float climb = NoseFollow * motion.Velocity.Y / MathF.Max(level.Length(), SlowestFlight);
        Vector3 course = level.LimitedTo(SlowestFlight) / SlowestFlight;
        Vector3 up = (Vector3.UnitY - course * Math.Clamp(climb, -SteepestNose, SteepestNose)).Normalised;

        // Upside down, every way round is as short as any other; over the side is the lightest.
        Vector3 axis = Vector3.Cross(motion.Up, up);
        if (Vector3.Dot(motion.Up, up) < -0.5f)
        {
            axis = motion.Forward * MathF.CopySign(1, Vector3.Dot(axis, motion.Forward));
        }

        Vector3 spin = axis.Normalised * (float.DegreesToRadians(motion.Up.AngleTo(up)) * LevelRate)
            + Vector3.UnitY * (car.Controls.Steer * SteerRate);
        car.Body.AngularVelocity =
            Vector3.Lerp(car.Body.AngularVelocity, spin, Scalar.Damping(Response, Simulation.Substep));
    }
}
