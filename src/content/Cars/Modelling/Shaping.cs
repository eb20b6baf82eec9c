using static System.MathF;

namespace Sundrift.Content.Cars.Modelling;

/// <summary>Short forms that modelling code uses on every other line.</summary>
internal static class Shaping
{
    private const float Gamma = 2.2f;

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static Vector2 Polar(float radians) => new(Cos(radians), Sin(radians));

    /// <summary>A normal from any vector: collapsed geometry faces up.</summary>
    public static Vector3 Unit(Vector3 v) => v.LengthSquared() > 1e-20f ? Vector3.Normalize(v) : Vector3.UnitY;

    /// <summary>Linear light from an sRGB <c>0xRRGGBB</c>.</summary>
    public static Vector3 Rgb(int hex) => Linear(Color.Hex(hex));

    public static Vector3 Linear(Color colour) => new(Pow(colour.R, Gamma), Pow(colour.G, Gamma), Pow(colour.B, Gamma));
}
