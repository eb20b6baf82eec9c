/*
 * Look lists the pairs of trigger and visitor that met during the step, and Announce compares that
 * list with the one before. Look must run once before each Announce, since it is what turns the
 * current list into the previous one. Visitors are taken from bodies only, so a collider without a
 * body sets off nothing.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;
using Sundrift.Engine.Physics.Geometry;

namespace Sundrift.Engine.Physics.Stepping;

/// <summary>Works out after each step which bodies are in which triggers, and tells listeners what changed.</summary>
internal sealed class TriggerWatch(ColliderIndex triggers, CollisionFilter filter)
{
    private readonly List<Collider> nearby = [];
    private List<Visit> current = [];
    private List<Visit> previous = [];

    public void Look(List<Body> bodies)
    {
        (current, previous) = (previous, current);
        // After the swap this is the list from two steps back, which is emptied for reuse; last
        // step's visits are now in previous.
        current.Clear();
        foreach (Body body in bodies)
        {
            foreach (Collider visitor in body.Colliders)
            {
                if (visitor is { IsTrigger: false, SetsOffTriggers: true, Hull: { } hull })
                {
                    FindVisits(visitor, hull, body.Travel);
                }
            }
        }
    }

    public void Announce()
    {
        // Exits go out before entries. If the visitor was in A and B and is now in B and C, it
        // leaves A, stays in B and enters C.
        foreach (Visit visit in previous)
        {
            if (!current.Contains(visit))
            {
                visit.Tell(static (listener, other) => listener.OnTriggerExit(other));
            }
        }

        foreach (Visit visit in current)
        {
            visit.Tell(previous.Contains(visit)
                ? static (listener, other) => listener.OnTriggerStay(other)
                : static (listener, other) => listener.OnTriggerEnter(other));
        }
    }

    // The visitor is swept back along the way it came, so no trigger is too thin to notice it.
    private void FindVisits(Collider visitor, Convex hull, Vector3 travel)
    {
        triggers.Find(visitor.Extent.With(visitor.Extent.Moved(-travel)), nearby);
        foreach (Collider trigger in nearby)
        {
            if (trigger.Hull is not { } volume || !filter.Allows(trigger, visitor))
            {
                continue;
            }

            (Pose fixedPose, Pose moving) = (trigger.Pose, visitor.Pose);
            // The overlap test covers where the visitor is now, the sweep where it has been, with
            // its present rotation throughout. The share is the part of the travel to go back
            // before they meet: 0.5 m of 2 m gives 0.25, and more than 1 lies before this step.
            if (NarrowPhase.Overlap(
                    volume, hull, fixedPose.Rotation, moving.Rotation, fixedPose.Position, moving.Position)
                || (NarrowPhase.Sweep(
                        volume, hull, fixedPose.Rotation, moving.Rotation, fixedPose.Position, moving.Position,
                        JVector.Zero, -travel, out _, out _, out _, out float share)
                    && share <= 1))
            {
                current.Add(new Visit(trigger, visitor));
            }
        }
    }

    private readonly record struct Visit(Collider Trigger, Collider Visitor)
    {
        public void Tell(Action<ITriggerListener, Collider> tell)
        {
            // Asked anew for each visit, because a listener told earlier in the round may have
            // stopped either of them.
            if (Trigger.IsRunning && Visitor.IsRunning)
            {
                Audience.Tell(Trigger, Visitor, tell);
                Audience.Tell(Visitor, Trigger, tell);
            }
        }
    }
}
