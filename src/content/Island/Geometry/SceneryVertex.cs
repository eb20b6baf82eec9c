using System.Runtime.InteropServices;
using Sundrift.Engine.Graphics;

namespace Sundrift.Content.Island.Geometry;

/// <summary>A vertex in two thirds of the room. The island keeps more than half a million.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 2)]
internal readonly struct SceneryVertex(Vector3 position, Vector3 normal, Vector4 uv, Surface surface, float openness)
{
    /// <summary>A shade under a half, so that 0 and 1 both come back exactly.</summary>
    private const float NormalScale = 127 / 255f;

    private readonly Vector3 position = position;
    private readonly Vector2 page = uv.AsVector2();
    private readonly Half extraX = (Half)uv.Z, extraY = (Half)uv.W;
    private readonly uint colourAndOpenness = ToBytes(new Vector4(surface.Colour, openness));
    private readonly uint normalAndGlow = ToBytes(new Vector4((normal + Vector3.One) * NormalScale, surface.Glow));
    private readonly byte tile = (byte)surface.Tile, variant = surface.Variant;

    public Vector3 Position => position;

    /// <summary>A sprite's corner offset, or a road's length and style.</summary>
    public Vector2 Extra => new((float)extraX, (float)extraY);

    public Vertex Unpack()
    {
        Vector4 normal = FromBytes(normalAndGlow);
        return new Vertex(
            position, normal.AsVector3() / NormalScale - Vector3.One, new Vector4(page, Extra.X, Extra.Y),
            FromBytes(colourAndOpenness), data: new Vector4(tile, normal.W, variant, 0));
    }

    private static uint ToBytes(Vector4 shares) => Color.From(shares).ToPixel();

    private static Vector4 FromBytes(uint bytes) =>
        new Vector4(bytes & 255, bytes >> 8 & 255, bytes >> 16 & 255, bytes >> 24) / 255;
}
