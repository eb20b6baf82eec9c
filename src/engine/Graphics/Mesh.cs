namespace Sundrift.Engine.Graphics;

/// <summary>
/// Indexed triangles. A front face runs clockwise seen from outside, so that <c>Cross(b - a, c - a)</c> points out.
/// A cached mesh is shared between applications: <see cref="Clone"/> it before deforming it.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    private Bounds bounds;
    private volatile int measuredVersion = -1;

    /// <summary>Call <see cref="MarkChanged"/> after writing to these.</summary>
    public Vertex[] Vertices => vertices;

    public int[] Indices => indices;

    /// <summary>How many vertices are in use; a mesh that is rewritten every frame uses only its first ones.</summary>
    public int VertexCount { get; private set; } = vertices.Length;

    public int IndexCount { get; private set; } = indices.Length;

    public int TriangleCount => IndexCount / 3;

    /// <summary>How far a shader may move the vertices, as it does the corners of billboards.</summary>
    public float Margin { get; set; }

    /// <summary>Goes up when the vertices change, which makes the renderer upload them again.</summary>
    public int Version { get; private set; }

    public Bounds Bounds
    {
        get
        {
            if (measuredVersion != Version)
            {
                bounds = Measure();
                measuredVersion = Version;
            }

            return bounds.Grown(Margin);
        }
    }

    /// <summary>Room for so many quads, four clockwise vertices each, none of them in use yet.</summary>
    public static Mesh ForQuads(int capacity)
    {
        int[] corners = [0, 1, 2, 0, 2, 3];
        int[] indices = [.. Enumerable.Range(0, capacity * 6).Select(index => index / 6 * 4 + corners[index % 6])];
        return new Mesh(new Vertex[capacity * 4], indices) { VertexCount = 0, IndexCount = 0 };
    }

    public void MarkChanged() => Version++;

    /// <summary>
    /// For a mesh made by <see cref="ForQuads"/>: its first quads were rewritten, and only they count.
    /// </summary>
    public void UseQuads(int count)
    {
        (VertexCount, IndexCount) = (count * 4, count * 6);
        MarkChanged();
    }

    /// <summary>A copy with vertices of its own.</summary>
    public Mesh Clone() =>
        new([.. vertices], indices) { VertexCount = VertexCount, IndexCount = IndexCount, Margin = Margin };

    private Bounds Measure()
    {
        Vector3 min = VertexCount > 0 ? vertices[0].Position : default, max = min;
        foreach (ref readonly Vertex vertex in vertices.AsSpan(0, VertexCount))
        {
            min = Vector3.MinNative(min, vertex.Position);
            max = Vector3.MaxNative(max, vertex.Position);
        }

        return Bounds.Between(min, max);
    }
}
