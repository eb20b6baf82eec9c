using Sundrift.Engine.Graphics;
using Sundrift.Engine.Ui;
using Sundrift.State;
using Sundrift.World.Widgets;

namespace Sundrift.World.Guidance;

/// <summary>
/// Where on the display indicators move. A target counts as in sight inside the oval that fills it; out of sight, its
/// indicator waits on the arch of <see cref="Waiting"/>.
/// </summary>
public sealed class WaypointLayer : UiComponent
{
    /// <summary>
    /// A rectangle in the layer. The upper half of the oval that stands on its lower edge is clear of the car and of
    /// the panels at the sides, where an indicator would be hidden.
    /// </summary>
    public required Element Waiting { get; init; }

    /// <summary>Where an indicator for a target that way waits, from the middle of the layer.</summary>
    /// <param name="way">Up for ahead. Anything lower than level is shown at the end of the arch on its side.</param>
    public Vector2 WaitingPoint(Vector2 way)
    {
        Vector2 level = new Vector2(way.X, MathF.Max(way.Y, 0)).Normalised;
        Vector2 side = level == Vector2.Zero ? Vector2.UnitX : level;
        Rect arch = Waiting.Rect;
        Vector2 foot = Waiting.LocalPosition.AsVector2() + new Vector2(arch.Centre.X, arch.Min.Y);
        return foot + side * new Vector2(arch.Width / 2, arch.Height) - Element.Rect.Centre;
    }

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

        WaypointLayer layer = Published<WaypointLayer>.Required;
        Vector3 target = Object.Position + Height * Vector3.UnitY;
        Vector3 seen = camera.WorldToScreen(target);
        Vector2 at = layer.Element.ScreenToLocal(seen.AsVector2()) - layer.Element.Rect.Centre;
        bool isInSight = seen.Z > 0 && (2 * at / layer.Element.Size).Length() <= 1;
        if (!isInSight)
        {
            // Behind the camera the picture tells nothing, so the way is read as a compass with ahead at the top.
            Vector2 way = seen.Z > 0 ? at / layer.Element.Size : camera.Object.PointToLocal(target).Flat;
            at = layer.WaitingPoint(way);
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
