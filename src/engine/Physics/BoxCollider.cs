/*
 * Answers ray casts and contact tests for a box. Measure bakes size, centre and scale into one
 * extent and drops the old hull; casts read that extent, while contacts use the hull built from
 * its corners.
 */
using Sundrift.Engine.Physics.Geometry;
using Sundrift.Engine.Physics.Stepping;

namespace Sundrift.Engine.Physics;

/// <summary>A box in its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    private static readonly Vector3[] faces =
        [Vector3.UnitY, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitY];

    private Extent box;
    private Convex? hull;

    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    public Vector3 Centre
    {
        get;
        set => Reshape(ref field, value);
    }

    // Made on demand: most of an island's boxes are never touched.
    internal override Convex? Hull => hull ??= new Convex(box.Corners());

    private protected override Extent LocalExtent => box;

    internal override bool Cast(Ray ray, out float distance, out Vector3 normal)
    {
        distance = box.EntryDistance(ray);
        // Dividing by the size puts each face 0.5 from the centre, so the largest part names the
        // face: (2, 0.5, 0) on a centred 4 by 2 by 2 box gives (0.5, 0.25, 0), hence +X.
        Vector3 offset = (ray.At(distance) - box.Centre) / box.Size;
        Vector3 reach = Vector3.Abs(offset);
        Vector3 axis = reach.Y >= reach.X && reach.Y >= reach.Z ? Vector3.UnitY
            : reach.X >= reach.Z ? Vector3.UnitX
            : Vector3.UnitZ;
        normal = Vector3.CopySign(axis, offset);
        return distance > 0 && distance <= ray.Length;
    }

    internal override void FindContacts(in CollisionPair pair) => pair.Collide(Hull!.Value, Pose, Id, faces);

    private protected override void Measure()
    {
        // Without Abs, a negative size or scale would put Min above Max.
        Vector3 half = Vector3.Abs(Size * Scale) / 2;
        (box, hull) = (new Extent(Centre * Scale - half, Centre * Scale + half), null);
    }
}
