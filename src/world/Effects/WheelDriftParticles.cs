/*
 * Hangs a smoke and a spark emitter on each wheel that is not a front one, in the first frame, and
 * keeps them in one list. Each physics step then switches them by a braking test shared by the
 * whole car and by each wheel's own contact with the ground.
 */
using Sundrift.Engine.Graphics;
using Sundrift.State;
using Sundrift.Vehicles;
using Sundrift.Vehicles.Wheels;
using Sundrift.World.Controls;

namespace Sundrift.World.Effects;

/// <summary>Smoke and sparks from the rear wheels while the player brakes.</summary>
public sealed class WheelDriftParticles : Component
{
    private readonly List<(CarWheel Wheel, ParticleSystem Particles)> _driftParticles = [];

    public required Template<ParticleSystem> _driftSmokeParticle { get; init; }

    public required Template<ParticleSystem> _driftStarParticle { get; init; }

    // The right one is the left one's mirror image.
    private const float MirroredAcross = -0.25f;

    /// <summary>Gives a wheel its smoke and sparks, off to begin with.</summary>
    public void CreateParticleWheelCollider(CarWheel wheel, bool isMirrored)
    {
        Template<ParticleSystem>[] templates = [_driftSmokeParticle, _driftStarParticle];
        foreach (Template<ParticleSystem> template in templates)
        {
            ParticleSystem particles = template.Instantiate(wheel.Object);
            particles.IsEmitting = false;
            if (isMirrored)
            {
                ReversePosition(particles.Object);
            }

            _driftParticles.Add((wheel, particles));
        }
    }

    /// <summary>
    /// Changes side and keeps a quarter of the distance, so a local X of 0.4 becomes -0.1. A second
    /// call would shrink it again rather than undo the first.
    /// </summary>
    public void ReversePosition(SceneObject particle) =>
        particle.LocalPosition = particle.LocalPosition with { X = particle.LocalPosition.X * MirroredAcross };

    protected override void OnFirstFrame()
    {
        foreach (CarWheel wheel in TheManager.carController.Wheels.Where(wheel => !wheel.IsFront))
        {
            CreateParticleWheelCollider(wheel, isMirrored: !wheel.IsLeft);
        }
    }

    protected override void OnPhysicsStep()
    {
        CarController car = TheManager.carController;
        // Asks the pedal, not the car's brake input, which the finish spin also sets with no foot
        // on the brake. The speed must exceed 1, so a car held at rest gives off nothing.
        bool isBraking =
            car.Direction == 1 && car.Body.Velocity.Length() > 1 && (BrakeButton.pressed || car.HandbrakeInput > 0);
        foreach ((CarWheel wheel, ParticleSystem particles) in _driftParticles)
        {
            // A wheel that leaves the ground stops only its own pair.
            particles.IsEmitting = isBraking && wheel.IsGrounded;
        }
    }
}
