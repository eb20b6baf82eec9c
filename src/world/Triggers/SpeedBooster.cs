using Sundrift.Engine.Physics;
using Sundrift.State;

namespace Sundrift.World.Triggers;

/// <summary>A speed pad's push, which lasts for as long as its object does.</summary>
public sealed class SpeedBooster : Component
{
    // Degrees that a pad adds to both ends of the view, on top of whatever nitro has opened.
    private const float FovGain = 7;

    private static readonly Vector3 Push = new(0, 0, 50_000);

    /// <summary>The car body that it pushes, given by the pad that the car drove over.</summary>
    public Body? carRigidbody { get; set; }

    protected override void OnCreate() => TheManager.carCamera.Open(FovGain);

    protected override void OnPhysicsStep() => carRigidbody?.AddRelativeForce(Push);

    // A burning boost brings the view back to rest as it ends. A charge that never lit has nothing to end.
    protected override void OnDestroy()
    {
        if (Object.Parent?.IsActiveInScene == true && !TheManager.carController.Nitro.IsLit)
        {
            TheManager.carCamera.Narrow();
        }
    }
}
