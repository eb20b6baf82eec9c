using Sundrift.Engine.Physics;

namespace Sundrift.World.Intro;

/// <summary>A prop that stands still until it is driven into, and then flies off without slowing the car.</summary>
public sealed class TriggerEnterDisable : Component, ITriggerListener
{
    private static readonly Vector3 kick = new(-150, 400, -1000);

    public required LayerMask _layerOverride { get; init; }

    private Collider _collider => Object.Require<Collider>();

    private Body _rigidbody => Object.Require<Body>();

    public void OnTriggerEnter(Collider other)
    {
        if (_layerOverride.Contains(other.Object.Layer))
        {
            (_collider.IsTrigger, _rigidbody.UsesGravity, _rigidbody.IsKinematic) = (false, true, false);
            Simulation.IgnoreCollisions(_collider, other);
            _rigidbody.AddForce(kick);
        }
    }

    protected override void OnCreate() => (_rigidbody.UsesGravity, _rigidbody.IsKinematic) = (false, true);
}
