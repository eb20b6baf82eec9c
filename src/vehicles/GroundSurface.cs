using Sundrift.Engine.Physics;

namespace Sundrift.Vehicles;

public enum SurfaceKind
{
    Road,
    Grass,
    Sand,
}

/// <summary>Says what the colliders on its object are like to drive on. Those without one are road.</summary>
public sealed class GroundSurface : Component
{
    /// <summary>The surface at a point of the world.</summary>
    public required Func<Vector3, SurfaceKind> KindAt { get; init; }

    public static SurfaceKind Under(RayHit hit) =>
        hit.Collider.Object.Get<GroundSurface>()?.KindAt(hit.Point) ?? SurfaceKind.Road;
}
