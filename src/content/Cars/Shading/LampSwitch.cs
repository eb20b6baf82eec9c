using Sundrift.Engine.Graphics;

namespace Sundrift.Content.Cars.Shading;

/// <summary>Lights a lamp's glass for as long as the group of flares that it sits on is shown.</summary>
internal sealed class LampSwitch : Component
{
    public required MeshRenderer Lamp { get; init; }

    /// <summary>How many times brighter the lamp is when lit.</summary>
    public required float Gain { get; init; }

    protected override void OnEnable() => Shine(Gain);

    protected override void OnDisable() => Shine(1);

    private void Shine(float gain) => Lamp.Overrides.SetFloat("_LampGain", gain);
}
