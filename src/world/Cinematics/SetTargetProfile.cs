using Sundrift.State;

namespace Sundrift.World.Cinematics;

/// <summary>
/// Aims the path on the same object at the player's car, which does not exist when the scene is built.
/// </summary>
public sealed class SetTargetProfile : Component
{
    protected override void OnFirstFrame() =>
        Object.Require<NormalVideoProfile>().LookAt = TheManager.carController.Object;
}
