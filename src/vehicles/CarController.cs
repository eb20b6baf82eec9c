using Sundrift.Engine.Physics;
using Sundrift.Vehicles.Driving;
using Sundrift.Vehicles.Wheels;

namespace Sundrift.Vehicles;

/// <summary>
/// A car that can be driven. It sits beside a <see cref="Engine.Physics.Body"/> whose origin is on the ground between
/// the axles. The game writes the inputs; the parts in <c>Driving</c> and <c>Wheels</c> turn them into motion.
/// </summary>
public sealed partial class CarController : Component
{
    /// <summary>The boost input that asks for no nitro.</summary>
    public const float NoBoost = 1;

    public const float FullBoost = 1.51f;

    /// <summary>Kilometres an hour in one metre a second.</summary>
    public const float KmhPerMetreASecond = 3.6f;

    private const float FullRumbleSpeed = 70;

    public CarController()
    {
        Gearbox = new Gearbox(this);
        Engine = new CarEngine(this);
        Nitro = new Nitro(this);
        steering = new Steering(this);
        stability = new Stability(this);
        traction = new Traction(this);
        wriggle = new Wriggle(this);
    }

    /// <summary>A gear has gone in, which may have changed <see cref="Direction"/>.</summary>
    public event Action? GearChanged;

    /// <summary>Names the car's saved damage.</summary>
    public required string CarId { get; init; }

    public required IDriveConditions Conditions { get; init; }

    /// <summary>Holds the bodywork, and whatever should move with it.</summary>
    public required SceneObject Chassis { get; init; }

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public required CarWheel[] Wheels { get; init; }

    public CarWheel FrontLeft => Wheels[0];

    public CarWheel FrontRight => Wheels[1];

    public CarWheel RearLeft => Wheels[2];

    public CarWheel RearRight => Wheels[3];

    public Body Body => field ??= Object.Require<Body>();

    public CarTuning Tuning { get; init; } = new();

    public CarEngine Engine { get; }

    public Gearbox Gearbox { get; }

    public Nitro Nitro { get; }

    /// <summary>0 to 1.</summary>
    public float ThrottleInput { get; set; }

    /// <summary>0 to 1. Held at a standstill, it reverses.</summary>
    public float BrakeInput { get; set; }

    /// <summary>-1, full left, to 1.</summary>
    public float SteerInput { get; set; }

    public float HandbrakeInput { get; set; }

    public float BoostInput { get; set; } = NoBoost;

    /// <summary>While off, the inputs are ignored and the car brakes to a stop.</summary>
    public bool CanControl { get; set; } = true;

    /// <summary>While on, the wheels leave the body alone, so that it can be moved.</summary>
    public bool IsSleeping { get; set; }

    /// <summary>Keeps the wheels from locking, so that the car steers while it brakes.</summary>
    public bool HasAbs { get; set; } = true;

    /// <summary>Catches a slide that the driver did not ask for.</summary>
    public bool HasEsp { get; set; } = true;

    /// <summary>Keeps the driven wheels from spinning.</summary>
    public bool HasTcs { get; set; } = true;

    /// <summary>In km/h, whichever way it is going. Each physics step measures it anew.</summary>
    public float Speed { get; set; }

    /// <summary>Turns kilometres into the unit that the driver reads.</summary>
    public float DistanceMultiplier { get; set; } = 1;

    public float DisplayedSpeed => Speed * DistanceMultiplier;

    /// <summary>1 in a forward gear and -1 in reverse.</summary>
    public int Direction => Gearbox.IsInReverse ? -1 : 1;

    public bool IsDrifting { get; private set; }

    /// <summary>Degrees by which the nose points to the right of the way that the car is going.</summary>
    public float DriftAngle => float.RadiansToDegrees(Motion.DriftAngle);

    public int WheelsOnGround { get; private set; }

    /// <summary>From 0, on a road or at rest, to 1, at speed with every wheel on loose ground.</summary>
    public float OffroadRumble =>
        Wheels.Count(static wheel => wheel.IsOffroad) * Scalar.InverseLerp(0, FullRumbleSpeed, Speed) / Wheels.Length;

    public void StartEngine() => Engine.IsRunning = true;

    public void StopEngine() => Engine.IsRunning = false;

    /// <summary>Gives all four wheels the tyres of the present drift mode.</summary>
    public void RefreshWheelFriction() => Array.ForEach(Wheels, wheel => wheel.SetProperBehaviourSettings());

    internal void AnnounceGearChange() => GearChanged?.Invoke();
}
