using System.Runtime.InteropServices;
using SkiaSharp;
using Sundrift.Engine.Graphics;

namespace Sundrift.Engine.Ui.Drawing;

/// <summary>Freshly painted pixels, multiplied by their alpha, with the top row first.</summary>
public sealed record Raster(int Width, int Height, uint[] Pixels)
{
    /// <param name="paint">Paints the picture from its top left.</param>
    internal static Raster Paint(int width, int height, Action<SKCanvas> paint)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        var raster = new Raster(width, height, new uint[width * height]);
        PaintOn(raster.Pixels, width, height, paint);
        return raster;
    }

    /// <summary>Clears the first pixels of an array, which may have held another picture, and paints on them.</summary>
    /// <param name="margin">Pixels left of the picture and above it.</param>
    internal static void PaintOn(uint[] pixels, int width, int height, Action<SKCanvas> paint, int margin = 0)
    {
        GCHandle pinned = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var bitmap = new SKBitmap();
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            bitmap.InstallPixels(format, pinned.AddrOfPinnedObject(), width * sizeof(uint));
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Translate(margin, margin);
            paint(canvas);
        }
        finally
        {
            pinned.Free();
        }
    }

    internal static void PaintTexture(SKCanvas canvas, Texture texture)
    {
        var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(format, texture.Pixels);
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    internal Texture ToTexture(bool isCompressed = false)
    {
        byte[] bytes = MemoryMarshal.AsBytes(Pixels.AsSpan()).ToArray();
        for (int i = 0; i < bytes.Length; i += 4)
        {
            // Clear pixels turn white, which suits the white shapes that most sprites are when filtering mixes them in.
            int alpha = bytes[i + 3];
            for (int channel = i; channel < i + 3; channel++)
            {
                bytes[channel] = (byte)(alpha == 0 ? 255 : Math.Min(bytes[channel] * 255 / alpha, 255));
            }
        }

        return new Texture(Width, Height, bytes) { HasMipmaps = true, IsCompressed = isCompressed };
    }
}
