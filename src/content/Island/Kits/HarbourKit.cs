/*
 * Draws the port's containers, crane, cargo, warehouse and boats. Each public method works in the
 * local coordinates of its placement, and most add simple solids beside what they draw. Stack is
 * the shared builder of container piles for Stacks and Ship; it adds no solids, so collision is
 * left to its callers. Colours, pile heights and small shifts come from the dice, so the order of
 * calls and rolls decides the result.
 */
using Sundrift.Content.Island.Geometry;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;

namespace Sundrift.Content.Island.Kits;

/// <summary>Containers, cranes, sheds and boats.</summary>
internal sealed class HarbourKit(Scenery scenery, Dice dice)
{
    private const float ContainerHeight = 2.6f;
    private static readonly int[] paints = [0xD9503A, 0x2F7FC4, 0xF2B632, 0x2FA58E, 0xE9E4D8, 0xE8803A, 0x9C3F48];
    private static readonly Surface white = 0xF6F3EC;

    /// <summary>Stacks of containers side by side along +X, as high as each count says.</summary>
    public void Stacks(Placement at, params int[] counts)
    {
        // A container is 2.44 wide, so this leaves a gap of 0.16 between rows.
        const float Pitch = 2.6f;
        for (int row = 0; row < counts.Length; row++)
        {
            Stack(at.Moved(new(row * Pitch, 0, dice.Spread(0.2f))), counts[row]);
        }

        // One block covers all rows up to the tallest and ignores their small shifts. Counts of 3,
        // 1 and 2 give x from -1.22 to 6.42 and a height of 7.8. Max throws on an empty list, so
        // at least one count is needed.
        var whole = new MapArea(-1.22f, -6.1f, (counts.Length - 1) * Pitch + 1.22f, 6.1f);
        scenery.Solids.Block(at, whole, counts.Max() * ContainerHeight);
    }

    /// <summary>A gantry crane; its boom reaches along +Z.</summary>
    public void Crane(Placement at, Surface paint)
    {
        Pen pen = scenery.Pen(SceneryLayer.Structure, at);
        foreach (float x in (float[])[-8, 8])
        {
            foreach (float z in (float[])[-15, 15])
            {
                pen.Box(new(x, 1.2f, z), new(1.5f, 31, 1.5f), paint);
                // Only the feet are solid, each block matching the hazard-striped base, so the
                // space between the legs can be driven through.
                scenery.Solids.Block(at, MapArea.Around(new(x, z), 2.5f, 0.9f), 6);
                pen.Box(new(x, 0, z), new(5, 1.3f, 1.8f), new Surface(0xF2B632, Tile.Hazard));
            }

            pen.Box(new(x, 14, 0), new(1.3f, 1.8f, 30), paint, underside: true);
            pen.Box(new(x, 31, 0), new(1.3f, 1.4f, 30), paint, underside: true);
            pen.Tube([new(x, 15.5f, -15), new(x, 31, 0)], 0.55f, 0.55f, paint);
            pen.Tube([new(x, 15.5f, 15), new(x, 31, 0)], 0.55f, 0.55f, paint);
            pen.Tube([new(x, 32, 15), new(0, 52, 11)], 0.7f, 0.5f, paint);
            // Dividing by 4 puts the two ropes at x = -2 and 2. They end at y = 22, just inside
            // the top of the hanging container, which reaches from 19.5 to 22.1.
            pen.Tube([new(x / 4, 32, 40), new(x / 4, 22, 40)], 0.1f, 0.1f, 0x30363C);
        }

        foreach (float z in (float[])[-15, 15])
        {
            pen.Box(new(0, 6, z), new(16, 1.5f, 1.2f), paint, underside: true);
            pen.Box(new(0, 30.5f, z), new(16, 1.8f, 1.4f), paint, underside: true);
        }

        // The stays run from the peak where the two leaning struts meet. Their far ends must stay
        // on the boom, which spans z = -30 to 62.
        foreach (float z in (float[])[-27, 36, 58])
        {
            pen.Tube([new(0, 52, 11), new(0, 34, z)], 0.25f, 0.25f, white);
        }

        pen.Box(new(0, 32.3f, 16), new(4, 2, 92), white, underside: true);
        pen.Box(new(0, 34.3f, -17), new(7, 4.5f, 13), paint with { Tile = Tile.Ribs }, underside: true);
        pen.Box(new(0, 29.3f, 34), new(3, 3, 3.5f), 0x3C6E8F, underside: true);
        pen.Box(new(0, 19.5f, 40), new(12.2f, 2.6f, 2.5f), new Surface(dice.Pick(paints), Tile.Ribs), underside: true);
        scenery.Halo(at.Point(new(0, 29, 0)), 7, Rgb(0xFFE2B8));
        scenery.Lights.Add(new LightPool(at.Origin, 42, Rgb(0xFFD8A8) * 0.9f));
        scenery.Halo(at.Point(new(0, 53, 11)), 3, Rgb(0xFF3020));
    }

    /// <summary>A heap of crates or a huddle of drums.</summary>
    public void Cargo(Placement at)
    {
        Pen pen = scenery.Pen(SceneryLayer.Detail, at);
        bool crates = dice.Chance(0.5f);
        scenery.Solids.Block(at, crates ? new(-0.7f, -0.8f, 2.3f, 0.8f) : new(-0.4f, -0.4f, 2.1f, 1.2f), 1.3f);
        var paint = new Surface(crates ? 0xC9975C : dice.Pick(paints), crates ? Tile.Ribs : Tile.Bark);
        // Crates 0 and 1 stand side by side and crate 2 rests on them at x = 0.7, y = 1.3. Drums
        // form a grid of 3 by 2, 0.85 apart, so drums 0.76 wide do not touch.
        for (int i = 0; i < (crates ? 3 : 6); i++)
        {
            if (crates)
            {
                pen.Box(new(i % 2 * 1.6f + i / 2 * 0.7f, i / 2 * 1.3f, dice.Spread(0.2f)), new(1.45f, 1.3f, 1.45f),
                    paint);
            }
            else
            {
                pen.Prism(Outline.Circle(new Vector2(i % 3, i / 3) * 0.85f, 0.38f, 8), 0, 1.1f, paint);
            }
        }
    }

    public void Warehouse(Placement at)
    {
        Pen pen = scenery.Pen(SceneryLayer.Structure, at);
        var plan = MapArea.Around(default, 19, 22);
        pen.Loft(plan.Outline(), 0, plan.Outline(), 10, new Surface(dice.Pick(0xF3DDB0, 0x8FD0C4), Tile.Ribs), 0.6f,
            tileSize: 6);
        scenery.Solids.Block(at, plan, 10);
        RuralKit.HipRoof(pen, plan, 10, 0xB5553E);
        // Door centres are 11 apart and doors 7 wide, leaving 4 of wall between them. They stand
        // 0.15 in front of the wall at z = -22.
        for (int door = -1; door <= 1; door++)
        {
            pen.Panel(new(door * 11, 0, -22.15f), 7, 6.5f, new Surface(0x2F7FC4, Tile.ContainerEnd));
        }
    }

    public void Ship(Placement at)
    {
        Pen pen = scenery.Pen(SceneryLayer.Structure, at);
        Vector2[] deck = [new(-11, -90), new(11, -90), new(14, -78), new(14, 58), new(9, 80), new(0, 94), new(-9, 80),
            new(-14, 58), new(-14, -78)];
        // Both are scaled copies of the deck, so their corners match it in number and order for
        // the lofts. Scaling about the origin shortens the hull as well: the bow at z = 94 comes
        // back to 84.6 at the waterline.
        Vector2[] waterline = [.. deck.Select(p => p * 0.9f)], boot = [.. deck.Select(p => p * 0.92f)];
        pen.Loft(waterline, -0.5f, boot, 3.5f, 0xC2402F);
        pen.Loft(boot, 3.5f, deck, 11, 0x24507F);
        pen.Prism(deck, 11, 12, white);
        // The solid stops at the deck, so the cabin, funnel and containers above are only drawn.
        scenery.Solids.Prism(at, boot, 12);
        foreach (Edge wall in new MapArea(-12, -78, 12, -64).Outline().Edges())
        {
            // Windows are about 3 wide and rounded to whole ones: the wall of 24 gets 8, the wall
            // of 14 gets 5.
            pen.Wall(wall, 12, 30, white with { Tile = Tile.Ribbon }, new(0, 6, Round(wall.Length / 3), 0));
        }

        pen.Box(new(0, 30, -71), new(29, 1, 16), white, underside: true);
        pen.Box(new(0, 12, -83), new(6, 24, 6), 0xE4502F);
        // Nine rows from z = -52 to 56, with 1.3 between containers 12.2 long. Nine across reach x
        // = 11.62, inside the deck's half width of 14.
        for (float z = -52; z < 60; z += 13.5f)
        {
            for (int row = -4; row <= 4; row++)
            {
                Stack(at.Moved(new(row * 2.6f, 12, z)), 1 + dice.Below(3));
            }
        }
    }

    public void Yacht(Placement at)
    {
        Pen pen = scenery.Pen(SceneryLayer.Structure, at);
        Vector2[] deck = [new(-1.6f, -6), new(1.6f, -6), new(2.1f, 1), new(0, 8), new(-2.1f, 1)];
        pen.Loft([.. deck.Select(p => p * 0.8f)], -0.2f, deck, 1.3f, white);
        pen.Floor(deck, 1.3f, 0xD9B380);
        Sail(new(0, 2.4f, 1), new(1.5f, 2.6f, -6), white);
        Sail(new(0, 1.6f, 8), new(1.8f, 2.2f, 1.2f), dice.Pick(paints));

        void Sail(Vector3 tack, Vector3 clew, Surface cloth)
        {
            // Both sails share the masthead at (0, 17, 1), and each is drawn in both corner orders
            // to be seen from either side.
            pen.Triangle(tack, clew, new(0, 17, 1), cloth with { Glow = 0.02f });
            pen.Triangle(clew, tack, new(0, 17, 1), cloth with { Glow = 0.02f });
        }
    }

    private void Stack(Placement at, int count)
    {
        Pen pen = scenery.Pen(SceneryLayer.Structure, at);
        Vector2[] plan = MapArea.Around(default, 1.22f, 6.1f).Outline();
        for (int level = 0; level < count; level++)
        {
            var paint = new Surface(dice.Pick(paints), dice.Chance(0.35f) ? Tile.ContainerSide : Tile.ContainerBlank);
            foreach (Edge side in plan.Edges())
            {
                // The long sides measure 12.2 and the ends 2.44, so any limit between them tells
                // the two apart.
                Surface face = side.Length > 3 ? paint : paint with { Tile = Tile.ContainerEnd };
                pen.Wall(side, level * ContainerHeight, (level + 1) * ContainerHeight, face,
                    low: level == 0 ? 0.6f : 0.92f);
            }

            // Only the top container needs a lid, since the next one hides the others. A count of
            // 0 draws nothing.
            if (level == count - 1)
            {
                pen.Floor(plan, count * ContainerHeight, paint with { Tile = Tile.Ribs });
            }
        }
    }
}
