using Sundrift.Engine.Ui;
using Sundrift.State.Catalogue;

namespace Sundrift.Garage.Upgrades;

/// <summary>The name, rating and four statistics of the car on show.</summary>
public sealed class CarUpgrade : Component
{
    public required StarGroup _starGroup { get; init; }

    public required Label _carNameText { get; init; }

    public required Image _carIcon { get; init; }

    public required CarUpgradeElement[] _carUpgradeElements { get; init; }

    public void SetCarProperties(GameStats.CarProperties car)
    {
        _starGroup.SetStar(car.countStar);
        (_carNameText.Text, _carIcon.Sprite) = (car.nameCar, car.avaCar);
        Array.ForEach(_carUpgradeElements, row => row.UpdateValue());
    }
}
