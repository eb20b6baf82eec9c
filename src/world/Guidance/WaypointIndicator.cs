using Sundrift.Engine.Graphics;
using Sundrift.Engine.Ui;
using Sundrift.State;
using Sundrift.World.Widgets;

namespace Sundrift.World.Guidance;

/// <summary>Where on the display indicators move. Out of sight, they wait on the oval that fills it.</summary>
public sealed class WaypointLayer : UiComponent
{
    protected override void OnCreate() => Published<WaypointLayer>.Instance = this;
}

/// <summary>What an indicator looks like.</summary>
/// <param name="Root">Is moved to the target's place on the screen.</param>
/// <param name="Badge">The icon with its distance.</param>
/// <param name="Arrow">Points up when unturned; shown while the target is out of sight.</param>
/// <param name="Distance">Shows how far the target is from the car.</param>
public sealed record WaypointLook(Element Root, SceneObject Badge, Element Arrow, UIMarkView Distance);

/// <summary>Marks its object on the screen, or shows which way to turn for it.</summary>
public sealed class WaypointIndicator : Component
{
    private WaypointLook? look;

    public required Func<WaypointLook> BuildLook { get; init; }

    /// <summary>It is shown only while the car is between these distances from it.</summary>
    public float NearestShown { get; set; } = 8;

    public float FarthestShown { get; set; } = float.PositiveInfinity;

    /// <summary>Metres above the object at which it floats.</summary>
    public float Height { get; init; } = 4;

    public bool ShowsOutOfSight { get; init; } = true;

    public WaypointLook Look => look ??= Attach(BuildLook());

    protected override void OnLateFrame()
    {
        float distance = Vector3.Distance(Object.Position, TheManager.carObject.Position);
        if (distance < NearestShown || distance > FarthestShown || Camera.Main is not { } camera)
        {
            look?.Root.IsActive = false;
            return;
        }

        Element layer = Published<WaypointLayer>.Required.Element;
        Vector3 target = Object.Position + Height * Vector3.UnitY;
        Vector3 seen = camera.WorldToScreen(target);
        Vector2 at = layer.ScreenToLocal(seen.AsVector2()) - layer.Rect.Centre;
        bool isInSight = seen.Z > 0 && (2 * at / layer.Size).Length() <= 1;
        if (!isInSight)
        {
            // Behind the camera the picture tells nothing, so the oval is read as a compass with ahead at the top.
            Vector2 way = seen.Z > 0 ? at / layer.Size : camera.Object.PointToLocal(target).Flat;
            at = way.Normalised * layer.Size / 2;
            Look.Arrow.Angle = -way.AtHeight(0).Yaw;
        }

        Look.Root.IsActive = isInSight || ShowsOutOfSight;
        Look.Root.AnchoredPosition = at;
        Look.Arrow.IsActive = !isInSight;
        Look.Distance.UpdateDistanceLabel(distance);
    }

    protected override void OnDisable() => look?.Root.IsActive = false;

    protected override void OnDestroy() => look?.Root.Destroy();

    private static WaypointLook Attach(WaypointLook built)
    {
        Published<WaypointLayer>.Required.Element.AddChild(built.Root);
        return built;
    }
}
