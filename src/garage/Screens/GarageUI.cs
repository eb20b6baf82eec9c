using Sundrift.Garage.Rig;
using static Sundrift.Garage.Rig.CameraControl.CameraPosition;

namespace Sundrift.Garage.Screens;

/// <summary>The screen with the list of cars.</summary>
public sealed class GarageUI : UIBase
{
    protected override void OnUIOpen() => CameraControl.SetPositionCamera(EPositionType.Garage);
}
