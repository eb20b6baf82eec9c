using Sundrift.Common.Root;
using Sundrift.Common.Tweening;
using Sundrift.Engine.Storage;
using Sundrift.Garage.LineUp;
using Sundrift.Garage.Rig;
using Sundrift.Monetisation.Launch;
using Sundrift.Monetisation.Remote;
using Sundrift.State;
using Sundrift.State.Cars;
using Sundrift.State.Catalogue;
using Sundrift.State.Saves;
using static Sundrift.Monetisation.Launch.ConstValue;

namespace Sundrift.Garage;

// Choosing, getting and driving a car.
public sealed partial class HomeGarage
{
    private const float DriveDelay = 0.3f;

    private bool isLeaving;

    /// <summary>Of the last arrow pressed: -1 or +1.</summary>
    private int currentDirection;

    /// <summary>The catalogue's entry for the car on show.</summary>
    public GameStats.CarProperties scp => TheManager.carProperties;

    public int currentPrice => scp.price;

    public PartKeeperSimple currentPartKeeper => TheManager.currentPartKeeperSimple;

    public SnapScroll listCarSnapScroll => List.Scroll;

    /// <summary>Where in the catalogue the last car on show that the player owns is.</summary>
    public int useCarId { get; private set; }

    public void OnClickCar(int order)
    {
        CallAdsManager.ShowInter(PositionAds.menu_openCars);
        UpdateShowingCar(order);
    }

    public void Callback_ArrowCar(int delta) => CallAdsManager.ShowInter(PositionAds.menu_openCars, () =>
    {
        currentDirection = delta;
        UpdateShowingCar();
    });

    public void UpdateShowingCar(int carOrder) => ShowCar(carOrder, isMove: true);

    /// <summary>Puts on show the next car the way that the last arrow points, but never past an end of the list.</summary>
    public void UpdateShowingCar() => UpdateShowingCar(
        Math.Clamp(listCarSnapScroll.currentNumber + currentDirection, 0, listCarSnapScroll.maxItem - 1));

    // The glow under each car is laid once, as it is parked, and never changes.
    public void UpdateCarLeds() { }

    // The garage keeps no check for the offers to switch on.
    public void EnableCheckReact() { }

    /// <param name="carOrder">Of the car in the catalogue.</param>
    /// <param name="isMove">Whether the list springs to its entry, or jumps there.</param>
    private void ShowCar(int carOrder, bool isMove)
    {
        TheManager.currentCarID = GameStats.Ins.ListCarProperties[carOrder].carID;
        List.Select(carOrder, isMove);
        LineUp.Show(carOrder);
        CustomizeUpdate.UpdateCarCustomize(currentPartKeeper);
        CameraControl.SetPositionCameraByCar(scp.carID);
        P_UpdateShowingCar();
    }

    /// <summary>Gives the player the car on show, and presents it.</summary>
    public void GetCar()
    {
        FirebaseEvent.LogEvent($"get_car_{scp.carID}");
        UserCar.Own(scp.carID);
        Preferences.SetString(ProfileKeys.CurrentCarID, scp.carID);
        SetCarPrefs(scp);
        TheManager.GetCurrentCarValues(scp.carID);
        List.Refresh();
        P_UpdateShowingCar();
        buyCarSound.Play();
        Presentation.PresentNewCar();
    }

    public void DriveButton()
    {
        if (isLeaving || !UserCar.IsOwned(scp.carID))
        {
            return;
        }

        isLeaving = true;
        string carId = scp.carID;
        FirebaseEvent.LogEvent("menu_click_play");
        CallAdsManager.ShowInter(PositionAds.menu_play, () =>
        {
            Preferences.SetString(ProfileKeys.CurrentCarID, carId);
            TheManager.trafficMode = true;
            Schedule(DriveDelay, () => LoadSceneManager.Instance.LoadScene(SceneNames.World));
        });
    }

    /// <summary>Shows what can be done with the car on show.</summary>
    private void P_UpdateShowingCar()
    {
        bool isOwned = UserCar.IsOwned(scp.carID);
        CarUpgrade.SetCarProperties(scp);
        Repair.Refresh();
        foreach (TweenAnimationBase button in OwnersButtons)
        {
            button.Appear(isOwned);
        }

        if (isOwned)
        {
            useCarId = listCarSnapScroll.currentNumber;
            lockPanel.TurnOffPanel();
        }
        else
        {
            lockPanel.ShowLockPanel();
        }
    }
}
