using Sundrift.Engine.Physics.Stepping;

namespace Sundrift.Engine.Physics;

/// <summary>The physical world as a whole: gravity, rays, and which things collide.</summary>
public static class Simulation
{
    /// <summary>
    /// Each physics step is solved in this many parts, collisions included. At 360 km/h a car then moves half a metre
    /// between two looks, which is too little to get it through a wall.
    /// </summary>
    public const int Substeps = 4;

    public const float Substep = Time.PhysicsStep / Substeps;

    private static readonly AppLocal<PhysicsWorld> world = new(() => new PhysicsWorld());

    public static Vector3 Gravity => new(0, -9.81f, 0);

    internal static PhysicsWorld World => world.Value;

    /// <summary>Finds the nearest solid collider along a ray. A collider that it starts inside is not seen.</summary>
    /// <param name="ray">Where to look, and how far.</param>
    /// <param name="hit">What was found.</param>
    /// <param name="layers">The layers to look at; all of them if left out.</param>
    /// <param name="ignoring">A body to look through.</param>
    public static bool Cast(Ray ray, out RayHit hit, LayerMask? layers = null, Body? ignoring = null) =>
        World.Solids.Cast(ray, layers ?? LayerMask.All, ignoring, out hit);

    /// <summary>Whether two layers collide and set off each other's triggers. At first all of them do.</summary>
    public static void SetLayersCollide(int first, int second, bool collide) =>
        World.Filter.SetLayersCollide(first, second, collide);

    /// <summary>Lets two colliders pass through each other, until one of them is disabled.</summary>
    public static void IgnoreCollisions(Collider first, Collider second) => World.Filter.Ignore(first, second);
}
