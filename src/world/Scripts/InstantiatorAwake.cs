namespace Sundrift.World.Scripts;

/// <summary>Stands in for a template, which it creates as its child when it wakes.</summary>
public sealed class InstantiatorAwake : Component
{
    public Template<SceneObject>? prefab { get; init; }

    protected override void OnCreate() => prefab?.Instantiate(Object.Position, Object.Rotation, Object);
}
