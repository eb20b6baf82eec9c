using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Sundrift.Engine.Physics.Geometry;

namespace Sundrift.Engine.Physics.Stepping;

/// <summary>
/// What finds and solves a contact is compiled only when the first contact happens, which held up a drive's first crash
/// by more than a frame's time. So once in a run, on a worker thread, a cube is set down on a floor and on another cube
/// in a world of its own, by the ways that <see cref="CollisionPair"/> takes from the overlap to the solver's steps.
/// The solver hands out its ids atomically, and a body's id only ever orders it among others.
/// </summary>
internal static class ContactRehearsal
{
    private const int Steps = 3;

    public static void Run()
    {
        using var world = new World { Gravity = Simulation.Gravity, SolveMode = SolveMode.Deterministic };
        RigidBody cube = world.CreateRigidBody();
        cube.Position = new Vector3(0, 0.45f, 0);

        // A unit cube, which overlaps both a floor and another cube at the origin.
        Vector3[] corners = [.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2 & 1))];
        var hull = new Convex([.. corners.Select(corner => corner - new Vector3(0.5f))]);
        var floor = new Triangle(new Vector3(-5, 0, -5), new Vector3(0, 0, 5), new Vector3(5, 0, -5));
        for (int step = 0; step < Steps; step++)
        {
            Touch(world, cube, floor, hull, id: 1);
            Touch(world, cube, hull, hull, id: 2);
            world.Step(Simulation.Substep, multiThread: false);
        }
    }

    private static void Touch<T>(World world, RigidBody mover, in T piece, Convex hull, ulong id)
        where T : struct, ISupportMappable
    {
        (Quaternion still, Vector3 origin) = (Quaternion.Identity, Vector3.Zero);
        Vector3 position = mover.Position;
        if (!NarrowPhase.MprEpa(
                piece, hull, still, still, origin, position,
                out JVector onPiece, out JVector onMover, out JVector normal, out float _))
        {
            return;
        }

        var manifold = new CollisionManifold();
        manifold.BuildManifold(piece, hull, still, still, origin, position, onPiece, onMover, normal);
        world.GetOrCreateArbiter(id, 0, world.NullBody, mover, out Arbiter arbiter);
        for (int i = 0; i < manifold.Count; i++)
        {
            world.RegisterContact(arbiter, manifold.ManifoldA[i], manifold.ManifoldB[i], normal);
        }
    }
}
