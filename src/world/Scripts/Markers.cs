namespace Sundrift.World.Scripts;

// Components that only mark an object or hold its data.
public sealed class ArenaManager : Component;

public sealed class LookButton : Component;

public sealed class InstallButton : Component;

public sealed class ParticleSimulator : Component;

public sealed class UIMarkManager : Component;

public sealed class CarPushCollision : Component;

public sealed class ChallengeMapInfoButton : Component;

public sealed class CursorProperties : Component;

public sealed class DestroyObjectButton : Component;

public sealed class EventKeeper : Component;

public sealed class EventMenuKeeper : Component;

public sealed class GarageObjectKeeper : Component;

public sealed class StartEventMenuKeeper : Component;

public sealed class TriggerEventMenuKeeper : Component;

public sealed class ImpossibleKeeper : Component
{
    public required SceneObject finishTransform { get; init; }

    public SceneObject[] starTransforms { get; init; } = [];
}

public sealed class MainGarageButtonProperties : Component
{
    public required string buttonName { get; init; }
}
