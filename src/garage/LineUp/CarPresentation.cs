using Sundrift.Common.Audio;
using Sundrift.Common.Overlays;
using Sundrift.Common.Widgets;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Ui;
using Sundrift.Garage.Rig;
using Sundrift.Garage.Screens;
using Sundrift.Garage.Upgrades;
using Sundrift.Monetisation.Remote;
using Sundrift.State;
using Sundrift.State.Saves;
using Sundrift.World.Cinematics;
using static Sundrift.Garage.Rig.CameraControl.CameraPosition;

namespace Sundrift.Garage.LineUp;

/// <summary>Makes an occasion of a new car: three camera flights cut together by flashes, then its name.</summary>
public sealed class CarPresentation : Component
{
    private const int Flights = 3;
    private const float HalfFlash = 0.09375f;
    private const float Beat = 0.5f;
    private const float LastBeat = 0.6f * Beat;
    private const float MusicDelay = 1;
    private const float MusicLeadIn = 0.205f;
    private const float NewCarFlightShare = 0.75f;

    public required VideoCameraManager VideoCameraManager { get; init; }

    public required Camera MainCamera { get; init; }

    /// <summary>Every screen of the garage, so that nothing can be pressed during the flights.</summary>
    public required CanvasGroup Screens { get; init; }

    public required CustomText CarNameText { get; init; }

    public required StarGroup StarGroup { get; init; }

    public required PlayListAudioChannelSO bgUnlockFirstCarMusic { get; init; }

    /// <summary>From the first flash until the car's name is on the screen.</summary>
    public bool IsPresenting { get; private set; }

    public void PresentFirstCar() => Begin(IEViewFirstCar());

    public void PresentNewCar() => Begin(IEViewNewCar());

    private static void Flash(Action? atItsPeak = null) => LoadingManager.ShowLoading(LoadingConst.SPLASH_FLASH, () =>
    {
        LoadingManager.HideLoading(LoadingConst.SPLASH_FLASH);
        atItsPeak?.Invoke();
    });

    private static void CallBack_OnShowUnlockComplete()
    {
        PopupAnyWhere.OpenPopup(EPopupName.RATE);
        UIAnyWhere.UnRegisterCallBackUIOpen(EUIName.UNLOCK_CAR, CallBack_OnShowUnlockComplete);
    }

    private void Begin(IEnumerator<Wait> presentation)
    {
        IsPresenting = true;
        Screens.Alpha = 0;
        CameraControl.ToggleDrag(false);
        Flash(() => StartRoutine(presentation));
    }

    // Timed to its music, in real time.
    private IEnumerator<Wait> IEViewFirstCar()
    {
        yield return Wait.RealSeconds(MusicDelay);
        bgUnlockFirstCarMusic.Play();
        yield return Wait.RealSeconds(MusicLeadIn);
        CameraControl.SetPositionCamera(EPositionType.Unlock);
        yield return Wait.RealSeconds(Beat - HalfFlash);
        SplashScene.Instance?.Disable(2 * HalfFlash);
        for (int flight = 0; flight < Flights; flight++)
        {
            Fly(EVideoOption.MUSIC, flight, share: 1);
            yield return Wait.RealSeconds((flight < Flights - 1 ? Beat : LastBeat) - HalfFlash);
            Flash();
            yield return Wait.RealSeconds(2 * HalfFlash);
        }

        ShowUnlockScreen();
        if (!UserTracking.GetTrackFirstCarUnlockAnimation())
        {
            FirebaseEvent.LogEvent("gamestep_cardefault");
            UserTracking.CompleteTrackFirstCarUnlockAnimation();
        }
    }

    private IEnumerator<Wait> IEViewNewCar()
    {
        // A flash of its own hides the cut to the first flight.
        MainCamera.IsEnabled = false;
        Flash();
        yield return Wait.Seconds(HalfFlash);
        CameraControl.SetPositionCamera(EPositionType.Unlock);
        for (int flight = 0; flight < Flights; flight++)
        {
            // A flight counts the frame's time rather than a fixed step a frame, so it lasts as long as it is meant
            // to whatever the frame rate, and a slow renderer does not drag the presentation out.
            yield return Wait.For(Fly(EVideoOption.VIEW, flight, NewCarFlightShare));
            Flash();
            yield return Wait.Seconds(2 * HalfFlash);
        }

        if (!UserTracking.GetTrackRate())
        {
            UIAnyWhere.RegisterCallBackUIOpen(EUIName.UNLOCK_CAR, CallBack_OnShowUnlockComplete);
        }

        ShowUnlockScreen();
    }

    private Routine Fly(EVideoOption group, int flight, float share)
    {
        MainCamera.IsEnabled = false;
        return VideoCameraManager.Play(group, flight, share, deActivateOnDone: false, ignoreTimeScale: false);
    }

    private void ShowUnlockScreen()
    {
        UIAnyWhere.OpenPopupAndCloseAllPopup(EUIName.UNLOCK_CAR);
        CarNameText.SetText(TheManager.carProperties.nameCar);
        StarGroup.SetStar(TheManager.carProperties.countStar);
        VideoCameraManager.StopVideo();
        (MainCamera.IsEnabled, Screens.Alpha, IsPresenting) = (true, 1, false);
    }
}
