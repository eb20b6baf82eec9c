using System.Runtime.InteropServices;
using SkiaSharp;
using Sundrift.Engine.Graphics;

namespace Sundrift.Engine.Ui.Drawing;

/// <summary>Freshly painted pixels, multiplied by their alpha, with the top row first.</summary>
public sealed record Raster(int Width, int Height, uint[] Pixels)
{
    /// <param name="width">Of the picture, without its rim.</param>
    /// <param name="height">Of the picture, without its rim.</param>
    /// <param name="paint">Paints the picture from its top left.</param>
    /// <param name="hasRim">
    /// Adds one pixel all round that repeats the outermost ones, so that filtering meets no neighbour in an atlas.
    /// </param>
    internal static Raster Paint(int width, int height, Action<SKCanvas> paint, bool hasRim = false)
    {
        int rim = hasRim ? 1 : 0;
        (width, height) = (Math.Max(width, 1) + 2 * rim, Math.Max(height, 1) + 2 * rim);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(rim, rim);
        paint(canvas);
        var raster = new Raster(width, height, [.. MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan())]);
        if (hasRim)
        {
            raster.RepeatEdgesIntoRim();
        }

        return raster;
    }

    internal static void PaintTexture(SKCanvas canvas, Texture texture)
    {
        var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(format, texture.Pixels);
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    internal Texture ToTexture()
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

        return new Texture(Width, Height, bytes) { HasMipmaps = true };
    }

    /// <summary>The colour of everything inside a margin, if it is all one.</summary>
    internal Color? PlainColorInside(int marginX, int marginY)
    {
        uint first = Pixels[marginY * Width + marginX];
        for (int row = marginY; row < Height - marginY; row++)
        {
            if (Pixels.AsSpan(row * Width + marginX, Width - 2 * marginX).ContainsAnyExcept(first))
            {
                return null;
            }
        }

        float alpha = first >> 24;
        return alpha == 0
            ? Color.Clear
            : new Color((first & 255) / alpha, (first >> 8 & 255) / alpha, (first >> 16 & 255) / alpha, alpha / 255);
    }

    // Whatever was painted on the rim is covered: its sides first, and then the top and bottom rows whole.
    private void RepeatEdgesIntoRim()
    {
        for (int row = 1; row < Height - 1; row++)
        {
            Span<uint> line = Pixels.AsSpan(row * Width, Width);
            (line[0], line[^1]) = (line[1], line[^2]);
        }

        Pixels.AsSpan(Width, Width).CopyTo(Pixels.AsSpan(0, Width));
        Pixels.AsSpan((Height - 2) * Width, Width).CopyTo(Pixels.AsSpan((Height - 1) * Width));
    }
}
