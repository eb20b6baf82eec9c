using Sundrift.Engine.Physics.Geometry;
using Sundrift.Engine.Physics.Stepping;

namespace Sundrift.Engine.Physics;

/// <summary>
/// Triangles, solid from both sides. As a trigger, or on a body that falls freely, it is their convex hull.
/// </summary>
public sealed class MeshCollider : Collider
{
    private readonly List<int> nearby = [];
    private Extent extent;
    private Convex? hull;

    /// <summary>It collides with nothing while it has none.</summary>
    public CollisionMesh Mesh
    {
        get;
        set => Reshape(ref field, value);
    } = CollisionMesh.Empty;

    internal override Convex? Hull => Mesh.TriangleCount == 0
        ? null
        : hull ??= new Convex([.. Mesh.OuterPoints.Select(point => point * Scale)]);

    private protected override Extent LocalExtent => extent;

    private protected override int PieceCount => Mesh.TriangleCount + 1;

    internal override bool Cast(Ray ray, out float distance, out Vector3 normal)
    {
        // The direction is left unnormalised, so that distances stay those of the world.
        var unscaled = new Ray(ray.Origin / Scale, ray.Direction / Scale, ray.Length);
        bool isHit = Mesh.Cast(unscaled, out distance, out normal);
        normal = (normal / Scale).Normalised;
        return isHit;
    }

    internal override void FindContacts(in CollisionPair pair)
    {
        if (Body is { IsKinematic: false })
        {
            if (Hull is { } solid)
            {
                pair.Collide(solid, Pose, Id, []);
            }

            return;
        }

        Quaternion toLocal = Quaternion.Conjugate(Pose.Rotation);
        Extent reach = pair.Mover.Extent.Placed(new Pose(toLocal.Rotate(-Pose.Position), toLocal));
        Mesh.FindTriangles(reach.Scaled(Vector3.One / Scale), nearby);
        foreach (int index in nearby)
        {
            Triangle triangle = Mesh[index];
            var placed = new Triangle(Place(triangle.A), Place(triangle.B), Place(triangle.C));
            pair.Collide(placed, Id + 1 + (ulong)index);
        }
    }

    private protected override void Measure() => (extent, hull) = (Mesh.Extent.Scaled(Scale), null);

    private Vector3 Place(Vector3 point) => Pose.PointToWorld(point * Scale);
}
