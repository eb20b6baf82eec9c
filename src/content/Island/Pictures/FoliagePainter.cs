/*
 * Draws plants without filling the page first, so whatever stays unpainted is the cut-out. Paint
 * builds each tile from leaves, lines and ovals, back to front, with the dice varying their place
 * or shade. Clump makes the round leafy masses of Leaves, Blossom and FarTree, and takes the
 * colour as a function so that one shape can come out grey or green.
 */
using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Painting;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;
using static Sundrift.Engine.Maths.Scalar;

namespace Sundrift.Content.Island.Pictures;

/// <summary>Cut-out plant pages, mostly grey so that each plant brings its own green.</summary>
internal static class FoliagePainter
{
    public static void Paint(Brush brush, Tile tile, Dice dice)
    {
        switch (tile)
        {
            case Tile.Leaves:
                Clump(brush, dice, new(50, 50), 41, 9, Brush.Grey);
                break;
            case Tile.Blossom:
                Clump(brush, dice, new(50, 50), 41, 9, Green);
                for (int i = 0; i < 170; i++)
                {
                    Vector2 p = new Vector2(50, 44) + dice.InDisc(38);
                    brush.Oval(p.X, p.Y, 2.1f, 2.1f, dice.Pick(0xF2508F, 0xFF86B4, 0xE23C78, 0xFFC2D8));
                }
                break;
            case Tile.Frond:
                brush.Line(new(50, 99), new(50, 6), 4, 0xFFFFFF);
                for (float y = 92; y > 8; y -= 4.2f)
                {
                    // Leaflets are longest, 49, at y 51 and shrink to about 22 at the bottom.
                    // Within the loop's range the sine's argument stays inside half a turn, so the
                    // root never gets a negative number.
                    float reach = 49 * Sqrt(Sin(PI * (y - 4) / 94));
                    brush.Leaf(new(50, y), new(50 - reach, y - 8), 3.3f, Brush.Grey(dice.Range(0.8f, 1)));
                    brush.Leaf(new(50, y), new(50 + reach, y - 8), 3.3f, Brush.Grey(dice.Range(0.8f, 1)));
                }
                break;
            case Tile.Tuft:
                for (int i = 0; i < 30; i++)
                {
                    float x = dice.Spread(22);
                    // Tips lie 1.8 times as far out as the roots, so the tuft fans: a root at 60
                    // leans towards 68.
                    brush.Leaf(new(50 + x, 98), new(50 + x * 1.8f + dice.Spread(8), dice.Range(6, 55)), 3.6f,
                        Brush.Grey(dice.Range(0.78f, 1)));
                }
                break;
            case Tile.Wildflowers:
                for (int i = 0; i < 22; i++)
                {
                    var head = new Vector2(50 + dice.Spread(42), dice.Range(10, 60));
                    brush.Leaf(new(Mix(head.X, 50, 0.5f), 98), head, 3, Green(dice.Range(0.9f, 1.15f)));
                    brush.Oval(head.X, head.Y, 3.2f, 4, dice.Pick(0xFFFFFF, 0xFFD83C, 0xF0503A));
                }
                break;
            case Tile.FarTree:
                brush.Line(new(50, 96), new(50, 50), 5, 0x8A5560);
                foreach (Vector2 centre in (Vector2[])[new(30, 50), new(70, 50), new(50, 52), new(36, 30), new(65, 31),
                    new(50, 22)])
                {
                    Clump(brush, dice, centre, 17, 5, Brush.Grey);
                }
                break;
            case Tile.FarPalm:
                brush.Line(new(50, 97), new(52, 20), 5, 0x9C8264);
                for (int i = 0; i < 11; i++)
                {
                    Vector2 reach = Heading(-PI / 2 + (i - 5) * 0.45f) * new Vector2(26, 13),
                        bend = new Vector2(52, 20) + reach;
                    brush.Leaf(new(52, 20), bend, 5, Green(dice.Range(0.7f, 1)));
                    // The outer half starts a fifth of the way back from the bend, which hides the
                    // joint, and ends 8 units lower so that the frond droops.
                    brush.Leaf(bend - reach * 0.2f, bend + new Vector2(reach.X * 0.6f, 8), 5,
                        Green(dice.Range(0.7f, 1)));
                }
                break;
            case Tile.Cypress:
                brush.Line(new(50, 96), new(50, 80), 9, 0x8A5560);
                for (int i = 0; i < 700; i++)
                {
                    float y = dice.Range(7, 93);
                    // The sine is the tree's outline: near 0 at the top, 1 at about y 65 and 0.57
                    // at the foot. Y must not fall below 5, since Pow gives NaN for a negative
                    // base with this exponent.
                    float x = 50 + dice.Spread(41) * Sin(Pow((y - 5) / 95, 1.25f) * 2.75f + 0.03f);
                    brush.Leaf(new(x, y + 2), new(x + dice.Spread(3), y - 5), 7, Brush.Grey(dice.Range(0.72f, 1)));
                }
                break;
        }
    }

    /// <summary>
    /// Packs red, green and blue from the top byte down: light 1 gives 0x70AC44. Light has to stay
    /// below about 1.48, where 172 x light passes 255 and spills into red.
    /// </summary>
    private static int Green(float light) => (int)(light * 112) << 16 | (int)(light * 172) << 8 | (int)(light * 68);

    private static void Clump(
        Brush brush, Dice dice, Vector2 centre, float radius, float leafLength, Func<float, int> colour)
    {
        // A darker core behind the leaves closes the gaps between them.
        brush.Oval(centre.X, centre.Y, radius * 0.72f, radius * 0.72f, colour(0.7f));
        for (int i = 0; i < radius * 6; i++)
        {
            // The jitter is shorter than the outward unit vector, so leaves vary but still point
            // away from the centre.
            Vector2 offset = dice.InDisc(radius - 2), direction = (offset.Normalised + dice.InDisc(0.8f)).Normalised;
            // Y grows downwards, so before the jitter leaves at the top come out near 1 and those
            // at the bottom near 0.72.
            float light = Saturate(0.86f - 0.14f * offset.Y / radius + dice.Spread(0.08f));
            brush.Leaf(centre + offset, centre + offset + direction * leafLength, leafLength * 0.55f, colour(light));
        }
    }
}
