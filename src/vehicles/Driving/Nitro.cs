using Sundrift.Engine.Physics;

namespace Sundrift.Vehicles.Driving;

/// <summary>A shove from behind that takes the car past its top speed. The tank refills between boosts.</summary>
public sealed class Nitro
{
    private const float BoostThreshold = 1.5f;
    private const float LeastThrottle = 0.8f;
    private const float EmptyTank = 3;
    private const float LowTank = 5;

    /// <summary>Slow enough for a stock tank to outlast two of the longest charges, one after the other.</summary>
    private const float BurnRate = 2.5f;

    private const float RefillRate = 40;
    private const float TopSpeedGain = 1.22f;

    /// <summary>The extra torque pushes as it would in a middle gear, whichever gear is in.</summary>
    private const float Pull = 0.75f;

    private readonly CarController car;

    internal Nitro(CarController car) => this.car = car;

    public event Action? Started;

    /// <summary>The boost was let go or ran dry. Lifting off the gas only interrupts it.</summary>
    public event Action? Ended;

    public float Tank { get; set; } = 100;

    public bool IsBoosting { get; private set; }

    /// <summary>Between <see cref="Started"/> and <see cref="Ended"/>.</summary>
    public bool IsLit { get; private set; }

    internal float TopSpeed => MathF.Min(car.Tuning.NitroMaxSpeed, car.Tuning.MaxSpeed * TopSpeedGain);

    internal void Step()
    {
        CarTuning tuning = car.Tuning;
        bool isAskedFor = tuning.UsesNitro && car.BoostInput > BoostThreshold;
        IsBoosting = isAskedFor && car.Controls.Throttle >= LeastThrottle && Tank > EmptyTank
            && car.Direction > 0 && car.Engine.IsRunning;
        if (IsBoosting)
        {
            Tank -= BurnRate * Simulation.Substep;
            Push(tuning);
        }
        else if (Tank < tuning.NitroCapacity)
        {
            Tank = MathF.Min(tuning.NitroCapacity, Tank + RefillRate * Simulation.Substep);
        }

        bool isLit = isAskedFor && Tank > LowTank && (IsLit || IsBoosting);
        if (isLit != IsLit)
        {
            IsLit = isLit;
            (isLit ? Started : Ended)?.Invoke();
        }
    }

    private void Push(CarTuning tuning)
    {
        if (car.WheelsOnGround > 0)
        {
            CarEngine engine = car.Engine;
            float thrust = Pull * (engine.ThrustOf(tuning.NitroEngineTorque) - engine.ThrustOf(tuning.EngineTorque));
            car.Accelerate(car.Motion.Forward * (thrust / car.Body.Mass * CarEngine.Limiter(car.Speed, TopSpeed)));
        }
    }
}
