using Sundrift.State;

namespace Sundrift.World.Triggers;

/// <summary>A speed pad's push, which lasts for as long as its object does.</summary>
public sealed class SpeedBooster : Component
{
    // Degrees that a pad adds to both ends of the view, a little less than nitro adds to the fast end.
    private const float FovGain = 7;

    private static readonly Vector3 Push = new(0, 0, 50_000);

    protected override void OnCreate() => TheManager.carCamera.Widen(FovGain, FovGain);

    protected override void OnPhysicsStep() => TheManager.carController.Body.AddRelativeForce(Push);

    protected override void OnDestroy()
    {
        if (!TheManager.boosting && Object.Parent?.IsActiveInScene == true)
        {
            TheManager.carCamera.Narrow();
        }
    }
}
