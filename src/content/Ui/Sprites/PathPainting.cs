/*
 * Draws SVG path strings on a Skia canvas with a solid or gradient tint. The string helpers build
 * outlines, and the canvas extensions choose how to paint them: Fill, Erase and Shade differ by
 * blend mode and go through Cover, while Stroke sets up its own paint. Both routes end in Draw,
 * which parses the outline, fits the tint to its bounds and rounds its corners.
 */
using SkiaSharp;

namespace Sundrift.Content.Ui.Sprites;

/// <summary>Shorthand for the sprite painters. Outlines are SVG path data, with Y down.</summary>
public static class PathPainting
{
    /// <summary>
    /// Two half circles, starting from the leftmost point, because an SVG arc that ends where it
    /// starts draws nothing. Circle(40, 30.5, 11) starts at 29, goes 22 right and then 22 back.
    /// </summary>
    public static string Circle(float x, float y, float radius) =>
        $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z";

    public static string Rectangle(float x, float y, float width, float height) =>
        Polygon((x, y), (x + width, y), (x + width, y + height), (x, y + height));

    /// <summary>
    /// Rectangle(1, 2, 3, 4) arrives here as four corners and becomes M1 2L4 2L4 6L1 6Z.
    /// Coordinates are rounded to two decimals.
    /// </summary>
    public static string Polygon(params (float X, float Y)[] points) =>
        $"M{string.Join('L', points.Select(point => $"{point.X:0.##} {point.Y:0.##}"))}Z";

    extension(SKCanvas canvas)
    {
        public void Fill(string outline, Tint tint, float round = 0, float blur = 0) =>
            Cover(canvas, outline, tint, round, blur, SKBlendMode.SrcOver);

        // DstOut scales what is already there by one minus the painted alpha, so the hue of the
        // white has no effect.
        public void Erase(string outline, float round = 0) =>
            Cover(canvas, outline, Color.White, round, blur: 0, SKBlendMode.DstOut);

        /// <summary>Paints only where the sprite is already opaque.</summary>
        public void Shade(string outline, Tint tint, float blur = 0) =>
            Cover(canvas, outline, tint, round: 0, blur, SKBlendMode.SrcATop);

        // Half of the width falls outside the outline, so a stroke that must stay within the
        // sprite needs an outline inset by that half.
        public void Stroke(string outline, Tint tint, float width, float round = 0, SKStrokeCap cap = SKStrokeCap.Butt)
        {
            using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = cap };
            Draw(canvas, outline, tint, round, paint);
        }

        /// <summary>Repeats a drawing evenly round a centre.</summary>
        public void Around(float x, float y, int count, Action paint)
        {
            for (int i = 0; i < count; i++)
            {
                // Restoring after each turn keeps the angles from adding up, since each is
                // measured from the canvas as the caller left it.
                canvas.Save();
                canvas.RotateDegrees(360f * i / count, x, y);
                paint();
                canvas.Restore();
            }
        }
    }

    private static void Cover(SKCanvas canvas, string outline, Tint tint, float round, float blur, SKBlendMode blend)
    {
        using SKMaskFilter? softening = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint { BlendMode = blend, MaskFilter = softening };
        Draw(canvas, outline, tint, round, paint);
    }

    /// <summary>
    /// Completes a paint that the caller owns and disposes. The shader replaces the paint's colour,
    /// and the gradient spans the outline's own bounds, without stroke or blur.
    /// </summary>
    private static void Draw(SKCanvas canvas, string outline, Tint tint, float round, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using SKShader shader = ShaderOf(tint, path.TightBounds);
        using SKPathEffect? corners = round > 0 ? SKPathEffect.CreateCorner(round) : null;
        (paint.IsAntialias, paint.Shader, paint.PathEffect) = (true, shader, corners);
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Equal ends need no gradient. Otherwise it runs from the top left corner, straight down or
    /// straight across, and Clamp carries the end colours on into any stroke or blur beyond the
    /// bounds.
    /// </summary>
    private static SKShader ShaderOf(Tint tint, SKRect bounds) => tint.From == tint.To
        ? SKShader.CreateColor(ToSkia(tint.From))
        : SKShader.CreateLinearGradient(
            bounds.Location,
            tint.IsVertical ? new SKPoint(bounds.Left, bounds.Bottom) : new SKPoint(bounds.Right, bounds.Top),
            [ToSkia(tint.From), ToSkia(tint.To)],
            SKShaderTileMode.Clamp);

    private static SKColor ToSkia(Color colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);
}
