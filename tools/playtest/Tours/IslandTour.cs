/*
 * Looks at the island without a car, by day and then by night: first the named places, then five
 * views from the air, then each garage from its forecourt and from inside. One camera is moved
 * from view to view, and the local Visit works out where it would hang behind a car at the given
 * pose. The time of day leads each stop's name, which keeps the two rounds apart.
 */
using System.Text.Json;
using Sundrift.Content.Island;
using Sundrift.Content.Island.Garages;
using Sundrift.Engine.Graphics;
using Sundrift.Playtest.Touring;

namespace Sundrift.Playtest.Tours;

/// <summary>Every named place and garage from where the chase camera would be, by day and then by night.</summary>
internal sealed class IslandTour : Tour
{
    /// <summary>
    /// Offsets in the car's own space: the eye is 2.3 up and 6.2 behind, and it looks at a point
    /// 1.9 up and 10 ahead, so the view tips down slightly.
    /// </summary>
    private static readonly Vector3 behindCar = new(0, 2.3f, -6.2f), ahead = new(0, 1.9f, 10);

    private static readonly (string Name, Vector3 Eye, Vector3 Target)[] fromTheAir =
    [
        ("stunt-park", new(960, 50, 190), new(880, 3, 350)),
        ("airport", new(1040, 60, -120), new(870, 3, 60)),
        ("port", new(775, 26, -610), new(860, 3, -560)),
        ("headland", new(-975, 62, 290), new(-1040, 32, 340)),
        ("summit-pass", new(120, 170, 860), new(-60, 90, 660)),
    ];

    protected override void Walk()
    {
        var island = new IslandScene();
        SceneObject camera = new("Camera") { Components = [new Camera()] };
        // Both objects are made beforehand because the loops below use them, but they enter the
        // stage only once it has been started.
        Start(() =>
        {
            Stage.Spawn(island);
            Stage.Spawn(camera);
        });

        foreach (string time in (string[])["day", "night"])
        {
            island.Day.JumpTo(isNight: time == "night");
            foreach ((string name, Pose pose) in IslandModel.Shared.Places)
            {
                Visit($"{time} {name}", pose);
            }

            foreach ((string name, Vector3 eye, Vector3 target) in fromTheAir)
            {
                camera.Position = eye;
                camera.LookAt(target);
                Stop($"{time}-over-{name}");
            }

            // Sites and doors are paired by position alone, so both lists must keep the same
            // order; the longer one would lose its tail without a word.
            foreach ((GarageSite garage, SceneObject door) in IslandModel.Shared.Garages.Zip(island.GarageDoors))
            {
                Visit($"{time} {garage.Name}", garage.Forecourt);
                // Out of the way for the inside view only, and put back so that the next round
                // finds the garage closed.
                door.IsActive = false;
                Visit($"{time} {garage.Name} Inside", garage.Start);
                door.IsActive = true;
            }
        }

        // Turns a spoken name into a stop name: "day Runway South" becomes "day-runway-south".
        void Visit(string name, Pose car)
        {
            camera.Position = car.PointToWorld(behindCar);
            camera.LookAt(car.PointToWorld(ahead));
            Stop(JsonNamingPolicy.KebabCaseLower.ConvertName(name));
        }
    }
}
