/*
 * Builds each solid on its own, once plain and once mirrored, and checks that its triangles
 * enclose the expected volume and that its normals agree with their winding. Cases crosses the
 * keys of solids with both values of isMirrored, and the test looks the key up again to build the
 * mesh.
 */
using Sundrift.Engine.Graphics;

namespace Sundrift.Tests.Engine;

public sealed class MeshBuilderTests
{
    private const int Sides = 48;

    /// <summary>
    /// The volumes follow from the arguments: the torus has 2π² · 2 · 0.5² = π², and the wedge a
    /// triangle of area 2 times a depth of 3.
    /// </summary>
    private static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Add, float Volume)> solids = new()
    {
        ["box"] = (mesh => mesh.Box(Vector3.One, new Vector3(1, 2, 3)), 6),
        ["cylinder"] = (mesh => mesh.Cylinder(Vector3.One, 1, 2, Sides), MathF.Tau),
        ["cone"] = (mesh => mesh.Cone(Vector3.One, 1, 3, Sides), MathF.PI),
        ["sphere"] = (mesh => mesh.Sphere(Vector3.One, 1, Sides), MathF.PI * 4 / 3),
        ["torus"] = (mesh => mesh.Torus(Vector3.One, 2, 0.5f, Sides), MathF.PI * MathF.PI),
        ["wedge"] = (mesh => mesh.Extrude(Vector3.One, [new(0, 0), new(0, 1), new(4, 0)], 3), 6),
    };

    public static MatrixTheoryData<string, bool> Cases => new(solids.Keys, [false, true]);

    // A face that is wound the wrong way is culled, and one whose normals point inward is lit from behind.
    [Theory]
    [MemberData(nameof(Cases))]
    public void Solids_are_closed_and_face_outward(string solid, bool isMirrored)
    {
        var placed = new MeshBuilder().At(new(5, 6, 7), new(10, 20, 30), new Vector3(isMirrored ? -1 : 1, 1, 1));
        Mesh mesh = solids[solid].Add(placed).Build();

        // Each triangle adds the signed volume of the tetrahedron that it forms with the origin.
        // Over a closed surface these sum to the volume wherever the solid stands, while a face
        // wound the wrong way subtracts.
        float volume = 0;
        foreach (Vertex[] corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            Vector3 first = corners[0].Position;
            var area = Vector3.Cross(corners[1].Position - first, corners[2].Position - first);
            volume += Vector3.Dot(first, area) / 6;
            Assert.All(corners, corner => Assert.True(corner.Normal.AngleTo(area) < 25));
        }

        // Flat facets make the round solids come out a little small, so the lower bound is the
        // looser one.
        Assert.InRange(volume / solids[solid].Volume, 0.92f, 1.001f);
    }
}
