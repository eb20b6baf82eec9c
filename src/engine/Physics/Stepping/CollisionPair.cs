using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Sundrift.Engine.Physics.Geometry;

namespace Sundrift.Engine.Physics.Stepping;

/// <summary>A collider of a moving body and an obstacle near it. Where they overlap, it tells the solver.</summary>
internal readonly struct CollisionPair(PhysicsWorld world, Collider mover, Convex hull, Collider obstacle)
{
    /// <summary>A mover no deeper than this behind a face counts as sliding along it.</summary>
    private const float Skin = 0.12f;

    private const float SameDirection = 0.99f;

    public Collider Mover => mover;

    public Convex Hull => hull;

    public void Collide(Triangle triangle, ulong id)
    {
        Vector3 normal = triangle.NormalTowards(mover.Body!.WorldCentreOfMass);
        if (DepthBehind(triangle.A, normal) > 0)
        {
            Collide(triangle, new Pose(Vector3.Zero, Quaternion.Identity), id, [normal]);
        }
    }

    /// <param name="piece">The obstacle, or a convex piece of it.</param>
    /// <param name="pose">Where the piece stands.</param>
    /// <param name="id">The solver's name for the piece.</param>
    /// <param name="faces">The normals of its flat faces, in its own axes.</param>
    public void Collide<T>(in T piece, Pose pose, ulong id, ReadOnlySpan<Vector3> faces)
        where T : struct, ISupportMappable
    {
        if (!NarrowPhase.MprEpa(
                piece, hull, pose.Rotation, mover.Pose.Rotation, pose.Position, mover.Pose.Position,
                out JVector onPiece, out JVector onMover, out JVector normal, out float depth))
        {
            return;
        }

        if (FaceMet(piece, pose, faces, onMover) is { } face && Vector3.Dot(face, normal) < SameDirection)
        {
            Touch(id, onMover, face, depth);
            return;
        }

        var manifold = new CollisionManifold();
        manifold.BuildManifold(
            piece, hull, pose.Rotation, mover.Pose.Rotation, pose.Position, mover.Pose.Position,
            onPiece, onMover, normal);
        for (int i = 0; i < manifold.Count; i++)
        {
            JVector point = manifold.ManifoldB[i];
            Touch(id, point, normal, JVector.Dot(manifold.ManifoldA[i] - point, normal));
        }
    }

    /// <summary>Reports a point of the mover that must come out by a depth along a normal.</summary>
    public void Touch(ulong id, Vector3 point, Vector3 normal, float depth)
    {
        RigidBody other = obstacle.Body?.Rigid ?? world.Solver.NullBody;
        world.Solver.GetOrCreateArbiter(id, mover.Id, other, mover.Body!.Rigid!, out Arbiter arbiter);
        arbiter.Handle.Data.Friction = MathF.Min(mover.Friction, obstacle.Friction);
        arbiter.Handle.Data.Restitution = MathF.Max(mover.Bounciness, obstacle.Bounciness);
        world.Solver.RegisterContact(arbiter, point + normal * depth, point, normal);
        world.Contacts.Note(mover, new Contact(obstacle, point, normal, RelativeVelocityAt(point)));
    }

    // The shortest way out is often wrong at speed: it catches on the seam between two pieces of a rail, and lifts a
    // car over a low wall. So of the faces that the mover has only just crossed, the gentlest is the one it met.
    private Vector3? FaceMet<T>(in T piece, Pose pose, ReadOnlySpan<Vector3> faces, Vector3 point)
        where T : struct, ISupportMappable
    {
        Vector3 velocity = RelativeVelocityAt(point);
        (Vector3? gentlest, float leastClosing) = (null, float.MaxValue);
        foreach (Vector3 face in faces)
        {
            piece.SupportMap(face, out JVector onFace);
            Vector3 normal = pose.Rotation.Rotate(face);
            float closing = MathF.Max(0, -Vector3.Dot(velocity, normal));
            float depth = DepthBehind(pose.PointToWorld(onFace), normal);
            if (depth < Skin + closing * Simulation.Substep && closing + depth < leastClosing)
            {
                (gentlest, leastClosing) = (normal, closing + depth);
            }
        }

        return gentlest;
    }

    private float DepthBehind(Vector3 onPlane, Vector3 normal)
    {
        Vector3 deepest = hull.Furthest(Quaternion.Conjugate(mover.Pose.Rotation).Rotate(-normal));
        return Vector3.Dot(onPlane - mover.Pose.PointToWorld(deepest), normal);
    }

    private Vector3 RelativeVelocityAt(Vector3 point) =>
        mover.Body!.VelocityAt(point) - (obstacle.Body?.VelocityAt(point) ?? Vector3.Zero);
}
