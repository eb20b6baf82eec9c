/*
 * Boils radius, centre and scale down to one ball: a single point with a rounding radius. Measure
 * builds it, and rays, contacts and the extent read only that, so a new value counts once Measure
 * has run.
 */
using Sundrift.Engine.Physics.Geometry;
using Sundrift.Engine.Physics.Stepping;

namespace Sundrift.Engine.Physics;

/// <summary>A ball, which grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    private Convex ball;

    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    public Vector3 Centre
    {
        get;
        set => Reshape(ref field, value);
    }

    internal override Convex? Hull => ball;

    private protected override Extent LocalExtent => Extent.Around(ball.Centre, ball.Radius);

    internal override bool Cast(Ray ray, out float distance, out Vector3 normal)
    {
        Vector3 toCentre = ball.Centre - ray.Origin;
        float along = Vector3.Dot(toCentre, ray.Direction);
        // Half the chord that the ray cuts, squared; below zero the line misses. With radius 1 and
        // the centre 5 ahead and 0.6 aside it is 1 - 0.36 = 0.64, so the hit lies at 5 - 0.8 =
        // 4.2.
        float halfChordSquared = ball.Radius * ball.Radius - (toCentre.LengthSquared() - along * along);
        distance = along - MathF.Sqrt(MathF.Max(halfChordSquared, 0));
        normal = (ray.At(distance) - ball.Centre).Normalised;
        return halfChordSquared >= 0 && distance > 0 && distance <= ray.Length;
    }

    internal override void FindContacts(in CollisionPair pair) => pair.Collide(ball, Pose, Id, []);

    private protected override void Measure()
    {
        Vector3 scale = Vector3.Abs(Scale);
        ball = new Convex([Centre * Scale], Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
