/*
 * Drives cars over the shared island model and judges each run by the journey it reports or by
 * where and how the car ends up. Every test opens its own IslandTrial and disposes of it, so cars
 * and added blocks belong to one test. The longer tests hand the autopilot a line, garage or ramp.
 * The collision tests place the car at a pose with a speed, run a fixed time and read its state.
 */
using Sundrift.Content.Island;
using Sundrift.Content.Island.Garages;
using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Island.Plan;
using Sundrift.Content.Island.Roads;
using Sundrift.Harness.Piloting;
using Sundrift.Harness.RoadTests;

namespace Sundrift.Tests.Island;

/// <summary>A sample of what <c>./playtest drive-island</c> drives whole, and what it is too careful to try.</summary>
public class DrivingTests
{
    private const string FirstCar = "010", FastestCar = "100";

    private static IslandModel Island => IslandModel.Shared;

    [Fact]
    public void The_first_car_drives_from_the_start_over_the_hills_to_the_stunt_park()
    {
        using var trial = new IslandTrial(FirstCar);
        Vector3 goal = Island.Places["Ramps"].Position;

        Journey journey = trial.Host.DriveTo(Island.Places["Summit Turning"].Position, new(480, 0, 890), goal);

        Assert.True(journey.IsClean, $"{journey}");
        Assert.InRange(Vector3.Distance(goal, trial.Car.Body.Position), 0, 4);
    }

    [Fact]
    public void The_fastest_car_laps_the_coast_flat_out_with_its_wheels_on_the_road()
    {
        using var trial = new IslandTrial(FastestCar);

        Journey lap = trial.Follow(Island.Roads.Carriageways[0].Line.Rounded(Journeys.Lane), boldness: 0.85f);

        // Only a lap that meets all four conditions passes: a LongestFlight of exactly 0 allows no
        // moment off the ground, and the offset must stay under 3.
        Assert.True(lap is { IsClean: true, TopSpeed: > 300, LongestFlight: 0, WorstOffset: < 3 }, $"{lap}");
    }

    [Fact]
    public void Every_garage_is_entered_and_left_and_every_ramp_landed()
    {
        using var trial = new IslandTrial(FastestCar);
        foreach (GarageSite garage in Island.Garages)
        {
            Assert.True(trial.Enter(garage).IsClean && trial.Leave(garage).IsClean, garage.Name);
        }

        foreach (Ramp ramp in IslandTrial.Ramps)
        {
            Journey jump = trial.Jump(ramp);
            // Only a Kicker has to throw the car for a flight longer than 1; the other shapes pass
            // on a clean journey alone.
            Assert.True(jump.IsClean && (jump.LongestFlight > 1 || ramp.Shape != RampShape.Kicker),
                $"{ramp.Name}: {jump}");
        }
    }

    /// <summary>
    /// Each case gives a start, a yaw, the speed going in and the speed that must be exceeded 0.7
    /// seconds later. The head-on kerb, for example, takes a car in at 180 km/h and must leave it
    /// above 170.
    /// </summary>
    [Theory]
    [InlineData("a kerb head on", 90, -890, 180, 200, 170)]
    [InlineData("a kerb at a glance", -20, -905.5f, 91.2f, 250, 200)]
    [InlineData("the cliff rail", -110, 1030, 295, 280, 190)]
    public void A_glancing_blow_does_not_stop_the_car(string what, float x, float z, float yaw, float speed, float kept)
    {
        using var trial = new IslandTrial(FastestCar);
        trial.Place(Pose.Facing(Island.Ground.OnGround(new(x, z)), yaw), speed);

        trial.Host.RunSeconds(0.7f);

        // Speed alone would pass a car sliding on its roof. An Up.Y above 0.9 also limits the tilt
        // to about 26 degrees.
        Assert.True(trial.Car.Speed > kept && trial.Car.Object.Up.Y > 0.9f, $"{what}: {trial.Car.Speed:0} km/h");
    }

    [Fact]
    public void No_blow_at_full_speed_puts_the_car_inside_a_block_or_over_the_cliff_rail()
    {
        using var trial = new IslandTrial(FastestCar);
        Polyline coast = Island.Roads.Carriageways[0].Line;
        var shops = new MapArea(-346, -886, -284, -824);
        // Twelve runs sweep both place and angle. The start moves from x = -325 to -299.7 while
        // the yaw turns from -30 to 36 degrees, starting 12 short of the shops' z = -886 edge.
        for (int i = 0; i < 12; i++)
        {
            trial.Place(Pose.Facing(new(-325 + i * 2.3f, Layout.TownLevel, -898), i * 6 - 30), 340);
            trial.Host.RunSeconds(1);
            Assert.False(shops.Contains(trial.Car.Body.Position.Flat), $"In the shops at {trial.Car.Body.Position}.");

            // The second blow of each turn starts 9 further along the coast than the last and
            // turns the car 8 to 85 degrees off the road's direction, from a graze to nearly
            // square on.
            Pose onRoad = coast.PoseAt(coast.Nearest(new(-100, 1025)) + i * 9);
            trial.Place(onRoad with { Rotation = Quaternion.FromYaw(onRoad.Forward.Yaw + 8 + i * 7) }, 340);
            trial.Host.RunSeconds(1);
            Vector2 end = trial.Car.Body.Position.Flat;
            // Flat keeps the map's z in Y, so this compares z with z, at the point of the coast
            // line nearest to where the car stopped.
            Assert.True(end.Y < coast.Beside(coast.Nearest(end), 8).Z, $"Over the rail at {end}.");
        }
    }

    [Fact]
    public void The_autopilot_backs_out_of_an_obstacle_and_goes_round_it()
    {
        using var trial = new IslandTrial(FirstCar);
        Pose start = Island.Places["Runway South"];
        // The block stands on the straight line to the goal, 25 ahead of an 80 long route, so
        // following the line exactly would hit it.
        TestBench.AddBlock(start.PointToWorld(new(0, 1, 25)), new Vector3(2, 2, 2));

        Journey journey = trial.Follow(new Polyline([start.Position, start.PointToWorld(new(0, 0, 80))]));

        // At least one reversal shows that the car met the block and backed off; more than three
        // would mean it kept trying the same way.
        Assert.InRange(journey.Reversals, 1, 3);
    }

    [Fact]
    public void The_autopilot_gives_up_at_a_wall()
    {
        using var trial = new IslandTrial(FirstCar);
        Pose start = Island.Places["Runway South"];
        // This block is 400 wide where the one in the test above is 2, so no short detour leads
        // round it and the autopilot has to throw instead of trying for ever.
        TestBench.AddBlock(start.PointToWorld(new(0, 1, 25)), new Vector3(400, 4, 2));

        Assert.Throws<StuckException>(() =>
            trial.Follow(new Polyline([start.Position, start.PointToWorld(new(0, 0, 80))])));
    }
}
