namespace Sundrift.Engine.Physics;

/// <summary>A stretch of a line, with a direction of unit length.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction, float Length)
{
    public Vector3 End => At(Length);

    public static Ray Down(Vector3 origin, float length) => new(origin, -Vector3.UnitY, length);

    public static Ray Between(Vector3 from, Vector3 to) => new(from, (to - from).Normalised, (to - from).Length());

    public Vector3 At(float distance) => Origin + Direction * distance;
}

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
