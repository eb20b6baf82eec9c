namespace Sundrift.World.Scripts;

/// <summary>Destroys its object some game seconds after it was created.</summary>
public class TimedDestroyer : Component
{
    public required float time { get; init; }

    protected override void OnCreate() => Object.Destroy(time);
}

public sealed class TimedDestroyerMultiple : TimedDestroyer;
