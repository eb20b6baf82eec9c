/*
 * Paints the facade pages as channel masks on a wall-red ground. Paint picks a case by tile and
 * layers flat shapes from back to front, so later calls hide earlier ones; Window and Ledge supply
 * the glazing and relief that several cases share. Y grows downwards, so a ledge's shadow lies at
 * a higher Y than its strip. Only Brick draws on the dice, and a tile with no case stays plain
 * wall.
 */
using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Painting;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;

namespace Sundrift.Content.Island.Pictures;

/// <summary>
/// One bay of one storey per page, as masks: red is wall, green is trim, blue is glass.
/// Masks stay correct when mipmapped, and each building brings its own colour.
/// </summary>
internal static class FacadePainter
{
    private const int Wall = 0xF50000, Trim = 0x00FA00, Glass = 0x0000FF, ShadedGlass = 0x000090;

    public static void Paint(Brush brush, Tile tile, Dice dice)
    {
        brush.Fill(Wall);
        switch (tile)
        {
            case Tile.Shuttered:
                // At 15 wide, the shutters cover 16 to 31 and 69 to 84, just clear of the window's
                // frame, which spans 31.5 to 68.5.
                foreach (int x in (int[])[16, 69])
                {
                    brush.Rect(x, 21, 15, 56, 0x700800);
                    for (int y = 24; y < 75; y += 5)
                    {
                        brush.Rect(x + 2, y, 11, 2.4f, 0x981000);
                    }
                }

                Window(brush, 35, 22, 30, 54, 2, 3);
                Ledge(brush, 28, 14, 44, 4);
                break;
            case Tile.Arched:
                // Goes first, so that the window covers the lower half and leaves the rest as the
                // rim of an arch.
                brush.Oval(50, 34, 23, 22, Trim);
                Window(brush, 31, 34, 38, 44, 2, 2);
                brush.Oval(50, 34, 19, 18, ShadedGlass);
                brush.Rect(31, 35, 38, 19, Glass);
                // The oval and the rectangle above hid Window's middle bar down to y 54, so it is
                // drawn again, and up into the arch.
                brush.Rect(49, 14, 2, 44, Trim);
                brush.Rect(30, 33, 40, 2.4f, Trim);
                Ledge(brush, 0, 0, 100, 3.5f);
                break;
            case Tile.Deco:
                brush.Rect(18, 0, 64, 100, 0xD20000);
                Window(brush, 21, 24, 58, 48, 3, 1);
                Ledge(brush, 12, 15, 76, 5);
                brush.Rect(24, 86, 52, 2, Trim);
                brush.Rect(24, 91, 52, 2, Trim);
                break;
            case Tile.Brick:
                brush.Fill(0xB02800);
                for (int i = 0; i < 9 * 20; i++)
                {
                    // Odd rows shift left by half a brick, which is why nine columns are needed to
                    // reach the right edge: brick 17 is column 8 of row 1, at x 93.75. The 20 rows
                    // of 5 fill the page, and their even number lets the bond carry on when it
                    // repeats.
                    brush.Rect(i % 9 * 12.5f - i / 9 % 2 * 6.25f, i / 9 * 5, 11.7f, 4.2f,
                        (int)dice.Range(215, 255) << 16);
                }

                Window(brush, 27, 24, 46, 52, 2, 2);
                Ledge(brush, 22, 15, 56, 7);
                break;
            case Tile.Ribbon:
                brush.Rect(0, 20, 100, 50, Glass);
                brush.Rect(0, 20, 100, 8, ShadedGlass);
                brush.Rect(0, 20, 2.5f, 50, 0x009000);
                brush.Rect(50, 20, 1.5f, 50, 0x009000);
                Ledge(brush, 0, 70, 100, 6);
                break;
            case Tile.Apartment:
                Window(brush, 16, 18, 68, 60, 2, 1);
                Ledge(brush, 0, 0, 100, 6);
                break;
            case Tile.CurtainWall:
                brush.Fill(0x5800E0);
                brush.Rect(0, 70, 100, 30, 0xC00020);
                brush.Rect(0, 0, 4, 100, 0x609000);
                brush.Rect(50, 0, 2.5f, 100, 0x803000);
                brush.Rect(0, 68, 100, 2.5f, 0x706000);
                break;
            case Tile.Piers:
                brush.Rect(22, 0, 56, 100, 0x800010);
                brush.Rect(22, 10, 56, 62, Glass);
                brush.Rect(22, 10, 56, 8, ShadedGlass);
                brush.Rect(48, 0, 4, 100, 0xD00000);
                break;
            case Tile.ContainerSide or Tile.ContainerBlank:
                for (float x = 2; x < 98; x += 3)
                {
                    brush.Rect(x, 6, 1.2f, 88, 0xBE0000);
                }

                brush.Rect(0, 97, 100, 3, 0x600000);
                // Changes the scale of X for what follows, so it comes after the ribs and the base
                // strip. The text's 235 is 50 x 4.7, the middle of the page.
                brush.Widen(4.7f);
                brush.Text(tile == Tile.ContainerSide ? "ISLE CARGO" : "", 235, 48, 32, 300, Trim);
                break;
            case Tile.ContainerEnd:
                brush.Rect(6, 6, 43, 86, 0xD40000);
                brush.Rect(51, 6, 43, 86, 0xD40000);
                brush.Rect(0, 97, 100, 3, 0x600000);
                foreach (int x in (int[])[20, 38, 60, 78])
                {
                    brush.Rect(x, 4, 2, 90, 0x508800);
                }
                break;
            case Tile.Banner:
                brush.Oval(50, 30, 19, 7, Trim);
                for (int ray = 0; ray < 10; ray++)
                {
                    Vector2 reach = Heading(ray * Tau / 10) * new Vector2(40, 15);
                    // Each ray starts at 0.62 of its reach, 24.8 along X and 9.3 along Y at most,
                    // which leaves a gap round the 19 by 7 oval.
                    brush.Leaf(new Vector2(50, 30) + reach * 0.62f, new Vector2(50, 30) + reach, 3, Trim);
                }

                brush.Rect(0, 76, 100, 5, Trim);
                brush.Rect(0, 85, 100, 2, Trim);
                break;
            case Tile.Stripes:
                brush.Rect(25, 0, 25, 100, Trim);
                brush.Rect(75, 0, 25, 100, Trim);
                break;
        }
    }

    private static void Window(Brush brush, float x, float y, float width, float height, int columns, int rows)
    {
        brush.Rect(x - 3.5f, y - 3, width + 7, height + 6, Trim);
        brush.Rect(x, y, width, height, Glass);
        brush.Rect(x, y, width, 6, ShadedGlass);
        brush.Rect(x, y, 3, height, ShadedGlass);
        for (int i = 1; i < columns; i++)
        {
            // Bars are centred on the divisions: two columns in a window 30 wide at x 35 put one
            // bar from 49 to 51. A single column or row has none.
            brush.Rect(x + width * i / columns - 1, y, 2, height, 0x00DC00);
        }

        for (int i = 1; i < rows; i++)
        {
            brush.Rect(x, y + height * i / rows - 0.7f, width, 1.4f, 0x00DC00);
        }

        Ledge(brush, x - 6, y + height + 1, width + 12, 4);
    }

    /// <summary>A strip of trim with its shadow painted in: relief for no triangles.</summary>
    private static void Ledge(Brush brush, float x, float y, float width, float height)
    {
        // The two shades overlap in the upper half, so the shadow is darkest right under the
        // strip, at about 31 percent. They darken what is already there, so whatever lies below
        // must be painted before the ledge.
        brush.Rect(x, y + height, width, 5, 0, 0.12f);
        brush.Rect(x, y + height, width, 2.5f, 0, 0.22f);
        brush.Rect(x, y, width, height, Trim);
    }
}
