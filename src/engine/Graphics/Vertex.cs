using System.Runtime.InteropServices;

namespace Sundrift.Engine.Graphics;

/// <summary>
/// The one vertex of every mesh. The island has over a million, so all but the position and the texture coordinates
/// are kept at half precision: three digits, and whole numbers exactly up to 2048.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex
{
    private readonly Vector3 position;
    private readonly Vector4 uv;
    private readonly Halves normal, colour, data;

    public Vertex(Vector3 position, Vector3 normal, Vector4 uv, Vector4 colour, Vector4 data = default) =>
        (Position, Normal, Uv, Colour, Data) = (position, normal, uv, colour, data);

    public Vector3 Position { get => position; init => position = value; }

    public Vector3 Normal { get => normal.Widen().AsVector3(); init => normal = new Halves(value.AsVector4()); }

    /// <summary>XY: the place in the texture. ZW: a billboard corner's offset in metres, or the shader's own.</summary>
    public Vector4 Uv { get => uv; init => uv = value; }

    /// <summary>sRGB and opacity for the standard materials. It may go above 1.</summary>
    public Vector4 Colour { get => colour.Widen(); init => colour = new Halves(value); }

    /// <summary>Four numbers whose meaning is the shader's. The standard materials read glow and gloss.</summary>
    public Vector4 Data { get => data.Widen(); init => data = new Halves(value); }

    private readonly record struct Halves(Half X, Half Y, Half Z, Half W)
    {
        public Halves(Vector4 value)
            : this((Half)value.X, (Half)value.Y, (Half)value.Z, (Half)value.W)
        {
        }

        public Vector4 Widen() => new((float)X, (float)Y, (float)Z, (float)W);
    }
}
