using Sundrift.Engine.Graphics;
using Sundrift.State;
using Sundrift.Vehicles;
using Sundrift.Vehicles.Wheels;

namespace Sundrift.World.Effects;

/// <summary>Smoke and sparks from the rear wheels while the player brakes.</summary>
public sealed class WheelDriftParticles : Component
{
    private readonly List<(CarWheel Wheel, ParticleSystem Particles)> _driftParticles = [];

    public required Template<ParticleSystem> _driftSmokeParticle { get; init; }

    public required Template<ParticleSystem> _driftStarParticle { get; init; }

    protected override void OnFirstFrame() => _driftParticles.AddRange(
        from wheel in TheManager.carController.Wheels
        where !wheel.IsFront
        from template in new[] { _driftSmokeParticle, _driftStarParticle }
        select (wheel, template.Instantiate(wheel.Object)));

    protected override void OnPhysicsStep()
    {
        CarController car = TheManager.carController;
        bool isBraking =
            car.Direction == 1 && car.Body.Velocity.Length() > 1 && car.BrakeInput + car.HandbrakeInput > 0;
        foreach ((CarWheel wheel, ParticleSystem particles) in _driftParticles)
        {
            particles.IsEmitting = isBraking && wheel.IsGrounded;
        }
    }
}
