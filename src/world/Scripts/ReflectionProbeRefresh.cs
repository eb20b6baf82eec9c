using Sundrift.Engine.Graphics;

namespace Sundrift.World.Scripts;

/// <summary>Renews the probe on its object a few times a second.</summary>
public sealed class ReflectionProbeRefresh : Component
{
    public required int _limitFps { get; init; }

    public void RefreshRefectionProbe() => Object.Require<ReflectionProbe>().Render();

    protected override void OnCreate() => Repeat(0, 1f / _limitFps, RefreshRefectionProbe);
}

/// <summary>Makes every mesh under its object reflect one probe.</summary>
public sealed class UpdateTargetReflectionProbe : Component
{
    public required ReflectionProbe _targetReflectionProbe { get; init; }

    public void UpdateTarget() =>
        Object.GetAllInChildren<MeshRenderer>().ForEach(renderer => renderer.Probe = _targetReflectionProbe);
}
