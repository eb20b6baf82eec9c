using Sundrift.Desktop.Windowing;

namespace Sundrift.Desktop.Rendering;

/// <summary>
/// Making a scene leaves tens of megabytes of garbage, which a game that allocates nothing would never collect. What
/// the last scene alone held goes as soon as it has left, before the next is built. The new scene's garbage is
/// handed back to the system in its second frame, before it takes much more but apart from the first, which
/// has the scene's scripts and physics to wake; at the end of the warm-up's frames, when the scene's pictures are
/// uploaded and the largest let go; and once the scene is prepared, shadows and all, when what its first full pictures
/// left would otherwise be carried for the whole drive. What the driver frees is handed back in every frame of the
/// warm-up and of the wait for the land's shadows, whose compiling, uploading and drawing would otherwise pile up its
/// leftovers, and then every ten seconds or so, as scenery comes and goes: sooner, the buffers that it frees and takes
/// again every frame would be faulted in over and over.
/// </summary>
internal sealed class Litter
{
    private const int FramesBetweenTrims = 600;

    // The count stays here for as long as the scene is being prepared.
    private const int Prepared = ShaderWarmUp.FramesTaken + 1;

    private string? scene;
    private int framesDrawn;
    private bool hasWaited;
    private bool wasBetween;

    /// <summary>Call it before every frame.</summary>
    public void Sweep()
    {
        // What the last scene alone used goes before the next is built, not under it.
        if (SceneLoader.IsBetweenScenes)
        {
            if (!wasBetween)
            {
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            }

            NativeHeap.Trim();
            wasBetween = true;
            return;
        }

        wasBetween = false;

        if (scene != SceneLoader.ActiveName)
        {
            (scene, framesDrawn, hasWaited) = (SceneLoader.ActiveName, 0, false);
        }

        // A scene prepared by the end of the warm-up has left nothing since.
        bool isWaiting = framesDrawn == Prepared && Screen.IsPreparing;
        bool isPrepared = framesDrawn == Prepared && !isWaiting && hasWaited;
        if (framesDrawn is 1 or ShaderWarmUp.FramesTaken || isPrepared)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.Trim();
        }
        else if (Time.FrameCount % FramesBetweenTrims == 0 || framesDrawn < Prepared || isWaiting)
        {
            NativeHeap.Trim();
        }

        hasWaited |= isWaiting;
        framesDrawn = isWaiting ? framesDrawn : Math.Min(framesDrawn + 1, Prepared + 1);
    }
}
