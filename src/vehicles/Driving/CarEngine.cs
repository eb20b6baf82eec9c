using Sundrift.Engine.Physics;

namespace Sundrift.Vehicles.Driving;

/// <summary>Turns the throttle into thrust at the wheels, and keeps the revs that are heard and shown.</summary>
public sealed class CarEngine
{
    public const float IdleRevs = 0.14f;

    /// <summary>Metres a second squared in first gear, for a newton-metre to each kilogram.</summary>
    private const float Leverage = 14.6f;

    /// <summary>Twice the torque is less than twice the pull, so that the strongest cars can still be driven.</summary>
    private const float TorqueExponent = 0.72f;

    /// <summary>The thrust fades over this many km/h below a speed limit.</summary>
    private const float LimiterFade = 2.5f;

    private const float ThrustWhileShifting = 0.25f;
    private const float ClutchRevs = 0.3f;
    private const float RevRate = 14;
    private const float TurboLevelAtHalfStrength = 3;
    private const float GainPerTransmissionLevel = 0.01f;

    private static readonly Curve torqueByRevs = new((0, 1), (0.65f, 1), (1, 0.88f));

    private readonly CarController car;

    internal CarEngine(CarController car) => this.car = car;

    public bool IsRunning { get; internal set; } = true;

    /// <summary>From 0 to 1 at the red line.</summary>
    public float Revs { get; private set; } = IdleRevs;

    /// <summary>How hard it is working, 0 to 1.</summary>
    public float Load { get; private set; }

    /// <summary>Newtons along the car, negative in reverse.</summary>
    internal float Thrust { get; private set; }

    /// <summary>The share of its thrust that a car has left as it nears a speed limit in km/h.</summary>
    internal static float Limiter(float speed, float limit) => Scalar.Saturate((limit - speed) / LimiterFade + 0.2f);

    /// <summary>The newtons that a torque gives this car in first gear.</summary>
    internal float ThrustOf(float torque) =>
        car.Body.Mass * Leverage * MathF.Pow(torque / car.Body.Mass, TorqueExponent);

    internal void Step()
    {
        (CarTuning tuning, Gearbox gearbox) = (car.Tuning, car.Gearbox);
        Load = IsRunning ? car.Controls.Throttle * (gearbox.IsChanging ? ThrustWhileShifting : 1) : 0;

        float limit = car.Nitro.IsBoosting ? car.Nitro.TopSpeed : MathF.Min(tuning.MaxSpeed, gearbox.TopSpeed);
        float torque = tuning.EngineTorque * torqueByRevs.Evaluate(gearbox.RoadRevs) * (1 + TurboGain())
            * (1 + GainPerTransmissionLevel * tuning.TransmissionLevel);
        float speed = car.Motion.ForwardSpeed * car.Direction * CarController.KmhPerMetreASecond;
        Thrust = Load * ThrustOf(torque) * gearbox.Pull * Limiter(speed, limit);

        Revs = float.Lerp(Revs, TargetRevs(), Scalar.Damping(RevRate, Simulation.Substep));
    }

    private float TurboGain() => car.Tuning is { UsesTurbo: true, TurboLevel: var level } tuning
        ? tuning.TurboMultiplier * level / (level + TurboLevelAtHalfStrength) * Scalar.SmoothStep(0.3f, 0.7f, Revs)
        : 0;

    private float TargetRevs()
    {
        if (!IsRunning)
        {
            return 0;
        }

        // The clutch slips at a start, and wheels that spin or hang in the air let the engine race.
        float geared = MathF.Max(car.Gearbox.RoadRevs, IdleRevs + ClutchRevs * Load);
        float freedom = car.WheelsOnGround == 0 ? 1 : Scalar.Saturate(car.RearLeft.Tyre.Slip);
        float highest = car.Nitro.IsBoosting ? 1.1f : 1;
        return MathF.Min(float.Lerp(geared, 1, freedom * Load), highest);
    }
}
