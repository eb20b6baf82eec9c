/*
 * Makes the renderer for a traffic car's halos: the first head halo and the first tail halo of its
 * coarse body, each with its mirror image, as four quads. The mesh comes through MeshSource and is
 * kept per design, while each call to For makes its own material.
 */
using System.Collections.Concurrent;
using Sundrift.Content.Cars.Bodywork;
using Sundrift.Content.Cars.Designs;
using Sundrift.Content.Cars.Modelling;
using Sundrift.Content.Shaders;
using Sundrift.Engine.Graphics;

namespace Sundrift.Content.Cars.Shading;

/// <summary>All the halos of a traffic car as one mesh, which costs a single draw and shows only at night.</summary>
internal static class NightHalos
{
    private static readonly Vector4 Head = new(0.95f, 0.88f, 0.7f, 0);
    private static readonly Vector4 Tail = new(0.8f, 0.05f, 0.02f, 0);
    private static readonly Vector2 HalfSize = new(0.42f, 0.3f);
    private static readonly ConcurrentDictionary<CarDesign, Mesh> meshes = [];

    public static MeshRenderer For(CarDesign design) => new()
    {
        MeshSource = () => meshes.GetOrAdd(design, Build),
        Material = new Material(ShaderLibrary.Get("Cars/NightHalos"))
        {
            Blending = Blending.Screen,
            Queue = RenderQueue.Flare,
            IsTwoSided = true,
        },
    };

    private static Mesh Build(CarDesign design)
    {
        CarBody body = CarGenerator.Coarse(design);
        // Two pairs of two halos with four corners each make 16 vertices, hence 4 quads. An empty
        // halo list throws here.
        Vertex[] corners = [.. Pair(body.HeadHalos[0], Head), .. Pair(body.TailHalos[0], Tail)];
        return new Mesh(corners, Mesh.ForQuads(corners.Length / 4).Indices) { Margin = 1 };
    }

    /// <summary>
    /// A quad's corners all share the halo's position; their spread travels only in the Vector4, so
    /// corner (1, -1) carries (1, -1, 0.42, -0.3).
    /// </summary>
    private static IEnumerable<Vertex> Pair(Halo right, Vector4 colour) =>
        from halo in (Halo[])[right, right.Mirrored]
        from corner in Outline.Rectangle(-1, -1, 1, 1)
        let offset = corner * HalfSize
        select new Vertex(halo.Position, halo.Facing, new Vector4(corner, offset.X, offset.Y), colour);
}
