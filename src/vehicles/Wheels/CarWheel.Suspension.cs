using Sundrift.Engine.Physics;

namespace Sundrift.Vehicles.Wheels;

// The wheel is a ray. Its spring is preloaded with its share of the car, so every car stands as it was drawn.
public sealed partial class CarWheel
{
    /// <summary>The ray starts this far above the hub, so that no landing can push its start underground.</summary>
    private const float Headroom = 0.45f;

    /// <summary>The tyre still counts as touching this far beyond the end of its travel, to ride out ripples.</summary>
    private const float Reach = 0.06f;

    private const float BumpStopSpring = 300_000;
    private const float SteepestGround = 0.35f;

    /// <summary>In multiples of its share of the weight: a high kerb is a jolt and not a launch.</summary>
    private const float HardestSpring = 7;

    private float compression;

    /// <summary>Newtons a metre.</summary>
    public float Spring { get; set; } = 70_000;

    /// <summary>Newtons for each metre a second.</summary>
    public float Damper { get; set; } = 9000;

    /// <summary>The whole travel, in metres. At rest the wheel is halfway along it.</summary>
    public float SuspensionDistance { get; set; } = 0.2f;

    public bool IsGrounded { get; private set; }

    public SurfaceKind Surface { get; private set; }

    public bool IsOffroad => IsGrounded && Surface != SurfaceKind.Road;

    /// <summary>Where the tyre last touched.</summary>
    public RayHit Ground { get; private set; }

    /// <summary>Newtons with which the ground holds it up.</summary>
    internal float Load { get; private set; }

    internal float RestLoad => Car.Body.Mass * -Simulation.Gravity.Y / Car.Wheels.Length;

    /// <summary>How the car moves over the ground at a point.</summary>
    internal Vector3 VelocityAt(Vector3 point) =>
        Car.Body.VelocityAt(point) - (Ground.Collider.Body?.VelocityAt(point) ?? Vector3.Zero);

    private float ShownCompression => Math.Clamp(compression, -SuspensionDistance / 2, SuspensionDistance / 2);

    internal void FindGround()
    {
        Vector3 up = Car.Motion.Up;
        Vector3 start = Car.Motion.Pose.PointToWorld(Hub) + up * Headroom;
        var ray = new Ray(start, -up, Headroom + Radius + SuspensionDistance / 2 + Reach);
        IsGrounded = Simulation.Cast(ray, out RayHit hit, Layers.Scenery, ignoring: Car.Body)
            && Vector3.Dot(hit.Normal, up) > SteepestGround;
        if (!IsGrounded)
        {
            compression = Scalar.MoveTowards(compression, -SuspensionDistance / 2, Simulation.Substep);
            Load = 0;
            return;
        }

        (Ground, Surface) = (hit, GroundSurface.Under(hit));
        compression = Headroom + Radius - hit.Distance;
        float spring = RestLoad + Spring * compression
            + BumpStopSpring * MathF.Max(0, compression - SuspensionDistance / 2);
        float sinking = -Vector3.Dot(VelocityAt(hit.Point), hit.Normal);
        Load = MathF.Max(0, MathF.Min(spring, RestLoad * HardestSpring) + Damper * sinking);
    }

    internal void CarryLoad()
    {
        if (Load > 0)
        {
            // At the height of the centre of mass, or a car standing across a slope would lean down it.
            Vector3 point = Ground.Point + Car.Motion.Up * Radius;
            Car.Body.AddImpulse(Ground.Normal * (Load * Simulation.Substep), point);
        }
    }
}
