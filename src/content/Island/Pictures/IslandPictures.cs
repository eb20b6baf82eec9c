/*
 * Offers each texture through a Lazy, so its painter, and the model or scenery that it reads, runs
 * only when the property is read. Painted wraps every painter alike: it paints once, keeps the
 * texture and gives it a way to be painted again.
 */
using Sundrift.Engine.Graphics;

namespace Sundrift.Content.Island.Pictures;

/// <summary>The island's textures. Each is painted when first asked for, so a headless run paints none.</summary>
public static class IslandPictures
{
    private static readonly Lazy<Texture> atlas = Painted(AtlasPainter.Paint);
    private static readonly Lazy<Texture> grain = Painted(MapPainter.Grain);
    private static readonly Lazy<Texture> clouds = Painted(() => CloudPainter.Paint(Layout.Plan.Seed));
    private static readonly Lazy<Texture> seaDepth = Painted(() => MapPainter.SeaDepth(Island.Ground));
    private static readonly Lazy<Texture> lampLight = Painted(() => MapPainter.LampLight(IslandScenery.Shared.Lights));

    private static readonly Lazy<Texture> groundColours =
        Painted(() => MapPainter.GroundColours(Layout.Plan.Seed, Island.Ground, Island.LandUse));

    /// <summary>One square page for each <see cref="Tile"/>, stacked in that order.</summary>
    public static Texture Atlas => atlas.Value;

    public static Texture Grain => grain.Value;

    public static Texture Clouds => clouds.Value;

    public static Texture SeaDepth => seaDepth.Value;

    public static Texture LampLight => lampLight.Value;

    public static Texture GroundColours => groundColours.Value;

    private static IslandModel Island => IslandModel.Shared;

    private static Lazy<Texture> Painted(Func<Texture> paint) => new(() =>
    {
        Texture texture = paint();
        // Runs the whole painter afresh but hands back just the bytes, so the kept Texture object
        // stays the one that callers already hold.
        texture.Repaint = () => paint().Pixels;
        return texture;
    });
}
