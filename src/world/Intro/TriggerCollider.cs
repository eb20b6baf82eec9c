/*
 * Calls OnEnter when a collider whose layer is in the mask enters the volume; other layers are
 * ignored, and without a handler nothing happens.
 */
using Sundrift.Engine.Physics;

namespace Sundrift.World.Intro;

/// <summary>Announces what enters the volume on its object.</summary>
public sealed class TriggerCollider : Component, ITriggerListener
{
    public required LayerMask _layerOverride { get; init; }

    public Action? OnEnter { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        if (_layerOverride.Contains(other.Object.Layer))
        {
            OnEnter?.Invoke();
        }
    }
}
