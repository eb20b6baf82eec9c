using Sundrift.Engine.Graphics;

namespace Sundrift.Content.Island.Geometry;

/// <summary>A growing triangle list. Its front faces run anticlockwise, as the kits draw them.</summary>
public sealed class SceneryMesh
{
    public List<Vertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    /// <summary>The same triangles wound clockwise, as the engine wants them.</summary>
    public Mesh Build(bool hasSprites) => new([.. Vertices], [.. Indices.Select((_, i) => Indices[i + 2 - i % 3 * 2])])
    {
        Margin = hasSprites ? Vertices.Max(vertex => float.Hypot(vertex.Uv.Z, vertex.Uv.W)) : 0,
    };
}
