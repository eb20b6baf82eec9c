/*
 * Builds the container terminal on a raised slab, working from the edges of the port's map area
 * and from fixed lines for its gate road and cross aisle. Build sweeps the slab from south to
 * north for container rows and bollards, then for lamps, and afterwards sets the cranes,
 * warehouses, loose cargo, gate and ship. The rows and lamps test their distance from the roads as
 * they go, while the other positions were chosen by hand, so moving a road line means checking
 * those too.
 */
using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Island.Kits;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;

namespace Sundrift.Content.Island.Districts;

/// <summary>The container terminal: a quay, stacks, cranes and a moored ship.</summary>
internal sealed class Port(Scenery scenery, Dice dice)
{
    private const float Level = Layout.TownLevel;
    private const float QuayRoadX = 1030, GateRoadZ = -570, CrossAisleZ = -653;
    private static readonly MapArea area = Layout.Plan.Port;
    /// <summary>
    /// Read by the same index as craneZ in a loop of three, so both arrays need at least three
    /// entries.
    /// </summary>
    private static readonly float[] warehouseZ = [-680, -620, -490];
    private static readonly float[] craneZ = [-606, -536, -496];
    private readonly HarbourKit harbour = new(scenery, dice);
    private readonly StreetKit street = new(scenery, dice);

    public void Build()
    {
        Pen quay = scenery.Pen(SceneryLayer.Paving, area.Centre);
        // The drawn slab stops 0.02 below town level, and its solid 0.01 below, so surfaces laid
        // at that level do not coincide with it.
        quay.Loft(area.Outline(), -2, area.Outline(), Level - 0.02f, new Surface(0xB9B3A8, Tile.Concrete), 0.4f);
        scenery.Solids.Frustum(area.Outline(), -6, area.Outline(), Level - 0.01f);
        for (float z = area.South + 22; z < area.North - 15; z += 15)
        {
            // Rows are 15 apart, so a margin of 8 clears at least one for the aisle, and 16 at
            // least two for the gate road. The bollards below are outside this test and keep an
            // unbroken line.
            if (Abs(z - GateRoadZ) > 16 && Abs(z - CrossAisleZ) > 8)
            {
                StackRow(z);
            }

            var bollard = new Vector2(area.East - 1.2f, z);
            scenery.Pen(SceneryLayer.Detail, bollard).Prism(Outline.Circle(bollard, 0.35f, 6), Level, Level + 0.8f,
                0xF2B632);
        }

        for (float z = area.South + 20; z < area.North - 40; z += 28)
        {
            if (Abs(z - GateRoadZ) > 16)
            {
                street.Lamp(new Placement(new(QuayRoadX - 8.6f, Level, z), -Vector2.UnitX), banner: false);
            }
        }

        for (int i = 0; i < 3; i++)
        {
            harbour.Crane(new Placement(new(QuayRoadX + 6, Level, craneZ[i]), Vector2.UnitX),
                i == 1 ? 0xF2B632 : 0xE4502F);
            street.Floodlight(new Placement(new(area.West + 54, Level, warehouseZ[i]), -Vector2.UnitX));
            harbour.Warehouse(new Placement(new(area.West + 30, Level, warehouseZ[i]), -Vector2.UnitX));
        }

        // Loose cargo ends at -625, short of the first crane at -606.
        for (float z = area.South + 30; z < -625; z += dice.Range(4, 8))
        {
            harbour.Cargo(new Placement(new(area.East - dice.Range(5, 15), Level, z), Heading(dice.Next())));
        }

        new StuntKit(scenery).Gate(new Placement(new(area.West + 3, Level, GateRoadZ), Vector2.UnitX), "Port");
        harbour.Ship(new Placement(new(area.East + 17, 0, -545), -Vector2.UnitY));
    }

    private void StackRow(float z)
    {
        // Works west from the quay road and stops 31 short of the floodlights in front of the
        // warehouses.
        for (float x = QuayRoadX - 14; x > area.West + 85; x -= 21)
        {
            // Whole-number division makes the last two of the four rows one higher: 1 or 2
            // containers, then 2 or 3.
            harbour.Stacks(new Placement(new(x, Level, z), -Vector2.UnitY),
                [.. Enumerable.Range(0, 4).Select(row => 1 + dice.Below(2) + row / 2)]);
        }
    }
}
