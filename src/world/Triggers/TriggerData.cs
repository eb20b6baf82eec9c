namespace Sundrift.World.Triggers;

// What the player's car reads from the triggers that it drives into.

/// <summary>The start of an event, which is on offer while the car stands in it.</summary>
public interface IEventOffer
{
    void ActiveEventPopup();

    void DeActiveEventPopup();
}

/// <summary>Names the display's operations that run as the car enters and leaves.</summary>
public sealed class InteractiveTrigger : Component
{
    public string voidEnterName { get; init; } = "";

    public string voidExitName { get; init; } = "";
}

public sealed class LockedMapKeeper : Component
{
    public required string mapName { get; init; }
}

public sealed class RestartCarPositions : Component
{
    /// <summary>At least one.</summary>
    public required IReadOnlyList<Pose> restartPositions { get; init; }

    public Pose NearestTo(Vector3 position) =>
        restartPositions.MinBy(point => Vector3.DistanceSquared(point.Position, position));
}

public sealed class DestructibleProp : Component
{
    /// <summary>The prop in pieces.</summary>
    public required Template<SceneObject> objectToInstantiate { get; init; }
}
