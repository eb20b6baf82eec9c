using static System.MathF;
using static Sundrift.Content.Island.Geometry.SceneryLayer;

namespace Sundrift.Content.Island.Geometry;

/// <summary>A pool of lamp light on the ground.</summary>
public readonly record struct LightPool(Vector3 Centre, float Radius, Vector3 Colour);

/// <summary>A solid box, standing on the ground, that hides what is behind it.</summary>
public readonly record struct Occluder(MapArea Area, float Top);

/// <summary>A landmark's moving part.</summary>
public sealed record Rotor(string Name, SceneryMesh Mesh, Pose Hub, float DegreesPerSecond);

/// <summary>All that one layer has in one cell of the map.</summary>
public sealed record SceneryPart(SceneryLayer Layer, MapArea Cell, SceneryMesh Mesh);

/// <summary>What one district is built of: its triangles, its lamps and what a car can hit.</summary>
public sealed class Scenery
{
    private readonly Dictionary<(SceneryLayer, int, int), SceneryPart> parts = [];

    public IEnumerable<SceneryPart> Parts => parts.Values.Where(part => !part.Mesh.IsEmpty);

    public List<LightPool> Lights { get; } = [];

    public Solids Solids { get; } = new();

    public List<Rotor> Rotors { get; } = [];

    public List<Occluder> Occluders { get; } = [];

    /// <summary>Draws in world coordinates into the cell that holds <paramref name="where"/>.</summary>
    public Pen Pen(SceneryLayer layer, Vector2 where)
    {
        float size = CellSize(layer);
        int x = (int)Floor(where.X / size), z = (int)Floor(where.Y / size);
        if (!parts.TryGetValue((layer, x, z), out SceneryPart? part))
        {
            var cell = new MapArea(x * size, z * size, (x + 1) * size, (z + 1) * size);
            parts[(layer, x, z)] = part = new SceneryPart(layer, cell, new SceneryMesh(hasSprites: layer >= Foliage));
        }

        return new Pen(part.Mesh, Placement.Identity);
    }

    public Pen Pen(SceneryLayer layer, Placement at) => Pen(layer, at.Origin.Flat) with { Placement = at };

    /// <summary>
    /// Keeps the way to draw something within a box, in place of its triangles. It is drawn whenever it comes into
    /// view, so it must come out the same each time, and should not allocate.
    /// </summary>
    public void Defer(SceneryLayer layer, Vector3 lowest, Vector3 highest, Action<Pen> draw) =>
        Pen(layer, (lowest + highest).Flat / 2).Mesh.Defer(lowest, highest, draw);

    /// <summary>The same for something that stands on the floor of a frame, and is drawn in that frame.</summary>
    public void Defer(SceneryLayer layer, Placement at, float reach, float height, Action<Pen> draw) => Defer(
        layer, at.Origin - new Vector3(reach, 0.5f, reach), at.Origin + new Vector3(reach, height, reach),
        pen => draw(pen with { Placement = at }));

    /// <summary>Draws a part that turns about the Z axis of its frame, in that frame.</summary>
    public Pen Rotor(string name, Placement hub, float degreesPerSecond)
    {
        Rotors.Add(new Rotor(name, new SceneryMesh(), hub.Pose, degreesPerSecond));
        return new Pen(Rotors[^1].Mesh, Placement.Identity);
    }

    public void Halo(Vector3 centre, float radius, Vector3 colour) =>
        Pen(Glow, centre.Flat).Sprite(centre, new Vector2(radius), Vector3.UnitY, new Surface(colour));

    /// <summary>Short-range layers use small cells, so that culling by distance bites.</summary>
    private static float CellSize(SceneryLayer layer) => layer switch
    {
        Detail or Undergrowth => 15,
        Structure or Building or FarBuilding or Trimmings => 30,
        Trunks or Foliage or FarFoliage => 45,
        TerrainNear or TerrainMid or TerrainFar or RuralRoad or FarRoad => 80,
        Paving or Pavement or FarPavement or Street => 90,
        _ => 160,
    };
}
