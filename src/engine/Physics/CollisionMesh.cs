using Sundrift.Engine.Physics.Geometry;

namespace Sundrift.Engine.Physics;

/// <summary>
/// Triangles sorted into a tree of boxes, for a <see cref="MeshCollider"/>. It never changes, so a large one can be
/// built on a worker thread and shared by every scene.
/// </summary>
public sealed class CollisionMesh
{
    private const int LeafSize = 4;

    private readonly Triangle[] triangles;
    private readonly List<Node> nodes = [];
    private Vector3[]? outerPoints;

    /// <param name="positions">The vertices.</param>
    /// <param name="indices">Three to a triangle, wound either way. Triangles without area are left out.</param>
    public CollisionMesh(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> indices)
    {
        List<Triangle> kept = new(indices.Length / 3);
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var triangle = new Triangle(positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]]);
            if (triangle.Normal != Vector3.Zero)
            {
                kept.Add(triangle);
            }
        }

        triangles = [.. kept];
        Split(0, triangles.Length, new float[triangles.Length]);
    }

    public static CollisionMesh Empty { get; } = new([], []);

    public int TriangleCount => triangles.Length;

    internal Extent Extent => triangles.Length == 0 ? default : nodes[0].Extent;

    /// <summary>The corners that stand furthest out, which is all that a tumbling body needs of its shape.</summary>
    internal Vector3[] OuterPoints => outerPoints ??= Convex.Outermost(
        [.. triangles.SelectMany<Triangle, Vector3>(triangle => [triangle.A, triangle.B, triangle.C]).Distinct()]);

    internal Triangle this[int index] => triangles[index];

    internal void FindTriangles(Extent reach, List<int> found)
    {
        found.Clear();
        for (int index = 0; index < nodes.Count;)
        {
            Node node = nodes[index];
            bool isNear = node.Extent.Overlaps(reach);
            for (int i = node.First; isNear && i < node.First + node.Count; i++)
            {
                found.Add(i);
            }

            index = isNear ? index + 1 : node.Next;
        }
    }

    internal bool Cast(Ray ray, out float distance, out Vector3 normal)
    {
        int nearest = -1;
        for (int index = 0; index < nodes.Count;)
        {
            Node node = nodes[index];
            bool isNear = node.Extent.EntryDistance(ray) <= ray.Length;
            for (int i = node.First; isNear && i < node.First + node.Count; i++)
            {
                if (triangles[i].Cast(ray, out float found))
                {
                    (nearest, ray) = (i, ray with { Length = found });
                }
            }

            index = isNear ? index + 1 : node.Next;
        }

        distance = ray.Length;
        normal = nearest < 0 ? Vector3.Zero : triangles[nearest].NormalTowards(ray.Origin);
        return nearest >= 0;
    }

    private void Split(int first, int count, float[] keys)
    {
        Extent extent = Extent.Empty;
        foreach (Triangle triangle in triangles.AsSpan(first, count))
        {
            extent = extent.With(triangle.A).With(triangle.B).With(triangle.C);
        }

        int index = nodes.Count;
        nodes.Add(default);
        if (count > LeafSize)
        {
            Vector3 size = extent.Size;
            int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Z >= size.Y ? 2 : 1;
            for (int i = first; i < first + count; i++)
            {
                keys[i] = triangles[i].Centre[axis];
            }

            Array.Sort(keys, triangles, first, count);
            Split(first, count / 2, keys);
            Split(first + count / 2, count - count / 2, keys);
        }

        nodes[index] = new Node(extent.Grown(Triangle.EdgeTolerance), first, count > LeafSize ? 0 : count, nodes.Count);
    }

    /// <summary>Nodes lie parents first, so a search goes on to the following one or skips to <c>Next</c>.</summary>
    private readonly record struct Node(Extent Extent, int First, int Count, int Next);
}
