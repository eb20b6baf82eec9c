namespace Sundrift.World.Scripts;

// Components that only mark an object or hold its data.
public sealed class ArenaManager : Component;

public sealed class LookButton : Component;

public sealed class InstallButton : Component
{
    // There is nothing to install: the button stays for the screens that carry it.
    public void OnClick() { }
}

public sealed class ParticleSimulator : Component;

public sealed class UIMarkManager : Component;

public sealed class CarPushCollision : Component;

/// <summary>A challenge's cursor on a map. No screen has the panel that it would fill, so a press only finds it.</summary>
public sealed class ChallengeMapInfoButton : Component
{
    public CursorProperties? cp { get; private set; }

    public void OnClick() => cp = Object.Parent?.Get<CursorProperties>();
}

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
