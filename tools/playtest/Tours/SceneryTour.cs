/*
 * Places a single camera about an island without cars and stops at its districts, at three levels
 * of quality and at several times of day. The local Visit sets camera, day cycle and head lights
 * together, so no view inherits the light of the one before. Quality is not part of Visit and
 * stays as last set.
 */
using Sundrift.Content.Island;
using Sundrift.Engine.Graphics;
using Sundrift.Playtest.Touring;

namespace Sundrift.Playtest.Tours;

/// <summary>The bare island: its districts, the turn of its day and the levels of quality.</summary>
internal sealed class SceneryTour : Tour
{
    /// <summary>
    /// Eye height for views from the road, 2.2 above the level of the town.
    /// </summary>
    private const float Street = Layout.TownLevel + 2.2f;

    protected override void Walk()
    {
        var island = new IslandScene();
        DayCycle day = island.Day;
        Camera camera = new SceneObject("Camera").Add(new Camera());
        var headLights = new Light { Kind = LightKind.Spot, Color = Color.Hex(0xFFF4DC), Intensity = 2.5f };
        // A child of the camera, so the light goes wherever the eye goes, a little below and ahead
        // of it and tipped by 10 degrees.
        camera.Object.AddChild(new SceneObject("Head lights")
        {
            LocalPosition = new Vector3(0, -1.5f, 6),
            LocalEulerAngles = new Vector3(10, 0, 0),
            Components = [headLights],
        });
        Start(() =>
        {
            Stage.Spawn(island);
            Stage.Spawn(camera);
        });

        Visit("city", new(1.8f, Street, -858), new(0.06f, 0.09f, 1));
        // The camera stays where it is, so the city stops differ in quality alone. Level 1 is then
        // set for all the views that follow.
        Quality.Level = 0;
        Stop("city-low");
        Quality.Level = 3;
        Stop("city-ultra");
        Quality.Level = 1;
        Visit("seafront", new(-160, Street, -902), new(1, 0.07f, -0.04f));
        Visit("port", new(1034, Street, -682), new(0.14f, 0.16f, 1));
        Visit("airport", new(1020, Street, -140), new(-0.45f, 0.08f, 1));
        Visit("aerial", new(440, 170, -1170), new(-0.62f, -0.22f, 0.72f));
        Visit("evening", new(100, Street, -898), new(-1, 0.07f, -0.7f), phase: 0.25f);
        Visit("sunset", new(100, Street, -898), new(-1, 0.07f, -0.7f), phase: 0.48f);
        Visit("twilight", new(100, Street, -898), new(-1, 0.07f, -0.7f), phase: 0.75f);
        Visit("city-night", new(1.8f, Street, -883), new(-0.04f, 0.11f, 1), phase: 1);
        Visit("country-night", new(752, Street, -40), new(0, 0, 1), phase: 1);

        // Takes a direction to look in, not a point to look at. A phase of 0 is day and anything
        // above it counts as night, but the head lights come on only at exactly 1: the evening at
        // 0.25 has night set and the lights off.
        void Visit(string name, Vector3 eye, Vector3 look, float phase = 0)
        {
            camera.Object.SetPose(eye, Quaternion.Looking(look));
            (day.IsNight, day.Phase, headLights.IsEnabled) = (phase > 0, phase, phase == 1);
            Stop(name);
        }
    }
}
