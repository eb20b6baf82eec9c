namespace Sundrift.Engine.Maths;

/// <summary>An upright box, by its centre and its reach to either side.</summary>
public readonly record struct Bounds(Vector3 Centre, Vector3 Extent)
{
    public Vector3 Min => Centre - Extent;

    public Vector3 Max => Centre + Extent;

    public Vector3 Size => Extent * 2;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);

    public Bounds Grown(float margin) => new(Centre, Extent + new Vector3(margin));

    /// <summary>0 for a point inside.</summary>
    public float DistanceTo(Vector3 point) =>
        Vector3.MaxNative(Vector3.Abs(point - Centre) - Extent, Vector3.Zero).Length();

    /// <summary>The smallest upright box round this one once it is moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(Centre, matrix),
        (Vector4.Abs(matrix.X) * Extent.X + Vector4.Abs(matrix.Y) * Extent.Y + Vector4.Abs(matrix.Z) * Extent.Z)
        .AsVector3());
}
