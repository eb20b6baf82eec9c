using Jitter2;
using Jitter2.Dynamics;
using Sundrift.Engine.Diagnostics;

namespace Sundrift.Engine.Physics.Stepping;

/// <summary>
/// An application's bodies and colliders. We find the contacts ourselves and the solver only resolves them, so scenery
/// costs one entry in an index however many triangles it has.
/// </summary>
internal sealed class PhysicsWorld : IDisposable
{
    private readonly List<Body> bodies = [];
    private readonly List<Collider> colliders = [];
    private readonly List<Collider> nearby = [];
    private readonly ColliderIndex triggers = new();
    private readonly TriggerWatch triggerWatch;

    static PhysicsWorld() => Task.Run(() => Guarded.Invoke(ContactRehearsal.Run, nameof(ContactRehearsal)));

    public PhysicsWorld() => triggerWatch = new TriggerWatch(triggers, Filter);

    public World Solver { get; } = new() { Gravity = Simulation.Gravity, SolveMode = SolveMode.Deterministic };

    public ColliderIndex Solids { get; } = new();

    public CollisionFilter Filter { get; } = new();

    public ContactReports Contacts { get; } = new();

    public RigidBody Add(Body body)
    {
        bodies.Add(body);
        return Solver.CreateRigidBody();
    }

    public void Remove(Body body)
    {
        bodies.Remove(body);
        Solver.Remove(body.Rigid!);
    }

    public void Add(Collider collider)
    {
        collider.Entry.ListIndex = colliders.Count;
        colliders.Add(collider);
        (collider.IsTrigger ? triggers : Solids).Add(collider.Entry);
    }

    public void Remove(Collider collider)
    {
        if (collider.Entry.Index is not { } index)
        {
            return;
        }

        index.Remove(collider.Entry);
        Collider last = colliders[collider.Entry.ListIndex] = colliders[^1];
        last.Entry.ListIndex = collider.Entry.ListIndex;
        colliders.RemoveAt(colliders.Count - 1);
        if (index == Solids)
        {
            ReleaseBodiesResting(on: collider);
        }
    }

    public void Step()
    {
        // Backwards, because a collider that has changed size leaves the list and joins its end.
        for (int i = colliders.Count - 1; i >= 0; i--)
        {
            colliders[i].FollowObject();
        }

        bodies.ForEach(static body => body.BeginStep());
        for (int i = 0; i < Simulation.Substeps && bodies.Count > 0; i++)
        {
            Substep();
        }

        bodies.ForEach(static body => body.EndStep());
        Show(1);
        triggerWatch.Look(bodies);
        Contacts.Announce();
        triggerWatch.Announce();
    }

    /// <summary>Puts every body's object a share of the way through the last step.</summary>
    public void Show(float share)
    {
        foreach (Body body in bodies)
        {
            body.Show(share);
        }
    }

    public void Dispose() => Solver.Dispose();

    private void Substep()
    {
        foreach (Body body in bodies)
        {
            body.BeginSubstep();
        }

        foreach (Body body in bodies)
        {
            if (body.IsAwake)
            {
                foreach (Collider collider in body.Colliders)
                {
                    FindContacts(collider, body);
                }
            }
        }

        Solver.Step(Simulation.Substep, multiThread: false);
        foreach (Body body in bodies)
        {
            if (body.IsAwake)
            {
                body.Colliders.ForEach(static collider => collider.FollowBody());
            }
        }
    }

    private void FindContacts(Collider mover, Body body)
    {
        if (mover.IsTrigger || mover.Hull is not { } hull)
        {
            return;
        }

        Solids.Find(mover.Extent, nearby);
        foreach (Collider obstacle in nearby)
        {
            if (!Filter.Allows(mover, obstacle))
            {
                continue;
            }

            if (body.IsKinematic)
            {
                // Only a free body is ever the mover of a pair. One that is awake will find this contact itself.
                if (obstacle is { Body: { IsKinematic: false, IsAwake: false }, Hull: { } sleeper })
                {
                    mover.FindContacts(new CollisionPair(this, obstacle, sleeper, mover));
                }
            }
            else if (obstacle.Body is not { IsKinematic: false, IsAwake: true } || mover.Id < obstacle.Id)
            {
                obstacle.FindContacts(new CollisionPair(this, mover, hull, obstacle));
            }
        }
    }

    // The solver keeps a contact until the two move apart, which a body asleep on a vanished floor never would.
    private void ReleaseBodiesResting(Collider on)
    {
        foreach (Body body in bodies)
        {
            if (body.Rigid!.Contacts.Count > 0 && body.Colliders.Exists(on.IsNear))
            {
                body.Rigid.ClearContactCache();
                body.Rigid.SetActivationState(true);
            }
        }
    }
}
