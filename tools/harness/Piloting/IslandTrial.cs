using Sundrift.Content;
using Sundrift.Content.Island;
using Sundrift.Content.Island.Garages;
using Sundrift.Content.Island.Plan;
using Sundrift.Content.Island.Roads;
using Sundrift.Content.TestTrack;
using Sundrift.Vehicles;

namespace Sundrift.Harness.Piloting;

/// <summary>One catalogue car alone on the island, and the drives that prove the island fit for it.</summary>
public sealed class IslandTrial : IDisposable
{
    private const float RampSpeed = 100;

    public IslandTrial(string carId)
    {
        Host = new HeadlessHost(SundriftGame.AddResources) { FrameRate = 1 / Time.PhysicsStep };
        Stage.Spawn(IslandColliders.Build());
        Car = TestDriver.Assemble(carId, Stage.Spawn(new SceneObject("Start") { Components = [new TestKeys()] }));
        Place(IslandModel.Shared.Places["Start"]);
    }

    /// <summary>A hump is only landed on, from the kicker before it.</summary>
    public static IEnumerable<Ramp> Ramps => Layout.Plan.Ramps.Where(ramp => ramp.Shape != RampShape.Hump);

    public HeadlessHost Host { get; }

    public CarController Car { get; }

    /// <summary>Sets the car down, at rest or rolling at so many km/h.</summary>
    public void Place(Pose pose, float speed = 0)
    {
        Car.Body.Stop();
        Car.Object.SetPose(pose.Position, pose.Rotation);
        Host.RunSeconds(0.5f);
        Car.Body.Velocity = pose.Forward * (speed / CarController.KmhPerMetreASecond);
    }

    /// <summary>From a standing start at the beginning of a line.</summary>
    public Journey Follow(Polyline line, float boldness = 0.7f)
    {
        Place(line.PoseAt(0));
        return Host.Drive(new Autopilot(line) { Boldness = boldness });
    }

    /// <summary>From the road in through the door.</summary>
    public Journey Enter(GarageSite garage) => Follow(WayInto(garage));

    /// <summary>From where a drive starts inside, out and away along the road.</summary>
    public Journey Leave(GarageSite garage) => Follow(new Polyline(WayInto(garage).Points.Reverse()));

    /// <summary>Over a ramp at a good speed, and on until it has landed.</summary>
    public Journey Jump(Ramp ramp)
    {
        Polyline line = ramp.Line(runUp: 20, runOut: 85);
        Place(line.PoseAt(0), RampSpeed);
        return Host.Drive(new Autopilot(line) { SpeedLimit = RampSpeed, Stops = false });
    }

    public void Dispose() => Host.Dispose();

    private static Polyline WayInto(GarageSite garage)
    {
        RoadPoint road = IslandModel.Shared.Roads.Nearest(garage.Forecourt.Position.Flat);
        Vector3 apron = garage.Frame.Point(new(0, 0, -GarageSite.ForecourtDepth));
        return new Polyline([road.Road.Line.PointAt(road.Distance - 35), apron, garage.Start.Position]).Rounded();
    }
}
