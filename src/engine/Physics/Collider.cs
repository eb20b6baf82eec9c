using Jitter2;
using Sundrift.Engine.Physics.Geometry;
using Sundrift.Engine.Physics.Stepping;

namespace Sundrift.Engine.Physics;

/// <summary>
/// A shape that bodies hit or, as a trigger, pass through. It belongs to the nearest <see cref="Physics.Body"/> on or
/// above its object; without one it is scenery, which stays wherever its object is put.
/// </summary>
public abstract class Collider : Component
{
    private Pose poseOnBody;
    private int poseVersion;

    private protected Collider() => Entry = new IndexEntry(this);

    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Whether triggers notice it when it is part of a body.</summary>
    public bool SetsOffTriggers { get; init; } = true;

    /// <summary>Of two colliders that rub, the lower friction counts.</summary>
    public float Friction { get; init; } = 0.6f;

    /// <summary>The share of its speed that a blow gives back. Of two colliders, the higher counts.</summary>
    public float Bounciness { get; init; }

    public Body? Body { get; private set; }

    /// <summary>The solver's name for the first of its pieces.</summary>
    internal ulong Id { get; private set; }

    internal IndexEntry Entry { get; }

    internal Pose Pose { get; private set; }

    internal Extent Extent { get; private set; }

    internal Extent ExtentOnBody => LocalExtent.Placed(poseOnBody);

    /// <summary>The shape as one convex solid, in the collider's scaled axes, where it has such a form.</summary>
    internal abstract Convex? Hull { get; }

    private protected Vector3 Scale { get; private set; }

    private protected abstract Extent LocalExtent { get; }

    private protected virtual int PieceCount => 1;

    protected override void OnEnable() => Refresh();

    protected override void OnDisable()
    {
        Refresh();
        Simulation.World.Filter.Forget(this);
    }

    /// <summary>Takes the collider out of the world and, if it is running, puts it back as it is now.</summary>
    internal void Refresh()
    {
        PhysicsWorld world = Simulation.World;
        world.Remove(this);
        Body?.Colliders.Remove(this);
        Body = IsRunning && Object.GetInParents<Body>() is { Rigid: not null } body ? body : null;
        if (!IsRunning)
        {
            return;
        }

        Id = Id == 0 ? World.RequestId(PieceCount).Item1 : Id;
        Scale = Object.WorldScale;
        Measure();
        poseVersion = Object.PoseVersion;
        if (Body is null)
        {
            MoveTo(new Pose(Object.Position, Object.Rotation));
        }
        else
        {
            Quaternion toBody = Quaternion.Conjugate(Body.Object.Rotation);
            poseOnBody = new Pose(toBody.Rotate(Object.Position - Body.Object.Position), toBody * Object.Rotation);
            Body.Colliders.Add(this);
            Body.ApplySettings();
            FollowBody();
        }

        world.Add(this);
    }

    /// <summary>Catches up with a change that the game made to its object.</summary>
    internal void FollowObject()
    {
        if (poseVersion == Object.PoseVersion)
        {
            return;
        }

        poseVersion = Object.PoseVersion;
        if (Scale != Object.WorldScale)
        {
            Refresh();
        }
        else if (Body is null)
        {
            MoveTo(new Pose(Object.Position, Object.Rotation));
        }
    }

    internal void FollowBody()
    {
        Pose body = Body!.SolvedPose;
        MoveTo(new Pose(body.PointToWorld(poseOnBody.Position), body.Rotation * poseOnBody.Rotation));
    }

    internal bool IsNear(Collider other) => Extent.Overlaps(other.Extent);

    /// <summary>Meets a ray given in the collider's own scaled axes.</summary>
    internal abstract bool Cast(Ray ray, out float distance, out Vector3 normal);

    /// <summary>Reports each place where the pair's mover is sunk into this collider.</summary>
    internal abstract void FindContacts(in CollisionPair pair);

    /// <summary>Works out the shape anew from its settings and <see cref="Scale"/>.</summary>
    private protected virtual void Measure() { }

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            if (IsRunning)
            {
                Id = 0;
                Refresh();
            }
        }
    }

    private void MoveTo(Pose pose)
    {
        Pose = pose;
        Extent = LocalExtent.Placed(pose);
        Entry.Index?.Move(Entry);
    }
}
