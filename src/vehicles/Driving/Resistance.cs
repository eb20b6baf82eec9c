using Sundrift.Vehicles.Wheels;

namespace Sundrift.Vehicles.Driving;

/// <summary>What the air and loose ground do to a car on its wheels, as accelerations.</summary>
internal static class Resistance
{
    private const float CoastingShare = 0.35f;
    private const float RollingLoss = 0.5f;
    private const float OverspeedLoss = 0.3f;

    /// <summary>Keeps a fast car on the road over crests: half its weight again at 300 km/h.</summary>
    private const float Downforce = 0.0007f;

    public static void Apply(CarController car)
    {
        Motion motion = car.Motion;
        float speed = motion.GroundSpeed;

        // On the gas the gearing already allows for the air, which is what makes the catalogue's top speed true.
        float loss = (car.Conditions.Drag * CoastingShare * speed + RollingLoss * Scalar.Saturate(speed))
            * (1 - car.Controls.Throttle);
        float topSpeed = car.Nitro.IsBoosting ? car.Nitro.TopSpeed : car.Tuning.MaxSpeed;
        loss += OverspeedLoss * MathF.Max(0, speed - topSpeed / CarController.KmhPerMetreASecond);
        foreach (CarWheel wheel in car.Wheels)
        {
            loss += wheel.IsGrounded ? wheel.Surface.Drag * car.Tuning.OffroadPenalty * speed / car.Wheels.Length : 0;
        }

        float press = car.Conditions.HasDownforce ? Downforce * speed * speed : 0;
        car.Accelerate(-motion.Course * loss - motion.Up * press);
    }
}
