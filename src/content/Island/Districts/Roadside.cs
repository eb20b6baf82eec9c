using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Island.Kits;
using Sundrift.Content.Island.Land;
using Sundrift.Content.Island.Roads;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;

namespace Sundrift.Content.Island.Districts;

/// <summary>What the driver sees closest outside town: rails, signs, lamps and planted verges.</summary>
public sealed class Roadside(Scenery scenery, Dice dice, Terrain ground)
{
    private readonly StreetKit street = new(scenery, dice);
    private readonly PlantKit plants = new(scenery, dice);

    public void Build(RoadNetwork network)
    {
        foreach (Road road in network.Rural)
        {
            for (int i = 2; i < road.Points.Length - 3; i++)
            {
                Verges(road, i);
                if (road == network.Coast && road.Points[i].Y > 3.5f)
                {
                    GuardRail(road, i);
                }
                if (!network.Rural.Any(other => Vector3.Distance(other.Points[^1], road.Points[i]) < 16))
                {
                    Furniture(road, i);
                }
            }
        }
    }

    private void Furniture(Road road, int i)
    {
        Vector2 ahead = road.Direction(i);
        if (i % 6 == 0)
        {
            street.Lamp(new Placement(road.Beside(i, -road.HalfWidth - 1.6f) - Up(0.2f), -ahead.RightOf), banner: false);
        }
        if (i % 70 == 25)
        {
            street.Billboard(new Placement(ground.OnGround(road.Beside(i, -road.HalfWidth - 10).Flat), ahead), 4);
        }
        if (road.Style == RoadStyle.Coast && i % 5 == 2 && dice.Chance(0.6f))
        {
            plants.Palm(ground.OnGround(road.Beside(i, dice.Pick(-1, 1) * dice.Range(9, 11)).Flat), dice.Range(7, 11));
        }
        float turn = Vector2.Dot(road.Direction(i + 1), ahead.RightOf);
        if (Abs(turn) > 0.035f && i % 2 == 0)
        {
            street.Chevron(new Placement(road.Beside(i, -Sign(turn) * (road.HalfWidth + 1.5f)) - Up(0.2f), ahead), turn > 0);
        }
    }

    private void Verges(Road road, int i)
    {
        for (int n = 0; n < 34; n++)
        {
            float offset = dice.Pick(-1, 1) * (road.HalfWidth + 1.7f + 14 * dice.Next() * dice.Next());
            Vector2 p = road.Beside(i, offset).Flat + road.Direction(i) * dice.Spread(4);
            if (ground.RoadDistanceAt(p) < road.HalfWidth + 1.2f || Layout.DistanceToBuiltUp(p) == 0)
            {
                continue;
            }
            if (n < 5 && Abs(offset) > road.HalfWidth + 3.5f)
            {
                plants.Bush(ground.OnGround(p), dice.Range(0.7f, 1.6f), dice.Chance(0.3f));
            }
            else
            {
                plants.Tuft(ground.OnGround(p));
            }
        }
    }

    private void GuardRail(Road road, int i)
    {
        float offset = road.HalfWidth + 0.8f;
        Vector3 near = road.Beside(i, offset), far = road.Beside(i + 1, offset);
        Vector3 outward = road.Direction(i).RightOf.AtHeight(0);
        Pen beam = scenery.Pen(SceneryLayer.Trimmings, near.Flat), pen = scenery.Pen(SceneryLayer.Detail, near.Flat);
        var steel = new Surface(0xE4E6E6, Tile.Ribs);
        var corrugation = new Vector4(0, 0, 0.25f, 0);
        Vector3 top = Up(0.8f), bottom = Up(0.47f) - outward * 0.13f;   // leaning back, it catches the sky
        beam.Quad(far + top, far + bottom, near + bottom, near + top, steel, corrugation);
        beam.Quad(near + top, near + bottom, far + bottom, far + top, steel, corrugation);
        foreach (Vector3 post in (Vector3[])[near, (near + far) / 2])
        {
            pen.Tube([post + outward * 0.1f - Up(0.3f), post + outward * 0.1f + Up(0.78f)], 0.075f, 0.075f, 0x8D949B);
        }
        scenery.Pen(SceneryLayer.Detail, new Placement(near, road.Direction(i)))
            .Panel(Up(0.8f), 0.1f, 0.12f, new Surface(0xFF7A2E, glow: 1));
    }
}
