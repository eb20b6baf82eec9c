using Sundrift.Common.Audio;
using Sundrift.Common.Overlays;
using Sundrift.Common.Tweening;
using Sundrift.Engine.Storage;
using Sundrift.Engine.Ui;
using Sundrift.Garage.Buying;
using Sundrift.Garage.Daily;
using Sundrift.Garage.LineUp;
using Sundrift.Garage.Rig;
using Sundrift.Garage.Screens;
using Sundrift.Garage.Upgrades;
using Sundrift.Monetisation.Launch;
using Sundrift.Monetisation.Remote;
using Sundrift.State;
using Sundrift.State.Cars;
using Sundrift.State.Catalogue;
using Sundrift.State.Saves;
using static Sundrift.Garage.Rig.CameraControl.CameraPosition;

namespace Sundrift.Garage;

/// <summary>Runs the garage: starts it, puts cars on show, hands them over, and leads between its screens.</summary>
public sealed partial class HomeGarage : Component
{
    private const float FirstScreenDelay = 0.25f;
    private const float CurtainSeconds = 0.1f;
    private const string OpeningsKey = "MainGarageOpenedNew";

    private static readonly AppLocal<int> showHomeTime = new();

    /// <summary>The car that a mission sent the player here to see.</summary>
    private GameStats.CarProperties? carShowing;

    public static HomeGarage Ins => Published<HomeGarage>.Required;

    public required CarLineUp LineUp { get; init; }

    public required CarList List { get; init; }

    public required CarPresentation Presentation { get; init; }

    public required CarRepair Repair { get; init; }

    public required CarUpgrade CarUpgrade { get; init; }

    public required CustomizeUpdate CustomizeUpdate { get; init; }

    public required LockCarPanel lockPanel { get; init; }

    public required Label distanceKm { get; init; }

    /// <summary>What can be done only with a car that is owned: drive it, customise it.</summary>
    public required IList<TweenAnimationBase> OwnersButtons { get; init; }

    public required PlayListAudioChannelSO bgMusic { get; init; }

    public required PlayAudioChannelSO buyCarSound { get; init; }

    public required IARPopup iarPopup { get; init; }

    public required DailyLoginManager DailyLoginManager { get; init; }

    /// <summary>Stores the stock values that a car starts its life with.</summary>
    public static void SetCarPrefs(GameStats.CarProperties properties)
    {
        string id = properties.carID;
        Preferences.SetFloat(id + ProfileKeys.OfCar.SuspensionHeight, properties.stockSuspensionHeight);
        Preferences.SetFloat(id + ProfileKeys.OfCar.Camber, properties.stockCamber);
        Preferences.SetFloat(id + "StockCarViewDistance", properties.stockCarViewDistance);
        Preferences.SetFloat(id + ProfileKeys.OfCar.PointMultiplier, properties.stockLevelPointMultiplier);
    }

    protected override void OnCreate()
    {
        Published<HomeGarage>.Instance = this;
        SplashTracking.HomeShow();
        TheManager.menu = true;
        // No frame rate of its own: the window's vsync paces the garage as it paces every scene.
        Preferences.SetInt(OpeningsKey, Preferences.GetInt(OpeningsKey) + 1);
        FirstRun.SetUpProfile();

        carShowing = GameStats.Ins.GetCarPropertiesById(Preferences.GetString(ProfileKeys.ShowingCar));
        Preferences.DeleteKey(ProfileKeys.ShowingCar);
        TheManager.currentCarID = GameStats.Ins.SavedCarId;
        useCarId = GameStats.Ins.GetCarIndexById(TheManager.currentCarID);
        LineUp.InstantiateCars();
        List.SetupListCar(OnClickCar);
        DailyLoginManager.Initialized();

        distanceKm.Text = $"{UserMission.GetKilometer():0.0} KM";
        if (!UserTracking.GetTrackFirstOpenGarage())
        {
            FirebaseEvent.LogEvent("gamestep_completeload");
            UserTracking.CompleteTrackFirstOpenGarage();
        }
    }

    protected override void OnFirstFrame()
    {
        Time.Scale = 1;
        CameraControl.ForcePositionCamera(EPositionType.Home);
        // The list is in place from the start; it springs only to a car that a mission sent the player to see.
        ShowCar(useCarId, isMove: false);
        if (carShowing is not null)
        {
            UpdateShowingCar(GameStats.Ins.GetCarIndexById(carShowing.carID));
        }

        bool asksForRating = ++showHomeTime.Value > 1;
        if (!UserTracking.GetTrackFirstUnlockCar())
        {
            UserTracking.CompleteTrackFirstUnlockCar();
            Presentation.PresentFirstCar();
            return;
        }

        StartRoutine(WaitLoadCar(asksForRating));
        SplashScene.Instance?.Disable(CurtainSeconds);
        bgMusic.Play();
    }

    /// <summary>Opens the first screen once the car on show has settled.</summary>
    private IEnumerator<Wait> WaitLoadCar(bool asksForRating)
    {
        yield return Wait.Seconds(FirstScreenDelay);
        EUIName first = carShowing is null ? EUIName.HOME : EUIName.GARAGE;
        if (DailyLoginManager.CanClaim())
        {
            UIAnyWhere.SetPreviousUI(first);
            first = EUIName.DAILY_LOGIN;
        }

        UIAnyWhere.OpenPopup(first);
        if (asksForRating && first == EUIName.DAILY_LOGIN)
        {
            UIAnyWhere.RegisterCallBackUIClose(EUIName.DAILY_LOGIN, AskForRatingAfterDailyRewards);
        }
        else if (asksForRating)
        {
            iarPopup.Show();
        }
    }

    /// <summary>
    /// One window at a time: the rating waits for the daily rewards to close, and gives way to a new car, which
    /// asks for a rating of its own.
    /// </summary>
    private void AskForRatingAfterDailyRewards()
    {
        UIAnyWhere.UnRegisterCallBackUIClose(EUIName.DAILY_LOGIN, AskForRatingAfterDailyRewards);
        if (!Presentation.IsPresenting)
        {
            iarPopup.Show();
        }
    }
}
