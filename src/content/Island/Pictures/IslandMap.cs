/*
 * Paints the island's overview map and tells where a world point falls on it. Paint works in world
 * units and lays down the land, paved areas, town blocks, roads and ramps in that order, so each
 * covers what came before. PaintLand colours the ground by the height of the shared model's
 * terrain. WorldRect and the canvas scale must span the same area, or ShareOf no longer matches
 * the picture.
 */
using SkiaSharp;
using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Island.Land;
using Sundrift.Content.Island.Plan;
using Sundrift.Content.Island.Roads;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;
using static Sundrift.Engine.Maths.Scalar;

namespace Sundrift.Content.Island.Pictures;

/// <summary>The island from above in the interface's dark colours, with north up.</summary>
public static class IslandMap
{
    private const float SpriteSize = 640;
    private static readonly SKColor sea = new(0xFF173F63), sand = new(0xFF3B4260), lowland = new(0xFF18302F);
    private static readonly SKColor highland = new(0xFF2B4A40), paving = new(0xFF242C4F), blocks = new(0xFF141A33);
    private static readonly SKColor street = new(0xFF7882AB), highway = new(0xFFAAB4D6), ramps = new(0xFFFF7A1A);

    /// <summary>The part of the world that the picture shows, as X and Z.</summary>
    public static Rect WorldRect { get; } = Rect.Around(Layout.Map.Centre, Layout.Map.Size);

    public static Sprite Picture { get; } = new(SpriteSize, SpriteSize, Paint) { HasCompressedTexture = true };

    /// <summary>Where a point of the world lies in the picture, from 0 to 1, counted from the bottom left.</summary>
    public static Vector2 ShareOf(Vector3 point) => (point.Flat - WorldRect.Min) / WorldRect.Size;

    private static void Paint(SKCanvas canvas)
    {
        canvas.Translate(SpriteSize / 2, SpriteSize / 2);
        // One world unit is 640 / 2560 = 0.25 of a sprite unit. The minus sign makes Y grow
        // upwards, which puts north at the top.
        canvas.Scale(SpriteSize / Layout.Size, -SpriteSize / Layout.Size);
        PaintLand(canvas, IslandModel.Shared.Ground);

        // Polygon mode draws each segment by itself, so the round caps fill the corners between
        // them.
        using var paint = new SKPaint { IsAntialias = true, Color = paving, StrokeCap = SKStrokeCap.Round };
        foreach (MapArea area in Layout.Plan.Yards.Select(yard => yard.Area).Append(Layout.Plan.Port)
            .Append(Layout.TownPaving))
        {
            canvas.DrawRect(ToRect(area), paint);
        }

        paint.Color = blocks;
        // Town is smaller than TownPaving by 19 on each side, so a rim of paving stays visible.
        canvas.DrawRect(ToRect(Layout.Town), paint);
        // Reversed, so that the carriageways listed first are drawn last and lie on top.
        foreach (Carriageway way in IslandModel.Shared.Roads.Carriageways.Reverse())
        {
            // The minimum of 13 keeps narrow streets readable, at 3.25 sprite units.
            Stroke(way.Line, Max(2 * way.HalfWidth, 13), way.Style == RoadStyle.Coast ? highway : street);
        }

        foreach (Ramp ramp in Layout.Plan.Ramps)
        {
            Stroke(ramp.Line(0, 0), ramp.Width, ramps);
        }

        void Stroke(Polyline line, float width, SKColor colour)
        {
            (paint.StrokeWidth, paint.Color) = (width, colour);
            canvas.DrawPoints(SKPointMode.Polygon, [.. line.Points.Select(p => new SKPoint(p.X, p.Z))], paint);
        }
    }

    private static void PaintLand(SKCanvas canvas, Terrain ground)
    {
        const int Size = 1024;
        byte[] pixels = Pixels.Compute(Size, Size, uv =>
        {
            float height = ground.HeightAt(WorldRect.At(uv));
            // Changes in steps of 30 and is full highland from 210: a height of 95 gives 3 / 7.
            Vector3 land = Mix(Channels(lowland), Channels(highland), Saturate(Floor(height / 30) / 7));
            // Sea turns to sand around height 0, and the next line turns sand to land above 2.5.
            Vector3 shore = Mix(Channels(sea), Channels(sand), SmoothStep(-0.1f, 0.1f, height));
            return Pixels.Pack(Mix(shore, land, SmoothStep(2.5f, 2.7f, height)), 1);
        });
        using var image = SKImage.FromPixelCopy(new SKImageInfo(Size, Size, SKColorType.Rgba8888), pixels);
        canvas.DrawImage(image, ToRect(Layout.Map), new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static Vector3 Channels(SKColor colour) => new Vector3(colour.Red, colour.Green, colour.Blue) / 255;

    /// <summary>
    /// South goes in as the top because the canvas is flipped. That also places an image's first
    /// row, the southern one, in the south.
    /// </summary>
    private static SKRect ToRect(MapArea area) => new(area.West, area.South, area.East, area.North);
}
