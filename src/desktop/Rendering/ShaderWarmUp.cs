using Sundrift.Desktop.Rendering.Gpu;
using Sundrift.Engine.Graphics;

namespace Sundrift.Desktop.Rendering;

/// <summary>
/// Drivers finish compiling a shader only when it first draws, which takes many frames' time. So as a scene begins,
/// behind its loading screen, everything in it draws a triangle of no size: hidden things too, at every time of day.
/// </summary>
internal sealed class ShaderWarmUp(ListPainter painter)
{
    // By then the scene has spawned what it starts with.
    private const int FramesIntoScene = 2;

    private const Conditions TimesOfDay = Conditions.Day | Conditions.Night;

    private static readonly Mesh speck = new([default], [0, 0, 0]);

    private (string? Scene, int Quality) setting;
    private long lastFrame;
    private int framesDrawn;

    /// <summary>Call it for every frame, with the main camera's surface bound.</summary>
    public void Run(SceneLighting lighting)
    {
        // A lone frame, taken as a photograph, is not worth it.
        (string?, int) now = (SceneLoader.ActiveName, Quality.Level);
        framesDrawn = now == setting && Time.FrameCount == lastFrame + 1 ? framesDrawn + 1 : 0;
        (setting, lastFrame) = (now, Time.FrameCount);
        if (framesDrawn == FramesIntoScene)
        {
            DrawEverything(lighting);
        }
    }

    private void DrawEverything(SceneLighting lighting)
    {
        List<Drawable> kinds =
        [
            .. Stage.Roots.SelectMany(root => root.GetAllInChildren<Drawable>())
                .DistinctBy(drawable => (drawable.Material.Shader, drawable.Material.Blending)),
        ];
        Conditions day = Light.Sun is { Shadows: not LightShadows.None } ? Conditions.Day : 0;
        Conditions[] times = Stage.Find<DayCycle>() is null
            ? [lighting.Conditions & TimesOfDay]
            : [day, day | Conditions.Night, Conditions.Night];
        foreach (Conditions time in times)
        {
            painter.BeginView(ViewPass.Picture, lighting.Uniforms, (lighting.Conditions & ~TimesOfDay) | time);
            kinds.ForEach(drawable => painter.Draw(new DrawItem(drawable, speck, 0, Matrix4x4.Identity, 1)));
            painter.EndView();
        }
    }
}
