/*
 * Builds an island with its traffic and one player car, picks a car from the traffic and sets the
 * player behind it. The same pair is seen by day, at night and after the player is flung at the
 * other car.
 */
using Sundrift.Content;
using Sundrift.Content.Island;
using Sundrift.Content.TestTrack;
using Sundrift.Content.Traffic;
using Sundrift.Playtest.Touring;
using Sundrift.State;
using Sundrift.Vehicles;
using Sundrift.Vehicles.Traffic;

namespace Sundrift.Playtest.Tours;

/// <summary>The islanders' cars, from behind one of them: in town, at night, and after being run into.</summary>
internal sealed class TrafficTour : Tour
{
    private static CarController Player => TheManager.carController;

    protected override void Walk()
    {
        Start(SundriftGame.AddResources);
        IslandScene island = Stage.Spawn(new IslandScene());
        Pose start = IslandModel.Shared.Garages[0].Start;
        TestDriver.Assemble("040", Stage.Spawn(new SceneObject("Start") { LocalPosition = start.Position }));
        TrafficSystem traffic = Stage.Spawn(IslandTraffic.Build());
        // Gives the traffic time to get moving before a car is chosen by its speed.
        Host.RunSeconds(10);

        // Takes the fastest running car. At least one must be running, or there is nothing to
        // follow.
        TrafficCar followed = traffic.Cars.Where(car => car.IsRunning).MaxBy(car => car.Speed)!;
        FallInBehind(followed);
        Stop("town");
        island.Day.JumpTo(isNight: true);
        TheManager.headLightsParent.IsActive = true;
        Stop("night");

        island.Day.JumpTo(isNight: false);
        // Aims at a point one unit to the side of the other car's centre, so the blow is a
        // glancing one. Normalising first makes the speed 35 whatever the distance.
        Player.Body.Velocity = (followed.Object.PointToWorld(Vector3.UnitX) - Player.Object.Position).Normalised * 35;
        Host.RunSeconds(0.9f);
        Stop("crash");
    }

    /// <summary>
    /// Places the player 9 behind and 1.2 to the side, facing the same way and at the same speed,
    /// so the gap roughly holds while the view settles.
    /// </summary>
    private void FallInBehind(TrafficCar car)
    {
        Player.Object.SetPose(car.Object.PointToWorld(new Vector3(1.2f, 0, -9)), car.Object.Rotation);
        Player.Body.Velocity = car.Object.Forward * car.Speed;
        Host.RunSeconds(0.2f);
    }
}
