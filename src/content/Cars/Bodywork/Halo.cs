namespace Sundrift.Content.Cars.Bodywork;

/// <summary>The glow round a lamp: where it is, which way it shines, and its half size in metres.</summary>
internal readonly record struct Halo(Vector3 Position, Vector3 Facing, Vector2 HalfSize)
{
    /// <summary>The same lamp on the other side of the car.</summary>
    public Halo Mirrored => new(Position with { X = -Position.X }, Facing with { X = -Facing.X }, HalfSize);
}
