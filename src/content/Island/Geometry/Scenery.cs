using static System.MathF;

namespace Sundrift.Content.Island.Geometry;

/// <summary>Decides a mesh's shader and the distances at which it is drawn.</summary>
public enum SceneryLayer
{
    Structure, Building, FarBuilding, Trimmings, Detail, Trunks,
    Paving, Pavement, FarPavement, Street, RuralRoad, FarRoad, Runway,
    TerrainNear, TerrainMid, TerrainFar,

    // From here on, layers hold sprites.
    Foliage, Undergrowth, FarFoliage, Glow,
}

/// <summary>A pool of lamp light on the ground.</summary>
public readonly record struct LightPool(Vector3 Centre, float Radius, Vector3 Colour);

/// <summary>A solid box, standing on the ground, that hides what is behind it.</summary>
public readonly record struct Occluder(MapArea Area, float Top);

/// <summary>All static geometry, merged into one mesh per layer and map cell.</summary>
public sealed class Scenery
{
    public Dictionary<(SceneryLayer Layer, MapArea Cell), SceneryMesh> Meshes { get; } = [];

    public List<LightPool> Lights { get; } = [];

    public List<Occluder> Occluders { get; } = [];

    /// <summary>Draws in world coordinates into the cell that holds <paramref name="where"/>.</summary>
    public Pen Pen(SceneryLayer layer, Vector2 where)
    {
        // Short-range layers use small cells, so that distance culling bites.
        float size = layer switch
        {
            SceneryLayer.Detail or SceneryLayer.Undergrowth => 15,
            SceneryLayer.Structure or SceneryLayer.Building or SceneryLayer.FarBuilding or SceneryLayer.Trimmings => 30,
            SceneryLayer.Trunks or SceneryLayer.Foliage or SceneryLayer.FarFoliage => 45,
            SceneryLayer.TerrainNear or SceneryLayer.TerrainMid or SceneryLayer.TerrainFar or SceneryLayer.RuralRoad or SceneryLayer.FarRoad => 80,
            SceneryLayer.Paving or SceneryLayer.Pavement or SceneryLayer.FarPavement or SceneryLayer.Street => 90,
            _ => 160,
        };
        float west = Floor(where.X / size) * size, south = Floor(where.Y / size) * size;
        var key = (layer, new MapArea(west, south, west + size, south + size));
        if (!Meshes.TryGetValue(key, out SceneryMesh? mesh))
        {
            Meshes[key] = mesh = new SceneryMesh();
        }
        return new Pen(mesh, Placement.Identity);
    }

    public Pen Pen(SceneryLayer layer, Placement at) => Pen(layer, at.Origin.Flat) with { Placement = at };

    public void Halo(Vector3 centre, float radius, Vector3 colour) =>
        Pen(SceneryLayer.Glow, centre.Flat).Sprite(centre, new Vector2(radius), Vector3.UnitY, new Surface(colour));
}
