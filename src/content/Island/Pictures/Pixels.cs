/*
 * Packs colours into 32-bit pixels and fills whole images by calling a shading function once for
 * each pixel.
 */
using System.Runtime.InteropServices;

namespace Sundrift.Content.Island.Pictures;

/// <summary>Makes a texture's bytes from numbers.</summary>
internal static class Pixels
{
    public const int BytesEach = 4;

    public static uint Pack(Vector3 colour, float alpha) => new Color(colour.X, colour.Y, colour.Z, alpha).ToPixel();

    /// <summary>
    /// A view of the same memory, so pixels written here land in the byte array.
    /// </summary>
    public static Span<uint> Of(byte[] bytes) => MemoryMarshal.Cast<byte, uint>(bytes.AsSpan());

    /// <summary>Evaluates <paramref name="shade"/> at every pixel's centre, given from 0 to 1.</summary>
    public static byte[] Compute(int width, int height, Func<Vector2, uint> shade)
    {
        var bytes = new byte[width * height * BytesEach];
        // Rows run in parallel, so shade must not depend on the order of calls or change shared
        // state.
        Parallel.For(0, height, y =>
        {
            Span<uint> row = Of(bytes).Slice(y * width, width);
            for (int x = 0; x < width; x++)
            {
                // The half puts the sample in the pixel's middle: with a width of 4, the first
                // column gets 0.125.
                row[x] = shade(new Vector2((x + 0.5f) / width, (y + 0.5f) / height));
            }
        });
        return bytes;
    }
}
