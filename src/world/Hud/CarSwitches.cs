/*
 * Button handlers change the car's state, and OnFrame reads that state back into the lamps, so a
 * change made elsewhere shows too. All but the gear buttons go through HudButton.Press, which may
 * put an interstitial before the work.
 */
using Sundrift.State;
using Sundrift.Vehicles;
using Sundrift.World.Controls;

namespace Sundrift.World.Hud;

/// <summary>The switches for the driving aids, the drift tyres and the gears. Their lamps follow the car.</summary>
public sealed class CarSwitches : Component
{
    public required SceneObject absOnObject { get; init; }

    public required SceneObject espOnObject { get; init; }

    public required SceneObject driftOnObject { get; init; }

    private static CarController Car => TheManager.carController;

    public static void AbsButton() => HudButton.Press(() => Car.HasAbs = !Car.HasAbs);

    /// <summary>
    /// Traction control is flipped along with ESP, but the lamp shows ESP alone.
    /// </summary>
    public static void EspButton() => HudButton.Press(() => (Car.HasEsp, Car.HasTcs) = (!Car.HasEsp, !Car.HasTcs));

    public static void DriftGripButton() => HudButton.Press(() => DriftMode.SetExtreme(!TheManager.driftExtremeMode));

    public static void RepairCar() => HudButton.Press(TheManager.RepairCarBody);

    /// <summary>
    /// From reverse the next gear up is 0; otherwise it is one higher, such as 2 to 3.
    /// </summary>
    public static void GearUp() => Shift(Car.Gearbox.IsInReverse ? 0 : Car.Gearbox.CurrentGear + 1);

    public static void GearDown() => Shift(Car.Gearbox.CurrentGear - 1);

    protected override void OnFrame()
    {
        absOnObject.IsActive = Car.HasAbs;
        espOnObject.IsActive = Car.HasEsp;
        driftOnObject.IsActive = TheManager.driftExtremeMode;
    }

    /// <summary>
    /// A press during a gear change is dropped, not queued.
    /// </summary>
    private static void Shift(int gear)
    {
        if (!Car.Gearbox.IsChanging)
        {
            Car.Gearbox.ChangeGear(gear);
        }
    }
}
