namespace Sundrift.Engine.Audio;

/// <summary>The player's ears: sounds in the world are heard from the listener that was enabled last.</summary>
public sealed class AudioListener : Component
{
    private static readonly AppLocal<List<AudioListener>> running = new(() => []);

    internal static SceneObject? Ears => running.Value is [.., var latest] ? latest.Object : null;

    protected override void OnEnable() => running.Value.Add(this);

    protected override void OnDisable() => running.Value.Remove(this);
}
