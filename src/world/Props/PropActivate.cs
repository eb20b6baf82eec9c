using Sundrift.Engine.Graphics;
using Sundrift.Engine.Physics;
using Sundrift.Vehicles;

namespace Sundrift.World.Props;

/// <summary>A prop that stands still until it is driven into, and is then played by a loose copy for a while.</summary>
public sealed class PropActivate : Component, ITriggerListener
{
    private Prop? _propSpawn;

    public float _cooldownReset { get; init; } = 5;

    public required Template<Prop> _prop { get; init; }

    public required MeshRenderer _meshRenderer { get; init; }

    public required Collider _collider { get; init; }

    public void TogglePropTrigger(bool isEnable) => _meshRenderer.IsEnabled = _collider.IsEnabled = isEnable;

    public void InitializedPropRigidBody()
    {
        _propSpawn ??= _prop.Build();
        _propSpawn.Initialized(_meshRenderer.Mesh, _meshRenderer.Material);
        SceneObject copy = _propSpawn.Object;
        copy.SetPose(Object.Position, Object.Rotation);
        (copy.LocalScale, copy.IsActive) = (Object.WorldScale, true);
        Stage.Spawn(copy).Require<Body>().Stop();
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        // Loose copies would set one another off without end.
        if (other.Object.Layer != Layers.Props)
        {
            InitializedPropRigidBody();
            TogglePropTrigger(false);
            Schedule(_cooldownReset, Restore);
        }
    }

    protected override void OnDisable() => Restore();

    private void Restore()
    {
        TogglePropTrigger(true);
        _propSpawn.IfAlive?.Object.IsActive = false;
    }
}

/// <summary>The loose copy of a standing prop.</summary>
public sealed class Prop : Component
{
    public required MeshRenderer _meshRenderer { get; init; }

    public void Initialized(Mesh mesh, Material material)
    {
        (_meshRenderer.Mesh, _meshRenderer.Material) = (mesh, material);
        if (Object.Get<Collider>() is null)
        {
            Object.Add(new BoxCollider { Centre = mesh.Bounds.Centre, Size = mesh.Bounds.Size });
        }
    }
}
