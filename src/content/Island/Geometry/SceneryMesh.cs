using Sundrift.Engine.Graphics;

namespace Sundrift.Content.Island.Geometry;

/// <summary>A growing triangle list. Its front faces run anticlockwise, as the kits draw them.</summary>
/// <param name="hasSprites">Its shader spreads corners out from their vertices' positions.</param>
public sealed class SceneryMesh(bool hasSprites = false) : IBatchMesh
{
    private readonly List<SceneryVertex> vertices = [];
    private readonly List<ushort> indices = [];
    private Vector3 min = new(float.MaxValue), max = new(float.MinValue);

    public int VertexCount => vertices.Count;

    public int IndexCount => indices.Count;

    public Bounds Bounds => Bounds.Between(min, max);

    public Vector3 PositionOf(int index) => vertices[index].Position;

    public void Unpack(Span<Vertex> unpacked, Span<int> clockwise)
    {
        for (int i = 0; i < vertices.Count; i++)
        {
            unpacked[i] = vertices[i].Unpack();
        }

        for (int i = 0; i < indices.Count; i++)
        {
            clockwise[i] = indices[i + 2 - i % 3 * 2];
        }
    }

    public Mesh ToMesh()
    {
        var mesh = new Mesh(new Vertex[VertexCount], new int[IndexCount]);
        Unpack(mesh.Vertices, mesh.Indices);
        return mesh;
    }

    internal int Add(SceneryVertex vertex)
    {
        var reach = new Vector3(hasSprites ? vertex.Extra.Length() : 0);
        (min, max) = (Vector3.MinNative(min, vertex.Position - reach), Vector3.MaxNative(max, vertex.Position + reach));
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    internal void Join(int a, int b, int c) => indices.AddRange(checked((ushort)a), checked((ushort)b), checked((ushort)c));

    /// <summary>Gives back the room that it was going to grow into.</summary>
    internal void Finish() => (vertices.Capacity, indices.Capacity) = (vertices.Count, indices.Count);
}
