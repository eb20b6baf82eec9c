using Sundrift.Engine.Graphics;

namespace Sundrift.Desktop.Rendering.Shadows;

/// <summary>
/// A square of the world as the sun sees it. All share one range of depths, so that one depth suits every map.
/// </summary>
/// <param name="Rotation">The way that the sun shines.</param>
/// <param name="Centre">Across and up from the world's origin, in the sun's axes.</param>
/// <param name="Radius">Half the side of the square.</param>
internal readonly record struct SunView(Quaternion Rotation, Vector2 Centre, float Radius)
{
    private const float DepthReach = 1500;

    public Matrix4x4 ViewProjection => Projections.Looking(Rotation.Rotate(Centre.AsVector3()), Rotation)
        * Projections.Orthographic(new Vector2(Radius), -DepthReach, DepthReach);

    /// <summary>From the world to shadow coordinates: X and Y from -1 to 1, and depth from 0 to 1.</summary>
    public Matrix4x4 WorldToShadow =>
        ViewProjection * Matrix4x4.CreateScale(1, 1, 0.5f) * Matrix4x4.CreateTranslation(0, 0, 0.5f);

    public static SunView Around(Quaternion rotation, Vector3 focus, float radius) =>
        new(rotation, Quaternion.Conjugate(rotation).Rotate(focus).AsVector2(), radius);

    /// <summary>Moving by whole texels keeps the edges of shadows still from one drawing to the next.</summary>
    public SunView SnappedTo(int texels)
    {
        float texel = 2 * Radius / texels;
        return this with { Centre = Vector2.Round(Centre / texel) * texel };
    }

    /// <summary>
    /// The scale (XY) and offset (ZW) from another view's shadow coordinates to where this one is stored.
    /// </summary>
    /// <param name="other">The view whose coordinates the shaders work in.</param>
    /// <param name="area">The part of the texture that holds this view, from 0 to 1.</param>
    public Vector4 RegionFrom(SunView other, Rect area)
    {
        Vector2 scale = area.Size / (2 * Radius), offset = area.Centre + (other.Centre - Centre) * scale;
        return new Vector4(scale * other.Radius, offset.X, offset.Y);
    }

    /// <summary>Fills a list with what casts shadows here, of the layers that the camera sees.</summary>
    public void Collect(DrawList list, ViewPass pass, Camera camera)
    {
        list.View.Aim(pass, camera.Object.Position, Rotation, ViewProjection);
        list.View.Layers = camera.CullingMask;
        list.Collect();
    }
}
