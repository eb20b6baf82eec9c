using Sundrift.Common.Root;
using Sundrift.State;

namespace Sundrift.World.Garages;

/// <summary>A garage on the island: its door opens for the player, and driving in ends the drive.</summary>
public sealed class GarageGamePlay : Component
{
    public required GarageDoor _animator { get; init; }

    /// <summary>Where a drive that begins in this building starts.</summary>
    public required SceneObject StartPosition { get; init; }

    public required GarageTrigger _garageTriggerDoor { get; init; }

    public required GarageTrigger _garageTriggerGarageEnter { get; init; }

    /// <summary>A car that started inside must leave this before it can drive in again.</summary>
    public required GarageTrigger _garageTriggerGarageExit { get; init; }

    public void ToggleGarageEnter(bool isEnable) => _garageTriggerGarageEnter.Object.IsActive = isEnable;

    protected override void OnCreate()
    {
        _garageTriggerDoor.OnPlayerEnter += OnPlayerEnterDoor;
        _garageTriggerDoor.OnPlayerExit += OnPlayerExitDoor;
        _garageTriggerGarageEnter.OnPlayerEnter += OnPlayerEnterGarage;
        _garageTriggerGarageExit.OnPlayerExit += OnPlayerExitGarage;
    }

    private void OnPlayerEnterDoor() => _animator.Open();

    private void OnPlayerExitDoor() => _animator.Close();

    private void OnPlayerExitGarage() => ToggleGarageEnter(true);

    private void OnPlayerEnterGarage()
    {
        ToggleGarageEnter(false);

        // The drive runs on behind the loading screen, where meeting the back wall would leave a dent.
        (TheManager.carController.TakesDamage, TheManager.carController.CanControl) = (false, false);
        TheManager.carController.Body.Stop();
        GamePlayManager.Ins.BackToGarage(this);
        LoadSceneManager.Instance.LoadScene(SceneNames.Garage);
    }
}
