using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Island.Pictures;
using Sundrift.Content.Shaders;
using Sundrift.Engine.Graphics;
using static Sundrift.Content.Island.Geometry.SceneryLayer;

namespace Sundrift.Content.Island.Drawing;

/// <summary>The layers of the scenery that share a shader, and so are drawn as one batch.</summary>
internal sealed class SceneryPass
{
    private const float Endless = float.PositiveInfinity;

    private readonly Shader shader;
    private readonly int queue;
    private readonly SceneryLayer[] layers;
    private readonly Lazy<MeshBatch> batch;

    private SceneryPass(Shader shader, int queue, params SceneryLayer[] layers)
    {
        (this.shader, this.queue, this.layers) = (shader, queue, layers);
        batch = new Lazy<MeshBatch>(Gather);
    }

    /// <summary>Cheap, near things come first; the costly wide surfaces then shade only what is left.</summary>
    public static IReadOnlyList<SceneryPass> All { get; } =
    [
        new(Get("Solid"), RenderQueue.Opaque + 100, Structure, Building, FarBuilding, Trimmings, Detail, Trunks),
        new(Get("Paving"), RenderQueue.Ground, Paving, Pavement, FarPavement),
        new(Get("Road", "STREET"), RenderQueue.Ground + 1, Street),
        new(Get("Road", "RUNWAY"), RenderQueue.Ground + 2, Runway),
        new(Get("Road"), RenderQueue.Ground + 3, RuralRoad, FarRoad),
        new(Get("Foliage"), RenderQueue.Ground + 4, Foliage, Undergrowth, FarFoliage),
        new(Get("Terrain"), RenderQueue.Ground + 5, TerrainNear, TerrainMid, TerrainFar),
        new(Get("Halo"), RenderQueue.Transparent - 1, Glow),
    ];

    public MeshBatch Batch => batch.Value;

    public BatchRenderer BuildRenderer()
    {
        bool isHalo = layers[0] == Glow, isFoliage = layers[0] == Foliage;
        var material = new Material(shader)
        {
            Queue = queue,
            Blending = isHalo ? Blending.Screen : Blending.Opaque,
            IsTwoSided = isHalo || isFoliage,
            ShadowShader = isFoliage ? Get("FoliageShadow") : null,
            ["_MaskPages"] = (float)Tile.Plain,
            ["_HomePages"] = (float)Tile.CurtainWall,
        };
        material.SetTextureSource("_Atlas", () => IslandPictures.Atlas);
        material.SetTextureSource("_Grain", () => IslandPictures.Grain);
        material.SetTextureSource("_Ground", () => IslandPictures.GroundColours);
        return new BatchRenderer { Material = material, BatchSource = () => Batch, IsForNight = isHalo };
    }

    private static Shader Get(string name, params string[] keywords) => ShaderLibrary.Get($"Island/{name}", keywords);

    /// <summary>The distances between which a layer is drawn at medium quality, and how far its shadows are seen.</summary>
    private static (float From, float To, ShadowRange Shadows) RulesOf(SceneryLayer layer) => layer switch
    {
        Structure => (0, Endless, ShadowRange.Far),
        Building => (0, 300, ShadowRange.Far),
        Pavement or RuralRoad => (0, 300, ShadowRange.None),
        FarBuilding or FarPavement or FarRoad => (300, Endless, ShadowRange.None),
        Trimmings => (0, 420, ShadowRange.Far),
        Detail => (0, 140, ShadowRange.Near),
        Undergrowth => (0, 100, ShadowRange.Far),
        Trunks or Foliage => (0, 120, ShadowRange.Far),
        FarFoliage => (120, 1700, ShadowRange.None),
        TerrainNear => (0, 130, ShadowRange.None),
        TerrainMid => (130, 480, ShadowRange.Far),
        TerrainFar => (480, Endless, ShadowRange.None),
        _ => (0, Endless, ShadowRange.None),
    };

    private static BatchPart PartOf(SceneryLayer layer, MapArea cell, SceneryMesh mesh)
    {
        (float from, float to, ShadowRange shadows) = RulesOf(layer);
        var area = new Rect(new Vector2(cell.West, cell.South), new Vector2(cell.East, cell.North));
        return new BatchPart(mesh.Build(hasSprites: layer >= Foliage), area, from, to, shadows);
    }

    private MeshBatch Gather() => new(IslandModel.Shared.Scenery.Meshes
        .Where(entry => layers.Contains(entry.Key.Layer) && entry.Value.Indices.Count > 0)
        .Select(entry => PartOf(entry.Key.Layer, entry.Key.Cell, entry.Value)));
}
