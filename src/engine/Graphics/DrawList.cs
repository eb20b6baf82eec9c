using System.Runtime.InteropServices;

namespace Sundrift.Engine.Graphics;

/// <summary>One thing to draw: a whole mesh, or with none one part of a <see cref="BatchRenderer"/>'s batch.</summary>
public readonly record struct DrawItem(Drawable Source, Mesh? Mesh, int Part, Matrix4x4 Placement, float Opacity);

/// <summary>Everything that a view sees, in the order in which to draw it. It is refilled without allocating.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> items = [];
    private readonly List<SortKey> order = [];

    public View View { get; } = new();

    public int Count => order.Count;

    public ref readonly DrawItem this[int index] => ref CollectionsMarshal.AsSpan(items)[order[index].Item];

    /// <summary>Fills the list for the view as it is now aimed.</summary>
    public void Collect()
    {
        Clear();
        foreach (Drawable drawable in Registry<Drawable>.Members)
        {
            if (View.Layers.Contains(drawable.Object.Layer))
            {
                drawable.Submit(this);
            }
        }

        order.Sort();
    }

    /// <summary>Lets go of the scene.</summary>
    public void Clear()
    {
        items.Clear();
        order.Clear();
    }

    /// <summary>Whether the camera is within the distances between which a drawable shows.</summary>
    public bool IsInRange(Drawable source) => View.Pass is ViewPass.NearShadows or ViewPass.FarShadows
        ? source.MinDistance == 0
        : View.IsBetween(Vector3.Distance(source.Object.Position, View.Eye), source.MinDistance, source.MaxDistance);

    /// <summary>Keeps a mesh if the view sees it.</summary>
    public void Add(Drawable source, Mesh mesh, in Matrix4x4 placement, bool isBackdrop = false, float opacity = 1)
    {
        Bounds bounds = mesh.Bounds.Transformed(placement);
        if (mesh.IndexCount > 0 && (isBackdrop || View.Sees(bounds)))
        {
            Keep(new DrawItem(source, mesh, 0, placement, opacity), Vector3.Distance(bounds.Centre, View.Eye));
        }
    }

    internal void AddPart(BatchRenderer source, int part, float distance) =>
        Keep(new DrawItem(source, null, part, Matrix4x4.Identity, 1), distance);

    private void Keep(in DrawItem item, float distance)
    {
        // The parts of a batch stay together, so that they are drawn with one setting-up of their material.
        Material material = item.Source.Material;
        int group = item.Mesh is null ? item.Source.Serial : -1;
        float depth = material.Blending == Blending.Opaque ? distance : -distance;
        order.Add(new SortKey(material.Queue, group, depth, item.Source.Serial, items.Count));
        items.Add(item);
    }

    private readonly record struct SortKey(int Queue, int Group, float Depth, int Serial, int Item)
        : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            Queue != other.Queue ? Queue.CompareTo(other.Queue)
            : Group != other.Group ? Group.CompareTo(other.Group)
            : Depth != other.Depth ? Depth.CompareTo(other.Depth)
            : Serial != other.Serial ? Serial.CompareTo(other.Serial)
            : Item.CompareTo(other.Item);
    }
}
