namespace Sundrift.Engine.Physics.Geometry;

/// <summary>A box along the axes, between two corners.</summary>
internal readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    public static Extent Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;

    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Extent Around(Vector3 centre, float reach) => new Extent(centre, centre).Grown(reach);

    public static Extent Between(Vector3 a, Vector3 b) => new(Vector3.MinNative(a, b), Vector3.MaxNative(a, b));

    public Extent With(Vector3 point) => new(Vector3.MinNative(Min, point), Vector3.MaxNative(Max, point));

    public Extent With(Extent other) => With(other.Min).With(other.Max);

    public Extent Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Extent Moved(Vector3 offset) => new(Min + offset, Max + offset);

    public Extent Scaled(Vector3 scale) => Between(Min * scale, Max * scale);

    /// <summary>The box round this one once it is turned and moved.</summary>
    public Extent Placed(Pose pose)
    {
        var axes = Matrix4x4.CreateFromQuaternion(pose.Rotation);
        Vector3 half = Size / 2;
        Vector3 reach = (Vector4.Abs(axes.X) * half.X + Vector4.Abs(axes.Y) * half.Y + Vector4.Abs(axes.Z) * half.Z)
            .AsVector3();
        Vector3 centre = pose.PointToWorld(Centre);
        return new Extent(centre - reach, centre + reach);
    }

    public bool Overlaps(Extent other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public bool Contains(Extent other) =>
        Vector3.LessThanOrEqualAll(Min, other.Min) && Vector3.LessThanOrEqualAll(other.Max, Max);

    /// <summary>How far along the ray it is entered: 0 from inside, and infinity for a miss.</summary>
    public float EntryDistance(Ray ray)
    {
        // A hair of slant keeps a ray that runs along a face from dividing nothing by nothing.
        Vector3 pace = Vector3.One / (ray.Direction + new Vector3(1e-20f));
        Extent span = Between((Min - ray.Origin) * pace, (Max - ray.Origin) * pace);
        float entry = float.MaxNative(float.MaxNative(span.Min.X, span.Min.Y), float.MaxNative(span.Min.Z, 0));
        float exit = float.MinNative(float.MinNative(span.Max.X, span.Max.Y), span.Max.Z);
        return entry <= exit ? entry : float.PositiveInfinity;
    }

    public Vector3[] Corners() =>
    [
        Min, Min with { X = Max.X }, Min with { Y = Max.Y }, Min with { Z = Max.Z },
        Max, Max with { X = Min.X }, Max with { Y = Min.Y }, Max with { Z = Min.Z },
    ];
}
