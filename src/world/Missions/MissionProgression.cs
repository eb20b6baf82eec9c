/*
 * Lets the car drive a set distance, places the current mission's target, and on arrival plays a
 * camera flight and pays. OnFirstFrame loads the mission, OnPhysicsStep counts the distance and
 * checks for arrival, and Arrive hands over to the flight's routine. StopVideo, reached at the
 * routine's end or called earlier, gives control back, pays and loads the next mission. During the
 * flight _missionProgressionData is null, which keeps OnPhysicsStep from placing a target.
 * LoadCurrentMission disables EventPopup until it finds no mission left.
 */
using Sundrift.Common.Audio;
using Sundrift.Common.Tweening;
using Sundrift.Common.Util;
using Sundrift.Engine.Physics;
using Sundrift.Engine.Ui;
using Sundrift.Monetisation.Ads;
using Sundrift.Monetisation.Remote;
using Sundrift.Services.Analytics;
using Sundrift.State;
using Sundrift.State.Remote;
using Sundrift.State.Saves;
using Sundrift.World.Cinematics;
using Sundrift.World.Events;
using Sundrift.World.Hud;
using Sundrift.World.Pickups;

namespace Sundrift.World.Missions;

/// <summary>
/// Leads a new player round the island, one sight at a time. Until they have seen all, no event offers itself.
/// </summary>
public sealed class MissionProgression : Component
{
    /// <summary>
    /// Divides the speed on a physics step: a speed of 100 adds 0.0005 kilometres.
    /// </summary>
    private const float SpeedPerKilometre = 200_000;
    private const float ButtonDelay = 0.5f;

    private MissionProgressionData? _missionProgressionData;
    /// <summary>
    /// Arrived at but not yet paid; TakeReward empties it.
    /// </summary>
    private MissionProgressionData? _missionProgressionDataCache;
    private float _currentKilometer;

    public required VideoCameraManager _videoCameraManager { get; init; }

    public required TweenAnimationBase _tweenAnimationGroup { get; init; }

    public required SceneObject _continueBtn { get; init; }

    public required Label _titleText { get; init; }

    public required Label _descriptionText { get; init; }

    public required PlayAudioChannelSO CompleteSound { get; init; }

    /// <summary>How near, in metres, counts as having arrived.</summary>
    public float _requireCompleteMisison { get; init; } = 20;

    /// <summary>Kilometres to drive before a drive's first target is placed.</summary>
    public float _requireStartMisison { get; set; } = 10;

    /// <summary>Kilometres between its later targets.</summary>
    public float _requireMisison { get; set; } = 10;

    /// <summary>The target, while one stands.</summary>
    public SceneObject? _wayPoint { get; private set; }

    private GameEventManager _gameEventManager => Object.Require<GameEventManager>();

    /// <summary>Ends the flight over a target, and pays for it.</summary>
    public void StopVideo()
    {
        // Null means that the flight has already been ended, so a second call changes nothing. A
        // reward of 0 is not null, and still ends the flight.
        if (TakeReward() is not { } cash)
        {
            return;
        }

        // Stops IEVideoCompleteMission where it waits; after an early stop it would otherwise go
        // on waiting for the flight.
        StopAllRoutines();
        _videoCameraManager.StopVideo();
        TheManager.mainGamePlayCam.IsEnabled = true;
        TheManager.carController.Body.Constraints = Constraints.None;
        _gameEventManager.ToggleParentGamePlay(true);
        _continueBtn.IsActive = false;
        _tweenAnimationGroup.Hide();
        CashGrant.Give(cash);
        LoadCurrentMission();
    }

    /// <summary>Lets the event offers come by themselves again, as they may once no sight is left.</summary>
    public void CompleteAllMission() => Object.Require<EventPopup>().IsEnabled = true;

    protected override void OnCreate()
    {
        CustomConfig? remote = GameManager.Ins?.remoteCustomConfig;
        _requireStartMisison = CustomConfig.Tuned(remote?.missionProgression_FirstRequireKM, _requireStartMisison);
        _requireMisison = CustomConfig.Tuned(remote?.missionProgression_RequireKM, _requireMisison);
    }

    protected override void OnFirstFrame() => LoadCurrentMission();

    protected override void OnPhysicsStep()
    {
        // Counts before the check, so distance goes on adding up while no mission is loaded or the
        // limit is not yet reached.
        _currentKilometer += TheManager.carController.Speed / SpeedPerKilometre;
        if (_missionProgressionData is not { } mission || _currentKilometer < _requireStartMisison)
        {
            return;
        }

        // Placed once, on the first step that meets the required distance, and kept until Arrive
        // clears it.
        _wayPoint ??= mission.TargetMission.Instantiate();
        if (Vector3.Distance(_wayPoint.Position, TheManager.carObject.Position) <= _requireCompleteMisison)
        {
            Arrive(mission, _wayPoint);
        }
    }

    // The drive may end during the flight.
    protected override void OnDisable()
    {
        // StopVideo's cash display and offer are left out here; the amount is booked straight into
        // the inventory.
        if (TakeReward() is { } cash)
        {
            UserInventory.ChangeCurrency(CurrencyType.Cash, cash);
        }
    }

    private void LoadCurrentMission()
    {
        _missionProgressionData = ResourcesWarpper.GetMissionProgressionData(UserMission.GetMissionProgressionId());
        if (_missionProgressionData is null)
        {
            CompleteAllMission();
        }
        else
        {
            Object.Require<EventPopup>().IsEnabled = false;
        }
    }

    private int? TakeReward()
    {
        int? cash = (int?)_missionProgressionDataCache?.CashReward;
        _missionProgressionDataCache = null;
        return cash;
    }

    private void Arrive(MissionProgressionData mission, SceneObject target)
    {
        FirebaseEvent.LogEvent(
            $"gamestep_checkpoint_{mission.Id}", new Parameter("value", $"{AdsManager.GetInterstitialCount}"));
        // The finished mission is kept as the pay still owed, and the distance starts again from
        // 0, with _requireMisison as the limit from now on.
        UserMission.CompleteMissionProgression();
        (_missionProgressionDataCache, _missionProgressionData, _wayPoint) = (mission, null, null);
        (_currentKilometer, _requireStartMisison) = (0, _requireMisison);
        // Uses the target's place, so it must come before the target is destroyed.
        GameEventManager.TeleportCar(target.Position, target.Rotation);
        target.Destroy();
        StartRoutine(IEVideoCompleteMission(mission));
    }

    private IEnumerator<Wait> IEVideoCompleteMission(MissionProgressionData mission)
    {
        MenuController.Ins.ChangeToTPSCamera();
        TheManager.mainGamePlayCam.IsEnabled = false;
        _gameEventManager.ToggleParentGamePlay(false);
        (_titleText.Text, _descriptionText.Text) = (mission.Title, mission.Description);
        _tweenAnimationGroup.Show();
        CompleteSound.Play();
        // The flight and the button delay both run on real time, so a changed time scale does not
        // hold them up.
        Routine flight =
            _videoCameraManager.Play(EVideoOption.VIEW, mission.Id, 1, deActivateOnDone: false, ignoreTimeScale: true);
        yield return Wait.RealSeconds(ButtonDelay);

        _continueBtn.IsActive = true;
        yield return Wait.For(flight);

        StopVideo();
    }
}
