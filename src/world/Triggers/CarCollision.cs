using Sundrift.State;
using Sundrift.Vehicles;

namespace Sundrift.World.Triggers;

/// <summary>Rides on the player's car: it knows whether the car flies, and acts on what the car drives into.</summary>
public sealed partial class CarCollision : Component
{
    /// <summary>Set once all four wheels are down, and cleared once all four are up.</summary>
    public bool grounded { get; private set; }

    private CarController Car => field ??= Object.Require<CarController>();

    protected override void OnPhysicsStep()
    {
        if (Car.WheelsOnGround != (grounded ? 0 : Car.Wheels.Length))
        {
            return;
        }

        TheManager.carCamera.IsGrounded = grounded = !grounded;
        if (!grounded)
        {
            // Otherwise the lip of a ramp would send the car tumbling.
            Car.Body.AngularVelocity = Vector3.Zero;
        }
    }
}

public static class PlayerCarCollision
{
    extension(TheManager)
    {
        public static CarCollision carCollision => TheManager.carObject.Require<CarCollision>();
    }
}
