namespace Sundrift.Content;

/// <summary>What the command line can ask of the game itself.</summary>
public sealed record LaunchOptions
{
    /// <summary>Start the services and go straight to this scene.</summary>
    public string? Scene { get; init; }

    /// <summary>A file or URL to take the remote configuration from, in place of the built-in one.</summary>
    public string? RemoteConfig { get; init; }

    /// <summary>Where the connectivity gate sends its probe. Without one it is answered in-process.</summary>
    public Uri? ProbeUrl { get; init; }

    /// <summary>Turns on the testers' switches and tools.</summary>
    public bool Testers { get; init; }
}
