/*
 * Builds a car body from a design by running a fixed series of stages over one Workshop, then
 * turning the skin they leave there into meshes. Detailed and Coarse both go through Shared, which
 * looks in a process-wide cache before calling Build. Silhouette starts from the coarse body and
 * keeps its merged mesh in a second cache. Emit runs after the stages, so it sees the skin in its
 * final state.
 */
using System.Collections.Concurrent;
using Sundrift.Content.Cars.Cockpit;
using Sundrift.Content.Cars.Designs;
using Sundrift.Content.Cars.Modelling;
using Sundrift.Content.Cars.Textures;
using Sundrift.Engine.Graphics;

namespace Sundrift.Content.Cars.Bodywork;

/// <summary>Turns a design into a body. Each is made once and shared by every application in the process.</summary>
internal static class CarGenerator
{
    /// <summary>
    /// The bool in the key is the coarse flag. GetOrAdd may run its factory on several threads at
    /// once, but only the stored Lazy is used, so Build runs once per key. An exception from Build
    /// is cached and thrown again on later calls.
    /// </summary>
    private static readonly ConcurrentDictionary<(CarDesign, bool), Lazy<CarBody>> bodies = [];
    private static readonly ConcurrentDictionary<CarDesign, Mesh> silhouettes = [];

    public static CarBody Detailed(CarDesign design) => Shared(design, coarse: false);

    /// <summary>A few hundred triangles, with opaque glass and nothing inside.</summary>
    public static CarBody Coarse(CarDesign design) => Shared(design, coarse: true);

    /// <summary>The coarse body as one mesh, to cast a shadow with.</summary>
    public static Mesh Silhouette(CarDesign design) => silhouettes.GetOrAdd(design, _ =>
    {
        var whole = new WeldedMesh();
        // Indices from the separate meshes are joined into one run before being cut into threes,
        // so a mesh whose index count is not a multiple of three would shift the triangles after
        // it.
        foreach (Vertex[] corners in Coarse(design).Meshes.Values
            .SelectMany(mesh => mesh.Indices.Select(index => mesh.Vertices[index]))
            .Chunk(3))
        {
            whole.Add(corners[0], corners[1], corners[2]);
        }

        return whole.ToMesh();
    });

    private static CarBody Shared(CarDesign design, bool coarse) =>
        bodies.GetOrAdd((design, coarse), _ => new Lazy<CarBody>(() => Build(design, coarse))).Value;

    private static CarBody Build(CarDesign design, bool coarse)
    {
        // The shop collects the output of the stages below. The greenhouse object is kept because
        // the later detail stages take measurements from it.
        var shop = new Workshop(design, coarse);
        var greenhouse = new Greenhouse(shop);
        greenhouse.Build();
        WheelArches.Build(shop);
        FrontEnd.Build(shop);
        RearEnd.Build(shop);
        if (coarse)
        {
            Accessories.BuildCoarse(shop, greenhouse);
        }
        else
        {
            PanelDetails.Build(shop, greenhouse);
            Accessories.Build(shop, greenhouse);
            Interior.Build(shop, greenhouse);
        }

        foreach (Face face in shop.Skin.Faces)
        {
            Emit(shop, face);
        }

        return new CarBody(
            shop.Model.ToMeshes(), shop.Front.Halos, shop.Rear.Halos, shop.ReversingHalos, shop.Exhausts);
    }

    private static void Emit(Workshop shop, Face face)
    {
        // These panels take texture coordinates from the livery atlas by position; the rest pass
        // null.
        bool onSide = face.Panel is Panel.Flank or Panel.CabinSide or Panel.Flare;
        shop.Model.Polygon(face.Finish, face.Corners, onSide ? p => LiveryAtlas.Side(shop.Car, p.Position) : null);
        // The pattern binds tighter than the && below, so isLined applies to the three panels
        // alike. The lining reuses the outer corners and reverses only their normals.
        bool isLined = !shop.Coarse && !shop.Car.Has(Extras.OpenTop);
        if (isLined && face.Panel is Panel.Roof or Panel.Rail or Panel.CabinSide)
        {
            // Head lining: without it the far pillars vanish when seen through the glass.
            Point[] inside = [.. face.Corners.Select(p => p with { Normal = -p.Normal })];
            shop.Model.Polygon(CockpitFinishes.Lining, inside);
        }
    }
}
