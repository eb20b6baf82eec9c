using Silk.NET.OpenGL;
using Sundrift.Desktop.Rendering.Gpu;
using Sundrift.Engine.Graphics;

namespace Sundrift.Desktop.Rendering.Shadows;

/// <summary>
/// The shadows of cars and whatever else moves, drawn every frame for the stretch before the camera. Only rich quality
/// draws them, so the texture is made when wanted.
/// </summary>
internal sealed class MovingShadows(GL gl, ListPainter painter) : IDisposable
{
    private const int Size = 1536;
    private const float Radius = 20, Lead = 15;

    private static readonly Rect area = new(Vector2.Zero, new Vector2(Size));

    private readonly DrawList casters = new();
    private ShadowSurface? surface;
    private bool isBlank;

    /// <returns>The region that leads from the scenery's shadow coordinates to this map.</returns>
    public Vector4 Draw(SunView scenery, Camera camera)
    {
        // Not snapped to texels: the map travels with the camera, which keeps the shadow of the player's car steady.
        Vector3 focus = camera.Object.Position + camera.Object.Forward * Lead;
        var view = SunView.Around(scenery.Rotation, focus, Radius);
        view.Collect(casters, ViewPass.MovingShadows, camera);
        surface ??= new ShadowSurface(gl, painter, Size, Size, TextureUnits.MovingShadows);
        if (casters.Count > 0 || !isBlank)
        {
            surface.Draw(casters, area);
        }

        isBlank = casters.Count == 0;
        casters.Clear();
        return view.RegionFrom(scenery, surface.Share(area));
    }

    /// <summary>Frees the texture until it is next wanted.</summary>
    public void Free()
    {
        surface?.Dispose();
        (surface, isBlank) = (null, false);
    }

    public void Dispose() => surface?.Dispose();
}
