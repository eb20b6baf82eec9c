using SkiaSharp;

namespace Sundrift.Content.Painting;

/// <summary>Neon-tube capitals and digits for signs, plates and race numbers, which need no font file.</summary>
public static class StrokeFont
{
    private const string Characters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789-";
    private const float GlyphWidth = 4;
    private const float GlyphHeight = 6;
    private const float Advance = 6.2f;

    // Each glyph is one or more polylines of xy digit pairs on a grid 4 wide and 6 high.
    private static readonly string[] glyphs =
    [
        "000516364540 0242", "00063645443303 3342413000", "4536160501103041", "00063645413000", "46060040 0333",
        "460600 0333", "45361605011030414323", "0006 4046 0343", "2026 1030 1636", "4641301001", "0006 461303 1340",
        "060040", "0006234640", "00064046", "100105163645413010", "00063645443303", "100105163645413010 2240",
        "00063645443303 2340", "453616050413334241301001", "0646 2620", "060110304146", "062046", "0600234046",
        "0046 0640", "062346 2320", "06460040", "100105163645413010", "152620 1030", "05163645440100 0040",
        "05163645443323 334241301001", "30360242", "460603334241301001", "36160501103041423303", "064610",
        "13040516364544331302011030414233", "10304145361605041343", "1333",
    ];

    /// <summary>Draws text on the baseline at (x, y).</summary>
    /// <remarks>An alignment of 0 starts the text at x and 0.5 centres it; a longer text is squeezed to fit.</remarks>
    public static void Label(
        this SKCanvas canvas, string text, float x, float y, float height, SKColor colour, float align = 0,
        float maxWidth = float.MaxValue)
    {
        float unitsWide = (text.Length - 1) * Advance + GlyphWidth;
        float unitY = height / GlyphHeight;
        float unitX = MathF.Min(unitY, maxWidth / unitsWide);
        x -= align * unitsWide * unitX;
        using var paint = new SKPaint
        {
            Color = colour,
            IsAntialias = true,
            StrokeWidth = MathF.Min(unitY, unitX * 1.2f),
            StrokeCap = SKStrokeCap.Round,
        };
        foreach (char character in text.ToUpperInvariant())
        {
            int index = Characters.IndexOf(character);
            foreach (string line in index < 0 ? [] : glyphs[index].Split(' '))
            {
                SKPoint[] points =
                    [.. line.Chunk(2).Select(xy => new SKPoint(x + (xy[0] - '0') * unitX, y - (xy[1] - '0') * unitY))];
                canvas.DrawPoints(SKPointMode.Polygon, points, paint);
            }

            x += Advance * unitX;
        }
    }
}
