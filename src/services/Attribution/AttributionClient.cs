namespace Sundrift.Services.Attribution;

/// <summary>Stands in a scene to say as whom, and how, the game signs in to the attribution service.</summary>
public sealed class AttributionClient : Component
{
    public required string Environment { get; init; }

    public required string AppToken { get; init; }

    public bool StartsManually { get; init; }
}
