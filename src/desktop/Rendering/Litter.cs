using Sundrift.Desktop.Windowing;

namespace Sundrift.Desktop.Rendering;

/// <summary>
/// Making a scene leaves tens of megabytes of garbage, which a game that allocates nothing would never collect. It is
/// handed back to the system in the scene's second frame, before it takes much more but apart from the first, which
/// has the scene's scripts and physics to wake; and again once the warm-up has uploaded the scene's pictures, of which
/// the largest are then let go. What the driver frees in between, as scenery comes and goes, is handed back every ten
/// seconds or so: sooner, the buffers that it frees and takes again every frame would be faulted in over and over.
/// </summary>
internal sealed class Litter
{
    private const int FramesBetweenTrims = 600;

    private string? scene;
    private int framesDrawn;

    /// <summary>Call it before every frame.</summary>
    public void Sweep()
    {
        if (scene != SceneLoader.ActiveName)
        {
            (scene, framesDrawn) = (SceneLoader.ActiveName, 0);
        }

        if (framesDrawn is 1 or ShaderWarmUp.FramesTaken)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.Trim();
        }
        else if (Time.FrameCount % FramesBetweenTrims == 0)
        {
            NativeHeap.Trim();
        }

        framesDrawn = Math.Min(framesDrawn + 1, ShaderWarmUp.FramesTaken + 1);
    }
}
