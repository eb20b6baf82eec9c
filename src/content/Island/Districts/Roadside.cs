/*
 * Dresses both sides of each rural road in steps of 7. Verges plants grass and bushes with its own
 * ground tests, while Furniture and Signposts go through Place, which finds the spot beside the
 * road and drops the object if IsClear refuses it. The guard rails receive IsClear as a callback,
 * so they break at the same junctions and crossing roads as the furniture. Nothing is remembered
 * between steps: spacing comes from the step number alone.
 */
using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Island.Kits;
using Sundrift.Content.Island.Land;
using Sundrift.Content.Island.Roads;
using Sundrift.Vehicles;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;

namespace Sundrift.Content.Island.Districts;

/// <summary>What the driver sees closest outside town: rails, signs, lamps and planted verges.</summary>
internal sealed class Roadside(Scenery scenery, Dice dice, Terrain ground, RoadNetwork network)
{
    private const float Step = 7;
    /// <summary>
    /// Curvature is one over the radius, so this marks bends tighter than a radius of 170.
    /// </summary>
    private const float SharpBend = 1 / 170f;
    private readonly GuardRails rails = new(scenery, ground);
    private readonly StreetKit street = new(scenery, dice);
    private readonly PlantKit plants = new(scenery, dice);

    public void Build()
    {
        foreach (Carriageway way in network.Carriageways.Where(way => way.Style.IsRural))
        {
            // Leaves at least 21 bare at both ends, and a road of 42 or less gets no verges or
            // furniture.
            for (int i = 3; i < way.Line.Length / Step - 3; i++)
            {
                Verges(way, i * Step);
                Furniture(way, i);
            }

            rails.Build(way, side: 1, IsClear);
            rails.Build(way, side: -1, IsClear);
            Signposts(way, way.Start, way.End);
            Signposts(way, way.End, way.Start);
        }
    }

    /// <summary>
    /// Whether a spot so far from its own road is as far from all other tarmac, and from any junction.
    /// </summary>
    private bool IsClear(Vector3 spot, float gap) =>
        ground.ClearanceAt(spot.Flat) > gap - 0.6f && Layout.TownPaving.DistanceTo(spot.Flat) > 0
        && network.Mouths.All(mouth => Vector3.Distance(mouth.Position + mouth.Outward.AtHeight(0) * 9, spot) > 17);

    /// <summary>Puts something beside the road, unless it would be in the way.</summary>
    private void Place(Carriageway way, float along, float gap, Action<Vector3> place)
    {
        // The sign of the gap picks the side and its size is measured from the road's edge: half
        // width 5 with gap -11 gives an offset of -16.
        Vector3 spot = ground.OnGround(way.Line.Beside(along, CopySign(way.HalfWidth, gap) + gap).Flat);
        if (IsClear(spot, Abs(gap)))
        {
            place(spot - Up(Terrain.Sink));
        }
    }

    private void Furniture(Carriageway way, int i)
    {
        float along = i * Step, bend = way.Line.CurvatureAt(along);
        Vector2 ahead = way.Line.DirectionAt(along);
        if (i % 6 == 0)
        {
            // Lamps stand on the inside of a bend, where a car that runs wide does not meet them.
            float side = bend > SharpBend / 3 ? 1 : -1;
            Place(way, along, side * 2.2f, foot =>
                street.Lamp(new Placement(foot, ahead.RightOf * side), banner: false));
        }

        // With steps of 7 the first billboard comes at 175 and the next 490 later.
        if (i % 70 == 25 && way.HasTraffic)
        {
            Place(way, along, -11, foot => street.Billboard(new Placement(foot, ahead), 4));
        }

        if (way.Style == RoadStyle.Coast && i % 5 == 2 && dice.Chance(0.6f))
        {
            Place(way, along, dice.Pick(-1, 1) * dice.Range(5, 7), foot => plants.Palm(foot, dice.Range(7, 11)));
        }

        if (Abs(bend) > SharpBend && i % 3 == 0)
        {
            // The minus sign puts chevrons on the outside of the bend, facing a driver who runs
            // wide and opposite any lamp at the same step.
            Place(way, along, -Sign(bend) * 2, foot => street.Chevron(new Placement(foot, ahead), bend > 0));
        }
    }

    /// <summary>Names a side road to the traffic that comes up to its mouth from either way.</summary>
    private void Signposts(Carriageway way, RoadEnd end, RoadEnd farEnd)
    {
        // Stops unless this end meets another rural road and the name is among those that have a
        // sign.
        if (end.Joins is not { Style.IsRural: true } bigger || !Signs.Notices.Contains(way.Name))
        {
            return;
        }

        string[] lines = Layout.Town.Contains(farEnd.Position.Flat) ? [way.Name, "Town Centre"] : [way.Name];
        float side = Sign(Vector2.Dot(end.Outward, bigger.Line.DirectionAt(end.Along).RightOf));
        foreach (float direction in (float[])[-1, 1])
        {
            // Each post stands 38 before the junction for its own direction of travel. For a mouth
            // at 500 they are at 462 and 538, both on the side where the road branches off.
            float along = end.Along - direction * 38;
            Vector2 ahead = bigger.Line.DirectionAt(along) * direction;
            Place(bigger, along, side * 5, foot => street.Signpost(new Placement(foot, ahead), lines));
        }
    }

    private void Verges(Carriageway way, float along)
    {
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The radius equals the step between calls, so neighbouring patches overlap and the
            // verge has no bare bands.
            plants.Meadow(ground, way.Line.Beside(along, side * (way.HalfWidth + 4)).Flat, radius: 7, tufts: 30);
            for (int bush = 0; bush < 2; bush++)
            {
                // Multiplying two draws favours small values, which crowds bushes towards the
                // road: two draws of 0.5 give 7, not the middle of the range, 10.5.
                float gap = 3.5f + 14 * dice.Next() * dice.Next();
                Vector2 p = way.Line.Beside(along + dice.Spread(4), side * (way.HalfWidth + gap)).Flat;
                // The clearance limit is just under the smallest gap, so a bush passes beside its
                // own road but not when its offset lands near another.
                if (dice.Chance(0.6f) && ground.ClearanceAt(p) > 3.4f && ground.SurfaceAt(p) == SurfaceKind.Grass)
                {
                    plants.Bush(ground.OnGround(p) - Up(Terrain.Sink), dice.Range(0.7f, 1.6f), dice.Chance(0.3f));
                }
            }
        }
    }
}
