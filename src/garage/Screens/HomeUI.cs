using Sundrift.Common.Util;
using Sundrift.Engine.Ui;
using Sundrift.Garage.Rig;
using Sundrift.State.Catalogue;
using Sundrift.State.Saves;
using Sundrift.World.Events;
using static Sundrift.Garage.Rig.CameraControl.CameraPosition;

namespace Sundrift.Garage.Screens;

/// <summary>The first screen, which sums up how far the player has come.</summary>
public sealed class HomeUI : UIBase
{
    public required Label _carCollection { get; init; }

    public required Label _carChallenger { get; init; }

    protected override void OnUIOpen()
    {
        CameraControl.SetPositionCamera(EPositionType.Home);

        // The total counts the car of the first drive too.
        GameStats.CarProperties[] cars = GameStats.Ins.ListCarProperties;
        _carCollection.Text = $"CARS: {cars.Count(car => UserCar.IsOwned(car.carID))}/{cars.Length + 1}";
        int events = ResourcesWarpper.GetAllGameEvent().Length;
        _carChallenger.Text = $"CHALLENGES: {UserEvent.CompleteEventCount()}/{events}";
    }
}
