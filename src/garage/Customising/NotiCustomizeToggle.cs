using Sundrift.Engine.Ui;
using Sundrift.State;
using Sundrift.State.Cars;
using Sundrift.State.Saves;
using static Sundrift.State.Cars.CustomizeStats;

namespace Sundrift.Garage.Customising;

/// <summary>A badge that shows while a car has options that the player has never pressed.</summary>
public sealed class NotiCustomizeToggle : Component
{
    private string? _carId;

    public required CanvasGroup _canvasGroup { get; init; }

    /// <summary>The type that it watches; without one it watches them all.</summary>
    public EOptionType? _optionType { get; init; }

    /// <summary>Watches this car, rather than the one on show.</summary>
    public void SetCarId(string carId)
    {
        _carId = carId;
        UpdateNotification();
    }

    /// <summary>Whether it watches one type rather than all of them.</summary>
    public bool CheckSettingOption => _optionType is not null;

    public void UpdateNotification()
    {
        if (CheckSettingOption)
        {
            CheckOption();
        }
        else
        {
            CheckAllOption();
        }
    }

    public void CheckOption() => ToggleNoti(_optionType is { } type && !IsClickAllItemFromOption(type));

    /// <summary>Shows while any type, looked at in their order, still has an option never pressed.</summary>
    public void CheckAllOption() => ToggleNoti(!Types.All(IsClickAllItemFromOption));

    protected override void OnCreate() => UserCustomize.ClickChanged += OnChanged;

    protected override void OnEnable() => UpdateNotification();

    protected override void OnDestroy() => UserCustomize.ClickChanged -= OnChanged;

    private bool IsClickAllItemFromOption(EOptionType type)
    {
        string carId = _carId ?? TheManager.currentCarID;
        CustomizeStats? standard = CustomizeCarManager.GetDefaultRefCustomizeStatsByCarId(type, carId);
        return standard is null || CustomizeCarManager.GetStatsForCarId(type, carId)
            .All(option => option == standard || UserCustomize.IsClick(option.GetId()));
    }

    private void OnChanged(EOptionType type)
    {
        if (!CheckSettingOption || _optionType == type)
        {
            UpdateNotification();
        }
    }

    private void ToggleNoti(bool isOn) => (_canvasGroup.Alpha, _canvasGroup.BlocksPointers) = (isOn ? 1 : 0, isOn);
}
