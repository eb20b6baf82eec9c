using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Island.Kits;
using Sundrift.Content.Island.Roads;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;

namespace Sundrift.Content.Island.Districts;

/// <summary>The container terminal: a quay, stacks, cranes and a moored ship.</summary>
public sealed class Port(Scenery scenery, Dice dice)
{
    private const float Level = Layout.TownLevel - 0.04f;
    private const float QuayRoadX = 1030, GateRoadZ = -570;
    private static readonly MapArea area = Layout.Port;
    private static readonly float[] warehouseZ = [-680, -620, -490];
    private readonly HarbourKit harbour = new(scenery, dice);
    private readonly StreetKit street = new(scenery, dice);

    public void Build()
    {
        RoadMesher.Slabs(scenery, area, Level, new Surface(0xCCC3B4, Tile.Paving));
        Pen quay = scenery.Pen(SceneryLayer.Paving, area.Centre);
        quay.Loft(area.Outline(), -2, area.Outline(), Level + 0.3f, new Surface(0xB9B3A8, Tile.Concrete), 0.4f);
        RoadMesher.Straight(scenery, new(QuayRoadX, area.South + 8), new(QuayRoadX, area.North - 8), 7, RoadStyle.Street);
        RoadMesher.Straight(scenery, new(area.West, GateRoadZ), new(QuayRoadX - 7, GateRoadZ), 7, RoadStyle.Street);

        for (float z = area.South + 22; z < area.North - 15; z += 15)
        {
            if (Abs(z - GateRoadZ) > 16)
            {
                StackRow(z);
            }
            var bollard = new Vector2(area.East - 1.2f, z);
            scenery.Pen(SceneryLayer.Detail, bollard).Prism(Outline.Circle(bollard, 0.35f, 6), Level, Level + 0.8f, 0xF2B632);
        }
        for (float z = area.South + 20; z < area.North; z += 28)
        {
            street.Lamp(new Placement(new(QuayRoadX - 8.2f, Level, z), -Vector2.UnitX), banner: false);
        }
        for (int i = 0; i < 3; i++)
        {
            harbour.Crane(new Placement(new(QuayRoadX + 6, Level, -610 + i * 62), Vector2.UnitX),
                i == 1 ? 0xF2B632 : 0xE4502F);
            harbour.Warehouse(new Placement(new(area.West + 30, Level, warehouseZ[i]), -Vector2.UnitX));
        }
        for (float z = area.South + 30; z < -625; z += dice.Range(4, 8))
        {
            harbour.Cargo(new Placement(new(area.East - dice.Range(5, 19), Level, z), Heading(dice.Next())));
        }
        harbour.Ship(new Placement(new(area.East + 17, 0, -545), -Vector2.UnitY));
    }

    private void StackRow(float z)
    {
        for (float x = QuayRoadX - 13; x > area.West + 75; x -= 19)
        {
            for (int row = 0; row < 4; row++)
            {
                harbour.Stack(new Placement(new(x - row * 2.7f, Level, z + dice.Spread(0.3f)), Vector2.UnitY),
                    dice.Below(3) + (row + 1) / 2);
            }
        }
    }
}
