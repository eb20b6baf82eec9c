/*
 * Leans the wheels while the slider moves, and stores the lean for this car only when Install is
 * called. Close sets the suspension from the stored value, which keeps an installed lean and
 * undoes one that was only tried. The slider holds a share of camberMultiplier, and camberValue
 * turns it into degrees.
 */
using Sundrift.Common.Audio;
using Sundrift.Engine.Storage;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Engine.Ui.Navigation;
using Sundrift.Garage.Rig;
using Sundrift.State;
using Sundrift.State.Saves;

namespace Sundrift.Garage.Workshop.Tuning;

/// <summary>Leans the wheels by a slider. They spring back unless the setting is applied.</summary>
public sealed class TuningStanceSetter : CustomModeBaseManager
{
    /// <summary>Degrees at the slider's end.</summary>
    public const float camberMultiplier = 15;

    public required Slider camberSlider { get; init; }

    public required SceneObject installButton { get; init; }

    public required PlayAudioChannelSO InstallSound { get; init; }

    public required CameraControl.CustomizePosition View { get; init; }

    private static string CamberKey => CarId + ProfileKeys.OfCar.Camber;

    /// <summary>
    /// A car with nothing stored falls back to its stock camber.
    /// </summary>
    private static float SavedCamber => Preferences.GetFloat(CamberKey, TheManager.carProperties.stockCamber);

    private float camberValue => camberSlider.Value * camberMultiplier;

    public override void Open()
    {
        base.Open();
        UpdateSliders();
        // Hidden until the slider reports a change, since there is nothing new to install on
        // opening.
        installButton.IsActive = false;
    }

    /// <summary>The slider takes the lean that the car's front left wheel has.</summary>
    public void UpdateSliders() => camberSlider.SetQuietly(TheManager.carController.Wheels[0].Camber / camberMultiplier);

    public override void Close()
    {
        // This runs on every close; after an install it reads back the value just stored, so the
        // lean stays as it is.
        TheManager.SetSuspension(SavedCamber);
        base.Close();
    }

    public void Install()
    {
        Preferences.SetFloat(CamberKey, camberValue);
        InstallSound.Play();
        Focus.Set(camberSlider);
        installButton.IsActive = false;
    }

    protected override void AimCamera() => CameraControl.SetCustomizeCamera(View);

    protected override void OnCreate() => camberSlider.Changed += _ =>
    {
        // A slider at 0.4 leans the wheels by 0.4 * 15 = 6 degrees, without storing anything.
        TheManager.SetSuspension(camberValue);
        installButton.IsActive = true;
    };
}
