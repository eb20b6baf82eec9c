using Sundrift.State.Catalogue;
using Sundrift.State.Saves;

namespace Sundrift.Garage.LineUp;

/// <summary>The row of cars to choose from.</summary>
public sealed class CarList : Component
{
    public required SnapScroll Scroll { get; init; }

    public required Func<GameStats.CarProperties, CarOptionUI> carOptionPrefab { get; init; }

    public CarOptionUI[] listCarOptions { get; private set; } = [];

    public void SetupListCar(Action<int> onClick)
    {
        listCarOptions = Array.ConvertAll(GameStats.Ins.ListCarProperties, car => carOptionPrefab(car));
        foreach ((int order, CarOptionUI entry) in listCarOptions.Index())
        {
            Scroll.listContent.AddChild(entry).btn.Clicked += () => onClick(order);
            entry.Initialized(GameStats.Ins.ListCarProperties[order].carID);
        }

        Scroll.maxItem = listCarOptions.Length;
        Scroll.SetupList();
        Refresh();
    }

    /// <summary>Marks the cars that are owned, and those that have been earned but not yet claimed.</summary>
    public void Refresh()
    {
        GameStats.CarProperties[] cars = GameStats.Ins.ListCarProperties;
        foreach ((GameStats.CarProperties car, CarOptionUI entry) in cars.Zip(listCarOptions))
        {
            entry.UpdateUnlock(UserCar.IsOwned(car.carID));
            entry.UpdateUnlockKm(car.UnlockWithMission?.IsCarWaiting == true);
        }
    }

    /// <param name="order">Of the car in the catalogue.</param>
    /// <param name="isMove">Springs to it, where otherwise it jumps.</param>
    public void Select(int order, bool isMove)
    {
        listCarOptions[Scroll.currentNumber].SetSelect(false);
        listCarOptions[order].SetSelect(true);
        Scroll.currentNumber = order;
        Scroll.UpdateScroll(isMove);
        Scroll.SetActiveArrowBtn(true);
    }
}
