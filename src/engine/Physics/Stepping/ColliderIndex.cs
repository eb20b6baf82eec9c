/*
 * Keeps colliders in a tree of boxes, so that a search by region or ray tests only those near it.
 * The tree knows an entry by its room, which may be larger than the collider, so Find checks the
 * true extent of whatever the tree returns. Cast builds on Find and then asks each collider
 * itself. Both reuse the index's own lists, so neither may be started while another search of the
 * same index is still running.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;
using Sundrift.Engine.Physics.Geometry;

namespace Sundrift.Engine.Physics.Stepping;

/// <summary>Finds colliders by where they are.</summary>
internal sealed class ColliderIndex
{
    /// <summary>A collider that moves is filed with this much room, so that it need seldom be filed again.</summary>
    private const float RoomToMove = 1;

    private readonly DynamicTree tree = new((_, _) => false);
    private readonly List<IDynamicTreeProxy> found = [];
    private readonly List<Collider> alongRay = [];

    public void Add(IndexEntry entry)
    {
        (entry.Index, entry.Room) = (this, entry.Collider.Extent);
        tree.AddProxy(entry, false);
    }

    public void Remove(IndexEntry entry)
    {
        entry.Index = null;
        tree.RemoveProxy(entry);
    }

    public void Move(IndexEntry entry)
    {
        // Add files a collider with its bare extent, so the first move out of that gives it the
        // extra room; after that the tree is left alone until the collider pokes out again.
        if (!entry.Room.Contains(entry.Collider.Extent))
        {
            entry.Room = entry.Collider.Extent.Grown(RoomToMove);
            tree.Update(entry);
        }
    }

    public void Find(Extent reach, List<Collider> colliders)
    {
        found.Clear();
        colliders.Clear();
        tree.Query(found, new JBoundingBox(reach.Min, reach.Max));
        foreach (IndexEntry entry in found)
        {
            if (entry.Collider.Extent.Overlaps(reach))
            {
                colliders.Add(entry.Collider);
            }
        }
    }

    public bool Cast(Ray ray, LayerMask layers, Body? ignoring, out RayHit hit)
    {
        hit = default;
        if (!ray.End.IsAllFinite)
        {
            throw new ArgumentException($"{ray} has no end.", nameof(ray));
        }

        Find(Extent.Between(ray.Origin, ray.End), alongRay);
        foreach (Collider collider in alongRay)
        {
            if (!layers.Contains(collider.Object.Layer) || (ignoring is not null && collider.Body == ignoring))
            {
                continue;
            }

            // Turning and shifting the ray into the collider's axes changes no lengths, so the
            // distance found there also holds in the world.
            Quaternion toLocal = Quaternion.Conjugate(collider.Pose.Rotation);
            var local = new Ray(
                toLocal.Rotate(ray.Origin - collider.Pose.Position), toLocal.Rotate(ray.Direction), ray.Length);
            if (collider.Cast(local, out float distance, out Vector3 normal))
            {
                hit = new RayHit(collider, ray.At(distance), collider.Pose.Rotation.Rotate(normal), distance);
                // Each hit shortens the ray, so a later one can only be as near or nearer: with
                // colliders at 7, 4 and 5, the first two are taken in turn and the third is out of
                // reach.
                ray = ray with { Length = distance };
            }
        }

        return hit.Collider is not null;
    }
}

/// <summary>A collider's place in an index.</summary>
internal sealed class IndexEntry(Collider collider) : IDynamicTreeProxy
{
    public Collider Collider => collider;

    public ColliderIndex? Index { get; set; }

    public Extent Room { get; set; }

    /// <summary>Where the collider stands in the world's list of them.</summary>
    public int ListIndex { get; set; }

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox => new(Room.Min, Room.Max);
}
