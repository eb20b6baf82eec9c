using Sundrift.Engine.Graphics;
using Sundrift.Engine.Storage;
using Sundrift.Engine.Ui;
using Sundrift.State;
using Sundrift.World.SpeedCameras;

namespace Sundrift.World.Markers;

/// <summary>Turns an icon over a marker to face the car's camera.</summary>
public class EventIconRotator : Component
{
    protected virtual SceneObject ct => TheManager.carCamera.Object;

    protected override void OnLateFrame() => Object.Rotation = Quaternion.FromYaw(ct.Forward.Yaw);
}

/// <summary>Turns a checkpoint's sign to face the view.</summary>
public sealed class CheckpointRotator : EventIconRotator
{
    public required SpriteRenderer mainSprite { get; init; }

    public required SceneObject panelObject { get; init; }

    protected override SceneObject ct => TheManager.mainGamePlayCam.Object;
}

/// <summary>Writes a speed camera's terms on the icon that floats over it.</summary>
public sealed class EventIconKeeper : Component
{
    public required Label eventPurposeLabel { get; init; }

    public required Label eventCashLabel { get; init; }

    // Each time that it comes into view, since the player may have changed the units.
    protected override void OnEnable()
    {
        if (Object.GetInParents<EventProperties>() is { eventType: EventProperties.SpeedCamera } marker)
        {
            eventPurposeLabel.Text = marker.Object.Require<SpeedCameraKeeper>().Demand;
            eventCashLabel.Text = $"<sprite=0>{marker.cashReward:n0}";
        }
    }
}

/// <summary>Puts a named icon on its object.</summary>
public sealed class EventIconSpawner : Component
{
    public const string Folder = "Events/Icons/";

    public required string iconNameToSpawn { get; init; }

    public void InstantiateIcon() => Resources.Require<Template<SceneObject>>(Folder + iconNameToSpawn)
        .Instantiate(Object.Position, Quaternion.Identity, Object);

    protected override void OnCreate() => InstantiateIcon();
}

/// <summary>Shows an object only while the view is near this one.</summary>
public sealed class DistanceDisableObject : Component
{
    public required float distance { get; init; }

    public required SceneObject objectToDisable { get; init; }

    protected override void OnFrame() => objectToDisable.IsActive =
        Vector3.Distance(TheManager.mainGamePlayCam.Object.Position, Object.Position) < distance;
}
