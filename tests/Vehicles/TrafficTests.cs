/*
 * Runs the island's traffic around a player's car and checks that it keeps to the lanes, makes
 * way, stops, and neither jams nor pops into view. The constructor builds the colliders, the
 * player and the traffic in that order, then runs a frame so that cars are out when a test begins.
 * Tests move the player with Place and read the cars on the road through Out. The host runs one
 * frame for each physics step, so a frame is also the smallest step of the traffic.
 */
using Sundrift.Content;
using Sundrift.Content.Island;
using Sundrift.Content.Island.Roads;
using Sundrift.Content.TestTrack;
using Sundrift.Content.Traffic;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Physics;
using Sundrift.Vehicles;
using Sundrift.Vehicles.Traffic;

namespace Sundrift.Tests.Vehicles;

public sealed class TrafficTests : IDisposable
{
    private readonly HeadlessHost host = new(SundriftGame.AddResources) { FrameRate = 1 / Time.PhysicsStep };
    private readonly RoadNetwork roads = IslandModel.Shared.Roads;
    private readonly CarController player;
    private readonly TrafficSystem traffic;

    public TrafficTests()
    {
        Stage.Spawn(IslandColliders.Build());
        player = TestDriver.Assemble("010", Stage.Spawn(new SceneObject("Start")));
        // The player is put at the garage before the traffic is spawned, so the first frame
        // already finds it there.
        Place(IslandModel.Shared.Garages[0].Start);
        traffic = Stage.Spawn(IslandTraffic.Build());
        host.RunFrames();
    }

    /// <summary>
    /// Each read builds a new array, so one kept from before a frame can be compared with one read
    /// after it.
    /// </summary>
    private TrafficCar[] Out => [.. traffic.Cars.Where(car => car.IsRunning)];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_car_makes_way_for_a_player_who_is_put_down_on_it()
    {
        TrafficCar inTheWay = Out[0];
        // The position is kept because the car itself may be moved away or taken off the road.
        Vector3 spot = inTheWay.Object.Position;

        Place(new Pose(spot + Vector3.UnitY, inTheWay.Object.Rotation));
        host.RunFrames(2);

        Assert.DoesNotContain(Out, car => Vector3.Distance(car.Object.Position, spot) < 10);
    }

    [Fact]
    public void Every_lane_leads_on_without_a_gap_or_anything_in_the_way()
    {
        Assert.All(traffic.Lanes, lane =>
        {
            Assert.NotEmpty(lane.Next);
            Assert.All(lane.Next, next => Assert.InRange(Vector3.Distance(lane.End, next.Start), 0, 0.01f));
            for (float along = 0; along < lane.Length; along += 2)
            {
                // Each ray joins two points of the lane 2 apart, raised by 1 so that it passes
                // over the road's surface and meets only what stands on it.
                var ahead = Ray.Between(lane.PointAt(along) + Vector3.UnitY, lane.PointAt(along + 2) + Vector3.UnitY);
                Assert.False(Simulation.Cast(ahead, out RayHit hit, Layers.Scenery), $"Blocked at {hit.Point}");
            }
        });
    }

    [Fact]
    public void Left_alone_cars_keep_to_the_road_and_neither_collide_nor_jam()
    {
        // Counts the seconds in a row for which each car has stood still.
        var standing = traffic.Cars.ToDictionary(car => car, _ => 0);
        for (int second = 0; second < 120; second++)
        {
            host.RunSeconds(1);
            Assert.InRange(Out.Length, 8, 12);
            foreach (TrafficCar car in Out)
            {
                Vector3 position = car.Object.Position;
                RoadPoint nearest = roads.Nearest(position.Flat);
                Assert.InRange(Vector3.Distance(nearest.Position, position), 0, nearest.Road.HalfWidth + 1);
                Assert.False(car.IsCrashed, $"Crashed at {position}");
                // One second at 0.5 or faster sets the count back to 0, so waiting at a junction
                // is allowed; the sixteenth second in a row fails.
                standing[car] = car.Speed < 0.5f ? standing[car] + 1 : 0;
                Assert.InRange(standing[car], 0, 15);
            }
        }
    }

    [Fact]
    public void A_moving_player_meets_a_few_cars_each_kilometre_and_sees_none_pop()
    {
        Polyline route = roads.Route(player.Object.Position.Flat, IslandModel.Shared.Garages[2].Start.Position.Flat);
        // The player is set down along the route without regard to traffic, so contact between the
        // two is turned off to keep cars from being knocked about.
        Simulation.SetLayersCollide(Layers.PlayerCar, Layers.Traffic, false);
        int met = 0;
        for (float along = 0; along < route.Length; along += 0.8f)
        {
            TrafficCar[] before = Out;
            // Both lists are taken before the player moves, so that the step's newcomers can be
            // told from cars that were there already.
            TrafficCar[] beside = [.. before.Where(IsBesidePlayer)];
            Place(route.PoseAt(along));
            host.RunFrames();
            met += Out.Where(IsBesidePlayer).Except(beside).Count();
            // Covers cars that vanished in this step as well as those that appeared.
            foreach (TrafficCar changed in before.Except(Out).Concat(Out.Except(before)))
            {
                Assert.False(IsInPlainSight(changed), $"Popped at {changed.Object.Position}");
            }
        }

        // Meetings per 1000 of route: 20 on a route of 4000 give 5, which passes.
        Assert.InRange(met / (route.Length / 1000), 3, 15);

        bool IsBesidePlayer(TrafficCar car) => Vector3.Distance(car.Object.Position, player.Object.Position) < 12;
    }

    [Fact]
    public void A_car_stops_for_the_player_and_is_knocked_aside_by_a_blow()
    {
        Lane straight = traffic.Lanes.Where(lane => !lane.IsJunction).MaxBy(lane => lane.Length)!;
        // The player faces against the lane, so a car coming along it stops nose to nose, and the
        // push below goes straight into it.
        Place(new Pose(straight.PointAt(200), Quaternion.Looking(-straight.DirectionAt(200))));
        TrafficCar? Waiting() => Out.FirstOrDefault(
            car => car.Speed < 0.1f && Vector3.Distance(car.Object.Position, player.Object.Position) < 12);
        host.RunUntil(() => Waiting() is not null, seconds: 120);
        TrafficCar victim = Waiting()!;
        Vector3 stoppedAt = victim.Object.Position;
        // Rules out a car that stands there only because it has already hit something.
        Assert.False(victim.IsCrashed);

        player.Body.Velocity = player.Object.Forward * 25;
        host.RunSeconds(2);

        Assert.True(victim.IsCrashed);
        Assert.InRange(Vector3.Distance(stoppedAt, victim.Object.Position), 2, 40);
        Assert.Equal(IslandModel.Shared.Ground.OnGround(victim.Object.Position.Flat).Y, victim.Object.Position.Y, 0.3f);
    }

    /// <summary>
    /// Plain sight takes four things: a model not shrunk to almost nothing, a place ahead of the
    /// camera, one within the screen's width, and no scenery between.
    /// </summary>
    private static bool IsInPlainSight(TrafficCar car)
    {
        Camera camera = Camera.Main!;
        Vector3 middle = car.Object.Position + Vector3.UnitY;
        Vector3 onScreen = camera.WorldToScreen(middle);
        return car.Model.LocalScale.X > 0.1f && onScreen.Z > 0 && onScreen.X > 0 && onScreen.X < camera.Size.X
            && !Simulation.Cast(Ray.Between(camera.Object.Position, middle), out _, Layers.Scenery);
    }

    private void Place(Pose pose) => player.Object.SetPose(pose.Position, pose.Rotation);
}
