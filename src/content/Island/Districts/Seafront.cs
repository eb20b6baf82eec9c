/*
 * Dresses the beach in front of the town and builds the pier that crosses it. Build walks from
 * west to east dropping huts, palms and parasols on dry sand, then calls Pier, which lays a long
 * walk and a square head, rails them and adds lamps, huts and the big wheel. The deck height and
 * shore line come from the town's own pavement, so the pier joins the promenade without a step.
 * Hut serves both places: its stilts lift it off the sand, or are 0 on the deck.
 */
using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Island.Kits;
using Sundrift.Content.Island.Land;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;

namespace Sundrift.Content.Island.Districts;

/// <summary>The town beach and its pleasure pier, a landmark to steer by.</summary>
internal sealed class Seafront(Scenery scenery, Dice dice, Terrain ground)
{
    /// <summary>
    /// Downtown also reads this to keep the promenade clear of furniture at the entrance, so moving
    /// the pier moves that opening too.
    /// </summary>
    public const float PierX = 90;
    private const float Deck = Layout.PavementLevel;
    private static readonly float promenade = Layout.TownPaving.South;
    private static readonly int[] paints = [0xF0553F, 0x1FB0A8, 0xF8BC3A, 0xF178A0];
    private static readonly Surface white = 0xFFFAF0;
    private readonly StreetKit street = new(scenery, dice);
    private readonly PlantKit plants = new(scenery, dice);

    public void Build()
    {
        for (float x = Layout.Town.West - 80; x < Layout.Town.East + 80; x += dice.Range(2, 7))
        {
            Vector3 foot = ground.OnGround(new(x, promenade - dice.Range(5, 40)));
            // Drops points in or near the water, and a strip of 10 on both sides of the pier's
            // centre, whose walk is 6 to a side.
            if (foot.Y < 0.5f || Abs(x - PierX) < 10)
            {
                continue;
            }

            if (dice.Chance(0.05f))
            {
                Hut(new Placement(foot, Vector2.UnitY), 2, 1.8f);
            }
            else if (foot.Y > 1.8f && dice.Chance(0.45f))
            {
                // The tests run in turn, so on sand above 1.8 about 5% of spots get a hut, 43% a
                // palm and the rest a parasol.
                plants.Palm(foot, dice.Range(6, 12));
            }
            else
            {
                street.Parasol(foot, SceneryLayer.Structure);
            }
        }

        Pier();
    }

    private void Pier()
    {
        var walk = new MapArea(PierX - 6, promenade - 105, PierX + 6, promenade);
        // The head's north edge is the walk's south edge, which makes the two decks meet without a
        // gap.
        var head = new MapArea(PierX - 26, walk.South - 52, PierX + 26, walk.South);
        foreach (MapArea deck in (MapArea[])[walk, head])
        {
            Pen pen = scenery.Pen(SceneryLayer.Structure, deck.Centre);
            pen.Floor(deck.Outline(), Deck, new Surface(0xC99C6C, Tile.Ribs));
            pen.Loft(deck.Outline(), Deck - 0.7f, deck.Outline(), Deck, white);
            scenery.Solids.Frustum(deck.Outline(), -4, deck.Outline(), Deck);
        }

        Vector2[] rail =
        [
            new(walk.West, walk.North - 2), new(walk.West, head.North), new(head.West, head.North),
            new(head.West, head.South), new(head.East, head.South), new(head.East, head.North),
            new(walk.East, head.North), new(walk.East, walk.North - 2),
        ];
        // Edges closes the outline, and its last edge would run across the shore entrance, so it
        // is left out. The corner points already leave the way from walk to head open.
        foreach (Edge edge in rail.Edges().SkipLast(1))
        {
            Railing(edge);
        }

        for (float z = walk.South + 5; z < walk.North; z += 24)
        {
            street.Lamp(new Placement(new(walk.East - 0.2f, Deck, z), Vector2.UnitX), banner: true);
            // One loop serves lamps and huts. Lamps are 24 apart, and the factor 0.3 brings huts
            // to 7.2 apart, which leaves 1.2 between huts 6 wide.
            Hut(new Placement(new(head.West + 3.5f, Deck, head.North - 2 - (z - walk.South) * 0.3f), Vector2.UnitX), 3,
                0);
        }

        Wheel(new Placement((head.Centre - new Vector2(-4, 8)).AtHeight(Deck), Heading(0.9f)));
    }

    private void Railing(Edge edge)
    {
        const float Height = 1.1f;
        Pen pen = scenery.Pen(SceneryLayer.Structure, edge.Middle);
        // The solid fence is 0.3 higher than the top rail that is drawn.
        scenery.Solids.Fence(edge.From.AtHeight(Deck), edge.To.AtHeight(Deck), Height + 0.3f);
        foreach (float y in (float[])[Deck + Height / 2, Deck + Height])
        {
            pen.Tube([edge.From.AtHeight(y), edge.To.AtHeight(y)], 0.07f, 0.07f, white, 3);
        }

        for (float along = 0; along < edge.Length; along += 5.2f)
        {
            // Each tube is both pile and railing post: it starts at height -1, passes the deck and
            // tapers upwards. The far end of an edge gets none here, because the next edge starts
            // with one.
            pen.Tube([edge.Point(along).AtHeight(-1), edge.Point(along).AtHeight(Deck + Height + 0.1f)], 0.35f, 0.14f,
                0x8A6B50);
        }
    }

    private void Hut(Placement at, float half, float stilts)
    {
        Pen pen = scenery.Pen(SceneryLayer.Structure, at);
        var plan = MapArea.Around(default, half, half);
        foreach (Vector2 corner in plan.Grow(-0.2f).Outline())
        {
            // The legs start 0.5 below the foot, so they still reach the sand where it slopes.
            pen.Tube([corner.AtHeight(-0.5f), corner.AtHeight(stilts)], 0.12f, 0.12f, white);
        }

        pen.Loft(plan.Outline(), stilts, plan.Outline(), stilts + 2.5f, new Surface(dice.Pick(paints), Tile.Stripes),
            tileSize: 2);
        scenery.Solids.Block(at, plan, stilts + 2.5f);
        RuralKit.HipRoof(pen, plan, stilts + 2.5f, dice.Pick(paints));
    }

    private void Wheel(Placement at)
    {
        const int Cabins = 16;
        const float Radius = 23;
        Pen pen = scenery.Pen(SceneryLayer.Structure, at);
        // With the hub at 28 and a radius of 23 the rim clears the deck by 5, and the cabins, of
        // radius 1.8, by 3.2.
        Vector3 hub = Up(Radius + 5);
        // Parts drawn with this pen turn about the hub and use it as their origin, at 72 seconds a
        // turn. The other pen draws the fixed frame from deck level, so its points must add the
        // hub.
        Pen wheel = scenery.Rotor("Big Wheel", at.Moved(hub), degreesPerSecond: 5);
        Vector3 Rim(int i, float share = 1) => new(Heading(i * Tau / Cabins) * Radius * share, 0);
        for (int i = 0; i < Cabins; i++)
        {
            // The cabins are drums, which look level however far the wheel has turned.
            var paint = new Surface(paints[i % paints.Length], glow: 0.8f);
            Vector3 axle = Vector3.UnitZ * 1.3f;
            // For the last cabin, i + 1 is a full turn and falls back on the first point, which
            // closes the ring.
            wheel.Tube([Rim(i), Rim(i + 1)], 0.45f, 0.45f, white with { Glow = 0.8f });
            wheel.Tube([Rim(i, 0.68f), Rim(i + 1, 0.68f)], 0.32f, 0.32f, new Surface(paints[0], glow: 1));
            wheel.Tube([default, Rim(i)], 0.26f, 0.26f, white with { Glow = 0.3f }, 3);
            wheel.Tube([Rim(i) - axle, Rim(i) + axle], 1.8f, 1.8f, new Surface(0x4F9DB8, glow: 0.3f), 8);
            wheel.Tube([Rim(i) + axle, Rim(i) + axle * 1.5f], 1.8f, 0, paint, 8);
            wheel.Tube([Rim(i) - axle, Rim(i) - axle * 1.5f], 1.8f, 0, paint, 8);
            // The halos are placed in the world and do not turn with the wheel. They lie on the
            // inner ring, which looks the same at any angle.
            scenery.Halo(at.Point(hub + Rim(i, 0.68f)), 5, Rgb(paints[0]) * 0.6f);
        }

        foreach (Vector2 foot in MapArea.Around(default, 12, 6).Outline())
        {
            // The legs lean in from 6 to 2.4 off the wheel's plane, which lies outside the cabins'
            // half depth of 1.95 and within the axle's half length of 3.
            pen.Tube([foot.AtHeight(0), hub + new Vector3(0, 0, foot.Y / 2.5f)], 0.7f, 0.5f, white);
            scenery.Solids.Post(at.Point(foot.AtHeight(0)), 0.7f);
        }

        pen.Tube([hub - Vector3.UnitZ * 3, hub + Vector3.UnitZ * 3], 1, 1, white, 8);
        scenery.Lights.Add(new LightPool(at.Origin, 34, Rgb(0xFFC0B0)));
    }
}
