/*
 * Adds the car's speed to the stored mileage on physics steps in free roam, and starts a reward
 * once the current mission's distance is reached. The reached mission then moves from
 * _missionMileageData to _cacheMissionMileageData, and the next takes its place on the strip. A
 * routine shows a banner and then the card, and claims by itself if the player does not. Button,
 * timer and OnDisable meet in TakeReward, which empties the cached mission, so a reward is handed
 * out once.
 */
using Sundrift.Common.Audio;
using Sundrift.Common.Tweening;
using Sundrift.Common.Util;
using Sundrift.Engine.Storage;
using Sundrift.Engine.Ui;
using Sundrift.Monetisation.Launch;
using Sundrift.Monetisation.Remote;
using Sundrift.State;
using Sundrift.State.Catalogue;
using Sundrift.State.Remote;
using Sundrift.State.Saves;
using Sundrift.World.Events;
using Sundrift.World.Hud;
using Sundrift.World.Pickups;
using Sundrift.World.Widgets;

namespace Sundrift.World.Missions;

/// <summary>The strip that shows the way to the next mileage reward.</summary>
public sealed record MileageStrip(SceneObject View, Label Kilometres, Image Fill, Label WaitingCars);

/// <summary>The card that shows a mileage reward.</summary>
public sealed record MileageCard(TweenAnimationBase Panel, Label Title, Label Description, Image Car, Label Cash);

/// <summary>Counts the kilometres of free roam, and hands out the rewards for them, one at a time.</summary>
public sealed class MissionMileage : Component
{
    private const float HintSeconds = 5;
    private const float BannerSeconds = 2;
    private const float ClaimSeconds = 10;

    /// <summary>Turns a speed in km/h into the kilometres of one physics step.</summary>
    private float _kilometerDelta = 3600 / Time.PhysicsStep;

    private MissionMileageData? _missionMileageData;
    /// <summary>
    /// Reached but not yet handed out. While it is set, no further reward can start and the strip
    /// stays hidden.
    /// </summary>
    private MissionMileageData? _cacheMissionMileageData;
    /// <summary>
    /// The kilometres last written on the strip, in hundredths. It returns to -1 when the mission
    /// changes, so that the new target is written even if the distance has not moved.
    /// </summary>
    private int shownHundredths = -1;

    public required MileageStrip Strip { get; init; }

    public required MileageCard Card { get; init; }

    public required TweenAnimationBase _missionCompleteParent { get; init; }

    /// <summary>Gives way to the reward while it is on show.</summary>
    public required SceneObject _performanceParent { get; init; }

    public required PlayAudioChannelSO CompleteSound { get; init; }

    public bool IsShowReward => _cacheMissionMileageData is not null;

    public static float CurrentKilomter => UserMission.GetKilometer();

    private EventPopup _eventPopup => Object.Require<EventPopup>();

    /// <param name="tap">The player pressed the button, rather than let it run out.</param>
    public void ClaimReward(bool tap)
    {
        // Whichever of the button and the timer comes second finds nothing to take, and leaves
        // here.
        if (TakeReward(CashGrant.Give) is not { } mission)
        {
            return;
        }

        // Ends the countdown in IEClaimReward, which would otherwise run on after a tap and could
        // claim the next reward early.
        StopAllRoutines();
        Card.Panel.Hide();
        _performanceParent.IsActive = true;
        ReloadNoti();
        if (tap)
        {
            FirebaseEvent.LogEvent($"mileage_click_claim_{mission.Id}");
            CallAdsManager.ShowInter(ConstValue.PositionAds.gameplay_taptoclaim);
            if (mission.IsCarReward)
            {
                MenuController.Ins.BackToGarageButton();
            }
        }
    }

    /// <summary>Counts the cars that are waiting in the garage.</summary>
    public void ReloadNoti()
    {
        int waiting = ResourcesWarpper.GetAllMissionMileageData().Count(mission => mission.IsCarWaiting);
        (Strip.WaitingCars.Text, Strip.WaitingCars.Object.IsActive) = ($"{waiting}", waiting > 0);
    }

    protected override void OnCreate()
    {
        _kilometerDelta =
            CustomConfig.Tuned(GameManager.Ins?.remoteCustomConfig?.missionMileage_DeltaKM, _kilometerDelta);
        _missionMileageData = ResourcesWarpper.GetMissionMileageData(UserMission.GetMissionMileageId());
        ReloadNoti();
    }

    protected override void OnFirstFrame()
    {
        // Without a mission the difference is null, which fails the pattern, so no hint appears.
        // With 12.5 KM required and 10 driven, it says 2.5.
        if (_missionMileageData?.RequireKilometer - CurrentKilomter is > 0 and var left)
        {
            MessageBoard.ShowMessage($"Drive {left:0.0} KM to unlock New Reward!", HintSeconds);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!IsFreeRoam() || _missionMileageData is not { } mission)
        {
            Strip.View.IsActive = false;
            return;
        }

        // At a physics step of 0.02 seconds the untuned divisor is 180,000, so 90 km/h adds 0.0005
        // km.
        UserMission.GetMissionData().Mileage.Kilometer += TheManager.carController.Speed / _kilometerDelta;
        ShowProgress(mission);
        // Tested again on later steps, so a distance reached while a card or an event is up is not
        // lost: the reward starts once both are gone.
        if (CurrentKilomter >= mission.RequireKilometer && !IsShowReward && !_eventPopup.event_IsActive)
        {
            _cacheMissionMileageData = mission;
            FirebaseEvent.LogEvent($"mission_mileage_complete_{mission.Id}");
            // The mission is completed here, before the claim, which is why OnDisable has to pay a
            // reward that is still pending. The next is looked up as Id + 1, so a gap in the ids
            // would break the chain.
            UserMission.CompleteMissionMileage();
            (_missionMileageData, shownHundredths) = (ResourcesWarpper.GetMissionMileageData(mission.Id + 1), -1);
            StartRoutine(IEClaimReward(mission));
        }
    }

    // The drive may end with a reward still on show.
    protected override void OnDisable() => TakeReward(cash => UserInventory.ChangeCurrency(CurrencyType.Cash, cash));

    private static bool IsFreeRoam() => RunningChallenge.Current is null;

    /// <summary>
    /// Clears the mission before handing anything over. A car is noted under ShowingCar; for cash,
    /// pay gets the amount with its fraction dropped, so the caller decides whether the grant is
    /// shown (ClaimReward) or just booked (OnDisable).
    /// </summary>
    private MissionMileageData? TakeReward(Action<int> pay)
    {
        MissionMileageData? mission = _cacheMissionMileageData;
        _cacheMissionMileageData = null;
        if (mission?.CarReward is { } car)
        {
            Preferences.SetString(ProfileKeys.ShowingCar, car.CarId);
        }
        else if (mission?.CashReward is { } cash)
        {
            pay((int)cash.Value);
        }

        return mission;
    }

    private void ShowProgress(MissionMileageData mission)
    {
        Strip.View.IsActive = !IsShowReward;
        Strip.Fill.FillAmount = CurrentKilomter / mission.RequireKilometer;
        // Rebuilds the text when the hundredths change, not on each step: 12.345 and 12.349 both
        // give 1234.
        if (shownHundredths != (int)(CurrentKilomter * 100))
        {
            shownHundredths = (int)(CurrentKilomter * 100);
            Strip.Kilometres.Text = $"{CurrentKilomter:0.00}/{(int)mission.RequireKilometer} KM";
        }
    }

    private IEnumerator<Wait> IEClaimReward(MissionMileageData mission)
    {
        (Card.Title.Text, Card.Description.Text) = (mission.Title, mission.Description);
        (Card.Car.Object.IsActive, Card.Cash.Object.IsActive) = (mission.IsCarReward, mission.IsCashReward);
        Card.Car.Sprite = mission.CarReward?.CarIcon;
        Card.Cash.Text = $"<sprite=0> {(int?)mission.CashReward?.Value}";
        _performanceParent.IsActive = false;
        _missionCompleteParent.Show();
        CompleteSound.Play();
        yield return Wait.Seconds(BannerSeconds);
        // A challenge may have begun during the banner; the banner then stays, and the card waits
        // until it is over.
        yield return Wait.Until(IsFreeRoam);

        _missionCompleteParent.Hide();
        Card.Panel.Show();
        yield return Wait.Seconds(ClaimSeconds);
        yield return Wait.Until(IsFreeRoam);

        ClaimReward(tap: false);
    }
}
