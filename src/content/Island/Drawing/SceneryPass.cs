using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Island.Pictures;
using Sundrift.Content.Island.Plan;
using Sundrift.Content.Shaders;
using Sundrift.Engine.Graphics;
using static Sundrift.Content.Island.Geometry.SceneryLayer;

namespace Sundrift.Content.Island.Drawing;

/// <summary>The layers of the scenery that share a shader, and so are drawn as one batch.</summary>
internal sealed class SceneryPass
{
    private const float Endless = float.PositiveInfinity;
    private const int SolidQueue = RenderQueue.Opaque + 100;

    // Few triangles and many pixels, of which little is hidden: in software they keep the other cores busy while this
    // one works through the cars' vertices.
    private const int RoadQueue = RenderQueue.Opaque - 100;

    private readonly Shader shader;
    private readonly int queue;
    private readonly SceneryLayer[] layers;
    private readonly Lazy<MeshBatch> batch;

    private SceneryPass(Shader shader, int queue, Region? region, params SceneryLayer[] layers)
    {
        (this.shader, this.queue, Region, this.layers) = (shader, queue, region, layers);
        batch = new Lazy<MeshBatch>(Gather);
    }

    /// <summary>Cheap, near things come first; the costly wide surfaces then shade only what is left.</summary>
    public static IReadOnlyList<SceneryPass> All { get; } =
    [
        .. Enum.GetValues<Region>().SelectMany<Region, SceneryPass>(region =>
        [
            new(Get("Solid"), SolidQueue - 1, region, Detail),
            new(Get("Foliage"), RenderQueue.Ground + 4, region, Undergrowth),
        ]),
        new(Get("Solid"), SolidQueue, null, Structure, Building, FarBuilding, Trimmings, Trunks),
        new(Get("Paving"), RenderQueue.Ground, null, Paving, Pavement, FarPavement),
        new(Get("Road", "STREET"), RoadQueue, null, Street),
        new(Get("Road", "RUNWAY", Shader.AnyHour), RoadQueue, null, Runway),
        new(Get("Road"), RoadQueue, null, RuralRoad, FarRoad),
        new(Get("Foliage"), RenderQueue.Ground + 4, null, Foliage, FarFoliage),
        new(Get("Terrain"), RenderQueue.Ground + 5, null, TerrainNear, TerrainMid, TerrainFar),
        new(Get("Halo", Shader.AnyHour), RenderQueue.Transparent - 1, null, Glow),
    ];

    /// <summary>Only what is never seen from afar belongs to a region, so that switching one off cannot show.</summary>
    public Region? Region { get; }

    public bool IsFoliage => layers[0] is Foliage or Undergrowth;

    public MeshBatch Batch => batch.Value;

    /// <summary>The buildings' material, for their moving parts.</summary>
    public static Material MovingMaterial() =>
        WithPictures(new Material(Get("Solid", "MOVING", Shader.AnyHour)) { Queue = SolidQueue });

    public BatchRenderer BuildRenderer()
    {
        bool isHalo = layers[0] == Glow;
        Material material = WithPictures(new Material(shader)
        {
            Queue = queue,
            Blending = isHalo ? Blending.Screen : Blending.Opaque,
            IsTwoSided = isHalo || IsFoliage,
            ShadowShader = IsFoliage ? Get("FoliageShadow") : null,
        });
        return new BatchRenderer { Material = material, BatchSource = () => Batch, IsForNight = isHalo };
    }

    private static Material WithPictures(Material material)
    {
        material.SetFloat("_MaskPages", (float)Tile.Plain);
        material.SetFloat("_HomePages", (float)Tile.CurtainWall);
        material.SetTextureSource("_Atlas", () => IslandPictures.Atlas);
        material.SetTextureSource("_Grain", () => IslandPictures.Grain);
        material.SetTextureSource("_Ground", () => IslandPictures.GroundColours);
        return material;
    }

    private static Shader Get(string name, params string[] keywords) => ShaderLibrary.Get($"Island/{name}", keywords);

    /// <summary>The distances between which a layer is drawn at medium quality, and the shadows it casts.</summary>
    private static (float From, float To, ShadowRange Shadows) RulesOf(SceneryLayer layer) => layer switch
    {
        Structure => (0, Endless, ShadowRange.Both),
        Building => (0, 300, ShadowRange.Both),
        Pavement or RuralRoad => (0, 300, ShadowRange.None),
        FarBuilding or FarPavement or FarRoad => (300, Endless, ShadowRange.None),
        Trimmings => (0, 420, ShadowRange.Near),
        Detail => (0, 140, ShadowRange.Near),
        Undergrowth => (0, 100, ShadowRange.Near),
        Trunks or Foliage => (0, 120, ShadowRange.Near),
        FarFoliage => (120, 1700, ShadowRange.Far),
        TerrainNear => (0, 130, ShadowRange.None),
        TerrainMid => (130, 480, ShadowRange.Both),
        TerrainFar => (480, Endless, ShadowRange.None),
        _ => (0, Endless, ShadowRange.None),
    };

    private static BatchPart PartOf(SceneryPart part)
    {
        (float from, float to, ShadowRange shadows) = RulesOf(part.Layer);
        return new BatchPart(part.Mesh, Rect.Around(part.Cell.Centre, part.Cell.Size), from, to, shadows);
    }

    private MeshBatch Gather()
    {
        IEnumerable<SceneryPart> parts = layers
            .SelectMany(layer => IslandScenery.Shared.Parts[layer])
            .Where(part => Region is null || Layout.RegionAt(part.Cell.Centre) == Region);

        // Room for the busiest view at the highest quality.
        int room = layers[0] switch
        {
            Structure => 96_000,
            Foliage or TerrainNear => 64_000,
            Detail when Region == Plan.Region.City => 80_000,
            _ => 24_000,
        };
        return new MeshBatch(parts.Select(PartOf), room);
    }
}
