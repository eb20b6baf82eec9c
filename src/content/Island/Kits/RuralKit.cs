/*
 * Builds houses, rocks and tall landmarks, each method placing one object, with its solid set up
 * beside its drawing. Villa draws two wings into a near and a far pen and tops them with HipRoof
 * and RoofSlopes, which are static and work on any pen; Lighthouse also places a villa of its own.
 * Crags and bales are drawn through Defer, the others straight into pens. Lights on the landmarks
 * are halos at placed points, so they must be moved along with the shapes.
 */
using Sundrift.Content.Island.Geometry;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;

namespace Sundrift.Content.Island.Kits;

/// <summary>Houses, rocks and landmarks of the open country.</summary>
internal sealed class RuralKit(Scenery scenery, Dice dice)
{
    public static readonly int[] RoofColours = [0xC9633E, 0xB5553E, 0xD57E4E, 0xC4704F, 0x6F8494];

    public static void HipRoof(Pen pen, MapArea walls, float y, int colour)
    {
        MapArea eaves = walls.Grow(0.7f);
        // Three lofts stack without gaps: the underside of the eaves rises 0.3, the edge board
        // another 0.18, and the slopes start at 0.48. A change to one height has to be carried
        // into the next.
        pen.Loft(walls.Outline(), y, eaves.Outline(), y + 0.3f, 0xF7F0E2, 0.45f, 0.8f);
        pen.Loft(eaves.Outline(), y + 0.3f, eaves.Outline(), y + 0.48f, colour);
        RoofSlopes(pen, eaves, y + 0.48f, colour);
    }

    public static void RoofSlopes(Pen pen, MapArea eaves, float y, int colour)
    {
        // The slopes run in from the shorter side's half, less 0.05, so the top stays 0.1 wide and
        // does not collapse. Eaves of 10.4 by 10.4 give a run of 5.15 and a rise of about 2.32.
        float run = Min(eaves.Size.X, eaves.Size.Y) / 2 - 0.05f;
        pen.Loft(eaves.Outline(), y, eaves.Grow(-run).Outline(), y + run * 0.45f, new Surface(colour, Tile.RoofTiles));
    }

    public void Villa(Placement at)
    {
        Pen pen = scenery.Pen(SceneryLayer.Building, at), far = scenery.Pen(SceneryLayer.FarBuilding, at);
        var facade = new Surface(Rgb(dice.Pick(0xFFEBCB, 0xF6CF7E, 0xF7B596, 0xFFF3DE, 0xF5A98F)), Tile.Shuttered, 0,
            (byte)dice.Below(256));
        // Reuses the facade's variant instead of another roll, so both wings match. The remainder
        // is 0 to 3, which picks from the first four roof colours.
        int tiles = RoofColours[facade.Variant % 4];
        Wing(new MapArea(-7, -4, 2, 5), 2);
        Wing(new MapArea(2, -2, 8, 4), 1);

        void Wing(MapArea plan, int floors)
        {
            const float Plinth = 0.8f, Storey = 3.1f;
            float top = Plinth + floors * Storey;
            // The block starts 2.5 lower and is 2.5 taller, so its top stays level with the walls
            // while its base is buried on sloping ground.
            scenery.Solids.Block(at with { Origin = at.Origin - Up(2.5f) }, plan, top + 2.5f);
            pen.Loft(plan.Outline(), -4, plan.Outline(), Plinth, new Surface(0xCDB79A, Tile.Paving), 0.5f);
            foreach (Edge edge in plan.Outline().Edges())
            {
                pen.Wall(edge, Plinth, top, facade, new(0, floors, Round(edge.Length / 3), 0), 0.8f);
                // The far house has no plinth, so its walls start one storey lower and the page
                // shows one more floor to keep the windows near their true size. For two floors
                // the wall runs from -2.3 to 7.5 with three rows.
                far.Wall(edge, Plinth - Storey, top + 0.5f, facade, new(0, floors + 1, Round(edge.Length / 3), 0),
                    0.8f);
            }

            HipRoof(pen, plan, top, tiles);
            RoofSlopes(far, plan.Grow(0.7f), top + 0.5f, tiles);
        }
    }

    public void Boulder(Vector3 foot, float radius)
    {
        const int Sides = 5;
        Pen pen = scenery.Pen(SceneryLayer.Structure, new Placement(foot, Heading(dice.Next() * Tau)));
        var stone = new Surface(Rgb(0xBFA482) * dice.Range(0.85f, 1.08f));
        // The rings are stored as arrays because the dice are rolled for each point: a lazy query
        // would roll again on each reading, and the drawing and the solid would differ.
        Vector3[] Ring(float size, float y, float twist) => [.. Enumerable.Range(0, Sides).Select(i =>
            (Heading((i + twist) * Tau / Sides) * size + dice.InDisc(0.25f))
                .AtHeight(y + dice.Spread(0.15f)) * radius)];
        // The upper ring is turned by half a step, so its points sit between the lower ones and
        // the sides divide into triangles.
        Vector3[] low = Ring(1.35f, -1, 0), high = Ring(0.7f, 0.35f, 0.5f);
        Vector2[] Placed(Vector3[] ring) => [.. ring.Select(p => pen.Placement.Point(p).Flat)];
        // The solid is flat on top at half the radius, while the drawn peak reaches 0.72 of it.
        scenery.Solids.Frustum(Placed(low), foot.Y - radius, Placed(high), foot.Y + radius * 0.5f);
        for (int i = 0; i < Sides; i++)
        {
            int next = (i + 1) % Sides;
            pen.Triangle(low[i], low[next], high[i], stone, 0.75f);
            pen.Triangle(low[next], high[next], high[i], stone, 0.85f);
            pen.Triangle(high[i], high[next], Up(radius * 0.72f), stone);
        }
    }

    public void Crag(Vector3 centre, Vector2 downhill, float radius)
    {
        var crag = new Crag(centre, downhill, radius, new Noise(dice.Below(ushort.MaxValue)));
        var reach = new Vector3(radius * 1.4f);
        scenery.Defer(SceneryLayer.Trimmings, centre - reach, centre + reach, crag.Draw);
        // The solid is far smaller than the drawn crag may be: half the radius across and 0.3 of
        // it high.
        scenery.Solids.Post(centre, radius * 0.5f, radius * 0.3f);
    }

    public void HayBale(Vector3 foot)
    {
        const float Radius = 0.85f;
        var at = new Placement(foot, Heading(dice.Next() * Tau));
        scenery.Solids.Post(foot, Radius, 2 * Radius);
        scenery.Defer(SceneryLayer.Trimmings, at, 2 * Radius, 2 * Radius, static pen =>
        {
            // The middle is lower than the radius, so the bale sinks about 0.13 into the ground
            // and does not balance on an edge. The static lambda captures nothing, and can use
            // Radius because it is a constant.
            Vector3 middle = Up(Radius * 0.85f), axle = Vector3.UnitZ * 0.7f;
            pen.Tube([middle - axle, middle + axle], Radius, Radius, new Surface(0xE9CB6E, Tile.Bark), 7);
            pen.Tube([middle + axle, middle + axle * 1.1f], Radius, 0, 0xD2AE52, 7);
            pen.Tube([middle - axle, middle - axle * 1.1f], Radius, 0, 0xD2AE52, 7);
        });
    }

    public void Lighthouse(Vector3 foot)
    {
        Pen pen = scenery.Pen(SceneryLayer.Structure, new Placement(foot, Vector2.UnitY));
        for (int band = 0; band < 5; band++)
        {
            // Bands are 7 tall and the top radius of one is the bottom radius of the next, 5 to
            // 4.6, then 4.6 to 4.2, so the wall has no steps. The first starts 3 below the foot
            // and the last ends at 32, where the gallery begins.
            pen.Tube([Up(band * 7 - 3), Up(band * 7 + 4)], 5 - band * 0.4f, 4.6f - band * 0.4f,
                band % 2 == 0 ? 0xFFF8EE : 0xE2483A, 10);
        }

        Vector2[] lantern = Outline.Circle(default, 2.3f, 8);
        pen.Loft(lantern, 30.5f, lantern.Grow(2), 32, 0x35474F);
        pen.Prism(lantern.Grow(2), 32, 32.8f, 0xFFF8EE);
        pen.Loft(lantern, 32.8f, lantern, 36, new Surface(0xFFE9A8, glow: 1));
        pen.Loft(lantern.Grow(0.7f), 36, lantern.Grow(-2), 39, 0xE2483A);
        scenery.Halo(foot + Up(34.5f), 22, Rgb(0xFFE9B8));
        scenery.Solids.Prism(pen.Placement, Outline.Circle(default, 4.8f, 10), 32);
        // The villa stands at the lighthouse foot's own height, so the ground 15 away should be
        // about level with it.
        Villa(new Placement(foot + new Vector3(2, 0, 15), -Vector2.UnitX));
    }

    public void RadioMast(Vector3 foot)
    {
        const int Bands = 6;
        const float Band = 13;
        Pen pen = scenery.Pen(SceneryLayer.Structure, new Placement(foot, Vector2.UnitY));
        for (int band = 0; band < Bands; band++)
        {
            // Radii fall by 0.45 a band, and the sixth ends at 0.3. A seventh would end below
            // zero, so more bands need a gentler taper.
            pen.Tube([Up((band - 0.5f) * Band), Up((band + 0.5f) * Band)], 3 - band * 0.45f, 2.55f - band * 0.45f,
                band % 2 == 0 ? 0xFFF8EE : 0xE2483A);
        }

        pen.Loft(Outline.Circle(default, 2, 8), 30, Outline.Circle(default, 6, 8), 33, 0xFFF8EE);
        pen.Prism(Outline.Circle(default, 6, 8), 33, 36, new Surface(0x4F9DB8, glow: 0.6f));
        scenery.Solids.Post(foot, 2.5f, 30);
        // The last band is centred on 65 and ends at 71.5, which is where this puts the light.
        scenery.Halo(foot + Up((Bands - 0.5f) * Band), 7, Rgb(0xFF3020));
    }

    public void WindTurbine(Vector3 foot)
    {
        Pen pen = scenery.Pen(SceneryLayer.Structure, new Placement(foot, Heading(0.9f)));
        pen.Tube([Up(-2), Up(52)], 1.9f, 1, 0xFFFFFF, 6);
        pen.Box(Up(51), new(2.4f, 2.4f, 6), 0xFFFFFF, underside: true);
        scenery.Solids.Prism(pen.Placement, Outline.Circle(default, 1.9f, 6), 52);
        scenery.Halo(foot + Up(54), 2.5f, Rgb(0xFF3020));
        // The rotor has its own pen, apart from the fixed tower, and its points are relative to
        // the hub. The hub tube starts 0.1 inside the front of the housing, so no gap opens
        // between them.
        Pen rotor = scenery.Rotor("Turbine", pen.Placement.Moved(new(0, 52.2f, -3.5f)), dice.Range(50, 64));
        rotor.Tube([new(0, 0, 0.6f), new(0, 0, -0.8f), new(0, 0, -1.8f)], 1.4f, 0.05f, 0xFFFFFF, 6);
        // A random starting angle keeps neighbouring turbines from standing in the same pose.
        float phase = dice.Next() * Tau;
        for (int blade = 0; blade < 3; blade++)
        {
            rotor.Tube([default, new Vector3(Heading(phase + blade * Tau / 3) * 26, 0)], 1.2f, 0.25f, 0xFFFFFF, 3);
        }
    }
}
