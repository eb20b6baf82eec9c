using Sundrift.Engine.Physics;

namespace Sundrift.World.Zones;

/// <summary>The island's areas. Nothing asks them to change yet: they say where the car goes, to whoever listens.</summary>
public sealed class AreaManager : Component
{
    public static AreaManager? Instance => Published<AreaManager>.Instance;

    protected override void OnCreate() => Published<AreaManager>.Instance = this;
}

/// <summary>A part of the island, and what of the whole island's map goes with it.</summary>
public sealed record Area(SceneObject Parent, SceneObject BigMapLinked)
{
    public void Toggle(bool isOn)
    {
        ToggleParent(isOn);
        ToggleBigCityLinked(isOn);
    }

    public void ToggleParent(bool isOn) => Parent.IsActive = isOn;

    public void ToggleBigCityLinked(bool isOn) => BigMapLinked.IsActive = isOn;

    public LayerMask GetLayerMask() => LayerMask.Of(Parent.Layer);
}

/// <summary>
/// Tells of a car of the chosen layers that comes into its volume, and of where one that leaves it goes: the layer of
/// the ground beneath it.
/// </summary>
public sealed class AreaTriggerEvent : Component, ITriggerListener
{
    private const float GroundDepth = 1000;

    // A car's own origin lies on the road, where a ray that set off from it could slip under the surface.
    private static readonly Vector3 Lift = Vector3.UnitY;

    public required LayerMask _layerOverride { get; init; }

    /// <summary>With this volume's layer.</summary>
    public event Action<LayerMask>? OnEnter;

    /// <summary>With this volume's layer, and that of the ground that the car left it over.</summary>
    public event Action<LayerMask, LayerMask>? OnExit;

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (_layerOverride.Contains(other.Object.Layer))
        {
            OnEnter?.Invoke(LayerMask.Of(Object.Layer));
        }
    }

    void ITriggerListener.OnTriggerExit(Collider other)
    {
        if (_layerOverride.Contains(other.Object.Layer)
            && Simulation.Cast(Ray.Down(other.Object.Position + Lift, GroundDepth), out RayHit ground, ignoring: other.Body))
        {
            OnExit?.Invoke(LayerMask.Of(Object.Layer), LayerMask.Of(ground.Collider.Object.Layer));
        }
    }
}
