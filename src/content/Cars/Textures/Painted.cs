using SkiaSharp;
using Sundrift.Engine.Graphics;

namespace Sundrift.Content.Cars.Textures;

/// <summary>Textures that are painted when first drawn, which without a window is never.</summary>
internal static class Painted
{
    // A livery is a thousand pixels square: four megabytes a car, which the graphics card holds already.
    private const int PixelsKept = 512 * 512;

    public static Texture Texture(int width, int height, Action<SKCanvas> paint, bool repeats = false)
    {
        byte[] Pixels() => Paint(width, height, paint);
        return new(width, height, Pixels)
        {
            HasMipmaps = true,
            Repeats = repeats,
            Repaint = width * height > PixelsKept ? Pixels : null,
        };
    }

    public static void Fill(this SKCanvas canvas, SKColor colour, Vector2[] outline, float blur = 0)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. outline.Select(p => new SKPoint(p.X, p.Y))], true);
        using SKPath path = builder.Detach();
        using SKMaskFilter? filter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint { Color = colour, IsAntialias = true, MaskFilter = filter };
        canvas.DrawPath(path, paint);
    }

    private static byte[] Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap.Bytes;
    }
}
