namespace Sundrift.Engine.Audio;

/// <summary>While one is enabled, the sounds in the world echo as they do under a roof.</summary>
public sealed class ReverbZone : Component
{
    protected override void OnEnable() => AudioOutput.Current.ReverbZones++;

    protected override void OnDisable() => AudioOutput.Current.ReverbZones--;
}
