using System.Diagnostics;
using Sundrift.Desktop.Rendering.Gpu;
using Sundrift.Engine.Graphics;

namespace Sundrift.Desktop.Rendering;

/// <summary>
/// Drivers finish compiling a shader only when it first draws, which takes many frames' time. So as a scene begins,
/// behind its loading screen, everything in it draws a triangle of no size: hidden things too, at every time of day.
/// That also makes the meshes and pictures which would otherwise be made on first sight. A loading screen that hides
/// the scene keeps it from being drawn until this is done, or its first frame would do all of it at once.
/// Other hours' programs are freed as soon as they have drawn: kept, they would cost tens of megabytes, but made once,
/// the driver has them on its disk, and makes them again in a few milliseconds when the hour comes round.
/// </summary>
internal sealed class ShaderWarmUp(ListPainter painter)
{
    /// <summary>From the scene's first frame to the end of the warm-up, when the driver has its shaders at hand.</summary>
    public const int FramesTaken = FramesIntoScene + Slices;

    // By then the scene has spawned what it starts with.
    private const int FramesIntoScene = 2;

    // The work is shared out over so many frames at least, which keeps the loading screen moving.
    private const int Slices = 16;

    // A driver with nothing compiled yet takes a tenth of a second or more for each shader. Once a frame has spent
    // this long, the rest of its share waits for the next one, so that a frame holds about one compilation.
    private static readonly TimeSpan budget = TimeSpan.FromMilliseconds(12);

    private static readonly Mesh speck = new([default], [0, 0, 0]);

    private readonly Queue<(Drawable Kind, Conditions Hour)> pending = [];
    private List<Drawable> everything = [];
    private (string? Scene, int Quality) setting;
    private long lastFrame;
    private int framesDrawn;

    /// <summary>
    /// Past the scene's first frame and not yet done. A host that draws only now and then never warms up.
    /// </summary>
    public bool IsUnderway => framesDrawn > 0 && (framesDrawn < FramesTaken || pending.Count > 0);

    /// <summary>This frame follows the last one drawn, as in play, and not a photograph taken now and then.</summary>
    public bool FollowsLastFrame => framesDrawn > 0;

    /// <summary>
    /// In the scene's first frames, which wake its scripts and then collect the garbage of its making. Work that can
    /// wait for a hidden scene had better start after them, or it lengthens the loading screen's longest frames.
    /// </summary>
    public bool IsSettling => framesDrawn < FramesIntoScene;

    /// <summary>Call it once a frame, before the rest.</summary>
    /// <returns>Whether the scene is still to be warmed up, in this frame or later.</returns>
    public bool CountFrame()
    {
        // A lone frame, taken as a photograph, is not worth it.
        (string?, int) now = (SceneLoader.ActiveName, Quality.Level);
        if (now != setting)
        {
            painter.FreeUnusedSince(Time.FrameCount);
        }

        framesDrawn = now == setting && Time.FrameCount == lastFrame + 1 ? framesDrawn + 1 : 0;
        (setting, lastFrame) = (now, Time.FrameCount);
        if (framesDrawn == 0)
        {
            pending.Clear();
            everything = [];
        }

        return framesDrawn < FramesTaken || pending.Count > 0;
    }

    /// <summary>Draws this frame's share, if any, with the main camera's surface bound.</summary>
    public void Run(SceneLighting lighting)
    {
        if (framesDrawn - FramesIntoScene is >= 0 and < Slices and int slice)
        {
            Enqueue(lighting, slice);
        }

        Draw(lighting);
    }

    private void Enqueue(SceneLighting lighting, int slice)
    {
        // Walking the whole tree again for every share would leave a megabyte of garbage a frame.
        if (slice == 0)
        {
            everything = [.. Stage.Roots.SelectMany(root => root.GetAllInChildren<Drawable>())];
        }

        List<Drawable> share =
        [
            .. everything.Where(drawable =>
                !drawable.IsDestroyed && (uint)drawable.Material.Shader.GetHashCode() % Slices == slice),
        ];
        if (slice == Slices - 1)
        {
            everything = [];
        }

        share.OfType<MeshRenderer>().ToList().ForEach(renderer => renderer.Prepare());

        // Drivers build blending and the forms of textures into a shader too, so each material must draw.
        List<Drawable> kinds =
            [.. share.DistinctBy(drawable => (drawable.Material, drawable.TextureFor(Material.TextureProperty)))];

        // The hour's first, so that the others' may go as soon as they have drawn.
        Conditions hour = lighting.Conditions & Conditions.Dusk;
        Conditions day = Light.Sun is { Shadows: not LightShadows.None } ? Conditions.Day : 0;
        Conditions[] hours = Stage.Find<DayCycle>() is { IsChangeable: true }
            ? [hour, .. ((Conditions[])[day, day | Conditions.Night, Conditions.Night]).Where(other => other != hour)]
            : [hour];
        foreach (Conditions each in hours)
        {
            kinds.ForEach(kind => pending.Enqueue((kind, each)));
        }
    }

    private void Draw(SceneLighting lighting)
    {
        long start = Stopwatch.GetTimestamp();
        Conditions? viewHour = null;
        while (pending.Count > 0 && (viewHour is null || Stopwatch.GetElapsedTime(start) < budget))
        {
            (Drawable kind, Conditions hour) = pending.Dequeue();
            if (hour != viewHour)
            {
                EndView(viewHour);
                painter.BeginView(
                    ViewPass.Picture, lighting.Uniforms, (lighting.Conditions & ~Conditions.Dusk) | hour, isExact: true);
                viewHour = hour;
            }

            // A drawable gone with its scene since it was queued has nothing left to compile.
            if (!kind.IsDestroyed)
            {
                painter.Draw(new DrawItem(kind, speck, 0, Matrix4x4.Identity, 1));
            }
        }

        if (viewHour is not null)
        {
            EndView(viewHour);
            painter.FreeOtherHours(lighting.Conditions, idleSince: Time.FrameCount + 1);
        }
    }

    private void EndView(Conditions? viewHour)
    {
        if (viewHour is not null)
        {
            painter.EndView();
        }
    }
}
