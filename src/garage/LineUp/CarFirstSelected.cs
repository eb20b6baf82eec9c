/*
 * Lets the player step through the catalogue, previewing the car at currentOrder, and confirm one.
 * Confirming marks the panel as chosen and passes that car to SelectCar, which makes it current
 * and stores its stock values. CheckSelectCar covers the player who confirmed nothing, relying on
 * isSelected, which ShowChosen keeps in step with the frame, buttons and title.
 */
using Sundrift.Engine.Storage;
using Sundrift.Engine.Ui;
using Sundrift.State;
using Sundrift.State.Catalogue;
using Sundrift.State.Saves;

namespace Sundrift.Garage.LineUp;

/// <summary>A panel on which any car of the catalogue can be picked as the current one.</summary>
public sealed class CarFirstSelected : Component
{
    private int currentOrder;
    private bool isSelected;

    public required SceneObject _panel { get; init; }

    public required Label _titleText { get; init; }

    public required SceneObject _btns { get; init; }

    public required SceneObject _selectFrame { get; init; }

    public required Image _carPreview { get; init; }

    private static GameStats.CarProperties[] Cars => GameStats.Ins.ListCarProperties;

    /// <summary>Makes a car the current one, without making it the player's own.</summary>
    public static void SelectCar(GameStats.CarProperties carProperties)
    {
        // One assignment feeds both the running game and the stored preference, so the two ids
        // agree.
        Preferences.SetString(ProfileKeys.CurrentCarID, TheManager.currentCarID = carProperties.carID);
        HomeGarage.SetCarPrefs(carProperties);
    }

    public void ClickNext() => Step(+1);

    public void ClickBack() => Step(-1);

    public void ClickConfirm()
    {
        ShowChosen(true);
        SelectCar(Cars[currentOrder]);
    }

    /// <summary>Picks a car for a player who has not.</summary>
    public void CheckSelectCar()
    {
        if (!isSelected)
        {
            // A random pick bypasses ShowChosen, so isSelected, currentOrder and the preview stay
            // as they were.
            SelectCar(GameRandom.Pick(Cars));
        }
    }

    public void LoadCarPreview() => _carPreview.Sprite = Cars[currentOrder].avaCar;

    public void Toggle(bool isEnable) => _panel.IsActive = isEnable;

    protected override void OnCreate()
    {
        LoadCarPreview();
        ShowChosen(false);
    }

    private void Step(int by)
    {
        // The sum can fall one outside the list at either end, and wrapping keeps it a valid
        // index: with 10 cars, going back from 0 gives -1, which becomes 9.
        currentOrder = Scalar.Wrap(currentOrder + by, Cars.Length);
        LoadCarPreview();
    }

    private void ShowChosen(bool isChosen)
    {
        (isSelected, _selectFrame.IsActive, _btns.IsActive) = (isChosen, isChosen, !isChosen);
        _titleText.Text = isChosen ? "Please wait for loading ..." : "SELECT YOUR CAR";
    }
}
