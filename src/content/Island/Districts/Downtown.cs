/*
 * Builds the town block by block, then the pavements round its rim. Build insets each grid cell by
 * half a street and passes it to Block, which lays the pavement, furnishes the kerbs and fills the
 * inside with a park, a group of towers or a ring of terraces. Both lot methods return the ground
 * plans of what they built, and Block turns those into collision walls. Outskirts then walks the
 * four sides of the town, leaves openings where rural roads come in, and reuses Furnish on the
 * longer stretches.
 */
using Sundrift.Content.Island.Garages;
using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Island.Kits;
using Sundrift.Content.Island.Roads;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;
using static Sundrift.Content.Island.Layout;
using static Sundrift.Engine.Maths.Scalar;

namespace Sundrift.Content.Island.Districts;

/// <summary>Fills the street grid with pavements, buildings, parks and street furniture.</summary>
internal sealed class Downtown(Scenery scenery, Dice dice, RoadNetwork roads, IReadOnlyList<GarageSite> garages)
{
    /// <summary>
    /// Top of the collision walls round the blocks, whatever height the buildings above them reach.
    /// </summary>
    private const float LowestEaves = 15;
    private static readonly Surface flagstones = new(0xE2D2BC, Tile.Paving);
    private static readonly Surface kerbstone = new(0xE9E4DA, Tile.Concrete);
    private readonly BuildingKit buildings = new(scenery, dice);
    private readonly StreetKit street = new(scenery, dice);
    private readonly PlantKit plants = new(scenery, dice);

    public void Build()
    {
        for (int j = 0; j < BlocksZ; j++)
        {
            for (int i = 0; i < BlocksX; i++)
            {
                Vector2 corner = TownJunction(i, j);
                // Junction positions are street centres, so the cell between two of them is shrunk
                // by half a street on each side.
                MapArea block = new MapArea(corner.X, corner.Y, corner.X + BlockPitch, corner.Y + BlockPitch)
                    .Grow(-StreetHalfWidth);
                Block(block, isPark: (i, j) is (4, 1) or (1, 3) or (6, 2));
            }
        }

        Outskirts();
    }

    private void Block(MapArea block, bool isPark)
    {
        Pavement(block, isPark ? 1 : 0.55f);
        foreach (Edge kerb in block.Outline().Edges())
        {
            // Palms line the seafront and every second avenue; the other streets get shade trees.
            bool avenue = Abs(kerb.Outward.X) > 0.5f && Round(kerb.Middle.X / BlockPitch) % 2 == 0;
            // A negative odd column gives a remainder of -1 and not 1, so the avenue test compares
            // with 0, which holds on both sides of the map's origin.
            Furnish(kerb, avenue || kerb.Middle.Y < Town.South + 10);
            street.TrafficLight(kerb.Frame(4.2f, PavementLevel));
        }

        MapArea site = block.Grow(-PavementWidth);
        // Runs from 1 within 50 of the tower district to 0 at 330. It passes 0.5 at a distance of
        // 190, beyond which no towers are built.
        float density = SmoothStep(330, 50, Vector2.Distance(block.Centre, Layout.Plan.TowerDistrict));
        if (isPark)
        {
            new ParkKit(scenery, dice).Park(site);
            return;
        }

        scenery.Pen(SceneryLayer.Pavement, site.Centre).Floor(site.Outline(), PavementLevel, flagstones, 3, 0.5f);
        bool hasGarage = garages.Any(garage => site.Contains(garage.Frame.Origin.Flat));
        // A garage rules out towers, because only the perimeter layout can leave an opening for
        // it.
        bool hasTowers = density > 0.5f && !hasGarage && dice.Chance(0.85f);
        List<Vector2[]> plans = hasTowers ? TowerLots(site, density) : PerimeterLots(site, density, hasGarage);

        // One smooth wall round the whole block lets a car scrape along it.
        foreach (Vector2[] plan in hasGarage ? plans : [Outline.Hull(plans.SelectMany(plan => plan))])
        {
            // With a garage the plans stay separate, since a hull round them all would wall off
            // its entrance.
            scenery.Solids.Frustum(plan, TownLevel - 1, plan, LowestEaves);
        }
    }

    private List<Vector2[]> TowerLots(MapArea site, float density)
    {
        List<Vector2[]> plans = [];
        Vector2 cut = site.Centre + dice.InDisc(4);
        int tallest = dice.Below(4);
        for (int corner = 0; corner < 4; corner++)
        {
            // Each lot spans from the shared cut to one corner of the site, so moving the cut
            // resizes all four and leaves no gap between them.
            Vector2 min = Vector2.Min(cut, site.Outline()[corner]), max = Vector2.Max(cut, site.Outline()[corner]);
            var lot = new MapArea(min.X, min.Y, max.X, max.Y);
            // Corners are numbered round the block, so adding 2 modulo 4 gives the opposite one: 3
            // pairs with 1. A second tower thus never stands beside the tallest.
            if (corner == tallest || (corner == (tallest + 2) % 4 && dice.Chance(0.6f)))
            {
                buildings.Tower(lot, site,
                    (int)(density * (corner == tallest ? dice.Range(24, 46) : dice.Range(14, 24))));
                plans.Add(lot.Outline());
            }
            else
            {
                plans.Add(buildings.Terrace(lot, site, 3 + dice.Below(6), corner));
            }
        }

        return plans;
    }

    private List<Vector2[]> PerimeterLots(MapArea site, float density, bool hasGarage)
    {
        const int Lots = 4, Last = Lots - 1;
        // Yields five cuts for four lots. The first and last are exact, so the terraces meet the
        // site's edge, and only the inner three are shifted.
        float[] Cuts(float from, float to) => [.. Enumerable.Range(0, Lots + 1).Select(
            i => Mix(from, to, (float)i / Lots) + (i % Lots == 0 ? 0 : dice.Spread(2.5f)))];
        float[] xs = Cuts(site.West, site.East), zs = Cuts(site.South, site.North);
        if (hasGarage)
        {
            // It takes the two middle lots on the south side.
            (xs[1], xs[Last]) = (site.Centre.X - GarageSite.HalfWidth, site.Centre.X + GarageSite.HalfWidth);
        }

        List<Vector2[]> plans = [];
        for (int j = 0; j < Lots; j++)
        {
            for (int i = 0; i < Lots; i++)
            {
                int corner = (i, j) switch { (0, 0) => 0, (Last, 0) => 1, (Last, Last) => 2, (0, Last) => 3, _ => -1 };
                // Keeps the outer ring of the four by four grid, twelve lots round an open court.
                // With a garage the two middle lots on the south side drop out and ten remain.
                if (i is 0 or Last || j == Last || (j == 0 && !hasGarage))
                {
                    // The cast drops the fraction: density 0.4 with a draw of 4 adds 1 floor, not
                    // 1.6. Corner lots stand one floor higher.
                    int floors = 2 + dice.Below(2) + (int)(density * dice.Range(0, 5)) + (corner >= 0 ? 1 : 0);
                    plans.Add(buildings.Terrace(new MapArea(xs[i], zs[j], xs[i + 1], zs[j + 1]), site, floors, corner));
                }
            }
        }

        plants.Tree((site.Centre + new Vector2(0, hasGarage ? 8 : 0)).AtHeight(PavementLevel), 13);
        return plans;
    }

    private void Pavement(MapArea area, float innerOpenness)
    {
        // The plain slab lies 0.1 under the detailed paving, so that the two surfaces do not
        // flicker through each other.
        scenery.Pen(SceneryLayer.FarPavement, area.Centre).Floor(area.Outline(), PavementLevel - 0.1f, flagstones, 3,
            0.85f);
        Pen pen = scenery.Pen(SceneryLayer.Pavement, area.Centre);
        const float Radius = JunctionHalfWidth - StreetHalfWidth;
        Vector2[] kerb = area.Rounded(Radius, 3), flags = kerb.Grow(-0.35f), verge = kerb.Grow(-1.9f);
        scenery.Solids.Pavement(kerb);
        pen.Loft(kerb, TownLevel, kerb, PavementLevel, kerbstone, 0.5f, 0.8f);
        pen.Loft(kerb, PavementLevel, flags, PavementLevel, kerbstone);
        // This band runs from 0.35 to 1.9 inside the kerb, a width of 1.55, so one tile spans it
        // exactly.
        pen.Loft(flags, PavementLevel, verge, PavementLevel, new Surface(0xC99478, Tile.Paving), tileSize: 1.55f);
        // Rounding by 0.02 leaves the inner corners square to the eye, but builds them with the
        // same corner argument, 3, as the kerb ring at the other side of the loft.
        pen.Loft(verge, PavementLevel, area.Grow(-PavementWidth).Rounded(0.02f, 3), PavementLevel, flagstones, 1,
            innerOpenness);
    }

    private void Furnish(Edge kerb, bool palms)
    {
        // Lamp, plant, clutter, plant, and round again.
        int slots = Math.Max(1, (int)Round((kerb.Length - 22) / 27)) * 4;
        // Slots come in groups of four, each about 27 long. A kerb of 76 has 54 usable, so two
        // groups and nine positions 6.75 apart. The last slot is included, which puts a lamp at
        // both ends.
        for (int slot = 0; slot <= slots; slot++)
        {
            float along = Mix(13, kerb.Length - 9, (float)slot / slots);
            var at = new Placement(kerb.Point(along, -1.1f).AtHeight(PavementLevel), -kerb.Outward);
            bool isPierEntrance = kerb.Middle.Y < Town.South && Abs(at.Origin.X - Seafront.PierX) < 9;
            // Skipping a slot leaves the others where they are, so the rhythm of lamps and trees
            // carries on past the opening.
            if (isPierEntrance || garages.Any(garage => garage.Covers(at.Origin.Flat)))
            {
                continue;
            }

            if (slot % 4 == 0)
            {
                street.Lamp(at, banner: palms);
            }
            else if (slot % 4 == 2)
            {
                street.Clutter(at);
            }
            else if (palms)
            {
                street.TreePit(at);
                plants.Palm(at.Origin, dice.Range(8, 11.5f));
                plants.Bush(at.Origin, 0.55f, dice.Chance(0.5f));
            }
            else
            {
                street.TreePit(at);
                plants.Tree(at.Origin, dice.Range(6, 7.5f), dice.Chance(0.25f));
            }
        }
    }

    /// <summary>The outer pavements, split where roads leave town.</summary>
    private void Outskirts()
    {
        foreach (Edge side in Town.Grow(StreetHalfWidth).Outline().Edges())
        {
            // The south and north sides run on round the corners.
            float overrun = Abs(side.Outward.Y) * PromenadeWidth, from = -overrun;
            // The appended entry of zero width stands for the end of the side and closes the last
            // stretch. With length 300, overrun 10 and one exit at 100 of half width 6, the
            // stretches are -10 to 94 and 106 to 310.
            foreach ((float middle, float halfWidth) in Exits(side).Order().Append((side.Length + overrun, 0)))
            {
                if (middle - halfWidth - from > 2)
                {
                    // The ends are given in reverse, which turns the edge's outward side towards
                    // the town.
                    OuterPavement(new Edge(side.Point(middle - halfWidth), side.Point(from)));
                }

                from = middle + halfWidth;
            }
        }
    }

    /// <summary>
    /// Finds rural roads with an end in town that head out within 60 degrees of this side's
    /// direction, and measures how far along the side each one crosses. The results are unsorted,
    /// and the caller must order them before cutting stretches.
    /// </summary>
    private IEnumerable<(float Along, float HalfWidth)> Exits(Edge side) =>
        from way in roads.Carriageways
        from end in way.Ends
        where way.Style.IsRural && Town.Contains(end.Position.Flat) && Vector2.Dot(end.Outward, side.Outward) > 0.5f
        select (Vector2.Dot(end.Position.Flat - side.From, -side.Outward.RightOf), way.HalfWidth + 0.3f);

    private void OuterPavement(Edge facingTown)
    {
        Vector2[] kerb =
        [
            facingTown.From, facingTown.To, facingTown.Point(facingTown.Length, -PromenadeWidth),
            facingTown.Point(0, -PromenadeWidth),
        ];
        Vector2[] flags = kerb.Grow(-0.35f);
        Pen pen = scenery.Pen(SceneryLayer.Paving, facingTown.Middle);
        scenery.Solids.Pavement(kerb);
        // The outer face goes 1.5 below town level, so ground that falls away from the town does
        // not leave a gap under it.
        pen.Loft(kerb, TownLevel - 1.5f, kerb, PavementLevel, kerbstone);
        pen.Loft(kerb, PavementLevel, flags, PavementLevel, kerbstone);
        pen.Floor(flags, PavementLevel, flagstones, 3);
        // Furnish makes at least one group of four slots between 13 from one end and 9 from the
        // other, which would crowd a short stretch.
        if (facingTown.Length > BlockPitch / 2)
        {
            Furnish(facingTown, palms: facingTown.Middle.Y < Town.South);
        }
    }
}
