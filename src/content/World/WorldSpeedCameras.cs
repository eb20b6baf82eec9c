/*
 * Sets up the speed cameras in two steps that share one numbering. AddResources registers a
 * template for each camera and level, and one for the icon. Build then stands a mast at each
 * camera and adds the starter that EventProperties.CurrentStarter gives for it. A camera's number
 * is its position in WorldPlan.Shared.SpeedCameras, so both steps must walk that list in the same
 * order.
 */
using Sundrift.Content.Hud;
using Sundrift.Content.Island;
using Sundrift.Content.Island.Roads;
using Sundrift.Engine.Physics;
using Sundrift.Engine.Storage;
using Sundrift.World.Markers;
using Sundrift.World.SpeedCameras;
using Sundrift.World.Triggers;

namespace Sundrift.Content.World;

/// <summary>
/// The speed cameras: a mast that always stands, and a challenge at the level that the player has reached.
/// </summary>
internal static class WorldSpeedCameras
{
    /// <summary>
    /// How far the warning reaches to either side of the camera: the box in Challenge is twice this
    /// deep, 300 in all.
    /// </summary>
    private const float WarningDistance = 150;

    public static void AddResources()
    {
        // The name after the folder must equal the iconNameToSpawn that Challenge sets.
        Resources.AddTemplate(EventIconSpawner.Folder + EventProperties.SpeedCamera, Icon);
        foreach ((int number, CameraPlan plan) in WorldPlan.Shared.SpeedCameras.Index())
        {
            // A level indexes both Speeds and Prizes, so a plan needs at least as many prizes as
            // speeds. Three speeds give levels 0, 1 and 2.
            foreach (int level in Enumerable.Range(0, plan.Speeds.Length))
            {
                // Only a factory is registered here. Each turn of the loops has its own plan,
                // number and level, so each factory keeps the right ones.
                Resources.AddTemplate(
                    EventProperties.StarterPath(level, EventProperties.SpeedCamera, $"{number}"),
                    () => Challenge(plan, number, level));
            }
        }
    }

    /// <summary>
    /// The masts stand 1.2 half widths from the middle, just past the road's edge: 6 from the
    /// middle where the half width is 5. Where there is no current starter the result is null, and
    /// OfType drops it, leaving the mast alone.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Speed cameras")
        .With(WorldPlan.Shared.SpeedCameras.Select(plan =>
            PropModels.Show("Mast", PropModels.CameraMast, within: 260).StandingAt(Site(plan, across: 1.2f))))
        .With(WorldPlan.Shared.SpeedCameras
            .Select((_, number) => EventProperties.CurrentStarter(EventProperties.SpeedCamera, $"{number}")?.Build())
            .OfType<SceneObject>());

    /// <summary>Upright on the road, so many half widths right of its middle.</summary>
    private static Pose Site(CameraPlan plan, float across = 0)
    {
        (Road road, float distance) = IslandModel.Shared.Roads.Nearest(plan.At);
        Pose pose = road.Line.PoseAt(distance, road.HalfWidth * across);
        // Only the yaw is kept, so that nothing leans with a road that climbs or banks.
        return Pose.Facing(pose.Position, pose.Forward.Yaw);
    }

    /// <summary>
    /// The trigger is a thin gate across the road, 1 deep. The warning is a child with its own tag
    /// and collider, so that entering it can be told from passing the camera.
    /// </summary>
    private static SceneObject Challenge(CameraPlan plan, int number, int level) => Spots.At("Speed camera", Site(plan))
        .Set(camera => camera.Tag = Tags.SpeedCamera)
        .Has(
            new BoxCollider { IsTrigger = true, Size = new(22, 10, 1) },
            new EventProperties
            {
                eventType = EventProperties.SpeedCamera,
                eventName = EventProperties.SpeedCamera,
                eventNo = $"{number}",
                level = level,
                cashReward = plan.Prizes[level],
                winCash = plan.Prizes[level],
            },
            new SpeedCameraKeeper { requiredSpeed = plan.Speeds[level] },
            new EventIconSpawner { iconNameToSpawn = EventProperties.SpeedCamera },
            Guides.OnMap(Icons.SpeedCamera, Palette.Coral))
        .With(new SceneObject("Warning") { Tag = Tags.EventInfo }
            .Has(new BoxCollider { IsTrigger = true, Size = new(50, 40, 2 * WarningDistance) }));

    private static SceneObject Icon()
    {
        // The two labels start blank. They are captured while the plate is being built, and must
        // be before the keeper below can take them.
        Element icon = Kit.Group("Icon").With(
            Kit.MapMarker(Place.Centre(0, 120), Icons.SpeedCamera, Palette.Coral, 110),
            Kit.GlassPlate(Place.Centre(0, 0, 340, 124)).With(
                Kit.Text(Place.AlongTop(6, 72, margin: 24), "", TypeScale.Title).As(out Label speed),
                Kit.Text(Place.AlongBottom(6, 44), "", TypeScale.Action, Palette.Mint).As(out Label cash)));
        icon.Add(new EventIconKeeper { eventPurposeLabel = speed, eventCashLabel = cash });
        return new SceneObject("Icon").With(WorldSigns.Build(height: 8.6f, 0.022f, seenWithin: 220, icon));
    }
}
