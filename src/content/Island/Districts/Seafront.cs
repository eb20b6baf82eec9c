using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Island.Kits;
using Sundrift.Content.Island.Land;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;

namespace Sundrift.Content.Island.Districts;

/// <summary>The town beach and its pleasure pier, a landmark to steer by.</summary>
public sealed class Seafront(Scenery scenery, Dice dice, Terrain ground)
{
    private const float PierX = 90, Deck = Layout.PavementLevel;
    private static readonly float promenade = Layout.Town.South - Layout.StreetHalfWidth - 12;
    private static readonly int[] paints = [0xF0553F, 0x1FB0A8, 0xF8BC3A, 0xF178A0];
    private static readonly Surface white = 0xFFFAF0;
    private readonly StreetKit street = new(scenery, dice);
    private readonly PlantKit plants = new(scenery, dice);

    public void Build()
    {
        for (float x = Layout.Town.West - 80; x < Layout.Town.East + 80; x += dice.Range(2, 7))
        {
            Vector3 foot = ground.OnGround(new(x, promenade - dice.Range(5, 40)));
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
        var head = new MapArea(PierX - 26, walk.South - 52, PierX + 26, walk.South);
        foreach (MapArea deck in (MapArea[])[walk, head])
        {
            Pen pen = scenery.Pen(SceneryLayer.Structure, deck.Centre);
            pen.Floor(deck.Outline(), Deck, new Surface(0xC99C6C, Tile.Ribs));
            pen.Loft(deck.Outline(), Deck - 0.7f, deck.Outline(), Deck, white);
            foreach (Edge edge in deck.Outline().Edges())
            {
                for (float along = 1; along < edge.Length; along += 7)
                {
                    pen.Tube([edge.Point(along, -0.6f).AtHeight(-1), edge.Point(along, -0.6f).AtHeight(Deck + 1)], 0.35f, 0.2f,
                        0x8A6B50);
                }
            }
        }
        for (float z = walk.South + 5; z < walk.North; z += 24)
        {
            street.Lamp(new Placement(new(walk.East - 0.8f, Deck, z), Vector2.UnitX), banner: true);
            Hut(new Placement(new(head.West + 6 + (z - walk.South) * 0.38f, Deck, head.North - 5), -Vector2.UnitY), 3, 0);
        }
        Wheel(new Placement((head.Centre - new Vector2(0, 6)).AtHeight(Deck), Heading(0.6f)));
    }

    private void Hut(Placement at, float half, float stilts)
    {
        Pen pen = scenery.Pen(SceneryLayer.Structure, at);
        var plan = MapArea.Around(default, half, half);
        foreach (Vector2 corner in plan.Grow(-0.2f).Outline())
        {
            pen.Tube([corner.AtHeight(-0.5f), corner.AtHeight(stilts)], 0.12f, 0.12f, white);
        }
        pen.Loft(plan.Outline(), stilts, plan.Outline(), stilts + 2.5f, new Surface(dice.Pick(paints), Tile.Stripes),
            tileSize: 2);
        RuralKit.HipRoof(pen, plan, stilts + 2.5f, dice.Pick(paints));
    }

    private void Wheel(Placement at)
    {
        const int Cabins = 16;
        const float Radius = 23;
        Pen pen = scenery.Pen(SceneryLayer.Structure, at);
        Vector3 hub = Up(Radius + 5);
        Vector3 Rim(int i, float share = 1) => hub + new Vector3(Heading(i * Tau / Cabins) * Radius * share, 0);
        for (int i = 0; i < Cabins; i++)
        {
            int paint = paints[i % paints.Length];
            pen.Tube([Rim(i), Rim(i + 1)], 0.45f, 0.45f, white with { Glow = 0.8f });
            pen.Tube([Rim(i, 0.68f), Rim(i + 1, 0.68f)], 0.32f, 0.32f, new Surface(paints[0], glow: 1));
            pen.Tube([hub, Rim(i)], 0.26f, 0.26f, white with { Glow = 0.3f }, 3);
            pen.Box(Rim(i) - Up(3), new(2.6f, 2.5f, 2.6f), new Surface(paint, glow: 0.6f), underside: true);
            scenery.Halo(at.Point(Rim(i)), 4, Rgb(paint));
        }
        foreach (Vector2 foot in MapArea.Around(default, 12, 6).Outline())
        {
            pen.Tube([foot.AtHeight(0), hub + new Vector3(0, 0, foot.Y / 3)], 0.7f, 0.5f, white);
        }
    }
}
