/*
 * Fills the land outside the town in order of priority. The lighthouse ring, vineyards, suburban
 * houses and roadside villas come first and record the ground they take in a shared set of grid
 * cells. A jittered sweep over the whole map then offers each remaining point to Scatter, which
 * picks rocks, palms or nothing by height and slope and hands gentle ground to Plant. Yachts and
 * the fixed landmarks follow and do not consult the set. The sweep must stay after the steps that
 * claim cells, or trees would grow through houses and vines.
 */
using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Island.Kits;
using Sundrift.Content.Island.Land;
using Sundrift.Content.Island.Roads;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;
using static Sundrift.Engine.Maths.Scalar;

namespace Sundrift.Content.Island.Districts;

/// <summary>Scatters woods, hedgerows, rocks, villas and landmarks over the open land.</summary>
internal sealed class Countryside(Scenery scenery, Dice dice, Terrain ground, LandUse landUse)
{
    private const float Step = 11, Half = Layout.Size / 2;
    /// <summary>
    /// Cells already taken, as whole numbers from Plot. Scatter only reads the set, so two
    /// scattered plants may share a cell.
    /// </summary>
    private readonly HashSet<Vector2> claimed = [];
    private readonly PlantKit plants = new(scenery, dice);
    private readonly RuralKit rural = new(scenery, dice);

    public void Build(RoadNetwork roads)
    {
        claimed.UnionWith(Outline.Circle(Layout.Plan.Lighthouse, Step, 12).Select(Plot));
        Vineyards(roads.Carriageways.First(way => way.Name == "Vineyard Road"));
        Suburbs();
        foreach (Carriageway road in roads.Carriageways.Where(way => way.Style.IsRural && way.HasTraffic))
        {
            Villas(road);
        }

        for (float z = -Half; z < Half; z += Step)
        {
            for (float x = -Half; x < Half; x += Step)
            {
                // The jitter reaches at most half a step, which hides the grid yet keeps a point
                // nearer to its own grid position than to the next.
                Scatter(new Vector2(x, z) + dice.InDisc(Step * 0.5f));
            }
        }

        var harbour = new HarbourKit(scenery, dice);
        Polyline coast = roads.Carriageways.First(way => way.Style == RoadStyle.Coast).Line;
        for (float along = 0; along < coast.Length; along += dice.Range(85, 260))
        {
            Vector2 mooring = coast.Beside(along, dice.Range(110, 300)).Flat;
            // Only water deeper than 2 will do, which also rejects points where the offset from
            // the coast road lands on a headland. The yacht itself floats at height 0.
            if (ground.HeightAt(mooring) < -2 && Layout.Plan.Port.DistanceTo(mooring) > 60)
            {
                harbour.Yacht(new Placement(mooring.AtHeight(0), Heading(dice.Range(1.8f, 3))));
            }
        }

        rural.Lighthouse(ground.OnGround(Layout.Plan.Lighthouse));
        rural.RadioMast(ground.OnGround(Layout.Plan.Mast));
        foreach (Vector2 turbine in Layout.Plan.Turbines)
        {
            rural.WindTurbine(ground.OnGround(turbine));
        }
    }

    /// <summary>
    /// Rounds to the nearest cell of 11 by 11, so (27, 5) becomes (2, 0). Claims and lookups must
    /// both go through here to match.
    /// </summary>
    private static Vector2 Plot(Vector2 p) => Vector2.Round(p / Step);

    private void Scatter(Vector2 p)
    {
        Vector3 foot = ground.OnGround(p);
        if (foot.Y < -1.5f || Layout.DistanceToBuiltUp(p) < 6 || ground.ClearanceAt(p) < 8 || claimed.Contains(Plot(p)))
        {
            return;
        }

        float level = ground.NormalAt(p).Y;
        // The upright part of the normal measures slope: 0.78 is about 39 degrees from level and
        // 0.62 about 52. Steeper ground gets rock, or a few trees higher up.
        if (level < 0.78f)
        {
            if (foot.Y < 14 && dice.Chance(0.8f))
            {
                rural.Boulder(foot, dice.Range(3.5f, 9));
            }
            else if (foot.Y > 30 && level > 0.62f && dice.Chance(0.3f * landUse.Woodland(p) + 0.05f))
            {
                // The trunk starts 2 below the surface, so that its downhill side does not hang in
                // the air on a steep slope.
                plants.Tree(foot - Up(2), dice.Range(6, 10));
            }
            else if (ground.ClearanceAt(p) < Terrain.FarFromTarmac || dice.Chance(0.25f))
            {
                // A low point that failed the boulder roll also ends up here. Close to tarmac a
                // crag is certain, and farther off it has one chance in four.
                rural.Crag(foot, ground.NormalAt(p).Flat.Normalised, dice.Range(3.5f, 7));
            }
        }
        else if (foot.Y < 3.1f)
        {
            if (foot.Y > 1.9f && dice.Chance(0.1f))
            {
                plants.Palm(foot, dice.Range(7, 12));
            }
        }
        else
        {
            Plant(foot);
        }
    }

    private void Plant(Vector3 foot)
    {
        (float crop, float hedge) = landUse.Field(foot.Flat);
        // No return is needed after a bale: inside a field with the hedge more than 6 away, the
        // planting chance below comes out as 0.
        if (crop >= 0 && hedge > 6 && ground.ClearanceAt(foot.Flat) is > 14 and < 39 && dice.Chance(0.15f))
        {
            rural.HayBale(foot);
        }

        float suburb = SmoothStep(120, 40, Layout.Town.DistanceTo(foot.Flat));
        // A negative crop means open land. There, woodland 0.5 far from town gives 0.05 + 0.3 =
        // 0.35, and bare land within 40 of town gives 0.45. In a field, only the strip within 2.5
        // of a hedge is planted. The next test thins this with height, to half at 170 and nothing
        // from 210 up.
        float chance = crop >= 0
            ? (hedge < 2.5f ? 0.6f : 0) : 0.05f + Max(0.6f * landUse.Woodland(foot.Flat), 0.4f * suburb);
        if (!dice.Chance(chance * SmoothStep(210, 130, foot.Y)))
        {
            return;
        }

        if (dice.Chance(0.2f))
        {
            plants.Cypress(foot, dice.Range(9, 15));
        }
        else
        {
            plants.Tree(foot, dice.Range(7, 13), dice.Chance(0.03f));
        }
    }

    /// <summary>Rows of vines that run away from both sides of a road.</summary>
    private void Vineyards(Carriageway road)
    {
        const float RowPitch = 5, FieldLength = 75, Near = 9, Far = 38;
        for (float along = 130; along < road.Line.Length - 70; along += RowPitch)
        {
            foreach (float side in (float[])[-1, 1])
            {
                Vector2 Beside(float gap) => road.Line.Beside(along, side * (road.HalfWidth + gap)).Flat;
                // Leaves a gap in each 75 of road by skipping remainders 0 to 15, four rows in
                // fifteen. The two sides are shifted 40 apart, so their gaps do not face each
                // other: at 130 the remainders are 0 and 35.
                if ((along + side * 20) % FieldLength > 3 * RowPitch && ground.NormalAt(Beside(24)).Y > 0.8f)
                {
                    plants.Vines(ground, Beside(Near), Beside(Far));
                    // Six samples over the row's length lie 5.8 apart, closer than a cell is wide,
                    // so the claim has no holes along the row.
                    claimed.UnionWith(Enumerable.Range(0, 6).Select(i => Plot(Beside(Mix(Near, Far, i / 5f)))));
                }
            }
        }
    }

    /// <summary>Houses thinning out into the fields, so that the town has no hard edge.</summary>
    private void Suburbs()
    {
        MapArea belt = Layout.Town.Grow(150);
        for (float z = Layout.Town.South + 25; z < belt.North; z += 27)
        {
            for (float x = belt.West; x < belt.East; x += 27)
            {
                Vector2 p = new Vector2(x, z) + dice.InDisc(4);
                float distance = Layout.Town.DistanceTo(p);
                // The chance falls from certain at 30 from town to a half at 90 and none at 150,
                // which is also how far the belt reaches.
                if (distance > 30 && dice.Chance(SmoothStep(150, 30, distance)) && ground.ClearanceAt(p) > 15)
                {
                    Homestead(p, Heading(dice.Below(4) * PI / 2));
                }
            }
        }
    }

    private void Villas(Carriageway road)
    {
        for (float along = 40; along < road.Line.Length - 40; along += dice.Range(25, 90))
        {
            float side = road.Style == RoadStyle.Coast ? -1 : dice.Pick(-1, 1);
            Vector2 p = road.Line.Beside(along, side * dice.Range(24, 90)).Flat;
            if (ground.NormalAt(p).Y > 0.93f && ground.ClearanceAt(p) > 15 && Layout.DistanceToBuiltUp(p) > 15)
            {
                Homestead(p, road.Line.DirectionAt(along).RightOf * side);
            }
        }
    }

    private void Homestead(Vector2 p, Vector2 facing)
    {
        // The corners of a cell-sized square round to a block of two by two cells: a house at
        // (100, 100) needs 9 and 10 on both axes. If one is taken the house is dropped, not moved,
        // so earlier callers win.
        Vector2[] plots = [.. MapArea.Around(p, Step / 2, Step / 2).Outline().Select(Plot)];
        if (plots.Any(claimed.Contains))
        {
            return;
        }

        claimed.UnionWith(plots);
        rural.Villa(new Placement(ground.OnGround(p), facing));
        plants.Cypress(ground.OnGround(p + facing.RightOf * 9.5f), 11);
        plants.Tree(ground.OnGround(p - facing.RightOf * 10 + facing * 4), dice.Range(7, 11), dice.Chance(0.25f));
    }
}
