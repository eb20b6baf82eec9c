using Sundrift.Engine.Ui.Controls;
using Sundrift.Garage.Customising;

namespace Sundrift.Garage.LineUp;

/// <summary>One entry in the list of cars.</summary>
public sealed class CarOptionUI : Component
{
    public required Button btn { get; init; }

    public required SceneObject selectFrame { get; init; }

    /// <summary>What is shown only on a car that is owned.</summary>
    public required SceneObject unlockObj { get; init; }

    public required SceneObject lockObj { get; init; }

    /// <summary>Marks a car whose distance has been driven, but which is not yet claimed.</summary>
    public required SceneObject unlockKmObj { get; init; }

    /// <summary>Shows while the car has options that the player has never looked at.</summary>
    public required NotiCustomizeToggle notiCustomizeToggle { get; init; }

    public void Initialized(string carId) => notiCustomizeToggle.SetCarId(carId);

    public void UpdateUnlock(bool b) => (unlockObj.IsActive, lockObj.IsActive) = (b, !b);

    public void UpdateUnlockKm(bool b) => unlockKmObj.IsActive = b;

    public void SetSelect(bool b) => selectFrame.IsActive = b;
}
