namespace Sundrift.State.Cars;

/// <summary>Where a car's body parts and wheels are mounted.</summary>
public sealed class PartKeeperSimple : Component
{
    public required SceneObject partsParentPosition { get; init; }

    /// <summary>Front left, front right, rear left, rear right. Fill them through <see cref="WheelMounts"/>.</summary>
    public required SceneObject[] wheelPositions { get; init; }
}

/// <summary>A car's groups of flares. Showing a group also lights its lamps.</summary>
public sealed class LensFlaresArray : Component
{
    /// <summary>Its children stand at the exhausts, where the nitro flames go.</summary>
    public required SceneObject brakelights { get; init; }

    public required SceneObject headlights { get; init; }

    public required SceneObject reverselights { get; init; }

    public required SceneObject indicators { get; init; }

    public required SceneObject backlights { get; init; }
}

/// <summary>Names a part that the garage lists; for a tyre, by its size id.</summary>
public sealed class PartProperties : Component
{
    public required string partNo { get; init; }
}
