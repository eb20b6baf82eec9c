/*
 * Builds the stunt park's set pieces out of boxes, tubes, quads and raw vertices. The public
 * methods are independent and can be called in any order: each takes its pen from a scenery layer,
 * and those that must stop a car also register solids, which are separate from what is drawn.
 * Flag, Ring and Balloon register none. TyreWall alone defers its drawing, stack by stack. Colours
 * come from the shared paints by index, so an index passed in must not be negative.
 */
using Sundrift.Content.Island.Geometry;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;

namespace Sundrift.Content.Island.Kits;

/// <summary>The stunt park's dressing.</summary>
internal sealed class StuntKit(Scenery scenery)
{
    private static readonly Surface steel = 0x46525C;
    private static readonly Surface hazard = new(0xF8C432, Tile.Hazard, 0.15f);
    private static readonly int[] paints = [0xF0553F, 0xFFF6E4, 0x1FB0A8, 0xF8BC3A];

    /// <summary>An arch over the road, with its name toward -Z.</summary>
    public void Gate(Placement at, string name)
    {
        const float Half = 9, Clearance = 6;
        Pen pen = scenery.Pen(SceneryLayer.Structure, at);
        foreach (float x in (float[])[-Half, Half])
        {
            pen.Box(new(x, -0.3f, 0), new(1.4f, Clearance + 0.3f, 1.4f), hazard);
            // Only the posts are solid. Their inner faces stand at 8.3 on either side, which
            // leaves 16.6 m of open road.
            scenery.Solids.Block(at, MapArea.Around(new(x, 0), 0.7f, 0.7f), Clearance);
        }

        pen.Box(Up(Clearance), new(2 * Half + 1.4f, 3.4f, 1.4f), new Surface(paints[0], glow: 0.3f), underside: true);
        pen.Notice(name, new(0, Clearance + 0.2f, -0.78f), 12);
    }

    /// <summary>Tiers of seats under a striped roof, looking toward -Z.</summary>
    public void Grandstand(Placement at)
    {
        const int Tiers = 6;
        const float Half = 18, Tread = 1.3f, Riser = 0.8f, Roof = 9;
        Pen pen = scenery.Pen(SceneryLayer.Structure, at);
        for (int tier = 0; tier < Tiers; tier++)
        {
            // Tops climb from 1.6 to 5.6 while z goes from 0.65 to 7.15, the middle of each tread.
            // Every tier is a full block from below ground, so no gap shows under the seats.
            float top = (tier + 2) * Riser, z = (tier + 0.5f) * Tread;
            pen.Box(new(0, -0.3f, z), new(2 * Half, top + 0.3f, Tread), new Surface(0xE9E4DA, Tile.Concrete));
            pen.Box(new(0, top, z + 0.3f), new(2 * Half - 1, 0.45f, 0.5f), paints[tier % paints.Length]);
        }

        const float Back = Tiers * Tread;
        for (float x = -Half; x <= Half; x += Half / 2)
        {
            pen.Tube([new(x, 0, Back), new(x, Roof, Back), new(x, Roof + 1, -1)], 0.2f, 0.12f, steel);
        }

        var canvas = new Surface(paints[0], Tile.Stripes, 0.1f);
        Vector3 a = new(-Half, Roof + 1.2f, -1), b = new(Half, Roof + 1.2f, -1);
        Vector3 c = new(Half, Roof + 0.2f, Back), d = new(-Half, Roof + 0.2f, Back);
        pen.Quad(a, b, c, d, canvas, new(0, 1, 6, 0));
        // The same corners in reverse order face the other way, so the roof is seen from below
        // too.
        pen.Quad(d, c, b, a, canvas, new(0, 1, 6, 0));
        scenery.Solids.Block(at, new MapArea(-Half, 0, Half, Back), 5);
    }

    /// <summary>A tall pennant on a whip of a pole, which gives way to a car.</summary>
    public void Flag(Placement at, int index)
    {
        Pen pen = scenery.Pen(SceneryLayer.Trimmings, at);
        // Even indices give paint 0 and odd ones paint 2.
        var cloth = new Surface(paints[index % 2 * 2], Tile.Banner, 0.15f);
        pen.Tube([Up(-0.3f), Up(6.2f)], 0.05f, 0.03f, 0xFFFFFF, 3);
        pen.Wall(new Edge(default, new(1.2f, 0)), 2.4f, 6, cloth);
        pen.Wall(new Edge(new(1.2f, 0), default), 2.4f, 6, cloth);
    }

    /// <summary>A painted circle, in alternating colours like a racing kerb.</summary>
    public void Ring(Vector3 centre, float radius, float width)
    {
        Pen pen = scenery.Pen(SceneryLayer.Paving, centre.Flat);
        // The count is even for every radius, so the colours still alternate where the circle
        // closes: 5.7 gives 8 + 2 * 5 = 18 pieces. Inner and outer points are paired by index, so
        // Grow has to keep their number and order.
        Vector2[] outer = Outline.Circle(centre.Flat, radius, 8 + 2 * (int)radius), inner = outer.Grow(-width);
        for (int i = 0; i < outer.Length; i++)
        {
            int next = (i + 1) % outer.Length;
            pen.Floor([outer[i], outer[next], inner[next], inner[i]], centre.Y, paints[i % 2]);
        }
    }

    /// <summary>A wall of painted tyres along an edge.</summary>
    public void TyreWall(Edge edge, float level)
    {
        const float Radius = 0.55f, Height = 1.15f;
        scenery.Solids.Fence(edge.From.AtHeight(level), edge.To.AtHeight(level), Height + 0.3f);
        // A stack takes 1.1 m and a started one is placed whole: an edge of 5 m gives 4.55, so
        // five stacks, the last centred at 4.95.
        for (int i = 0; i < edge.Length / (2 * Radius); i++)
        {
            // Three stacks in a row share a paint. The variable belongs to one pass of the loop,
            // so each deferred drawing captures its own.
            var rubber = new Surface(paints[i / 3 % 2], Tile.Bark, 0.05f);
            var at = new Placement(edge.Point((2 * i + 1) * Radius, Radius).AtHeight(level), edge.Outward);
            scenery.Defer(SceneryLayer.Detail, at, Radius, Height, pen =>
            {
                pen.Tube([Up(-0.1f), Up(Height)], Radius, Radius, rubber, 6);
                pen.Tube([Up(Height), Up(Height + 0.01f)], Radius, 0, 0x2A2C33, 6);
            });
        }
    }

    /// <summary>A tethered balloon, which marks the park from across the island.</summary>
    public void Balloon(Vector3 anchor, float height, int index)
    {
        const int Gores = 12;
        (float Radius, float Y)[] profile = [(1.4f, 3), (6.5f, 10), (8.6f, 15), (7.6f, 20), (4, 23), (0.05f, 24)];
        Pen pen = scenery.Pen(SceneryLayer.Structure, new Placement(anchor + Up(height), Vector2.UnitY));
        for (int gore = 0; gore < Gores; gore++)
        {
            var cloth = new Surface(paints[(index + gore % 2) % paints.Length], glow: 0.45f);
            foreach ((float radius, float y) in profile)
            {
                // Neighbouring gores differ in colour, so each adds both of its edges itself. The
                // points go in as rows of two, the order that JoinGrid relies on.
                foreach (Vector2 outward in (Vector2[])[Heading(gore * Tau / Gores), Heading((gore + 1) * Tau / Gores)])
                {
                    // The normal is level at 15, where the balloon is widest, and tilts down below
                    // that and up above it, reaching 45 degrees at y = 24.
                    pen.Add((outward * radius).AtHeight(y), outward.AtHeight((y - 15) / 9).Normalised, default, cloth);
                }
            }

            pen.JoinGrid(profile.Length, 2);
        }

        pen.Box(default, new(2, 1.5f, 2), new Surface(0xA5754F, Tile.Ribs), underside: true);
        pen.Tube([Up(-height), Up(3)], 0.07f, 0.07f, steel, 3);
        scenery.Halo(anchor + Up(height + 3), 7, Rgb(0xFFB060));
    }
}
