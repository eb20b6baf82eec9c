/*
 * Plays the world scene as one fixed script: put the car at a chosen pose and speed, let the game
 * run for a while, then record a named stop. The first part visits things to find one after
 * another in a single session, so state left by one stop carries into the next. The second part
 * revisits four named places by day and then by night.
 */
using Sundrift.Content.Island;
using Sundrift.Engine.Graphics;
using Sundrift.Playtest.Touring;
using Sundrift.State;
using Sundrift.World.Hud;

namespace Sundrift.Playtest.Tours;

/// <summary>The drive: what there is to find, and each region by day and by night.</summary>
internal sealed class WorldTour : Tour
{
    protected override void Walk()
    {
        Start(SceneNames.World);
        Host.WaitForDrive();
        Host.RunSeconds(2);
        Stop("start");
        Host.ClearRoads();

        Approach("cash", new(-195, -901), 90, speed: 40, seconds: 1);
        // The car isn't placed again here: it carries on from the "cash" stop, so "cash-taken"
        // comes 1.3 seconds further along the same run.
        Host.RunSeconds(1.3f);
        Stop("cash-taken");
        Approach("cash-asleep", new(-186, -901), 90, speed: 0, seconds: 1.5f);
        Approach("garage-door", new(-135, -896), 0, speed: 10, seconds: 0.5f);
        Approach("diamond", new(70, -810), 270, speed: 60, seconds: 0.6f);
        Host.RunSeconds(1.1f);
        Stop("diamond-taken");
        Host.RunSeconds(2);
        Approach("speed-camera", new(185, -902), 90, speed: 60, seconds: 0.7f);
        Host.RunSeconds(2.2f);
        Stop("too-slow");
        // Same heading as the "speed-camera" run but at 130 instead of 60, the run that ended in
        // "too-slow".
        Approach("capture", new(205, -902), 90, speed: 130, seconds: 1.5f);
        Host.Press("CONTINUE");
        Approach("stunt-park", new(868, 202), 0, speed: 0, seconds: 2);
        Approach("boxes", new(882, 372), 0, speed: 50, seconds: 1);
        Approach("explosion", new(912, 440), 0, speed: 50, seconds: 0.75f);
        Approach("spikes", new(866, 408), 0, speed: 50, seconds: 1.6f);
        Approach("tyre-token", new(880, 195), 0, speed: 30, seconds: 1.3f);
        Approach("speed-pad", new(952, 225), 0, speed: 80, seconds: 0.6f);
        // Waits on the car body's own gravity flag, so the stop doesn't depend on guessing when
        // the pad takes effect.
        Host.RunUntil(() => !TheManager.carController.Body.UsesGravity);
        Host.RunSeconds(0.4f);
        Stop("weightless");
        Approach("gift", new(800, 70), 90, speed: 40, seconds: 2);
        Approach("ferry-berth", new(1030, -456), 0, speed: 30, seconds: 1.5f);
        // Sets the height to 5 directly, where Approach would take it from the ground lookup.
        Host.PutCar(Pose.Facing(new(1075, 5, -600), 90), speed: 60);
        Host.RunUntil(() => MenuController.Ins.Zones.restartingCar);
        Host.RunSeconds(0.3f);
        Stop("sea");
        Host.RunSeconds(2);

        foreach (string time in (string[])["day", "night"])
        {
            // Without a DayCycle in the stage the jump is skipped, yet the stops are still
            // recorded under both names.
            Stage.Find<DayCycle>()?.JumpTo(isNight: time == "night");
            if (time == "night")
            {
                // Day runs first, so this loop never has to turn the headlights off again.
                MenuController.Ins.Views.EnableHeadLights();
            }

            foreach ((string region, string place) in (ValueTuple<string, string>[])
                [("city", "Palm Way"), ("port", "Quay"), ("airport", "Runway South"), ("countryside", "Summit Pass")])
            {
                Host.PutCar(IslandModel.Shared.Places[place]);
                Host.RunSeconds(3);
                // Two times by four regions gives eight stops, from "city-day" to
                // "countryside-night".
                Stop($"{region}-{time}");
            }
        }
    }

    private void Approach(string stop, Vector2 from, float yaw, float speed, float seconds)
    {
        // The 2D point is resolved to ground height, then raised 0.1 so the car starts just above
        // the surface.
        Host.PutCar(Pose.Facing(IslandModel.Shared.Ground.OnGround(from) + Vector3.UnitY * 0.1f, yaw), speed);
        Host.RunSeconds(seconds);
        Stop(stop);
    }
}
