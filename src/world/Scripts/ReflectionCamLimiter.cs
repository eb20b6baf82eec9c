using Sundrift.Engine.Graphics;
using Sundrift.State;

namespace Sundrift.World.Scripts;

/// <summary>Draws the camera on its object a few times a second; in the garage, where nothing moves, once.</summary>
public sealed class ReflectionCamLimiter : Component
{
    private const float GarageDelay = 0.25f;

    public float FPS { get; init; } = 5;

    protected override void OnEnable()
    {
        Camera renderCam = Object.Require<Camera>();
        renderCam.IsEnabled = false;
        if (SceneLoader.ActiveName == SceneNames.Garage)
        {
            Schedule(GarageDelay, renderCam.Render);
        }
        else
        {
            Repeat(0, 1 / FPS, renderCam.Render);
        }
    }

    protected override void OnDisable() => StopAllRoutines();
}
