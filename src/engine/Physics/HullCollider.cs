/*
 * Keeps scaled copies of the given points as a convex solid and leaves rays to the solver's narrow
 * phase. Measure must run before the hull or extent is used, which Refresh sees to.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;
using Sundrift.Engine.Physics.Geometry;
using Sundrift.Engine.Physics.Stepping;

namespace Sundrift.Engine.Physics;

/// <summary>The convex solid round a few points, in its object's axes.</summary>
public sealed class HullCollider(IReadOnlyList<Vector3> points) : Collider
{
    private Convex hull;
    private Extent extent;

    internal override Convex? Hull => hull;

    private protected override Extent LocalExtent => extent;

    internal override bool Cast(Ray ray, out float distance, out Vector3 normal)
    {
        bool isHit = NarrowPhase.RayCast(hull, ray.Origin, ray.Direction, out distance, out JVector found);
        normal = found;
        // The cast above is not given the ray's length, so hits beyond it are dropped here.
        return isHit && distance > 0 && distance <= ray.Length;
    }

    internal override void FindContacts(in CollisionPair pair) => pair.Collide(hull, Pose, Id, []);

    private protected override void Measure()
    {
        hull = new Convex([.. points.Select(point => point * Scale)]);
        // Empty starts with Min above Max, so the first point sets both.
        extent = hull.Points.Aggregate(Extent.Empty, (sofar, point) => sofar.With(point));
    }
}
