/*
 * Reloads the rewards when the screen opens, then calls CameraBake.BreakCameraRenderer, which
 * closing the screen pairs with UnBakeCameraRenderer.
 */
using Sundrift.Garage.Daily;
using Sundrift.World.Scripts;

namespace Sundrift.Garage.Screens;

/// <summary>The daily rewards, over a still of the showroom.</summary>
public sealed class DailyLoginUI : UIBase
{
    public required DailyLoginManager _dailyLoginManager { get; init; }

    protected override void OnUIOpen()
    {
        _dailyLoginManager.ReloadContent();
        CameraBake.BreakCameraRenderer();
    }

    protected override void OnUIClose() => CameraBake.UnBakeCameraRenderer();
}
