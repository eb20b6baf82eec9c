using Sundrift.Content.Island.Roads;
using Sundrift.Engine.Physics;
using Sundrift.State;
using Sundrift.Vehicles;

namespace Sundrift.Harness.Piloting;

/// <summary>
/// Drives the player's car along a line with the player's keys alone. It reads the car and the road as a driver
/// would, and changes nothing in the game itself.
/// </summary>
/// <param name="line">Its corners should be round: see <see cref="Polyline.Rounded"/>.</param>
public sealed class Autopilot(Polyline line) : IDisposable
{
    private const float ArrivalReach = 3;
    private const float SearchAhead = 25;
    private const float LostBeyond = 30;
    private const float ShortestSight = 4.5f;
    private const float SightSeconds = 0.42f;

    /// <summary>One over the radius at full lock.</summary>
    private const float TightestTurn = 0.27f;

    private const float TurningRoundSpeed = 4;

    private readonly Recovery recovery = new();
    private DrivingKeys? keys;
    private PacePlan? pace;

    /// <summary>The most that it will do, in km/h.</summary>
    public float SpeedLimit { get; init; } = float.MaxValue;

    /// <summary>The share of the tyres' grip that it uses in bends and under braking. Above 0.9 it runs wide.</summary>
    public float Boldness { get; init; } = 0.7f;

    /// <summary>Comes to rest at the end of the line, rather than cross it at speed.</summary>
    public bool Stops { get; init; } = true;

    public bool UsesNitro { get; init; }

    /// <summary>Metres along the line.</summary>
    public float Progress { get; private set; }

    /// <summary>Metres between the car and the line.</summary>
    public float Offset { get; private set; }

    /// <summary>How often it has had to back out of something.</summary>
    public int Reversals => recovery.Reversals;

    public bool HasArrived => Progress > line.Length - ArrivalReach && (!Stops || Car.Speed < 5);

    private static CarController Car => TheManager.carController;

    /// <summary>Call it before every frame.</summary>
    /// <exception cref="StuckException">Backing out again and again has got it no further.</exception>
    public void Drive(HeadlessHost host)
    {
        keys ??= new DrivingKeys(host);
        pace ??= new PacePlan(line, Car.Tuning.Grip * Boldness, SpeedLimit, Stops);
        Vector2 position = Car.Body.Position.Flat;
        Locate(position);

        float speed = Vector3.Dot(Car.Body.Velocity, Car.Object.Forward);
        float sight = Progress + ShortestSight + SightSeconds * MathF.Max(speed, 0) + Offset / 2;
        Vector3 beyondEnd = (line.DirectionAt(line.Length) * MathF.Max(0, sight - line.Length)).AtHeight(0);
        Vector2 toAim = (line.Beside(sight, recovery.Swerve(Progress)) + beyondEnd).Flat - position;
        float bearing = float.DegreesToRadians(Scalar.AngleBetween(Car.Object.Forward.Yaw, toAim.AtHeight(0).Yaw));
        bool isFree = Car.CanControl && Car.Body.Constraints == Constraints.None;
        if (recovery.IsBackingOut(Car, Progress, isFree))
        {
            keys.Work(Car, steer: -MathF.Sign(bearing), Pedal.Brake);
            return;
        }

        // Steers the arc that ends at the aim. Full input asks for what the tyres can give, whatever the speed.
        bool isTurningRound = MathF.Abs(bearing) > MathF.PI / 3;
        float arc = 2 * MathF.Sin(bearing) / toAim.Length();
        float pull = Car.Tuning.Grip * -Simulation.Gravity.Y;
        float tightest = MathF.Min(TightestTurn, pull / MathF.Max(speed * speed, 1));
        float holdsArc = isTurningRound ? TurningRoundSpeed : MathF.Sqrt(pull / MathF.Abs(arc));
        float wanted = MathF.Min(holdsArc, MathF.Min(pace.SpeedAt(Progress, speed), BehindTraffic(speed)));
        keys.Work(Car, isTurningRound ? MathF.Sign(bearing) : arc / tightest, PedalFor(wanted - speed));
    }

    /// <summary>Lets go of the keys.</summary>
    public void Dispose() => keys?.ReleaseAll();

    private void Locate(Vector2 position)
    {
        // Only a little ahead at first, so that a line which crosses itself is still driven whole.
        float along = line.Nearest(position, Progress, Progress + SearchAhead);
        if (Vector2.Distance(line.PointAt(along).Flat, position) > LostBeyond)
        {
            along = line.Nearest(position, Progress - 10 * SearchAhead, Progress + 10 * SearchAhead);
        }

        (Progress, Offset) = (along, Vector2.Distance(line.PointAt(along).Flat, position));
    }

    private Pedal PedalFor(float shortfall) => shortfall switch
    {
        > 8 when UsesNitro => Pedal.Nitro,
        > 0 => Pedal.Gas,
        < -0.8f when Car.Direction > 0 => Pedal.Brake,
        _ => Pedal.None,
    };

    /// <summary>The speed from which it can still stop behind a car that is on its line.</summary>
    private float BehindTraffic(float speed)
    {
        const float Stride = 6, Gap = 8, Braking = 6;
        for (float ahead = 0; ahead < Gap + Stride + speed * speed / (2 * Braking); ahead += Stride)
        {
            Vector3 Bumper(float along) => line.Beside(along, recovery.Swerve(Progress)) + Vector3.UnitY * 0.6f;
            var ray = Ray.Between(Bumper(Progress + ahead), Bumper(Progress + ahead + Stride));
            if (ray.Length > 0 && Simulation.Cast(ray, out RayHit hit, LayerMask.Of(Layers.Traffic)))
            {
                return MathF.Sqrt(2 * Braking * MathF.Max(0, ahead + hit.Distance - Gap));
            }
        }

        return float.MaxValue;
    }
}
