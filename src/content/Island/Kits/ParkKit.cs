/*
 * Lays out a square as paving, four raised lawns towards its corners and a fountain in the middle.
 * Park does the placing, and leaves lawns to Lawn, the centrepiece to Fountain, and trees, bushes,
 * benches and lamps to the plant and street kits. The fountain is drawn in one call and made solid
 * in another, so a change to its size has to be made in both.
 */
using Sundrift.Content.Island.Geometry;
using static Sundrift.Content.Island.Geometry.MapMaths;
using static Sundrift.Content.Island.Layout;

namespace Sundrift.Content.Island.Kits;

/// <summary>A town square: four lawns around a fountain.</summary>
internal sealed class ParkKit(Scenery scenery, Dice dice)
{
    private static readonly Surface stone = new(0xF3E9D6, Tile.Concrete);
    private readonly PlantKit plants = new(scenery, dice);
    private readonly StreetKit street = new(scenery, dice);

    public void Park(MapArea site)
    {
        Pen pen = scenery.Pen(SceneryLayer.Structure, site.Centre);
        pen.Floor(site.Outline(), PavementLevel, new Surface(0xE8C8A2, Tile.Paving), 3);
        Vector2[] centres = site.Grow(-14.5f).Outline();
        for (int corner = 0; corner < 4; corner++)
        {
            // Centres lie 14.5 in from the site's edges and a lawn reaches 14 from its centre,
            // which leaves 0.5 of paving outside. The corner rounded is the opposite one, facing
            // the fountain: corner 3 gives 1.
            Lawn(pen, MapArea.Around(centres[corner], 14, 14).Rounded(13, 1, (corner + 2) % 4), centres[corner]);
            Vector2 outward = (centres[corner] - site.Centre).Normalised;
            street.Bench(new Placement((site.Centre + outward * 12).AtHeight(PavementLevel), outward));
            street.Lamp(new Placement((site.Centre + outward * 14).AtHeight(PavementLevel), outward), banner: true);
        }

        Fountain(scenery.Pen(SceneryLayer.Structure,
            new Placement(site.Centre.AtHeight(PavementLevel), Vector2.UnitY)));
        // One solid covers both basins: it has the outer one's radius, 7, and the inner one's
        // height, 1.6.
        scenery.Solids.Prism(new Placement(site.Centre.AtHeight(PavementLevel), Vector2.UnitY),
            Outline.Circle(default, 7, 12), 1.6f);
        scenery.Lights.Add(new LightPool(site.Centre.AtHeight(PavementLevel), 13, Rgb(0x60D0FF)));
    }

    private static void Fountain(Pen pen)
    {
        Basin(7, 0.6f);
        Basin(3.6f, 1.6f);
        Vector2[] obelisk = MapArea.Around(default, 1, 1).Outline();
        pen.Loft(obelisk, 1.6f, obelisk.Grow(-0.4f), 14, stone, 0.7f);
        // The half-width shrinks from 1 to 0.6 at the shoulder and to 0.02 at the tip. Growing by
        // -1 or beyond would collapse the outline or turn it inside out.
        pen.Loft(obelisk.Grow(-0.4f), 14, obelisk.Grow(-0.98f), 15.4f, new Surface(0xF8C347, glow: 0.6f));

        void Basin(float radius, float height)
        {
            Vector2[] basin = Outline.Circle(default, radius, 12);
            pen.Prism(basin, 0, height, stone);
            pen.Floor(basin.Grow(-0.5f), height + 0.04f, new Surface(0x4CC9DB, glow: 0.3f));
        }
    }

    private void Lawn(Pen pen, Vector2[] outline, Vector2 centre)
    {
        const float Level = PavementLevel + 0.04f;
        pen.Loft(outline, PavementLevel, outline.Grow(-0.3f), Level, stone);
        pen.Floor(outline.Grow(-0.3f), Level, new Surface(0x7DB246, Tile.Lawn), 8);
        scenery.Lights.Add(new LightPool(centre.AtHeight(Level + 3), 20, Rgb(0xFFD8A0) * 0.8f));
        for (int i = 0; i < 4; i++)
        {
            // Steps of 1.6 radians are just over a quarter turn, so the four trees stand on
            // different sides of the centre.
            plants.Tree((centre + Heading(i * 1.6f) * dice.Range(5, 9)).AtHeight(Level), dice.Range(7, 11),
                dice.Chance(0.45f));
        }

        foreach (Edge edge in outline.Edges())
        {
            bool flowering = dice.Chance(0.5f);
            // Bushes keep clear of both ends of an edge, and an edge of length 3 or less gets
            // none. A length of 10 gives five, at 2, 3.7, 5.4, 7.1 and 8.8.
            for (float along = 2; along < edge.Length - 1; along += 1.7f)
            {
                plants.Bush(edge.Point(along, -1.4f).AtHeight(Level), dice.Range(0.7f, 1), flowering);
            }
        }
    }
}
