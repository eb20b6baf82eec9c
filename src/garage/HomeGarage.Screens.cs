/*
 * Handles the buttons that move the player between garage screens. Most handlers go through Open,
 * which requests an interstitial for a placement and then opens the screen, closing the other
 * popups. Settings and the unlock view's way to customising open their screens directly, with no
 * such request. Both exits from the unlock view end in LeaveUnlockView, which turns camera
 * dragging back on.
 */
using Sundrift.Garage.Buying;
using Sundrift.Garage.Rig;
using Sundrift.Garage.Screens;
using Sundrift.Monetisation.Ads;
using Sundrift.Monetisation.Launch;
using Sundrift.Monetisation.Remote;
using Sundrift.Services.Analytics;
using Sundrift.State.Saves;
using static Sundrift.Monetisation.Launch.ConstValue;

namespace Sundrift.Garage;

// The buttons that lead from screen to screen.
public sealed partial class HomeGarage
{
    public static void OpenSettings() => UIAnyWhere.OpenPopupAndCloseAllPopup(EUIName.SETTING);

    public static void OpenDailyLogin() => Open(EUIName.DAILY_LOGIN, PositionAds.menu_openVisual);

    public static void OpenGarage() => Open(EUIName.GARAGE, PositionAds.menu_openVisual);

    public static void OpenCustomize() => Open(EUIName.CUSTOMIZE, PositionAds.menu_openVisual);

    public static void CloseCustomize() => Open(EUIName.GARAGE, PositionAds.menu_back);

    public static void BackToPrevious() => UIAnyWhere.BackToPreviousUIBase();

    public static void Callback_OnClickReward() => SpecialOfferParent.ShowPanel();

    public static void UnlockViewOK()
    {
        OpenGarage();
        LeaveUnlockView();
    }

    public static void UnlockViewOpenCustomize()
    {
        UIAnyWhere.OpenPopupAndCloseAllPopup(EUIName.CUSTOMIZE);
        LeaveUnlockView();
    }

    /// <summary>At home stands a car that the player owns, whatever they were looking at.</summary>
    public void BackToHome()
    {
        Open(EUIName.HOME, PositionAds.menu_openVisual);
        // useCarId moves only when an owned car is put on show. If the player owns car 2 and is
        // looking at locked car 5, it is still 2, so the list returns there.
        if (listCarSnapScroll.currentNumber != useCarId)
        {
            UpdateShowingCar(useCarId);
        }
    }

    internal static void Open(EUIName screen, PositionAds placement)
    {
        CallAdsManager.ShowInter(placement);
        UIAnyWhere.OpenPopupAndCloseAllPopup(screen);
    }

    private static void LeaveUnlockView()
    {
        CameraControl.ToggleDrag(true);
        // The flag is set right after the event, so the step is not logged again once it reads as
        // complete.
        if (!UserTracking.GetTrackClaimFirstCar())
        {
            FirebaseEvent.LogEvent("gamestep_car1", new Parameter("value", $"{AdsManager.GetInterstitialCount}"));
            UserTracking.CompleteTrackClaimFirstCar();
        }
    }
}
