/*
 * Fills the two kinds of row that the pause panel lists: progress towards a reward, and an earned
 * car with a button to the garage. GamePause creates a row and calls its Initialized once, right
 * after adding it.
 */
using Sundrift.Engine.Storage;
using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Monetisation.Launch;
using Sundrift.State.Catalogue;
using Sundrift.State.Saves;
using Sundrift.World.Hud;

namespace Sundrift.World.Pause;

/// <summary>How far the player is from a mileage reward.</summary>
public sealed class MissionElement : Component
{
    public required Label _titleText { get; init; }

    public required Label _distanceText { get; init; }

    public required Image _fillImage { get; init; }

    public void Initialized(float currentKilometer, MissionMileageData mission)
    {
        _titleText.Text = mission.Title;
        _distanceText.Text = $"{currentKilometer:0.0}<color=white>/{mission.RequireKilometer}KM";
        // GamePause passes rewards that are still ahead, so the fraction stays below 1: 5 of 20 km
        // fills 0.25.
        _fillImage.FillAmount = currentKilometer / mission.RequireKilometer;
    }
}

/// <summary>A car that has been earned, and the way to the garage where it waits.</summary>
public sealed class MissionClaimElement : Component
{
    public required Label _titleText { get; init; }

    public required Button _claimBtn { get; init; }

    public void Initialized(MissionMileageData mission)
    {
        _titleText.Text = mission.Title;
        // Adds a handler per call, so a second Initialized on the same row would run the click
        // twice.
        _claimBtn.Clicked += () => OnClickClaim(mission);
    }

    private static void OnClickClaim(MissionMileageData mission)
    {
        if (mission.IsCarReward)
        {
            Preferences.SetString(ProfileKeys.ShowingCar, mission.CarReward.CarId);
            CallAdsManager.HideMREC();
            PauseButton.Press(MenuController.Ins.BackToGarageButton);
        }
    }
}
