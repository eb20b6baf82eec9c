using Silk.NET.OpenGL;

namespace Sundrift.Desktop.Rendering.Gpu;

/// <summary>
/// The software rasteriser queues what it is given to draw as scenes, from a pool that it reuses in turn, and each
/// scene holds on to the surfaces and textures that it drew with until it is next used. So what is deleted between
/// two of the game's scenes, such as the garage's multisampled surfaces, would stay in memory until well into the
/// making of the next. A clear of a scratch surface, once for each scene of the pool, lets go of them at once.
/// </summary>
internal sealed class SceneQueue(GL gl) : IDisposable
{
    // More than the pool holds: sixteen were enough, and four too few.
    private const int Scenes = 32;

    private readonly Surface scratch = new Surface(gl, 1, 1).WithColourBuffer(0);

    /// <summary>Leaves the scratch surface bound.</summary>
    public void LetGo()
    {
        scratch.Bind();
        for (int scene = 0; scene < Scenes; scene++)
        {
            gl.Clear(ClearBufferMask.ColorBufferBit);
            gl.Flush();
        }
    }

    public void Dispose() => scratch.Dispose();
}
