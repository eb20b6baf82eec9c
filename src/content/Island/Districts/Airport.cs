using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Island.Kits;
using Sundrift.Content.Island.Roads;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;

namespace Sundrift.Content.Island.Districts;

/// <summary>The airfield and its stunt course.</summary>
public sealed class Airport(Scenery scenery, Dice dice)
{
    private const float Level = Layout.TownLevel;
    private const float RunwayX = 1010, RunwayHalfWidth = 23;
    private static readonly MapArea area = Layout.Airport;
    private readonly AirfieldKit kit = new(scenery);

    public void Build()
    {
        RoadMesher.Straight(scenery, new(RunwayX, area.South + 10), new(RunwayX, area.North - 10), RunwayHalfWidth,
            RoadStyle.Runway);
        RoadMesher.Slabs(scenery, new MapArea(875, -130, RunwayX - RunwayHalfWidth, 170), Level,
            new Surface(0xC4BEB2, Tile.Paving));
        RoadMesher.Straight(scenery, new(area.West, 70), new(875, 70), 4.2f, RoadStyle.Country);
        for (int i = 0; i < 3; i++)
        {
            var at = new Placement(new(905 + i * 20, Level, -62 + i * 50), Heading(PI * 0.6f));
            kit.Hangar(at, dice.Pick(0xE8ECEC, 0xF3E6CB), i == 1 ? 0xE4502F : 0x2F8FB4);
        }
        kit.Tower(new Placement(new(976, Level, 66), Vector2.UnitY));
        kit.Aeroplane(new Placement(new(974, Level, -92), Heading(0.1f)), 0xE4502F);
        kit.Aeroplane(new Placement(new(950, Level, 125), Heading(-0.2f)), 0x1FA59C);

        kit.Ramp(new Placement(new(RunwayX + 7, Level, -112), Vector2.UnitY), 20, 5.5f);
        kit.Hoop(new Placement(new(RunwayX + 7, Level, -66), Vector2.UnitY), 13);
        kit.Ramp(new Placement(new(RunwayX + 7, Level, -15), -Vector2.UnitY), 26, 4.5f);
        kit.Ramp(new Placement(new(RunwayX - 12, Level, 30), Vector2.UnitY), 36, 13);
        kit.Hoop(new Placement(new(RunwayX - 12, Level, 110), Vector2.UnitY), 26);
        for (int i = 0; i < 14; i++)
        {
            kit.Cone(new(RunwayX + 7 + (i % 2 * 2 - 1) * 5.5f, Level, -114 - i / 2 * 4));
        }
        EdgeLights();
        var plants = new PlantKit(scenery, dice);
        for (float z = area.South; z < area.North; z += dice.Range(8, 26))
        {
            plants.Palm(new(RunwayX + dice.Range(55, 95), Level - 0.2f, z), dice.Range(8, 13));
        }
    }

    private void EdgeLights()
    {
        for (float z = area.South + 10; z < area.North; z += 24)
        {
            foreach (float x in (float[])[RunwayX - RunwayHalfWidth, RunwayX + RunwayHalfWidth])
            {
                var foot = new Vector3(x, Level, z);
                scenery.Pen(SceneryLayer.Detail, foot.Flat).Box(foot, new(0.25f, 0.45f, 0.25f), new Surface(0xFFE08A, glow: 1));
                scenery.Halo(foot + Up(0.5f), 1.2f, Rgb(0xFFE8B8));
                scenery.Lights.Add(new LightPool(foot, 12, Rgb(0xC8D4FF) * 0.7f));
            }
        }
    }
}
