using Sundrift.Engine.Audio;

namespace Sundrift.Vehicles.Sounds;

/// <summary>The clips that a car is heard by.</summary>
public sealed record CarSoundSet
{
    /// <summary>A loop of the engine pulling, at middling revs.</summary>
    public required AudioClip EngineOnLoad { get; init; }

    /// <summary>The same revs with the throttle shut.</summary>
    public required AudioClip EngineOffLoad { get; init; }

    public required AudioClip Skid { get; init; }

    public required AudioClip Wind { get; init; }

    public required AudioClip Scrape { get; init; }

    public required AudioClip Nitro { get; init; }

    public required AudioClip NitroIgnition { get; init; }

    public required AudioClip GearChange { get; init; }

    public required AudioClip TurboRelease { get; init; }

    public required AudioClip Landing { get; init; }

    /// <summary>From the lightest knock to the worst crash.</summary>
    public required IReadOnlyList<AudioClip> Impacts { get; init; }
}
