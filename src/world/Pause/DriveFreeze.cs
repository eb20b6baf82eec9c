using Sundrift.Engine.Ui;
using Sundrift.State;

namespace Sundrift.World.Pause;

/// <summary>Stops the drive, and clears its display away, for as long as a panel is open.</summary>
public sealed class DriveFreeze : Component
{
    /// <summary>The display over the drive, and whatever else must not show through a panel.</summary>
    public required IList<CanvasGroup> Layers { get; init; }

    public void Hold() => Set(isRunning: false);

    public void Release() => Set(isRunning: true);

    // The next scene, whichever it is, starts with time running.
    protected override void OnDestroy() => Time.Scale = 1;

    private void Set(bool isRunning)
    {
        Time.Scale = isRunning ? 1 : 0;
        TheManager.carController.IsEnabled = TheManager.carCamera.IsEnabled = isRunning;
        TheManager.EnableCarSounds(isRunning);
        foreach (CanvasGroup layer in Layers)
        {
            (layer.Alpha, layer.BlocksPointers) = (isRunning ? 1 : 0, isRunning);
        }
    }
}
