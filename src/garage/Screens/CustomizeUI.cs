using Sundrift.Garage.Customising;
using Sundrift.Garage.Rig;

namespace Sundrift.Garage.Screens;

/// <summary>The screen on which a car's options are tried on and bought.</summary>
public sealed class CustomizeUI : UIBase
{
    public required CustomizeTabManager _customizeTabManager { get; init; }

    protected override void OnUIOpen()
    {
        CameraControl.ToggleDrag(true);
        _customizeTabManager.ToggleCustomize(true);
    }

    protected override void OnUIClose() => _customizeTabManager.ToggleCustomize(false);
}
