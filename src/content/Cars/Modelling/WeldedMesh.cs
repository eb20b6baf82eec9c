using Sundrift.Engine.Graphics;

namespace Sundrift.Content.Cars.Modelling;

/// <summary>Collects triangles, welding the vertices that are as good as equal.</summary>
internal sealed class WeldedMesh
{
    private readonly Dictionary<(Vector3, Vector3, Vector4, Vector4, Vector4), int> known = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>Winding is taken from the normals, so modelling code never has to think about it.</summary>
    public void Add(in Vertex a, in Vertex b, in Vertex c)
    {
        Vector3 area = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        if (area.LengthSquared() >= 1e-12f)
        {
            bool flip = Vector3.Dot(area, a.Normal + b.Normal + c.Normal) < 0;
            indices.AddRange([IndexOf(a), IndexOf(flip ? c : b), IndexOf(flip ? b : c)]);
        }
    }

    public Mesh ToMesh() => new([.. vertices], [.. indices]);

    private int IndexOf(in Vertex vertex)
    {
        var key = (
            Vector3.Round(vertex.Position * 4000),
            Vector3.Round(vertex.Normal * 40),
            Vector4.Round(vertex.Uv * 500),
            vertex.Colour,
            Vector4.Round(vertex.Data * 20));
        if (!known.TryGetValue(key, out int index))
        {
            known[key] = index = vertices.Count;
            vertices.Add(vertex);
        }

        return index;
    }
}
