using Sundrift.Engine.Physics;

namespace Sundrift.Vehicles.Wheels;

/// <summary>
/// Where a wheel meets the ground. Its friction curves set the most that it may push; within that it pushes only as
/// hard as it takes to stop sliding, which is what lets a car stand on a slope without creeping or shivering.
/// </summary>
internal sealed class Tyre(CarWheel wheel)
{
    /// <summary>Metres a second below which slip means little, and the tyre simply holds.</summary>
    private const float Crawl = 3;

    private const float SlipRate = 7;
    private const float TractionBonus = 0.3f;
    private const float BrakingShare = 0.75f;
    private const float RearGripBonus = 1.06f;
    private const float BurnedGrip = 0.6f;

    /// <summary>What is left of the sideways grip of a wheel that is fully locked or spinning.</summary>
    private const float SlippingSideGrip = 0.62f;

    /// <summary>
    /// Metres below the centre of mass that a tyre pushes, for each g of grip. Any car then leans as far as looks
    /// good in its hardest turn, and none can tip over.
    /// </summary>
    private const float LeanArm = 0.5f;

    private Vector3 point;
    private Vector3 forward;
    private Vector3 side;
    private Vector2 mass;
    private Vector2 most;
    private Vector2 given;
    private float push;

    /// <summary>From -1, locked, through 0, rolling, to 1, spinning freely.</summary>
    public float Slip { get; private set; }

    public float Skid { get; private set; }

    /// <summary>Metres a second at the tread.</summary>
    public float TreadSpeed { get; private set; }

    public float DriveForce { get; private set; }

    public float BrakeForce { get; private set; }

    /// <summary>Works out what the tyre may do in this substep, given the newtons that drive and brake it.</summary>
    public void Prepare(float drive, float brake, bool isHeld)
    {
        CarController car = wheel.Car;
        (DriveForce, BrakeForce, given) = (drive, brake, Vector2.Zero);
        if (!wheel.IsGrounded)
        {
            (Slip, Skid, TreadSpeed) = (0, 0, brake > 0 ? 0 : TreadSpeed);
            return;
        }

        Aim(car);
        Vector3 velocity = wheel.VelocityAt(point);
        (float along, float across) = (Vector3.Dot(velocity, forward), Vector3.Dot(velocity, side));
        float grip = AvailableGrip(car);
        float driveGrip = grip * (1 + TractionBonus * car.Tuning.TractionAssist);
        float brakeGrip = grip * BrakingShare;
        float sideSlip = MathF.Abs(across) / MathF.Max(MathF.Abs(along), Crawl);

        bool locks = isHeld || (brake > brakeGrip && !car.HasAbs);
        float spin = car.HasTcs ? 0 : Scalar.InverseLerp(0.55f, 1, MathF.Abs(drive) / driveGrip);
        Slip = Scalar.MoveTowards(Slip, locks ? -1 : spin, SlipRate * Simulation.Substep);
        TreadSpeed = Slip < 0 ? along * (1 + Slip) : along + MathF.CopySign(Slip * 4 * Crawl, drive);

        FrictionCurve lengthwise = wheel.ForwardFriction;
        float forwardShare = lengthwise.Evaluate(MathF.Max(MathF.Abs(Slip), lengthwise.ExtremumSlip));
        float sideShare = float.Lerp(
            1, wheel.SidewaysFriction.Evaluate(sideSlip), Scalar.InverseLerp(Crawl / 2, Crawl, velocity.Length()));
        sideShare *= float.Lerp(1, SlippingSideGrip, MathF.Abs(Slip));

        // A locked wheel slides the same whichever way it points, so it does not steer.
        if (locks && wheel.IsFront)
        {
            sideShare *= MathF.Max(MathF.Min(sideSlip, 1), 1 + Slip);
        }

        push = Math.Clamp(drive, -driveGrip * forwardShare, driveGrip * forwardShare) * Simulation.Substep;
        most = new Vector2(grip * sideShare, MathF.Min(brake, brakeGrip * forwardShare)) * Simulation.Substep;

        float hardBraking = brake > brakeGrip ? 0.3f : 0;
        float scrub = MathF.Max(Scalar.InverseLerp(0.13f, 0.42f, sideSlip), MathF.Max(-Slip, hardBraking));
        Skid = MathF.Max(scrub * Scalar.InverseLerp(Crawl, 3 * Crawl, velocity.Length()), Slip);
    }

    /// <summary>Corrects the push so far for what the other tyres have done since.</summary>
    public void Grip()
    {
        if (!wheel.IsGrounded)
        {
            return;
        }

        // Gravity comes after the tyres in a substep, so they must allow for it beforehand.
        Body body = wheel.Car.Body;
        Vector3 fall = body.UsesGravity ? Simulation.Gravity * Simulation.Substep : Vector3.Zero;
        Vector3 velocity = wheel.VelocityAt(point) + fall;
        var sliding = new Vector2(Vector3.Dot(velocity, side), Vector3.Dot(velocity, forward));
        var driven = new Vector2(0, push);
        Vector2 total = Vector2.Clamp(given - sliding * mass, driven - most, driven + most);
        body.AddImpulse(side * (total.X - given.X) + forward * (total.Y - given.Y), point);
        given = total;
    }

    private void Aim(CarController car)
    {
        Vector3 up = car.Motion.Up;
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(wheel.SteerAngle));
        side = Vector3.Cross(wheel.Ground.Normal, car.Motion.Forward * cos + car.Motion.Right * sin).Normalised;
        forward = Vector3.Cross(side, wheel.Ground.Normal);
        float belowCentre = Vector3.Dot(car.Body.WorldCentreOfMass - wheel.Ground.Point, up);
        point = wheel.Ground.Point + up * (belowCentre - LeanArm / car.Tuning.Grip);
        mass = Vector2.One / new Vector2(car.Body.InverseMassAt(point, side), car.Body.InverseMassAt(point, forward));
    }

    // Half of the load is taken as steady, so that a bump in a bend does not throw the car off its line.
    private float AvailableGrip(CarController car)
    {
        float load = (wheel.RestLoad + MathF.Min(wheel.Load, 3 * wheel.RestLoad)) / 2;
        return load * car.Tuning.Grip * (1 - wheel.Surface.Slipperiness * car.Tuning.OffroadPenalty)
            * (wheel.IsFront ? 1 : RearGripBonus) * (car.Conditions.HasBurnedTyres ? BurnedGrip : 1);
    }
}
