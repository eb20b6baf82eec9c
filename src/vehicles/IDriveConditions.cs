using Sundrift.Engine.Audio;

namespace Sundrift.Vehicles;

/// <summary>What a car needs to know of the game that it is driven in.</summary>
public interface IDriveConditions
{
    /// <summary>Steering on the gas swings the tail out instead of gripping.</summary>
    bool IsDriftMode { get; }

    /// <summary>The car is on show: it stands still and keeps quiet.</summary>
    bool IsInMenu { get; }

    /// <summary>How quickly a coasting car slows.</summary>
    float Drag { get; }

    bool HasDownforce { get; }

    bool HasBurnedTyres { get; }

    AudioMixerGroup? SoundGroup { get; }
}
