using System.Collections.Concurrent;

namespace Sundrift.Engine.Graphics;

/// <summary>
/// A picture in memory: four bytes a pixel (red, green, blue, alpha; colours multiplied by alpha), row 0 at texture
/// coordinate 0.
/// </summary>
public class Texture
{
    private static readonly AppLocal<ConcurrentQueue<Texture>> sentAhead = new(() => new());

    private Lazy<byte[]> pixels;

    public Texture(int width, int height, byte[] pixels) => (Width, Height, this.pixels) = (width, height, new(pixels));

    /// <summary>
    /// A picture that is painted when its pixels are first wanted, which without a window may be never.
    /// </summary>
    public Texture(int width, int height, Func<byte[]> paint) => (Width, Height, pixels) = (width, height, new(paint));

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels => pixels.Value;

    /// <summary>More than 1 makes it a stack of pictures, one after another, for a <c>sampler2DArray</c>.</summary>
    public int Pages { get; init; } = 1;

    public bool HasMipmaps { get; init; }

    /// <summary>
    /// May be kept in blocks of four by four texels, at a quarter or an eighth of the memory. A block holds the colours
    /// on one line between two, so where three or more meet, some blur: fit for large pictures, not for text.
    /// </summary>
    public bool IsCompressed { get; init; }

    /// <summary>Tiles beyond its edges, rather than stretch them.</summary>
    public bool Repeats { get; init; }

    /// <summary>Paints the same pixels again. A large texture that has this is not kept once it is uploaded.</summary>
    public Func<byte[]>? Repaint { get; set; }

    /// <summary>Goes up when the pixels change, which makes the renderer upload them again.</summary>
    public int Version { get; private set; }

    /// <summary>A mipmapped picture of a function of the texture coordinates.</summary>
    public static Texture Generate(int width, int height, Func<Vector2, Color> colourAt, bool repeats = false)
    {
        byte[] pixels = new byte[width * height * 4];
        for (int i = 0; i < width * height; i++)
        {
            Color colour = colourAt(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height));
            float alpha = Scalar.Saturate(colour.A);
            BitConverter.TryWriteBytes(pixels.AsSpan(i * 4), (colour * new Color(alpha, alpha, alpha)).ToPixel());
        }

        return new Texture(width, height, pixels) { HasMipmaps = true, Repeats = repeats };
    }

    /// <summary>For the renderer: the next texture sent ahead, if any.</summary>
    public static Texture? TakeSentAhead() => sentAhead.Value.TryDequeue(out Texture? texture) ? texture : null;

    public void MarkChanged() => Version++;

    /// <summary>
    /// Has the renderer upload it within a few frames, rather than when it is first drawn. A large picture painted
    /// ahead of its scene then lets its pixels go before that scene is made, not after. Safe from any thread.
    /// </summary>
    public void SendAhead() => sentAhead.Value.Enqueue(this);

    /// <summary>Forgets the pixels, if it can paint them again, until they are next wanted.</summary>
    public void LetPixelsGo() => pixels = Repaint is null ? pixels : new Lazy<byte[]>(Repaint);
}
