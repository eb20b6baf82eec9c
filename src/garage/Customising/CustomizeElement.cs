using Sundrift.Common.Tweening;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Monetisation.Launch;
using Sundrift.State;
using Sundrift.State.Cars;
using Sundrift.State.Saves;

namespace Sundrift.Garage.Customising;

/// <summary>One option in a list.</summary>
public sealed class CustomizeElement : Component
{
    private Action<CustomizeElement>? _action;
    private bool _isDefault;

    // What the car wore as its list was built, from the workshop or as a reward, is the player's.
    private bool _isWornOnOpening;

    public required CustomizeStats CustomizeStats { get; init; }

    public required TweenAnimation Animation { get; init; }

    public required Button _selectBtn { get; init; }

    public required SceneObject _selectView { get; init; }

    public required SceneObject _unlockView { get; init; }

    public required SceneObject _lockView { get; init; }

    public required SceneObject _newView { get; init; }

    /// <summary>Marks the option that the car keeps, while others are being tried on.</summary>
    public required SceneObject FittedView { get; init; }

    public bool IsUnlocked => _isDefault || _isWornOnOpening || UserCustomize.IsUnlock(
        TheManager.currentCarID, CustomizeStats.OptionType, CustomizeStats.GetId(), CustomizeStats.BuyCostOptionTwo);

    /// <summary>Whether the car wears this option as it is, rather than sprayed in a colour of the player's.</summary>
    public bool IsFitted => Wardrobe.Worn(CustomizeStats.OptionType) == CustomizeStats
        && UserWorkshop.GetMix(TheManager.currentCarID, CustomizeStats.OptionType) is null;

    public void Initialized(bool isDefault, Action<CustomizeElement> action)
    {
        (_isDefault, _action, _selectBtn.Clicked) = (isDefault, action, _selectBtn.Clicked + Selected);
        _isWornOnOpening = Wardrobe.Worn(CustomizeStats.OptionType) == CustomizeStats;
    }

    public void SetupUnlockAndUse()
    {
        (_unlockView.IsActive, _lockView.IsActive) = (IsUnlocked, !IsUnlocked);
        FittedView.IsActive = IsFitted;
        _newView.IsActive = !_isDefault && !UserCustomize.IsClick(CustomizeStats.GetId());
    }

    public void ReloadSelected(CustomizeElement? selected) => _selectView.IsActive = selected == this;

    public void Selected()
    {
        CallAdsManager.ShowInter(ConstValue.PositionAds.menu_button);
        UserCustomize.Click(CustomizeStats.OptionType, CustomizeStats.GetId());
        _action?.Invoke(this);
    }
}
