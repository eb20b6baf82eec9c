using SkiaSharp;
using Sundrift.Engine.Ui.Text;

namespace Sundrift.Engine.Ui.Drawing;

/// <summary>Pixels that <see cref="Easel"/> has just painted, multiplied by their alpha, with the top row first.</summary>
internal readonly ref struct Painting(int width, int height, Span<uint> pixels)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Lent until the easel paints again.</summary>
    public Span<uint> Pixels { get; } = pixels;

    /// <summary>The colour of everything inside a margin, if it is all one.</summary>
    public Color? PlainColorInside(int marginX, int marginY)
    {
        uint first = Pixels[marginY * Width + marginX];
        for (int row = marginY; row < Height - marginY; row++)
        {
            if (Pixels.Slice(row * Width + marginX, Width - 2 * marginX).ContainsAnyExcept(first))
            {
                return null;
            }
        }

        float alpha = first >> 24;
        return alpha == 0
            ? Color.Clear
            : new Color((first & 255) / alpha, (first >> 8 & 255) / alpha, (first >> 16 & 255) / alpha, alpha / 255);
    }
}

/// <summary>
/// Paints the atlas's pictures one after another on the same pixels, which grow to the largest yet. A picture is only
/// wanted until it has been copied to the atlas, so a new glyph or sprite leaves no garbage behind.
/// </summary>
internal sealed class Easel
{
    private uint[] pixels = [];

    /// <summary>Kept for every glyph, which sets its typeface, size, width and lean.</summary>
    public SKFont GlyphFont { get; } = Glyph.Unhinted(SKTypeface.Default, 1);

    /// <summary>Kept for every glyph, which sets its stroke.</summary>
    public SKPaint GlyphPaint { get; } = new() { IsAntialias = true, Color = SKColors.White };

    /// <param name="width">Of the picture, without its rim.</param>
    /// <param name="height">Of the picture, without its rim.</param>
    /// <param name="paint">Paints the picture from its top left.</param>
    /// <returns>
    /// The picture with a rim of one pixel all round that repeats the outermost ones, so that filtering meets no
    /// neighbour in the atlas.
    /// </returns>
    public Painting Paint(int width, int height, Action<SKCanvas> paint)
    {
        (width, height) = (Math.Max(width, 1) + 2, Math.Max(height, 1) + 2);
        if (pixels.Length < width * height)
        {
            pixels = new uint[Math.Max(width * height, pixels.Length * 2)];
        }

        var painting = new Painting(width, height, pixels.AsSpan(0, width * height));
        Raster.PaintOn(pixels, width, height, paint, margin: 1);
        RepeatEdgesIntoRim(painting);
        return painting;
    }

    // Whatever was painted on the rim is covered: its sides first, and then the top and bottom rows whole.
    private static void RepeatEdgesIntoRim(Painting painting)
    {
        (int width, int height) = (painting.Width, painting.Height);
        Span<uint> all = painting.Pixels;
        for (int row = 1; row < height - 1; row++)
        {
            Span<uint> line = all.Slice(row * width, width);
            (line[0], line[^1]) = (line[1], line[^2]);
        }

        all.Slice(width, width).CopyTo(all[..width]);
        all.Slice((height - 2) * width, width).CopyTo(all[((height - 1) * width)..]);
    }
}
