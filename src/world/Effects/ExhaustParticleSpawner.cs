using Sundrift.State;
using Sundrift.Vehicles;

namespace Sundrift.World.Effects;

/// <summary>A spit of flame from the exhausts as a gear goes in under power.</summary>
public sealed class ExhaustParticleSpawner : Component
{
    public required Template<SceneObject> exhaustParticle { get; init; }

    public void SpawnParticle()
    {
        CarController car = TheManager.carController;
        foreach (SceneObject exhaust in car.ThrottleInput > 0 ? TheManager.brakeLensFlares.Children : [])
        {
            exhaustParticle.Instantiate(exhaust.Position, car.Object.Rotation, car.Chassis);
        }
    }

    protected override void OnFirstFrame() => TheManager.carController.GearChanged += SpawnParticle;
}
