using Sundrift.Engine.Ui;
using Sundrift.State.Catalogue;

namespace Sundrift.Garage.Upgrades;

/// <summary>The name, rating and four statistics of the car on show.</summary>
public sealed class CarUpgrade : Component
{
    private const float TorquePerPoint = 100;

    public required StarGroup _starGroup { get; init; }

    public required Label _carNameText { get; init; }

    public required Image _carIcon { get; init; }

    public required CarUpgradeElement[] _carUpgradeElements { get; init; }

    public float BeastTopSpeed => GetBeastValue(UpgradeType.TOP_SEEED);

    public float BeastEngine => GetBeastValue(UpgradeType.ENGINE);

    public float BeastHandling => GetBeastValue(UpgradeType.HANDLING);

    public float BeastNitro => GetBeastValue(UpgradeType.NITRO);

    // The best of each statistic over the catalogue, which the bars are measured against; found once.
    private float[] beasts => field ??= [.. Enum.GetValues<UpgradeType>()
        .Select(type => GameStats.Ins.ListCarProperties.Max(car => GetStatsValue(car, type)))];

    /// <summary>A car's statistic as the panel shows it. Torque reads in hundreds.</summary>
    public static float GetStatsValue(GameStats.CarProperties car, UpgradeType type) =>
        car.StockValue(type) / (type == UpgradeType.ENGINE ? TorquePerPoint : 1);

    public float GetBeastValue(UpgradeType type) => beasts[(int)type];

    public void SetCarProperties(GameStats.CarProperties car)
    {
        _starGroup.SetStar(car.countStar);
        (_carNameText.Text, _carIcon.Sprite) = (car.nameCar, car.avaCar);
        Array.ForEach(_carUpgradeElements, row => row.SetCarProperties(this, car));
    }
}
