/*
 * Copies the car's state to the labels and the rev image once a frame, taking its number texts
 * from a shared table.
 */
using Sundrift.Engine.Ui;
using Sundrift.State;
using Sundrift.Vehicles;

namespace Sundrift.World.Hud;

/// <summary>Shows the car's speed, gear and revs.</summary>
public sealed class SpeedReadout : Component
{
    private const float NeedleRate = 18;

    // Written out once: the speed changes in nearly every frame.
    private static readonly string[] numbers = [.. Enumerable.Range(0, 1000).Select(number => $"{number}")];

    public required Label Speed { get; init; }

    public required Label Unit { get; init; }

    public required Label Gear { get; init; }

    public required Image Revs { get; init; }

    protected override void OnFrame()
    {
        CarController car = TheManager.carController;
        // The cast drops the fraction, so 99.9 reads 99, and the clamp keeps the index inside the
        // table, so 999 is the highest reading.
        Speed.Text = numbers[Math.Clamp((int)(car.Speed * TheManager.mileMultiplier), 0, numbers.Length - 1)];
        Unit.Text = TheManager.mileMultiplier == 1 ? "KM/H" : "MPH";
        // The gear index is one below the number shown, so 0 reads 1; a direction other than 1
        // reads R.
        Gear.Text = car.Direction == 1 ? numbers[car.Gearbox.CurrentGear + 1] : "R";
        Revs.FillAmount = float.Lerp(Revs.FillAmount, car.Engine.Revs, Scalar.Damping(NeedleRate, Time.Delta));
    }
}
