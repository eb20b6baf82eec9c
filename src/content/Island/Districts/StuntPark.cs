/*
 * Adds the ramps, the show ground and the drift pad to the shared scenery, taking their places
 * from the island plan. Build is the entry point: it raises each ramp, adds one container stack
 * beyond a named ramp, then hands over to ShowGround and DriftPad, which find their yards by name.
 * The kits all write to the same scenery, and the street and harbour kits also share one dice.
 * Adding, removing or reordering draws therefore changes the random results that follow.
 */
using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Island.Kits;
using Sundrift.Content.Island.Plan;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;

namespace Sundrift.Content.Island.Districts;

/// <summary>The plan's ramps, the show ground that most of them stand in, and the drift pad.</summary>
internal sealed class StuntPark(Scenery scenery, Dice dice)
{
    /// <summary>
    /// Everything placed here stands at this one height; the terrain is not sampled, so the yards
    /// must be flat at town level.
    /// </summary>
    private const float Level = Layout.TownLevel;
    private static readonly int[] laneColours = [0xE0508A, 0x1FA5A8, 0x3E9B57, 0x3F74C8, 0xE8A92E];
    private readonly StuntKit kit = new(scenery);
    private readonly StreetKit street = new(scenery, dice);

    public void Build()
    {
        var ramps = new RampKit(scenery);
        foreach ((int index, Ramp ramp) in Layout.Plan.Ramps.Index())
        {
            ramps.Build(ramp);
            // Humps get no run-up, but still use up an index, so a lane's colour follows the
            // ramp's position in the plan. The length stops growing at 58: a ramp of 20 gets 48,
            // one of 30 would get 72 and is cut to 58.
            if (ramp.Shape != RampShape.Hump)
            {
                float length = ramp.Shape == RampShape.Berm ? 20 : Min(ramp.Length * 2.4f, 58);
                ramps.RunUp(ramp, length, laneColours[index % laneColours.Length]);
            }
        }

        // First throws if the plan has no ramp of this name, so renaming it there must be matched
        // here. The stack stands 1.4 past the ramp's length and is turned a quarter to its
        // direction.
        Ramp gap = Layout.Plan.Ramps.First(ramp => ramp.Name == "Container Gap");
        var across = new Placement(gap.Placement.Point(new(0, 0, gap.Length + 1.4f)), -gap.Placement.Forward.RightOf);
        new HarbourKit(scenery, dice).Stacks(across, 1, 1, 1);
        ShowGround("Stunt Park");
        DriftPad("Drift Pad");
    }

    private static MapArea Yard(string name) => Layout.Plan.Yards.First(yard => yard.Name == name).Area;

    private void ShowGround(string name)
    {
        MapArea park = Yard(name);
        // The road must bear the same name as the yard, and its last point is where the gate goes.
        Vector2 entrance = Layout.Plan.Roads.First(road => road.Name == name).Through[^1];
        kit.Gate(Placement.Facing(entrance.AtHeight(Level), 0), name);
        kit.Grandstand(Placement.Facing(new(park.West - 1, Level, park.Centre.Y - 50), 270));
        kit.Grandstand(Placement.Facing(new(park.East - 40, Level, park.North + 1), 0));
        int flag = 0;
        // The outline starts at the south-west corner and runs anticlockwise, so the skipped edge
        // is the south one, where the containers stand. The flag number carries on from edge to
        // edge.
        foreach (Edge edge in park.Outline().Edges().Skip(1))
        {
            for (float along = 8; along < edge.Length; along += 16)
            {
                kit.Flag(new Placement(edge.Point(along, -0.5f).AtHeight(Level), edge.Outward.RightOf), flag++);
            }

            for (float along = 36; along < edge.Length; along += 66)
            {
                street.Floodlight(new Placement(edge.Point(along, 1).AtHeight(Level), edge.Outward));
            }
        }

        // The side toward the runway stays open.
        kit.TyreWall(new Edge(new(park.West, park.North), new(park.West, park.Centre.Y - 30)), Level);
        kit.TyreWall(new Edge(new(park.East - 60, park.North), new(park.West, park.North)), Level);
        kit.Ring(new(park.East - 45, Level, park.North - 45), radius: 22, width: 1.2f);
        kit.Balloon(new(park.West - 6, Level, park.North - 80), height: 38, index: 0);
        kit.Balloon(new(park.Centre.X, Level, park.North + 12), height: 52, index: 2);
        kit.Balloon(new(park.West - 6, Level, park.South + 40), height: 64, index: 1);
        var yard = new HarbourKit(scenery, dice);
        // The row stops 25 short of the entrance to keep it open. Each stack takes two draws,
        // giving 1 or 2 and then 2 or 3.
        for (float x = park.West + 14; x < entrance.X - 25; x += 19)
        {
            yard.Stacks(new Placement(new(x, Level, park.South + 6), Vector2.UnitX), 1 + dice.Below(2),
                2 + dice.Below(2));
        }

        for (float z = park.South + 50; z < park.North; z += 70)
        {
            scenery.Lights.Add(new LightPool(new(park.Centre.X, Level, z), 70, Rgb(0xD5DEF0) * 0.7f));
        }
    }

    private void DriftPad(string name)
    {
        MapArea pad = Yard(name);
        foreach (float radius in (float[])[8, 26, 48])
        {
            kit.Ring(pad.Centre.AtHeight(Level), radius, 1.2f);
        }

        // The negative growth moves the corners 9 inwards, and each light's placement faces away
        // from the centre.
        foreach (Vector2 corner in pad.Grow(-9).Outline())
        {
            street.Floodlight(new Placement(corner.AtHeight(Level), (corner - pad.Centre).Normalised));
        }

        street.Signpost(Placement.Facing(new(pad.East - 14, Level, pad.North), 180), name);
    }
}
