namespace Sundrift.Engine.Scenes;

/// <param name="Name">What the scene is loaded by.</param>
/// <param name="Build">
/// Makes the scene's top objects, dormant. They wake in this order once all are built. A builder may yield
/// <see cref="Pause"/> between its pieces: a gradual load builds the rest in the next frame.
/// </param>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject?>> Build)
{
    /// <summary>Yielded by a builder where a gradual load may wait for the next frame.</summary>
    public const SceneObject? Pause = null;

    /// <summary>
    /// Slow work that touches no scene object, such as generating meshes into a cache. These jobs run side by side on
    /// worker threads before <see cref="Build"/>, and a load's progress counts them.
    /// </summary>
    public IReadOnlyList<Action> Preparations { get; init; } = [];
}
