/*
 * Turns its object towards a living target late in the frame, except when both share one position,
 * which leaves no direction to face.
 */
namespace Sundrift.World.Scripts;

/// <summary>Stands still and keeps a target in view.</summary>
public sealed class StaticCam : Component
{
    public bool TrackTarget { get; set; } = true;

    public SceneObject? target { get; set; }

    protected override void OnLateFrame()
    {
        if (TrackTarget && target.IfAlive is { } tracked && tracked.Position != Object.Position)
        {
            Object.LookAt(tracked.Position);
        }
    }
}
