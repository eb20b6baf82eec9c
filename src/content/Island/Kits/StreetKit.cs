/*
 * Places street furniture, from lamps and benches to road signs and billboards. Methods take a
 * placement, draw in its local space and, where a car should be stopped, add a solid that is often
 * simpler or taller than the drawing. Lights and solids need placed points, so local offsets go
 * through Point first. Clutter picks a piece at random and reuses Bench, Parasol and the bushes of
 * PlantKit, while Legs serves both Billboard and Signpost.
 */
using Sundrift.Content.Island.Geometry;
using static Sundrift.Content.Island.Geometry.MapMaths;

namespace Sundrift.Content.Island.Kits;

/// <summary>Street furniture. Kerbside pieces are modelled with the road toward -Z.</summary>
internal sealed class StreetKit(Scenery scenery, Dice dice)
{
    /// <summary>A car could end up perched on anything lower.</summary>
    private const float LowestSolid = 1.1f;

    private static readonly Surface iron = 0x44606A;
    private static readonly Surface wood = 0xB57B48;
    private static readonly int[] accents = [0xF0553F, 0x1FB0A8, 0xF8BC3A, 0xF178A0];

    public void Lamp(Placement at, bool banner)
    {
        // The cloth is rolled here and not in the deferred drawing, so the dice do not depend on
        // when the lamp is drawn. A lamp without a banner uses no roll.
        int? cloth = banner ? dice.Pick(accents) : null;
        // The bounds must hold what DrawLamp draws: its head ends 3.0 out and its arm tops out
        // near 7.8.
        scenery.Defer(SceneryLayer.Detail, at, reach: 3.1f, height: 8, pen => DrawLamp(pen, cloth));
        scenery.Solids.Post(at.Origin, 0.15f);
        scenery.Halo(at.Point(new(0, 7.5f, -2.5f)), 2.6f, Rgb(0xFFD49A));
        scenery.Lights.Add(new LightPool(at.Point(new(0, 0, -3.0f)), 11.5f, Rgb(0xFFCC8A) * 1.1f));
    }

    /// <summary>
    /// Stands at the start of a kerb and faces the traffic driving toward it, along -X. It is always green.
    /// </summary>
    public void TrafficLight(Placement kerb)
    {
        // The post stands 0.7 back from the kerb and is turned a quarter, so local -Z faces along
        // the kerb's -X and the arm, along local -X, hangs over the road.
        var at = new Placement(kerb.Point(new(0, 0, 0.7f)), kerb.Direction(-Vector3.UnitX).Flat);
        Pen pen = scenery.Pen(SceneryLayer.Detail, at);
        scenery.Solids.Post(at.Origin, 0.14f);
        pen.Tube([Up(0), Up(5.3f), new(-0.8f, 6, 0), new(-6.2f, 6.2f, 0)], 0.14f, 0.07f, iron);
        // One head hangs near the end of the arm and the other sits on the post at 2.4.
        foreach (Vector3 head in (Vector3[])[new(-5.8f, 5.3f, -0.2f), new(0, 2.4f, -0.3f)])
        {
            pen.Box(head, new(0.5f, 1.3f, 0.3f), 0xF0B429, underside: true);
            // Backing and lens stand 0.02 and 0.05 in front of the housing, whose face is 0.15
            // from its centre, so that the layers do not flicker through each other.
            pen.Panel(head + new Vector3(0, 0.06f, -0.17f), 0.38f, 1.18f, 0x1B2026);
            Vector3 lens = head + new Vector3(0, 0.14f, -0.2f);
            Vector3 colour = Rgb(0x40FF9A);
            pen.Panel(lens, 0.27f, 0.27f, new Surface(colour, Glow: 1));
            scenery.Halo(at.Point(lens + Up(0.13f)), 0.8f, colour);
        }

        scenery.Lights.Add(new LightPool(at.Point(new(-4, 0, 7)), 13, Rgb(0xD8C8B8) * 0.7f));
        pen.Notice(Signs.Street, new(-3.2f, 5.55f, -0.14f), 1.8f);
    }

    public void TreePit(Placement at) =>
        scenery.Pen(SceneryLayer.Detail, at).Floor(MapArea.Around(default, 0.65f, 0.65f).Outline(), 0.03f, 0x5B4636);

    public void Clutter(Placement at)
    {
        Pen pen = scenery.Pen(SceneryLayer.Detail, at);
        // Rolls 3 and 4 both reach the default, so a planter comes up twice as often as any other
        // piece.
        switch (dice.Below(5))
        {
            case 0:
                Bench(at);
                pen.Prism(Outline.Circle(new(1.8f, 0), 0.28f, 6), 0, 0.9f, 0x2F7562);
                break;
            case 1:
                // The hydrant is drawn 0.8 tall, but its solid is raised to LowestSolid.
                scenery.Solids.Post(at.Origin, 0.18f, LowestSolid);
                pen.Tube([Up(0), Up(0.6f), Up(0.8f)], 0.19f, 0.1f, 0xE2402F, 5);
                pen.Box(Up(0.45f), new(0.5f, 0.14f, 0.14f), 0xE2402F);
                break;
            case 2:
                scenery.Solids.Post(at.Point(new(0, 0, 0.9f)), 0.45f, LowestSolid);
                // The table and the pole share one centre, 0.9 back from the road. Parasol adds
                // its own thinner post inside the table's solid.
                Parasol(at.Point(new(0, 0, 0.9f)));
                pen.Prism(Outline.Circle(new(0, 0.9f), 0.5f, 6), 0.68f, 0.75f, 0xFFFFFF);
                break;
            default:
                scenery.Solids.Block(at, MapArea.Around(default, 1.3f, 0.45f), LowestSolid);
                pen.Box(default, new(2.6f, 0.5f, 0.9f), new Surface(0xEADFCC, Tile.Concrete));
                for (int i = -1; i <= 1; i++)
                {
                    // The bushes stand 0.1 below the planter's top, and the block above stops
                    // cars, as Bush adds no solid.
                    new PlantKit(scenery, dice).Bush(at.Point(new(i * 0.8f, 0.4f, 0)), 0.58f, dice.Chance(0.6f));
                }
                break;
        }
    }

    public void Bench(Placement at)
    {
        Pen pen = scenery.Pen(SceneryLayer.Detail, at);
        // The block is taller than the backrest, which ends at 0.93.
        scenery.Solids.Block(at, MapArea.Around(default, 0.95f, 0.3f), LowestSolid);
        pen.Box(Up(0.4f), new(1.9f, 0.08f, 0.55f), wood);
        pen.Box(new(0, 0.58f, 0.28f), new(1.9f, 0.35f, 0.06f), wood);
        pen.Box(new(-0.8f, 0, 0.05f), new(0.08f, 0.6f, 0.5f), iron);
        pen.Box(new(0.8f, 0, 0.05f), new(0.08f, 0.6f, 0.5f), iron);
    }

    public void Parasol(Vector3 foot, SceneryLayer layer = SceneryLayer.Detail)
    {
        Pen pen = scenery.Pen(layer, new Placement(foot, Heading(dice.Next())));
        int colour = dice.Pick(accents), index = 0;
        pen.Tube([Up(-1), Up(2.6f)], 0.04f, 0.04f, 0xFFFFFF, 3);

        // Fatter than the pole, so that a car cannot pass through it between two steps.
        scenery.Solids.Post(foot, 0.15f);
        foreach (Edge rim in Outline.Circle(default, 1.5f, 8).Edges())
        {
            Surface cloth = index++ % 2 == 0 ? colour : 0xFFF8EC;
            pen.Triangle(rim.From.AtHeight(2.15f), rim.To.AtHeight(2.15f), Up(2.75f), cloth);
            // The reversed triangle makes the cloth visible from below. Eight panels, an even
            // number, let the two colours alternate right round the rim.
            pen.Triangle(rim.To.AtHeight(2.15f), rim.From.AtHeight(2.15f), Up(2.75f), cloth);
        }
    }

    public void Billboard(Placement at, float clearance)
    {
        Pen pen = scenery.Pen(SceneryLayer.Structure, at);
        Legs(pen, 3, clearance, 0.2f);
        pen.Box(new(0, clearance, 0.3f), new(10.4f, 5.4f, 0.4f), 0xE9E6DF, underside: true);
        pen.Panel(new(0, clearance + 0.2f, -0.05f), 10, 5, new Surface(0xFFFFFF, Tile.Poster + dice.Below(4), 0.5f));
        // The edge runs from +5 to -5 so that this poster faces backwards. It has its own roll, so
        // the two sides may differ.
        pen.Wall(new Edge(new(5, 0.65f), new(-5, 0.65f)), clearance + 0.2f, clearance + 5.2f,
            new Surface(0xFFFFFF, Tile.Poster + dice.Below(4), 0.5f));
    }

    /// <summary>A road sign on two legs, with a board for each line.</summary>
    public void Signpost(Placement at, params string[] lines)
    {
        const float Width = 5.2f, Row = Width / Signs.RowsPerPage, Clearance = 2.3f;
        Pen pen = scenery.Pen(SceneryLayer.Trimmings, at);
        Legs(pen, 1.9f, Clearance, 0.1f);
        pen.Box(new(0, Clearance, 0.3f), new(Width, Row * lines.Length, 0.2f), 0x8D949B, underside: true);
        for (int line = 0; line < lines.Length; line++)
        {
            pen.Notice(lines[line], new(0, Clearance + Row * (lines.Length - 1 - line), 0.15f), Width);
        }
    }

    /// <summary>A tall mast that lights a whole yard.</summary>
    public void Floodlight(Placement at)
    {
        const float Height = 17;
        Pen pen = scenery.Pen(SceneryLayer.Structure, at);
        scenery.Solids.Post(at.Origin, 0.35f);
        pen.Tube([Up(0), Up(Height)], 0.35f, 0.16f, 0xB9C0C6, 5);
        pen.Box(Up(Height), new(3.4f, 1.3f, 0.5f), iron, underside: true);
        pen.Panel(new(0, Height + 0.15f, -0.3f), 3.1f, 1, new Surface(0xF2F6FF, glow: 1));
        scenery.Halo(at.Point(new(0, Height + 0.6f, -0.6f)), 6, Rgb(0xDCE8FF));
        // The pool is centred 24 in front of the mast, so the mast should face the yard it lights.
        scenery.Lights.Add(new LightPool(at.Point(new(0, 0, -24)), 62, Rgb(0xD5DEF0) * 0.8f));
    }

    /// <summary>Points the same way round the bend from both sides. It gives way to a car.</summary>
    public void Chevron(Placement at, bool pointsRight)
    {
        Pen pen = scenery.Pen(SceneryLayer.Detail, at);
        var face = new Surface(0xFFFFFF, Tile.Chevron, 0.3f);
        var mirrored = new Vector4(1, 1, 0, 0);
        pen.Tube([Up(0), Up(1.35f)], 0.05f, 0.05f, 0x8D949B, 3);
        pen.Wall(new Edge(new(-0.5f, 0), new(0.5f, 0)), 1.35f, 2.45f, face, pointsRight ? null : mirrored);
        // The back face would show the arrow reversed, so exactly one of the two faces gets the
        // mirrored page. No solid is added, which is what lets a car through.
        pen.Wall(new Edge(new(0.5f, 0), new(-0.5f, 0)), 1.35f, 2.45f, face, pointsRight ? mirrored : null);
    }

    private static void DrawLamp(Pen pen, int? banner)
    {
        pen.Tube([Up(0), Up(1.1f)], 0.17f, 0.11f, iron);
        pen.Tube([Up(1.1f), Up(6.6f), new(0, 7.5f, -0.6f), new(0, 7.75f, -2.2f)], 0.095f, 0.05f, iron);
        pen.Box(new(0, 7.68f, -2.5f), new(0.4f, 0.14f, 1), iron, underside: true);
        pen.Box(new(0, 7.58f, -2.5f), new(0.32f, 0.1f, 0.8f), new Surface(0xFFEFCB, glow: 1), underside: true);
        if (banner is { } colour)
        {
            var cloth = new Surface(colour, Tile.Banner, 0.12f);
            var span = new Edge(new(0, -0.14f), new(0, -0.8f));
            pen.Wall(span, 4.2f, 6, cloth);
            // Swapping the ends of the span draws the same cloth from the other side.
            pen.Wall(new Edge(span.To, span.From), 4.2f, 6, cloth);
        }
    }

    private void Legs(Pen pen, float apart, float height, float radius)
    {
        foreach (float x in (float[])[-apart, apart])
        {
            // Legs start 1 below the placement so that they still reach the ground on a slope.
            // Their Z of 0.3 matches the middle of the boards that both callers draw.
            pen.Tube([new(x, -1, 0.3f), new(x, height, 0.3f)], radius, radius, iron);
            scenery.Solids.Post(pen.Placement.Point(new(x, 0, 0.3f)), radius);
        }
    }
}
