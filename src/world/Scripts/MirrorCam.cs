/*
 * Keeps a mirror's camera on the pose of mirrorTarget, copied late in the frame, and tints the
 * glass material as the component goes on and off.
 */
using Sundrift.Engine.Graphics;

namespace Sundrift.World.Scripts;

/// <summary>The camera of a rear-view mirror, whose glass goes dark while it is off.</summary>
public sealed class MirrorCam : Component
{
    public Material? RearViewMaterial { get; init; }

    public Color RearViewOffColor { get; init; } = Color.Black;

    public Color RearViewOnColor { get; init; } = new(0.5f, 0.5f, 0.5f);

    public SceneObject? mirrorTarget { get; set; }

    protected override void OnEnable() => RearViewMaterial?.Color = RearViewOnColor;

    protected override void OnLateFrame()
    {
        if (mirrorTarget.IfAlive is { } target)
        {
            Object.SetPose(target.Position, target.Rotation);
        }
    }

    protected override void OnDisable()
    {
        RearViewMaterial?.Color = RearViewOffColor;
        // One last render, for a camera that is still running, after the glass has taken its off
        // colour.
        if (Object.Get<Camera>() is { IsRunning: true } camera)
        {
            camera.Render();
        }
    }
}
