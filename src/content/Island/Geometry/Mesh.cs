/*
 * Collects vertices and triangle indices in lists that callers fill directly, and measures the box
 * around them.
 */
namespace Sundrift.Content.Island.Geometry;

/// <summary>A growing triangle list. Front faces run anticlockwise.</summary>
public sealed class Mesh
{
    public List<Vertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    /// <summary>
    /// Extent is half the box's size. Sprites are widened by the length of Uv's last two values in
    /// every direction. At least one vertex is needed for a meaningful box.
    /// </summary>
    public (Vector3 Centre, Vector3 Extent) Bounds(bool hasSprites)
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (Vertex vertex in Vertices)
        {
            var reach = new Vector3(hasSprites ? new Vector2(vertex.Uv.Z, vertex.Uv.W).Length() : 0);
            min = Vector3.Min(min, vertex.Position - reach);
            max = Vector3.Max(max, vertex.Position + reach);
        }
        return ((min + max) / 2, (max - min) / 2);
    }
}
