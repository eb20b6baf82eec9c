using System.Runtime.InteropServices;
using SkiaSharp;
using Sundrift.Engine.Graphics;

namespace Sundrift.Engine.Ui.Drawing;

/// <summary>Freshly painted pixels, multiplied by their alpha, with the top row first.</summary>
public sealed record Raster(int Width, int Height, uint[] Pixels)
{
    internal static Raster Paint(int width, int height, Action<SKCanvas> paint)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return new Raster(width, height, [.. MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan())]);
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

    /// <summary>A copy with its outermost pixels repeated all round, so that filtering meets no neighbour.</summary>
    internal Raster WithRim()
    {
        var pixels = new uint[(Width + 2) * (Height + 2)];
        for (int row = 0; row < Height + 2; row++)
        {
            ReadOnlySpan<uint> source = Pixels.AsSpan(Math.Clamp(row - 1, 0, Height - 1) * Width, Width);
            Span<uint> target = pixels.AsSpan(row * (Width + 2), Width + 2);
            source.CopyTo(target[1..]);
            (target[0], target[^1]) = (source[0], source[^1]);
        }

        return new Raster(Width + 2, Height + 2, pixels);
    }
}
