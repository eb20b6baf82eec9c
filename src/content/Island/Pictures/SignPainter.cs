/*
 * Paints one tile of shop fronts, name boards, upright signs or posters, chosen by where the tile
 * falls in the order of Tile. Paint finds the group and hands on the tile or its offset within the
 * group, which then picks the wording, colours and layout. Each painter works from back to front,
 * so the order of its calls decides what covers what. Shop fronts and posters widen the brush
 * first and use coordinates up to 200 across, while the others stay within 100. Only shop fronts
 * use the dice.
 */
using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Painting;

namespace Sundrift.Content.Island.Pictures;

/// <summary>Shop windows, signs and posters.</summary>
internal static class SignPainter
{
    /// <summary>
    /// Boards picks from these by shop index and moves on by one after each full run of eight: shop
    /// 7 takes scheme 7, shop 8 takes scheme 1 and shop 16 takes scheme 2, so shops eight apart
    /// differ in colour.
    /// </summary>
    private static readonly (int Board, int Ink)[] schemes =
    [
        (0xD9413A, 0xFFF3D6), (0x14365C, 0x6FE3F0), (0xFFF1D0, 0xB5402E), (0x2B2233, 0xFF8FB8),
        (0xF5B52E, 0x3A2418), (0x1B2B33, 0xFFD060), (0x5B3A8C, 0xFFE9F4), (0x12705F, 0xFFFFFF),
    ];

    /// <summary>
    /// Indexed directly by the shop's offset, so there must be a colour for each shop tile; six
    /// cover offsets 0 to 5.
    /// </summary>
    private static readonly int[] frames = [0x1F4F55, 0x6E2A2A, 0x5FA89C, 0x273A5E, 0xA83A32, 0x3A3D45];
    private static readonly int[] goods = [0xE85D4A, 0xF5C542, 0x4FB8A8, 0xF5EBDC, 0x5C8FD6, 0xE98AB0];

    public static void Paint(Brush brush, Tile tile, Dice dice)
    {
        // The comparisons rely on Tile listing Shop, Signs, Notices, Blades and Poster in that
        // order, since the offsets taken below must start from zero.
        if (tile < Tile.Signs)
        {
            ShopWindow(brush, tile - Tile.Shop, dice);
        }
        else if (tile < Tile.Blades)
        {
            Boards(brush, tile);
        }
        else if (tile == Tile.Blades)
        {
            Blades(brush);
        }
        else
        {
            Poster(brush, tile - Tile.Poster);
        }
    }

    private static void Boards(Brush brush, Tile tile)
    {
        const float Height = 100f / Signs.RowsPerPage;
        bool isShop = tile < Tile.Notices;
        for (int row = 0; row < Signs.RowsPerPage; row++)
        {
            // One tile is one page of rows, so the next tile carries on in the list where this one
            // stopped. The list needs an entry for each row painted.
            int index = (tile - (isShop ? Tile.Signs : Tile.Notices)) * Signs.RowsPerPage + row;
            string text = isShop ? Signs.Shops[index].Name : Signs.Notices[index];
            (int board, int ink) = isShop ? schemes[(index + index / schemes.Length) % schemes.Length]
                : text == Signs.Garage ? (0x161C2B, 0xFF8A3C)
                : (0x12705F, 0xFFFFFF);
            // Shows as a border round a notice, where it has the colour of the ink, but not round
            // a shop's name, where it matches the panel.
            brush.Rect(0, row * Height, 100, Height, isShop ? board : ink);
            brush.Rect(1.2f, row * Height + 1.2f, 97.6f, Height - 2.4f, board, round: 2);
            brush.Text(text, 50, (row + 0.5f) * Height, 13, 86, ink);
        }
    }

    private static void ShopWindow(Brush brush, int index, Dice dice)
    {
        int frame = frames[index];
        brush.Widen(2);
        brush.Fill(frame);
        brush.Gradient(10, 8, 180, 72, index % 3 == 1 ? 0xA8D2D8 : 0xF0C888, index % 3 == 1 ? 0x3F6478 : 0x7A5644);
        // Offsets 2, 4 and 5 are cafes. Offset 4 also shares the cooler background of offset 1,
        // because both leave 1 when divided by 3.
        Action<Brush, Dice> display = index switch { 0 or 3 => Shelves, 1 => Surfboards, _ => Cafe };
        display(brush, dice);
        for (int x = 20; x < 200; x += 70)
        {
            brush.Line(new(x + 30, 14), new(x, 74), 11, 0xFFFFFF, 0.1f);
        }

        // Drawn over the display, the framed door spans 125 to 167 or 79 to 121, so in either
        // place it clears the upright bar at 66 to 69.
        float door = index % 2 == 0 ? 128 : 82;
        brush.Rect(door - 3, 8, 42, 92, frame);
        brush.Gradient(door + 3, 27, 30, 62, 0xC9B48C, 0x3C4048);
        brush.Rect(door + 27, 56, 2, 12, 0xF5E2A8);
        for (int x = 38; x < 190; x += 62)
        {
            brush.Oval(x, 15, 5, 3.5f, 0xFFF6D8);
        }

        brush.Rect(0, 21, 200, 2.5f, frame);
        brush.Rect(66, 8, 3, 74, frame);
        brush.Rect(0, 94, 200, 6, 0, 0.3f);
    }

    private static void Shelves(Brush brush, Dice dice)
    {
        for (int y = 44; y < 80; y += 17)
        {
            brush.Rect(10, y, 180, 2, 0x3A2A24, 0.8f);
            // Steps of at least 7 keep goods 6 wide apart, and stopping short of 184 keeps the
            // last one inside the window's edge at 190.
            for (float x = 13; x < 184; x += dice.Range(7, 14))
            {
                float height = dice.Range(6, 12);
                brush.Rect(x, y - height, 6, height, dice.Pick(goods), 0.7f, 1);
            }
        }
    }

    private static void Surfboards(Brush brush, Dice dice)
    {
        for (int x = 24; x < 190; x += 27)
        {
            int colour = dice.Pick(goods);
            brush.Oval(x, 55, 7, dice.Range(18, 25), colour);
            brush.Rect(x - 0.8f, 34, 1.6f, 42, 0xFFFFFF, 0.8f);
        }

        // Comes after the boards so that it hides whatever part of them reaches below 76.
        brush.Rect(10, 76, 180, 4, 0xE9DCC4);
    }

    private static void Cafe(Brush brush, Dice dice)
    {
        for (int x = 36; x < 190; x += 61)
        {
            brush.Rect(x - 19, 30, 15, 18, dice.Pick(goods), 0.6f);
            brush.Rect(x + 3, 23, 1, 12, 0x2B2020);
            brush.Oval(x + 3.5f, 38, 10, 10, 0xFFE0A0, 0.3f);
            brush.Oval(x + 3.5f, 37, 4.5f, 3.5f, 0xFFF3CC);
            // Table top, leg and the two chairs are all centred on x + 2, so they must be moved
            // together.
            brush.Rect(x - 11, 65, 26, 2.5f, 0xF5EBDC);
            brush.Rect(x + 1, 67, 2, 13, 0x2B2020);
            brush.Rect(x - 19, 60, 4, 20, 0x8C3A2E, 1, 2);
            brush.Rect(x + 19, 60, 4, 20, 0x8C3A2E, 1, 2);
        }
    }

    private static void Blades(Brush brush)
    {
        (string Word, int Ink)[] signs =
            [("HOTEL", 0xFF6A9C), ("DISCO", 0x55E6F6), ("GRILL", 0xFFC44C), ("RADIO", 0x8CFFB0)];
        for (int i = 0; i < signs.Length; i++)
        {
            brush.Rect(i * 25, 0, 25, 100, signs[i].Ink);
            brush.Rect(i * 25 + 1.8f, 1.8f, 21.4f, 96.4f, 0x252244, 1, 3);
            // Words must have five letters: a shorter one would fail here and a longer one would
            // be cut. The letters sit at 14, 32, 50, 68 and 86, evenly about the middle.
            for (int letter = 0; letter < 5; letter++)
            {
                brush.Text(signs[i].Word[letter].ToString(), i * 25 + 12.5f, 14 + letter * 18, 12, 12, signs[i].Ink);
            }
        }
    }

    private static void Poster(Brush brush, int index)
    {
        (string title, string line, int top, int bottom, int sun) = index switch
        {
            0 => ("SUNDRIFT", "TAKE THE LONG WAY", 0xF0527A, 0xFFB347, 0xFFF0A8),
            1 => ("LIME FIZZ", "SERVED ICE COLD", 0x0E9C8A, 0x9BDB5A, 0xF4FF9A),
            2 => ("ISLAND AIR", "UP AND AWAY", 0x1F62C4, 0x6FD3F0, 0xFFFFFF),
            _ => ("NIGHT WAVE", "ISLAND RADIO", 0x35207A, 0xE0509A, 0xFFC857),
        };
        brush.Widen(2);
        brush.Gradient(0, 0, 200, 100, top, bottom);
        brush.Oval(158, 66, 27, 27, sun);
        // Centred on the bottom edge, so only the upper halves show, as a row of humps in the
        // sky's top colour.
        for (int x = 0; x <= 200; x += 25)
        {
            brush.Oval(x, 100, 19, 20, top);
        }

        brush.Text(title, 100, 24, 24, 176, 0xFFFFFF);
        brush.Text(line, 66, 58, 10, 110, 0xFFFFFF);
    }
}
