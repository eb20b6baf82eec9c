using Sundrift.Engine.Ui.Controls;
using Sundrift.State;
using Sundrift.State.Cars;
using Sundrift.State.Catalogue;
using Sundrift.State.Saves;
using static Sundrift.State.Cars.CustomizeStats;

namespace Sundrift.Garage.Workshop.Palettes;

/// <summary>The palette of window colours, each of which remembers how dark the player made it.</summary>
public sealed class WindowColorManager(PaletteView view)
    : PaletteManager(view, EOptionType.WindowColor, GameStats.Ins.windowColorPrice, "window_color")
{
    private float wornTint;

    public required Slider tintSlider { get; init; }

    public override void Setup()
    {
        base.Setup();
        wornTint = Wardrobe.Worn(EOptionType.WindowColor).Color.A;
    }

    public override void Open()
    {
        base.Open();
        tintSlider.SetQuietly(TintOf(currentNumber));
    }

    public void Callback_OnTintValueChange(float tint)
    {
        if (!HasPicked)
        {
            Pick(currentNumber);
            tintSlider.SetQuietly(tint);
        }

        TheManager.SetWindowColor(currentNumber, tint);
    }

    protected override void OnCreate() => tintSlider.Changed += Callback_OnTintValueChange;

    protected override void Preview(int number)
    {
        tintSlider.SetQuietly(TintOf(number));
        TheManager.SetWindowColor(number, tintSlider.Value);
    }

    protected override void SaveAdjustments() => UserWorkshop.SetTint(CarId, currentNumber, tintSlider.Value);

    public void SetUnlockWindowColor() => Unlock();

    protected override void UnlockStep() => SetUnlockWindowColor();

    // What the car wore as the workshop opened keeps the tint that it had, wherever it was chosen.
    private float TintOf(int number) => IsWornOnOpening(number) ? wornTint : UserWorkshop.GetTint(CarId, number);
}
