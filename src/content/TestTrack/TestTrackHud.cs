/*
 * Shows the car's speed, gear, revs and nitro, and lets three buttons flip its driving aids and
 * the extreme drift mode. Clicks change the car or TheManager, and the buttons' lit state is read
 * back from there each frame.
 */
using Sundrift.Content.Ui.Widgets;
using Sundrift.State;
using Sundrift.Vehicles;

namespace Sundrift.Content.TestTrack;

/// <summary>The test track's dial and switches.</summary>
internal sealed class TestTrackHud : Component
{
    /// <summary>
    /// The texts are rewritten just when this pair changes. Gear 0 stands for reverse, and
    /// CurrentGear 0 shows as 1.
    /// </summary>
    private (int Speed, int Gear) shown = (-1, -1);

    public required Speedometer Dial { get; init; }

    public required PlateButton Abs { get; init; }

    public required PlateButton Esp { get; init; }

    public required PlateButton Drift { get; init; }

    private static CarController Car => TheManager.carController;

    protected override void OnCreate()
    {
        Abs.Clicked += () => Car.HasAbs ^= true;
        // TCS takes the value ESP has just been given, so the two agree after a click even if they
        // differed before.
        Esp.Clicked += () => Car.HasTcs = Car.HasEsp ^= true;
        Drift.Clicked += () => TheManager.driftExtremeMode ^= true;
        Dial.Health.Object.Parent?.IsActive = false;
    }

    protected override void OnFrame()
    {
        (Abs.IsSelected, Esp.IsSelected, Drift.IsSelected) = (Car.HasAbs, Car.HasEsp, TheManager.driftExtremeMode);
        Dial.Revs.FillAmount = Car.Engine.Revs;
        Dial.Tanks[0].FillAmount = Car.Nitro.Tank / Car.Tuning.NitroCapacity;
        (int Speed, int Gear) now = ((int)Car.Speed, Car.Direction > 0 ? Car.Gearbox.CurrentGear + 1 : 0);
        if (now != shown)
        {
            shown = now;
            (Dial.Speed.Text, Dial.Gear.Text) = ($"{now.Speed}", now.Gear > 0 ? $"{now.Gear}" : "R");
        }
    }
}
