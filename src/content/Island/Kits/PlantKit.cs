/*
 * Places vegetation, near shapes in close layers and, for trees, cypresses and palms, a sprite in
 * FarFoliage through Far. Tree and Palm build a plant object and pass its two drawing methods to
 * Grow, which defers both with one bounding box; Meadow and Vines defer their own loops. Dice are
 * rolled while placing, and the deferred drawing reads a Noise seeded from them, so the time of
 * drawing does not change later rolls. Trunks get a solid post, while bushes, tufts and vines add
 * no solid.
 */
using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Island.Land;
using Sundrift.Vehicles;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;

namespace Sundrift.Content.Island.Kits;

/// <summary>Plants. Far away, a whole tree is one sprite.</summary>
internal sealed class PlantKit(Scenery scenery, Dice dice)
{
    private static readonly int[] greens = [0x7DB33F, 0x66A642, 0x94BC42, 0x559A4A];
    private static readonly int[] grasses = [0x9DB84A, 0xBDBC5E, 0x86AE46];
    private static readonly int[] blossoms = [0xF58FB8, 0xC39AEA, 0xF07AA0];

    public void Tree(Vector3 foot, float height, bool flowering = false)
    {
        // The same colour goes to the near tree and to the far sprite, so the tint holds when one
        // stands in for the other.
        Vector3 colour = Rgb(dice.Pick(flowering ? blossoms : greens)) * dice.Range(0.9f, 1.05f);
        var tree = new Broadleaf(foot, height, colour, NextNoise());
        // The box has to enclose what Broadleaf draws. A height of 10 gives 5.5 to each side and
        // 11.5 above the foot.
        Grow(foot, reach: height * 0.55f, top: height * 1.15f, tree.DrawTrunk, tree.DrawCrown);
        scenery.Solids.Post(foot, height * 0.03f);
        Far(foot, new(height * 0.5f), new Surface(colour, Tile.FarTree));
    }

    public void Cypress(Vector3 foot, float height)
    {
        var surface = new Surface(Rgb(0x477F45) * dice.Range(0.85f, 1.1f), Tile.Cypress);
        scenery.Solids.Post(foot, 0.4f);
        var half = new Vector2(height * 0.15f, height * 0.5f);
        scenery.Pen(SceneryLayer.Foliage, foot.Flat).Sprite(foot + Up(half.Y - 0.2f), half, Up(0.4f), surface, 0.65f);
        Far(foot, half, surface);
    }

    public void Palm(Vector3 foot, float height)
    {
        Vector2 lean = dice.InDisc(height * 0.13f);
        var palm = new PalmTree(foot, height, lean.AtHeight(0), NextNoise());
        // Fronds start at the crown, which stands off the foot by the lean, and run up to
        // LongestFrond from there. The sideways reach is therefore the sum of both, and the top is
        // the height plus a frond.
        Grow(foot, lean.Length() + PalmTree.LongestFrond, height + PalmTree.LongestFrond, palm.DrawTrunk,
            palm.DrawCrown);
        scenery.Solids.Post(foot, 0.23f);
        Far(foot, new(4, (height + 2.5f) / 2), new Surface(0xFFFFFF, Tile.FarPalm));
    }

    public void Bush(Vector3 foot, float radius, bool flowering)
    {
        Surface surface = flowering ? new(0xFFFFFF, Tile.Blossom) : new(dice.Pick(greens), Tile.Leaves);
        // The centre sits 0.55 of a radius up while the half-height is a whole radius, so the
        // lowest 0.45 is sunk and no gap shows on uneven ground.
        scenery.Pen(SceneryLayer.Undergrowth, foot.Flat)
            .Sprite(foot + Up(radius * 0.55f), new(radius * 1.15f, radius), Up(0.6f), surface, 0.5f, 1,
                dice.Spread(0.4f));
    }

    /// <summary>Long grass and wild flowers round a point, wherever there is soil.</summary>
    public void Meadow(Terrain ground, Vector2 centre, float radius, int tufts)
    {
        Noise noise = NextNoise();
        var reach = new Vector3(radius + 1);
        Vector3 middle = ground.OnGround(centre);
        scenery.Defer(SceneryLayer.Undergrowth, middle - reach, middle + reach, pen =>
        {
            for (int i = 0; i < tufts; i++)
            {
                // The square root spreads tufts evenly over the disc; without it they would crowd
                // the centre. A cell value of 0.25 lands at half the radius.
                Vector2 p = centre + Heading(noise.Cell(i, 0) * Tau) * radius * Sqrt(noise.Cell(i, 1));
                // The tufts argument counts tries: a spot off the grass is skipped and not
                // replaced. Cells are looked up by index, so a skip leaves the other tufts as they
                // were.
                if (ground.SurfaceAt(p) == SurfaceKind.Grass)
                {
                    float size = Mix(0.25f, 0.48f, noise.Cell(i, 2));
                    Surface tuft = noise.Cell(i, 3) < 0.22f
                        ? new(0xFFFFFF, Tile.Wildflowers)
                        : new(grasses[i % grasses.Length], Tile.Tuft);
                    pen.Sprite(ground.OnGround(p) + Up(size * 0.7f), new(size * 1.5f, size), Up(1), tuft, 0.7f);
                }
            }
        });
    }

    /// <summary>A row of vines on a wire.</summary>
    public void Vines(Terrain ground, Vector2 from, Vector2 to)
    {
        const float Spacing = 1.25f;
        Noise noise = NextNoise();
        // The count rounds down and the loop includes both ends, so gaps are stretched to fit: a
        // row of 11 has 8 gaps of 1.375 and 9 vines.
        int count = (int)(Vector2.Distance(from, to) / Spacing);
        Vector3 a = ground.OnGround(from), b = ground.OnGround(to), reach = new(3);
        scenery.Defer(SceneryLayer.Foliage, Vector3.Min(a, b) - reach, Vector3.Max(a, b) + reach, pen =>
        {
            for (int i = 0; i <= count; i++)
            {
                Vector3 foot = ground.OnGround(Vector2.Lerp(from, to, (float)i / count));
                var leaves = new Surface(Mix(Rgb(0x6FAE3C), Rgb(0xA9C548), noise.Cell(i, 0)), Tile.Leaves);
                pen.Sprite(foot + Up(0.8f), new(1, 0.9f), Up(0.6f), leaves, 0.45f, 1, noise.Cell(i, 1) - 0.5f);
            }
        });
    }

    private Noise NextNoise() => new(dice.Below(ushort.MaxValue));

    private void Grow(Vector3 foot, float reach, float top, Action<Pen> trunk, Action<Pen> crown)
    {
        Vector3 lowest = foot - new Vector3(reach, 0.5f, reach), highest = foot + new Vector3(reach, top, reach);
        scenery.Defer(SceneryLayer.Trunks, lowest, highest, trunk);
        scenery.Defer(SceneryLayer.Foliage, lowest, highest, crown);
    }

    /// <summary>
    /// Sinks the sprite's lower edge 0.2 below the foot to hide the join: a half-height of 5 puts
    /// the centre at 4.8.
    /// </summary>
    private void Far(Vector3 foot, Vector2 half, Surface surface) =>
        scenery.Pen(SceneryLayer.FarFoliage, foot.Flat).Sprite(foot + Up(half.Y - 0.2f), half, Up(0.4f), surface, 0.6f);
}
