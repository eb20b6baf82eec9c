/*
 * Asks the shared island's road network for routes, junctions and poses, and checks the answers by
 * geometry alone, with no scene or host running. Routes are tested for where they end, whether
 * they stay on the roads and how long they are. The other tests cover where traffic can go and how
 * a car is set back on the road.
 */
using Sundrift.Content.Island;
using Sundrift.Content.Island.Roads;

namespace Sundrift.Tests.Island;

public class RoadNetworkTests
{
    private static RoadNetwork Network => IslandModel.Shared.Roads;

    [Fact]
    public void Every_road_is_reached_from_the_start_without_leaving_the_roads()
    {
        Vector2 start = IslandModel.Shared.Places["Start"].Position.Flat;
        foreach (Road road in Network.Roads)
        {
            Vector3 goal = road.Line.PointAt(road.Line.Length / 2);
            Polyline route = Network.Route(start, goal.Flat);

            Assert.True(Vector3.Distance(goal, route.Points[^1]) < 0.1f, $"The route to {road} ends elsewhere.");
            // The clearance is negative on a road, so a positive sample would mean that the route
            // crosses open ground.
            Assert.All(route.Stations(20), along => Assert.True(
                IslandModel.Shared.Ground.ClearanceAt(route.PointAt(along).Flat) < 0, $"A short cut to {road}."));
        }
    }

    /// <summary>
    /// The first two cases are one trip in both directions. The next two join points about 91 apart
    /// in a straight line but 120 by road. The last equals 495 along x plus 315 along z, so it has
    /// no detour.
    /// </summary>
    [Theory]
    [InlineData(10, -900, 70, -900, 60)]
    [InlineData(70, -900, 10, -900, 60)]
    [InlineData(10, -900, 20, -810, 120)]
    [InlineData(80, -900, 70, -810, 120)]
    [InlineData(-315, -900, 180, -585, 810)]
    public void A_route_is_the_shortest_way(float fromX, float fromZ, float toX, float toZ, float metres) =>
        Assert.Equal(metres, Network.Route(new(fromX, fromZ), new(toX, toZ)).Length, tolerance: 0.1f);

    [Fact]
    public void Traffic_never_meets_a_dead_end() =>
        Assert.DoesNotContain(Network.Junctions, junction => junction.Roads.Count(road => road.HasTraffic) == 1);

    /// <summary>
    /// Both headings are 20 degrees off the road and must snap to its nearer direction. The side
    /// then follows from that direction: south of the middle at yaw 90, north of it at -90.
    /// </summary>
    [Theory]
    [InlineData(70, 90, -1)]
    [InlineData(250, -90, 1)]
    public void A_car_is_put_back_on_the_right_hand_side_of_the_road(float heading, float yaw, int northOfMiddle)
    {
        Pose pose = Network.NearestPose(new(40, 0, -940), Pose.Facing(default, heading).Forward);

        Assert.Equal(yaw, pose.Forward.Yaw, tolerance: 0.1f);
        Assert.Equal(northOfMiddle, MathF.Sign(pose.Position.Z - Layout.Town.South));
        Assert.Equal(Layout.TownLevel, pose.Position.Y, tolerance: 0.01f);
    }
}
