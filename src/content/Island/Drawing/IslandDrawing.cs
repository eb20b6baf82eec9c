using Sundrift.Content.Island.Land;
using Sundrift.Content.Island.Pictures;
using Sundrift.Content.Shaders;
using Sundrift.Content.Sky;
using Sundrift.Engine.Graphics;

namespace Sundrift.Content.Island.Drawing;

/// <summary>What is always seen of the island: its land and buildings, the sea and the sky over them.</summary>
internal static class IslandDrawing
{
    private static readonly Lazy<SolidHeights> solids =
        new(() => new SolidHeights(IslandModel.Shared.Ground, IslandScenery.Shared.Occluders));

    // Travels with the camera. Its rings keep the triangles near the camera small enough to interpolate well.
    private static readonly Mesh seaDisc = new MeshBuilder()
        .Revolve(Vector3.Zero, [new(12000, 0), new(3000, 0), new(600, 0), new(100, 0), new(0, 0)])
        .Build();

    /// <summary>
    /// For a scene's preparations. Without a window they do nothing: all is then made if it is ever drawn.
    /// </summary>
    public static IReadOnlyList<Action> Preparations { get; } =
    [
        Uploaded(() => IslandPictures.Atlas),
        Uploaded(() => IslandPictures.Clouds),
        Uploaded(() => IslandPictures.Grain),
        Uploaded(() => IslandPictures.GroundColours),
        Uploaded(() => IslandPictures.SeaDepth),
        Uploaded(() => IslandPictures.LampLight),
        Ahead(() => solids.Value),
        Ahead(() => SceneryPass.All.Select(pass => pass.Batch).ToList()),
    ];

    /// <returns>The sky's cycle, on the root of the tree.</returns>
    public static DayCycle Build()
    {
        DayCycle day = OpenSky.Build(Layout.Size / 2, () => IslandPictures.LampLight, hasSea: true);
        day.Object.AddChild(new SceneObject("Scenery")
        {
            Components =
            [
                .. SceneryPass.All.Where(pass => pass.Region is null).Select(pass => pass.BuildRenderer()),
                new Skyline
                {
                    SolidHeightAt = point => solids.Value.HeightAt(point),
                    GroundHeightAt = point => IslandModel.Shared.Ground.HeightAt(point),
                },
                new MeshRenderer { Mesh = seaDisc, Material = Sea(), IsBackdrop = true },
            ],
        });
        return day;
    }

    private static Material Sea()
    {
        var sea = new Material(ShaderLibrary.Get("Island/Sea")) { Queue = RenderQueue.Sky - 1, IsTwoSided = true };
        sea.SetTextureSource("_SeaDepth", () => IslandPictures.SeaDepth);
        sea.SetTextureSource("_Grain", () => IslandPictures.Grain);
        return sea;
    }

    private static Action Ahead(Func<object> make) => () => _ = Application.Current.Settings.HasWindow ? make() : null;

    // Painted well before the island is made, a picture would otherwise wait in memory until it first drew there.
    private static Action Uploaded(Func<Texture> paint) => Ahead(() =>
    {
        Texture picture = paint();
        picture.SendAhead();
        return picture;
    });
}
