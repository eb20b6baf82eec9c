/*
 * Turns held keys into steering, pedals, handbrake and boost, then brings drift mode, wheel
 * friction, lights and camera into line with the car. The handbrake input must be written before
 * the drift mode, which reads it. The car is looked up at each use because TestDriver may have
 * replaced it.
 */
using Sundrift.Engine.Inputs;
using Sundrift.State;
using Sundrift.Vehicles;

namespace Sundrift.Content.TestTrack;

/// <summary>Works the player's car straight from the keys, where there are no controls on the screen.</summary>
public sealed class TestKeys : Component
{
    // The same ramps, in shares a second, as the game's pedals and arrows have.
    private const float ThrottleRate = 8;
    private const float SteerRate = 2;
    private const float CentringRate = 5;

    private static CarController Car => TheManager.carController;

    /// <summary>
    /// The flags live in TheManager and would otherwise outlast this scene.
    /// </summary>
    protected override void OnDestroy() => TheManager.driftMode = TheManager.driftExtremeMode = false;

    protected override void OnFrame()
    {
        float steer = Held(Key.D, Key.Right) - Held(Key.A, Key.Left);
        // Letting go or steering against the present lock uses the faster rate: from full left,
        // holding right takes 0.2 s to reach the middle, then 0.5 s to full right.
        float steerRate = steer * Car.SteerInput < 0 || steer == 0 ? CentringRate : SteerRate;
        Car.SteerInput = Scalar.MoveTowards(Car.SteerInput, steer, steerRate * Time.Delta);
        Car.ThrottleInput = Scalar.MoveTowards(Car.ThrottleInput, Held(Key.W, Key.Up), ThrottleRate * Time.Delta);
        Car.BrakeInput = Held(Key.S, Key.Down);
        Car.HandbrakeInput = Held(Key.Space);
        Car.BoostInput = Input.IsHeld(Key.LeftShift) ? CarController.FullBoost : CarController.NoBoost;

        // The handbrake starts a drift, which then holds after its release for as long as the car
        // is still drifting.
        TheManager.driftMode =
            TheManager.driftExtremeMode || Car.HandbrakeInput > 0 || (TheManager.driftMode && Car.IsDrifting);
        Car.RefreshWheelFriction();
        TheManager.SetActiveLensFlares(Car.BrakeInput > 0);
        TheManager.nosLightEffectParent.IsActive = Car.Nitro.IsLit;
        TheManager.carCamera.IsGrounded = Car.WheelsOnGround > 0;
    }

    private static float Held(params ReadOnlySpan<Key> keys)
    {
        foreach (Key key in keys)
        {
            if (Input.IsHeld(key))
            {
                return 1;
            }
        }

        return 0;
    }
}
