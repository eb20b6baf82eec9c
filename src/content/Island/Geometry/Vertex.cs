using System.Runtime.InteropServices;
using static Sundrift.Engine.Maths.Scalar;

namespace Sundrift.Content.Island.Geometry;

/// <summary>The one 40-byte vertex used by all world geometry.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct Vertex(Vector3 position, Vector3 normal, Vector4 uv, Surface surface, float openness)
{
    public readonly Vector3 Position = position;

    /// <summary>XY: texture position. ZW: a sprite's corner offset, or a road's length and style.</summary>
    public readonly Vector4 Uv = uv;
    public readonly uint Normal = Pack(normal * 0.5f + new Vector3(0.5f), 0);

    /// <summary>Alpha is baked ambient occlusion: 1 is open sky.</summary>
    public readonly uint Colour = Pack(surface.Colour, openness);
    public readonly uint Material = (uint)surface.Tile | Byte(surface.Glow) << 8 | (uint)surface.Variant << 16;

    public static uint Pack(Vector3 v, float w) => Byte(v.X) | Byte(v.Y) << 8 | Byte(v.Z) << 16 | Byte(w) << 24;

    private static uint Byte(float x) => (uint)(Saturate(x) * 255 + 0.5f);
}
