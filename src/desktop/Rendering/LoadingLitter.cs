using Sundrift.Desktop.Windowing;

namespace Sundrift.Desktop.Rendering;

/// <summary>
/// Making a scene leaves tens of megabytes of garbage, which a game that allocates nothing would never collect. It is
/// handed back to the system before the scene's first frame takes more, and again once the warm-up has uploaded its
/// pictures, of which the largest are then let go.
/// </summary>
internal sealed class LoadingLitter
{
    private string? scene;
    private int framesDrawn;

    /// <summary>Call it before every frame.</summary>
    public void Sweep()
    {
        if (scene != SceneLoader.ActiveName)
        {
            (scene, framesDrawn) = (SceneLoader.ActiveName, 0);
        }

        if (framesDrawn is 0 or ShaderWarmUp.FramesTaken)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.Trim();
        }

        framesDrawn = Math.Min(framesDrawn + 1, ShaderWarmUp.FramesTaken + 1);
    }
}
