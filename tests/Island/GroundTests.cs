/*
 * Checks the island's collision shapes with rays, without driving a car. IslandModel.Shared says
 * where the roads, places and garages are, and the rays are cast in the scene that the headless
 * host has spawned, so the tests compare the plan with what stands in the physics world. The two
 * road tests gather their faults in a list and assert once at the end, so that one run names every
 * bad spot. Heights come either from a downward ray or from the model's own ground.
 */
using Sundrift.Content.Island;
using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Island.Roads;
using Sundrift.Engine.Physics;
using Sundrift.Vehicles;

namespace Sundrift.Tests.Island;

public sealed class GroundTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each one casts into a freshly spawned island,
    /// and Dispose ends that host.
    /// </summary>
    private readonly HeadlessHost host = new(() => Stage.Spawn(new IslandScene()));

    private static IslandModel Island => IslandModel.Shared;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Nothing_stands_on_any_road_from_edge_to_edge()
    {
        const float Bumper = 0.4f;
        List<string> faults = [];
        foreach (Carriageway way in Island.Roads.Carriageways)
        {
            // The strips lie 0.3 apart, starting 0.3 inside the left edge. A road with a half
            // width of 3 is swept from -2.7 upwards while the offset is below 3.
            for (float right = 0.3f - way.HalfWidth; right < way.HalfWidth; right += 0.3f)
            {
                // Each point is dropped to the ground before it is raised to bumper height, so the
                // line of rays follows the hills and does not cut through them.
                Vector3[] line = [.. way.Line.Stations(6).Select(along =>
                    Island.Ground.OnGround(way.Line.Beside(along, right).Flat) + Vector3.UnitY * Bumper)];
                // Pairing the points with the same points less the first joins each to the next,
                // which leaves no gap along the strip.
                foreach ((Vector3 from, Vector3 to) in line.Zip(line.Skip(1)))
                {
                    if (Simulation.Cast(Ray.Between(from, to), out RayHit hit))
                    {
                        faults.Add($"{way.Name} at {hit.Point:F0}");
                    }
                }
            }
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void Every_lane_is_tarmac_that_keeps_a_fast_cars_wheels_on_it()
    {
        const float Reach = 8;
        List<string> faults = [];
        foreach (Road road in Island.Roads.Roads)
        {
            // A crest launches a car once its radius is under the square of the speed over gravity.
            float speed = (road.Style == RoadStyle.Country ? 180 : 350) / CarController.KmhPerMetreASecond;
            // This is a curvature, one over the radius. With gravity at 9.8, a country road at 180
            // km/h (50 m/s) may bend by 0.0039, a radius of about 255 m; at 350 km/h the radius
            // has to be about 965 m.
            float sharpest = -Simulation.Gravity.Y / (speed * speed);
            // Starting and stopping a Reach from the ends keeps the probes ahead and behind on the
            // line.
            for (float along = Reach; along < road.Line.Length - Reach; along += 3)
            {
                foreach (float right in (float[])[-road.LaneOffset(), road.LaneOffset()])
                {
                    RayHit Under(float ahead) => Below(road.Line.Beside(along + ahead, right));
                    // The second difference of three heights gives the curvature, negative on a
                    // crest. If the middle is 0.1 above both neighbours, the bend is -0.2 / 64, or
                    // about -0.0031: allowed on a country road, too sharp on any other.
                    float bend =
                        (Under(Reach).Point.Y + Under(-Reach).Point.Y - 2 * Under(0).Point.Y) / (Reach * Reach);
                    // The absolute value holds dips to the same limit as crests.
                    if (MathF.Abs(bend) > sharpest || GroundSurface.Under(Under(0)) != SurfaceKind.Road)
                    {
                        faults.Add($"{road.Name} at {Under(0).Point:F0}: radius {1 / bend:F0}");
                    }
                }
            }
        }

        Assert.Empty(faults);
    }

    [Theory]
    [InlineData(-480, -935, SurfaceKind.Sand)]
    [InlineData(1060, 0, SurfaceKind.Grass)]
    [InlineData(900, 230, SurfaceKind.Road)]
    [InlineData(1057, -430, SurfaceKind.Road)]
    [InlineData(90, -1000, SurfaceKind.Road)]
    public void Beach_field_yard_quay_and_pier_each_feel_as_they_look(float x, float z, SurfaceKind kind)
    {
        RayHit hit = Below(new(x, Layout.TownLevel, z));

        Assert.Equal(kind, GroundSurface.Under(hit));
        Assert.True(hit.Point.Y > Layout.SeaLevel);
    }

    [Fact]
    public void A_car_has_room_at_every_named_place_and_in_every_garage()
    {
        IEnumerable<Pose> inGarages = Island.Garages.SelectMany(garage => new[] { garage.Start, garage.Forecourt });
        foreach (Pose pose in Island.Places.Values.Concat(inGarages))
        {
            // The named height must be that of the surface a ray meets there, so a car put at the
            // pose neither drops nor starts in the ground.
            Assert.Equal(pose.Position.Y, Below(pose.Position).Point.Y, tolerance: 0.1f);
            for (float yaw = 0; yaw < 360; yaw += 5)
            {
                // 72 level rays, one every 5 degrees and 1 above the ground, sweep a circle of
                // radius 3 round the pose.
                var ray = new Ray(pose.Position + Vector3.UnitY, Pose.Facing(default, yaw).Forward, 3);
                Assert.False(Simulation.Cast(ray, out _), $"Something stands at {pose.Position}.");
            }
        }
    }

    [Fact]
    public void The_ground_ends_only_under_deep_water()
    {
        // The zone's centre plus half its height is its top.
        float deepWater = IslandZones.Sea.Pose.Position.Y + IslandZones.Sea.Size.Y / 2;
        // The outline is taken 1 inside the map's edge and sampled every 10, so the heights read
        // are still on the map.
        foreach (Edge edge in Layout.Map.Grow(-1).Outline().Edges())
        {
            for (float along = 0; along < edge.Length; along += 10)
            {
                Assert.True(Island.Ground.HeightAt(edge.Point(along)) < deepWater, $"Land at {edge.Point(along)}.");
            }
        }
    }

    private static RayHit Below(Vector3 point)
    {
        // Starting 2 above the point still finds a surface that lies slightly higher than
        // expected, and the ray reaches 8 below it. A miss fails the test here, so callers can use
        // the hit without checking.
        Assert.True(Simulation.Cast(Ray.Down(point + Vector3.UnitY * 2, 10), out RayHit hit), $"A hole at {point}.");
        return hit;
    }
}
