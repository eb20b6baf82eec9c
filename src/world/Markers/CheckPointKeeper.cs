using Sundrift.Engine.Storage;

namespace Sundrift.World.Markers;

/// <summary>The checkpoints of a challenge, which have triggers only while it runs.</summary>
public sealed class CheckPointKeeper : Component
{
    public const string ColliderAsset = "events/CheckpointCollider";

    public required SceneObject[] checkpoints { get; init; }

    public void AddCheckPoint() => Array.ForEach(
        checkpoints, checkpoint => Resources.Require<Template<SceneObject>>(ColliderAsset).Instantiate(checkpoint));

    public void DestroyCheckPoint() =>
        Array.ForEach(checkpoints, checkpoint => checkpoint.Children.ElementAtOrDefault(0)?.Destroy());
}
