/*
 * Lays out the airfield in one pass that starts at Build. Hangars, aircraft and terminal stand at
 * fixed map positions, which At turns into placements at town height. Runway works from the
 * carriageway's own line instead, so its lights, palms and signs follow the runway if that is
 * moved, while the buildings stay put. The road network must already hold a carriageway of runway
 * style, since First throws when there is none.
 */
using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Island.Kits;
using Sundrift.Content.Island.Roads;
using static Sundrift.Content.Island.Geometry.MapMaths;

namespace Sundrift.Content.Island.Districts;

/// <summary>The airfield: a clear runway for top speed, with its buildings round the apron.</summary>
internal sealed class Airport(Scenery scenery, Dice dice, RoadNetwork roads)
{
    private static readonly int[] liveries = [0xE4502F, 0x1FA59C, 0x2F6DB5];
    private readonly AirfieldKit kit = new(scenery);
    private readonly StreetKit street = new(scenery, dice);
    private readonly PlantKit plants = new(scenery, dice);

    public void Build()
    {
        for (int i = 0; i < liveries.Length; i++)
        {
            // Positions step with i, so the hangars stand at z -75, -27 and 21. Another livery
            // would lengthen the whole row.
            kit.Hangar(At(835, -75 + i * 48, 270), dice.Pick(0xE8ECEC, 0xF3E6CB), liveries[i]);
            kit.Aeroplane(At(895 + i % 2 * 18, -68 + i * 46, 80 + i * 12), liveries[i]);
            kit.FuelTank(At(812, -130 - i * 16, 0));
            street.Floodlight(At(936, -90 + i * 70, 90));
        }

        kit.Terminal(At(950, 135, 90));
        kit.Tower(At(885, 160, 0));
        for (float z = 90; z < 180; z += 14)
        {
            plants.Palm(At(926, z, 0).Origin, dice.Range(8, 11));
            plants.Palm(At(904, z, 0).Origin, dice.Range(8, 11));
        }

        Runway(roads.Carriageways.First(way => way.Style == RoadStyle.Runway));
    }

    private static Placement At(float x, float z, float yaw) => Placement.Facing(new(x, Layout.TownLevel, z), yaw);

    private void Runway(Carriageway runway)
    {
        foreach (float along in runway.Line.Stations(24))
        {
            foreach (float side in (float[])[-1, 1])
            {
                // Each light sits 0.4 inside the edge, so it marks the tarmac and not the grass.
                Vector3 foot = runway.Line.Beside(along, side * (runway.HalfWidth - 0.4f));
                scenery.Pen(SceneryLayer.Detail, foot.Flat).Box(foot, new(0.3f, 0.1f, 0.3f),
                    new Surface(0xFFE08A, glow: 1));
                scenery.Halo(foot + Up(0.5f), 1.2f, Rgb(0xFFE8B8));
                scenery.Lights.Add(new LightPool(foot, 16, Rgb(0xC8D4FF) * 0.7f));
            }

            plants.Palm(runway.Line.Beside(along + dice.Spread(9), dice.Range(60, 95)), dice.Range(8, 13));
        }

        foreach (float along in runway.Line.Stations(250))
        {
            kit.Windsock(new Placement(runway.Line.Beside(along, runway.HalfWidth + 14), Heading(0.9f)));
            // Scaling by 0.8 and adding 70 keeps billboards out of step with the windsocks: a
            // station at 250 gives 270, one at 500 gives 470.
            street.Billboard(Placement.Facing(runway.Line.Beside(along * 0.8f + 70, runway.HalfWidth + 26), 50), 3);
        }
    }
}
