using Silk.NET.OpenGL;
using Sundrift.Desktop.Rendering.Gpu;
using Sundrift.Desktop.Rendering.Ui;
using Sundrift.Engine.Graphics;

namespace Sundrift.Desktop.Rendering;

/// <summary>
/// Draws the three-dimensional scene: its shadows, its probes, the cameras' textures and the main picture.
/// </summary>
internal sealed class ScenePass : IDisposable
{
    // OpenGL stores the bottom row first; the game's textures, like the faces of a cube map, have the top row first.
    private static readonly Matrix4x4 topRowFirst = Matrix4x4.CreateScale(1, -1, 1);

    private readonly GL gl;
    private readonly GpuTextures textures;
    private readonly UiPass ui;
    private readonly ListPainter painter;
    private readonly SceneLighting lighting;
    private readonly WindowSurface window;
    private readonly ProbeMaps probes;
    private readonly ShaderWarmUp warmUp;
    private readonly GpuCache<RenderTexture, Surface> targets;
    private readonly DrawList list = new();
    private readonly List<Camera> offScreen = [];
    private readonly SceneQueue queue;
    private readonly bool takesPhotographs;

    /// <param name="takesPhotographs">As for <see cref="Renderer(GL, bool)"/>.</param>
    public ScenePass(GL gl, GpuTextures textures, UiPass ui, bool takesPhotographs)
    {
        (this.gl, this.textures, this.ui, this.takesPhotographs) = (gl, textures, ui, takesPhotographs);
        probes = new ProbeMaps(gl);
        painter = new ListPainter(gl, textures, probes);
        lighting = new SceneLighting(gl, painter, textures);
        window = new WindowSurface(gl);
        warmUp = new ShaderWarmUp(painter);
        queue = new SceneQueue(gl);
        targets = new(target =>
            new Surface(gl, target.Width, target.Height).WithColour(textures[target]).WithDepthBuffer());
    }

    public int TrianglesDrawn => painter.TrianglesDrawn;

    /// <summary>Leaves the window bound, holding the main picture or else black, under the interface.</summary>
    /// <param name="beforeWindow">Called once, just before the window's buffer is first drawn into.</param>
    public void Draw(Action? beforeWindow)
    {
        // Gathered first. A new glyph written into the atlas waits until the rasteriser has finished every frame that
        // it has been given, and before this one has given it anything, that is only the last frame, which the window
        // waits for in any case. Later it would wait for this frame's scene too.
        ui.Prepare();
        window.BeforeWindow = beforeWindow;
        painter.BeginFrame();
        targets.Sweep();
        probes.Sweep();
        Camera.TakeOffScreen(offScreen);
        Camera? main = Camera.Main;

        // Behind a loading screen, the scene is warmed up and its shadows drawn in slices before it is first drawn, or
        // its first frame would do all of that at once.
        bool isCovered = main is not null && ui.HidesScene;
        bool isHidden = main is not null && warmUp.CountFrame() && isCovered;
        bool isSettling = isCovered && warmUp.IsSettling;
        if ((main ?? offScreen.FirstOrDefault()) is { } leading)
        {
            lighting.Update(leading, isCovered, isSettling);
            DrawProbes();
            DrawTargets();
        }

        Screen.IsPreparing = main is not null
            && (warmUp.IsUnderway || textures.IsMaking || (isCovered && lighting.IsBaking));

        if (main is null || isSettling)
        {
            // Between two scenes nothing is drawn: a time for work that would otherwise fall in a scene's first frame,
            // and for freeing what the last one drew with before the next is built. Nor is anything drawn while a new
            // scene wakes behind a loading screen, when even the surfaces of its camera can wait.
            if (SceneLoader.IsBetweenScenes)
            {
                window.Free();
                painter.FreeUnusedSince(Time.FrameCount);
                lighting.Free();
                queue.LetGo();
            }

            lighting.Fit();
            window.BindWindow();
            Clear(Color.Black);
            ui.DrawOnScreen();
            return;
        }

        // Gathered before the window is needed, while the last frame may still be being filled in.
        list.View.Aim(main);
        int triangles = 0;
        if (!isHidden)
        {
            list.Collect();
            triangles = painter.Preload(list);
        }

        // Bringing this frame's picture to the window waits for the rasteriser to fill in every pixel of it, and for
        // all that time this thread would have nothing to do. The interface goes on top only once the scene has been
        // given: until then the rasteriser has nothing but the last picture to work on, and waits for this thread.
        bool isLastShown = !takesPhotographs && window.HoldsPictureFor(main);
        if (isLastShown)
        {
            window.Resolve();
        }

        window.Begin(main);
        warmUp.Run(lighting);
        DrawView(main.Background, Matrix4x4.Identity, triangles);
        ui.DrawInWorld();
        if (isLastShown)
        {
            window.BindWindow();
        }
        else
        {
            window.Resolve();
        }

        ui.DrawOnScreen();
    }

    public void Dispose()
    {
        targets.Dispose();
        queue.Dispose();
        probes.Dispose();
        window.Dispose();
        lighting.Dispose();
        painter.Dispose();
    }

    private void DrawProbes()
    {
        for (int i = 0; i < ReflectionProbe.All.Count; i++)
        {
            ReflectionProbe probe = ReflectionProbe.All[i];
            while (probe.TryAimAtNextFace(list.View, out int face))
            {
                probes.BindFace(probe, face);
                list.Collect();
                DrawView(Color.Black, topRowFirst);
            }
        }
    }

    private void DrawTargets()
    {
        foreach (Camera camera in offScreen)
        {
            if (camera.Target is { } target)
            {
                targets[target].Bind();
                list.View.Aim(camera);
                list.Collect();
                DrawView(camera.Background, topRowFirst);
            }
        }
    }

    /// <summary>Draws what the list has collected for its view, into the bound surface.</summary>
    /// <param name="triangles">As for <see cref="ListPainter.BeginView"/>.</param>
    private void DrawView(Color background, in Matrix4x4 rowOrder, int triangles = 0)
    {
        FrameUniforms uniforms = lighting.Uniforms;
        uniforms.SetView(list.View);
        uniforms.ViewProjection *= rowOrder;
        // The clear goes with the first flush, so that each tile is cleared by the thread that goes on to fill it.
        Clear(background);

        // A photograph has only its one frame to be right in, even where it follows the last.
        painter.BeginView(ViewPass.Picture, uniforms, lighting.Conditions,
            isExact: takesPhotographs || !warmUp.FollowsLastFrame, triangles);
        painter.Draw(list, 0, list.Count);
        painter.EndView();
        list.Clear();
    }

    private void Clear(Color colour)
    {
        gl.ClearColor(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, colour.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }
}
