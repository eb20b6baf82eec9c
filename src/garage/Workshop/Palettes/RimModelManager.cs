/*
 * Runs the rim palette on top of PaletteManager: opening it sets up the garage's rim preview, each
 * previewed number switches the model on show, and closing puts the car's own rims back.
 */
using Sundrift.Common.Audio;
using Sundrift.State.Cars;
using Sundrift.State.Catalogue;
using static Sundrift.State.Cars.CustomizeStats;

namespace Sundrift.Garage.Workshop.Palettes;

/// <summary>The models of rim.</summary>
public sealed class RimModelManager(PaletteView view)
    : PaletteManager(view, EOptionType.Rim, GameStats.Ins.rimModelPrice, "rim_model")
{
    // The garage mounts the preview on the car on show.
    private static HomeGarage preview => HomeGarage.Ins;

    protected override PlayAudioChannelSO UnlockSound => customizeCarPanel.tireSound;

    public override void Open()
    {
        base.Open();
        // The base opens first, and the currentNumber that stands after it decides which model is
        // shown at the start.
        preview.SetupOpenRim(currentNumber);
    }

    public override void Close()
    {
        base.Close();
        preview.SetupBackRim();
    }

    protected override void Preview(int number) => preview.UpdateShowingRim(number);

    public void SetUnlockRimModel() => Unlock();

    protected override void UnlockStep() => SetUnlockRimModel();
}
