using Sundrift.Desktop.Windowing;

namespace Sundrift.Desktop.Rendering;

/// <summary>
/// Making a scene leaves tens of megabytes of garbage, which a game that allocates nothing would never collect. It is
/// handed back to the system before the scene's first frame takes more, and again once that has uploaded its pictures.
/// </summary>
internal sealed class LoadingLitter
{
    private const int FramesSwept = 2;

    private string? scene;
    private int framesDrawn;

    /// <summary>Call it before every frame.</summary>
    public void Sweep()
    {
        if (scene != SceneLoader.ActiveName)
        {
            (scene, framesDrawn) = (SceneLoader.ActiveName, 0);
        }

        if (framesDrawn < FramesSwept)
        {
            framesDrawn++;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.Trim();
        }
    }
}
