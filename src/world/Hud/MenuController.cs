using Sundrift.Common.Root;
using Sundrift.Engine.Ui;
using Sundrift.State;
using Sundrift.Vehicles;
using Sundrift.World.Controls;
using Sundrift.World.Scores;

namespace Sundrift.World.Hud;

/// <summary>The display over a drive: what the rest of the world asks to show, hide, stop or reset.</summary>
public sealed partial class MenuController : Component
{
    private const float LeavingSeconds = 0.3f;
    private const float NitroInATank = 100;

    private bool isLeaving;

    public static MenuController Ins => Published<MenuController>.Required;

    /// <summary>The chase camera's narrowest view when the drive began, to which the end of a boost returns.</summary>
    public static float defMinFOV => TheManager.carCamera.RestingFov.Min;

    /// <summary>The chase camera's widest view when the drive began.</summary>
    public static float defMaxFOV => TheManager.carCamera.RestingFov.Max;

    public required DrivingControls Controls { get; init; }

    public required CarViews Views { get; init; }

    public required StuntScore Scores { get; init; }

    public required DriveStatistics Statistics { get; init; }

    /// <summary>One bar for each tank that a car can have.</summary>
    public required Image[] nosTankRates { get; init; }

    /// <summary>The whole display.</summary>
    public required SceneObject gamePlayParent { get; init; }

    public required SceneObject[] allGamePlayButtons { get; init; }

    public required SceneObject freeroamParent { get; init; }

    public required SceneObject timeTrialDashboardParent { get; init; }

    public required SceneObject parkourDashboardParent { get; init; }

    public required SceneObject driftExtremeDashboardParent { get; init; }

    /// <summary>Covers the screen as the drive is left.</summary>
    public required SceneObject sceneLoadFade { get; init; }

    /// <summary>Stops the car and, given a place, drops it there.</summary>
    public static void StopAndTeleCar(SceneObject? teleTo = null)
    {
        TheManager.carController.Body.Stop();
        if (teleTo is not null)
        {
            StopAndTeleCar(teleTo.Position + Vector3.UnitY, teleTo.Rotation);
        }
    }

    public static void StopAndTeleCar(Vector3 pos, Quaternion ros)
    {
        TheManager.carController.Body.Stop();
        TheManager.carObject.SetPose(pos, ros);
        if (TheManager.carCamera.Object.Parent is null)
        {
            TheManager.carCamera.Object.Rotation = ros;
        }
    }

    public static void SaveMeshCar() => TheManager.carIfAny?.SaveBrokenMesh();

    public static void EnableCarSounds(bool enabledSources) => TheManager.EnableCarSounds(enabledSources);

    public void ResetCarInputs() => Controls.ResetCarInputs();

    public void CallBack_ControlChange() => Controls.CallBack_ControlChange();

    // Scene volumes report what a car's life is worth; nothing keeps count of it.
    public void SetCarLife(float life)
    {
    }

    public void UseTPSCamera() => Views.UseTPSCamera();

    public void ChangeToTPSCamera() => Views.ChangeToTPSCamera();

    public void SetActiveAllButtons(bool activated) =>
        Array.ForEach(allGamePlayButtons, button => button.IsActive = activated);

    public void ActiveRT_Freeroam() => ShowDashboard(freeroamParent);

    public void ActiveRT_TimeTrial() => ShowDashboard(timeTrialDashboardParent);

    public void ActiveRT_Parkour() => ShowDashboard(parkourDashboardParent);

    public void ActiveRT_DriftExtreme() => ShowDashboard(driftExtremeDashboardParent);

    public void RestartGameButton() => RestartFull();

    public void RestartFull() => LeaveFor(SceneLoader.ActiveName);

    public void BackToGarageButton() => LeaveFor(SceneNames.Garage);

    /// <summary>Gives the drive back to the player after a panel has stopped it.</summary>
    public void CloseMarketAsk()
    {
        TheManager.EnableCarSounds(true);
        Time.Scale = 1;
        ResetCarInputs();
        SetActiveAllButtons(true);
        Views.DisableBlur();
    }

    /// <summary>Sets the display up for a drive, once the drive's car has been built.</summary>
    public void InitAwake()
    {
        Published<MenuController>.Instance ??= this;
        TheManager.burnedTires = false;
        ActiveRT_Freeroam();
    }

    protected override void OnFirstFrame()
    {
        // A tank is shown once the car has half of it.
        for (int tank = 0; tank < nosTankRates.Length; tank++)
        {
            nosTankRates[tank].Object.IsActive = TheManager.maxNosTank >= (tank + 0.5f) * NitroInATank;
        }

        CarController car = TheManager.carController;
        car.DistanceMultiplier = TheManager.mileMultiplier;
        StopAndTeleCar();
        ResetCarInputs();
    }

    protected override void OnFrame()
    {
        for (int tank = 0; tank < nosTankRates.Length; tank++)
        {
            nosTankRates[tank].FillAmount = TheManager.carController.Nitro.Tank / NitroInATank - tank;
        }
    }

    protected override void OnBackground(bool isInBackground)
    {
        if (isInBackground)
        {
            SaveMeshCar();
        }
    }

    // A desktop game is closed, not sent to the background; the car is still whole while the scene is disabled.
    protected override void OnDisable() => SaveMeshCar();

    private void ShowDashboard(SceneObject shown)
    {
        SceneObject[] all =
            [freeroamParent, timeTrialDashboardParent, parkourDashboardParent, driftExtremeDashboardParent];
        Array.ForEach(all, dashboard => dashboard.IsActive = dashboard == shown);
    }

    private void LeaveFor(string scene)
    {
        if (!isLeaving)
        {
            isLeaving = true;
            StartRoutine(Leave());
        }

        IEnumerator<Wait> Leave()
        {
            sceneLoadFade.IsActive = true;
            TheManager.AlphaTweener(sceneLoadFade);
            yield return Wait.RealSeconds(LeavingSeconds);
            LoadSceneManager.Instance.LoadScene(scene);
        }
    }
}

public static class DriveDisplay
{
    extension(TheManager)
    {
        public static MenuController menuController => MenuController.Ins;
    }
}
