/*
 * Paints the atlas into one byte array, page after page in the order of Tile. Paint gives each
 * page its own bitmap and Brush, and picks a painter by the tile's place in the enum: facades,
 * then materials, signs and foliage. PaintMaterial draws the materials here; the other groups have
 * their own classes. Pages run in parallel and share only the output array, where each fills its
 * own slice.
 */
using SkiaSharp;
using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Painting;
using Sundrift.Engine.Graphics;

namespace Sundrift.Content.Island.Pictures;

/// <summary>The one atlas. Each page is painted in a space 100 units square, and repeats on its own.</summary>
internal static class AtlasPainter
{
    public const int PageSize = 256;

    public static Texture Paint()
    {
        const int PageBytes = PageSize * PageSize * Pixels.BytesEach;
        var pixels = new byte[PageBytes * (int)Tile.Count];
        Parallel.For(0, (int)Tile.Count, page =>
        {
            using var bitmap = new SKBitmap(PageSize, PageSize, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            using var brush = new Brush(canvas);
            canvas.Clear();
            canvas.Scale(PageSize / 100f);
            // The arms are tried from the top, so each needs only an upper bound. A new Tile must
            // go inside its own group, or the wrong painter gets it.
            Action<Brush, Tile, Dice> painter = (Tile)page switch
            {
                < Tile.Plain => FacadePainter.Paint,
                < Tile.Shop => PaintMaterial,
                < Tile.Leaves => SignPainter.Paint,
                _ => FoliagePainter.Paint,
            };
            // The dice are seeded by page number, so a page looks the same whichever thread paints
            // it and in whatever order.
            painter(brush, (Tile)page, new Dice(page));
            bitmap.GetPixelSpan().CopyTo(pixels.AsSpan(page * PageBytes));
        });
        return new Texture(PageSize, PageSize, pixels)
        {
            Pages = (int)Tile.Count,
            HasMipmaps = true,
            Repeats = true,
            IsCompressed = true,
        };
    }

    private static void PaintMaterial(Brush brush, Tile tile, Dice dice)
    {
        // A tile with no case below keeps this plain white.
        brush.Fill(0xFFFFFF);
        switch (tile)
        {
            case Tile.Paving:
                brush.Fill(0xB8B4B0);
                for (int i = 0; i < 16; i++)
                {
                    // Integer division picks the row: slab 6 is column 2 of row 1, at (50.5,
                    // 25.5). The half-unit margins meet across page edges and make the same
                    // one-unit joint as inside.
                    brush.Rect(i % 4 * 25 + 0.5f, i / 4 * 25 + 0.5f, 24, 24, Brush.Grey(dice.Range(0.89f, 1)));
                }
                break;
            case Tile.Lawn:
                brush.Rect(0, 0, 50, 100, 0xE6EEE0);
                break;
            case Tile.RoofTiles:
                for (int i = 0; i < 48; i++)
                {
                    brush.Gradient(i % 8 * 12.5f, i / 8 * 16.67f, 12.5f, 16.67f, 0xC4C4C4,
                        Brush.Grey(dice.Range(0.9f, 1.05f)));
                    brush.Rect(i % 8 * 12.5f, i / 8 * 16.67f, 2.5f, 16.67f, 0, 0.2f);
                }
                break;
            case Tile.Ribs:
                for (int i = 0; i < 8; i++)
                {
                    brush.Rect(i * 12.5f + 4, 0, 4.5f, 100, 0, 0.24f);
                }
                break;
            case Tile.Bark:
                for (int i = 0; i < 7; i++)
                {
                    brush.Gradient(0, i * 14.3f, 100, 14.3f, 0xFFFFFF, 0xB4ACA4);
                }
                break;
            case Tile.Concrete:
                brush.Rect(0, 0, 50, 100, 0, 0.03f);
                brush.Rect(0, 0, 0.8f, 100, 0, 0.25f);
                brush.Rect(50, 0, 0.8f, 100, 0, 0.25f);
                break;
            case Tile.Hazard:
                // Diagonals 50 apart meet themselves when the page repeats. Their ends lie outside
                // the page, so none of them shows.
                for (int x = -100; x <= 100; x += 50)
                {
                    brush.Line(new(x - 20, -20), new(x + 120, 120), 17, 0x303040);
                }
                break;
            case Tile.RampDeck:
                brush.Fill(0xE8552F);
                brush.Line(new(22, 72), new(50, 28), 13, 0xFFF6E4);
                brush.Line(new(78, 72), new(50, 28), 13, 0xFFF6E4);
                break;
            case Tile.Chevron:
                brush.Fill(0xE23B2E);
                brush.Line(new(36, 18), new(68, 50), 19, 0xFFFFFF);
                brush.Line(new(36, 82), new(68, 50), 19, 0xFFFFFF);
                break;
        }
    }
}
