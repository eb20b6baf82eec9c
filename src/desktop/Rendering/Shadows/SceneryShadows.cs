using System.Diagnostics.CodeAnalysis;
using Silk.NET.OpenGL;
using Sundrift.Desktop.Rendering.Gpu;
using Sundrift.Engine.Graphics;

namespace Sundrift.Desktop.Rendering.Shadows;

/// <summary>
/// The shadows of what never moves. One texture holds, side by side, those of the whole land, drawn once, and of a
/// sharp square that follows the camera. The square is double-buffered and redrawn a slice a frame, which avoids a
/// hitch. Below rich quality there is no square, and the texture is a third as wide.
/// </summary>
internal sealed class SceneryShadows(GL gl, ListPainter painter) : IDisposable
{
    // The land has twice the slices of the square: each of its slices is a frame's work on top of the frame's own.
    // Half a metre a texel for the land was twice the memory for what only shows beyond the square, where the
    // difference is hard to see.
    private const int Size = 2048, Slices = 12, FarSlices = 2 * Slices;
    private const float NearRadius = 90, Lead = 55, RedrawDistance = 22, JumpDistance = 70;

    private static readonly Rect farArea = new(Vector2.Zero, new Vector2(Size));

    private readonly DrawList casters = new(), farCasters = new();
    private readonly WeakReference<Light?> drawnSun = new(null);

    // Made for a sun, and freed when the scene goes: the garage has none, and at rich quality this is 24 MB.
    private ShadowSurface? surface;
    private bool hasNear;
    private SunView far, next;
    private Vector3 focus;
    private int backSquare;
    private int slice = Slices, farSlice = FarSlices;

    private ShadowSurface Surface => surface ?? throw new InvalidOperationException("No sun has baked shadows yet.");

    /// <summary>The sharp square as it is shown. Shadow coordinates are in its terms.</summary>
    public SunView Near { get; private set; }

    /// <summary>The land's shadows are still being drawn.</summary>
    public bool IsBaking => farSlice < FarSlices;

    /// <summary>A sharp square has been drawn since the land's shadows were.</summary>
    public bool HasSquare => Near != far;

    /// <summary>
    /// Draws the whole land's shadows, if the sun is new or has turned: in slices where more frames are to come, so
    /// that the loading screen keeps moving.
    /// </summary>
    public void Bake(Light sun, float landRadius, Camera camera)
    {
        Fit();
        var view = new SunView(sun.Object.Rotation, Vector2.Zero, landRadius);
        if (view != far || !drawnSun.TryGetTarget(out Light? drawn) || drawn != sun)
        {
            drawnSun.SetTarget(sun);
            (Near, far, focus, slice) = (view, view, new Vector3(float.PositiveInfinity), Slices);
            far.Collect(farCasters, ViewPass.FarShadows, camera);
            farSlice = 0;
        }

        if (IsBaking)
        {
            DrawOn(farCasters, farArea, ref farSlice, FarSlices, isUrgent: !Application.Current.Settings.HasWindow);
        }
    }

    /// <summary>Makes the texture, or makes it again if the quality has changed what it is to hold.</summary>
    [MemberNotNull(nameof(surface))]
    public void Fit()
    {
        if (surface is null || hasNear != Quality.Current.IsRich)
        {
            hasNear = Quality.Current.IsRich;
            surface?.Dispose();
            surface = Made(gl, painter, hasNear);
            drawnSun.SetTarget(null);
        }
    }

    /// <summary>Frees the texture until the next sun.</summary>
    public void Free()
    {
        surface?.Dispose();
        surface = null;
        drawnSun.SetTarget(null);
    }

    /// <summary>Keeps the sharp square ahead of the camera.</summary>
    /// <param name="mayWait">
    /// Nothing is seen, so that even after a jump the square is drawn in slices, and only once the land's are done.
    /// </param>
    public void Follow(Camera camera, bool mayWait)
    {
        if (mayWait && IsBaking)
        {
            return;
        }

        Vector3 wanted = camera.Object.Position + camera.Object.Forward * Lead;
        float moved = Vector3.Distance(wanted, focus);
        bool isUrgent = moved > JumpDistance && !mayWait;
        if (isUrgent || (slice == Slices && moved > RedrawDistance))
        {
            (focus, slice) = (wanted, 0);
            next = SunView.Around(far.Rotation, wanted, NearRadius).SnappedTo(Size);
            next.Collect(casters, ViewPass.NearShadows, camera);
        }

        if (slice < Slices && DrawOn(casters, NearArea(backSquare), ref slice, Slices, isUrgent))
        {
            (Near, backSquare) = (next, 1 - backSquare);
        }
    }

    public void Describe(ref FrameUniforms uniforms)
    {
        uniforms.WorldToShadow = Near.WorldToShadow;
        uniforms.NearRegion = Near.RegionFrom(Near, Surface.Share(NearArea(1 - backSquare)));
        uniforms.FarRegion = far.RegionFrom(Near, Surface.Share(farArea));
    }

    public void Dispose() => surface?.Dispose();

    private static ShadowSurface Made(GL gl, ListPainter painter, bool hasNear) =>
        new(gl, painter, Size * (hasNear ? 3 : 1), Size, TextureUnits.Shadows);

    private static Rect NearArea(int square) =>
        new(new Vector2((square + 1) * Size, 0), new Vector2((square + 2) * Size, Size));

    /// <summary>Draws the next of so many slices of a list, or all if urgent; says whether that was the last.</summary>
    private bool DrawOn(DrawList list, Rect area, ref int done, int slices, bool isUrgent)
    {
        Surface.Draw(list, area, done, isUrgent ? 1 : slices);
        done = isUrgent ? slices : done + 1;
        if (done == slices)
        {
            list.Clear();
        }

        return done == slices;
    }
}
