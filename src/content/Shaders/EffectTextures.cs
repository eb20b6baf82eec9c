using Sundrift.Engine.Graphics;

namespace Sundrift.Content.Shaders;

/// <summary>Small white shapes for particles, flares and decals to tint.</summary>
public static class EffectTextures
{
    private const int Size = 64;

    /// <summary>A soft round spot.</summary>
    public static Texture Dot { get; } = Shape(point => Scalar.SmoothStep(1, 0.1f, point.Length()));

    /// <summary>A lumpy cloud.</summary>
    public static Texture Puff { get; } = Shape(point =>
    {
        float lumps = MathF.Sin(point.X * 6 + 2 * MathF.Sin(point.Y * 4)) * MathF.Sin(point.Y * 7 + point.X * 2 + 1);
        return Scalar.SmoothStep(1, 0.15f, point.Length()) * (0.82f + 0.18f * lumps);
    });

    /// <summary>A hot core in a wide halo.</summary>
    public static Texture Glare { get; } = Shape(point =>
    {
        float fade = MathF.Max(1 - point.LengthSquared(), 0);
        return fade * fade * (0.2f + 0.9f / (1 + point.LengthSquared() * 30));
    });

    /// <summary>A twinkle with four points.</summary>
    public static Texture Star { get; } = Shape(point =>
        Scalar.SmoothStep(1, 0.7f, MathF.Sqrt(MathF.Abs(point.X)) + MathF.Sqrt(MathF.Abs(point.Y))));

    public static Texture Ring { get; } =
        Shape(point => Scalar.SmoothStep(0.12f, 0.04f, MathF.Abs(point.Length() - 0.85f)));

    /// <summary>The grooves of a tyre, across a skid mark.</summary>
    public static Texture Tread { get; } = Shape(point =>
        Scalar.SmoothStep(1, 0.7f, MathF.Abs(point.X)) * (0.8f + 0.2f * MathF.Cos(point.X * 13)));

    // The opacity is given for points from -1 to 1.
    private static Texture Shape(Func<Vector2, float> opacityAt) =>
        Texture.Generate(Size, Size, uv => Color.White.WithAlpha(opacityAt(uv * 2 - Vector2.One)));
}
