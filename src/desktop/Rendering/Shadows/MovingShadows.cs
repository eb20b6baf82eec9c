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

    // Where the last drawing left depths other than the cleared one. Wiping only that, rather than the whole map of
    // which one car covers a few per cent, saves the rasteriser clearing megabytes a frame.
    private Rect drawn;

    /// <returns>The region that leads from the scenery's shadow coordinates to this map.</returns>
    public Vector4 Draw(SunView scenery, Camera camera)
    {
        // Not snapped to texels: the map travels with the camera, which keeps the shadow of the player's car steady.
        Vector3 focus = camera.Object.Position + camera.Object.Forward * Lead;
        var view = SunView.Around(scenery.Rotation, focus, Radius);
        view.Collect(casters, ViewPass.MovingShadows, camera);
        if (surface is null)
        {
            surface = new ShadowSurface(gl, painter, Size, Size, TextureUnits.MovingShadows);
            drawn = area;
        }

        Rect footprint = Footprint(casters, view.ViewProjection);
        if (casters.Count > 0 || !drawn.IsEmpty)
        {
            surface.Draw(casters, area, wiped: drawn);
        }

        drawn = footprint;
        casters.Clear();
        return view.RegionFrom(scenery, surface.Share(area));
    }

    /// <summary>Frees the texture until it is next wanted.</summary>
    public void Free()
    {
        surface?.Dispose();
        surface = null;
    }

    public void Dispose() => surface?.Dispose();

    /// <summary>The texels that the casters cover, with some to spare: all of them if any has no bounds.</summary>
    private static Rect Footprint(DrawList casters, in Matrix4x4 viewProjection)
    {
        Vector2 min = new(float.PositiveInfinity), max = new(float.NegativeInfinity);
        for (int i = 0; i < casters.Count; i++)
        {
            if (casters[i] is not { Mesh: { } mesh } item)
            {
                return area;
            }

            Bounds onMap = mesh.Bounds.Transformed(item.Placement).Transformed(viewProjection);
            (min, max) = (Vector2.Min(min, onMap.Min.AsVector2()), Vector2.Max(max, onMap.Max.AsVector2()));
        }

        Vector2 toTexels(Vector2 clip) => (clip + Vector2.One) * (Size / 2f);
        return new Rect(toTexels(min), toTexels(max)).Grown(2).Intersect(area);
    }
}
