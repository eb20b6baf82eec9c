/*
 * Puts one event offer at a time on the display and carries out the player's answer. An offer
 * comes either from GameEventManager, when the car drives into an event, or from OnFrame once
 * enough free roam has gone by, and both ways go through ActivateEventTriggerParent.
 * _selectedGameEvent holds the offer until Close, and isAnswered lets one answer through. An offer
 * left alone is closed by a timer that CallDelayDisable starts; accepting leads through a loading
 * overlay and an ad to GameEventManager.EventStart.
 */
using Sundrift.Common.Overlays;
using Sundrift.Common.Tweening;
using Sundrift.Engine.Ui;
using Sundrift.Monetisation.Launch;
using Sundrift.Monetisation.Remote;
using Sundrift.State.Remote;
using Sundrift.State.Saves;
using Sundrift.World.Hud;
using Sundrift.World.Missions;

namespace Sundrift.World.Events;

/// <summary>
/// Offers an event: when the car drives into one, and, while this component is enabled, by itself after a stretch of
/// free roam without an offer.
/// </summary>
public sealed class EventPopup : Component
{
    private const string _startEventId = "TimeTrial_0";
    private const float BlockedSeconds = 2;
    private const int OfferSeconds = 3;

    private GameEventBase? _selectedGameEvent;
    private Routine? _delayDisableCoroutine;
    private int autoEventTime = 20;
    private int timeDisable = 5;
    /// <summary>
    /// Seconds of free roam since the last offer closed: time under an offer or in a challenge is
    /// not added, and Close sets it back to 0.
    /// </summary>
    private float noEventTime;
    private bool _isPlayerJoinFirstTimeTrial;
    private bool isAnswered;

    public required MissionMileage MissionMileage { get; init; }

    /// <summary>The strip along the top, which makes way for an offer and so cannot take its keys.</summary>
    public required CanvasGroup topParent { get; init; }

    public required TweenAnimationBase _eventPopupAnim { get; init; }

    public required Label event_TitleLabel { get; init; }

    public required Label event_CountDownText { get; init; }

    public required Label event_RewardText { get; init; }

    public required Image event_Icon { get; init; }

    public bool event_Eventable { get; private set; } = true;

    public bool event_IsActive => _selectedGameEvent is not null;

    private GameEventManager _gameEventManager => Object.Require<GameEventManager>();

    public void ActivateEventTriggerParent(GameEventBase gameEventBase, bool isAutomatic)
    {
        // Driving back into the event already on offer cancels the pending close, so the offer
        // stays up until the car leaves again.
        if (gameEventBase == _selectedGameEvent)
        {
            _delayDisableCoroutine?.Stop();
        }

        if (!event_Eventable || event_IsActive || RunningChallenge.Current is not null)
        {
            return;
        }

        (_selectedGameEvent, isAnswered, _gameEventManager.TeleportOldPosition) = (gameEventBase, false, isAutomatic);
        event_TitleLabel.Text = gameEventBase.Title;
        event_RewardText.Text = $"REWARD <sprite=0> {gameEventBase.WinCash}";
        event_Icon.Sprite = gameEventBase.EventIcon;
        Event_SetCountDownText(OfferSeconds);
        _eventPopupAnim.Show();
        (topParent.Alpha, topParent.BlocksPointers) = (0, false);
        // Close does not stop this timer, so one left from an offer that was withdrawn could still
        // be waiting and would take the new offer away early.
        _delayDisableCoroutine?.Stop();
        Report(gameEventBase, "");
    }

    public void Event_SetCountDownText(int second) =>
        event_CountDownText.Text = $"AUTOMATICAL ACCEPT QUEST IN <color=red>{second} SECONDS</color>";

    public void CallDelayDisable()
    {
        _delayDisableCoroutine?.Stop();
        // An answered offer gets no timer: closing it while the ad runs would clear
        // _selectedGameEvent, and an accepted run would then not start.
        if (event_IsActive && !isAnswered)
        {
            _delayDisableCoroutine = Schedule(timeDisable, Close);
        }
    }

    public void Event_OnClickGiveUp() => Answer("_no", _ => Interstitial(Close));

    public void Event_OnClickAccept() => Answer("_yes", offer => LoadingManager.ShowLoading(LoadingConst.SPLASH, () =>
    {
        Interstitial(() =>
        {
            // The offer may have been withdrawn, or the scene left, while the overlay and the ad
            // were up, so the run starts only if this same offer still stands.
            if (!IsDestroyed && _selectedGameEvent == offer)
            {
                Close();
                _gameEventManager.EventStart(offer);
            }
        });
        LoadingManager.HideLoading(LoadingConst.SPLASH);
    }));

    /// <summary>Takes any offer away at once: a fade would stop half-way if the display were hidden.</summary>
    public void Withdraw()
    {
        Close();
        _eventPopupAnim.Object.IsActive = false;
    }

    /// <summary>Makes no offer for a moment.</summary>
    public void DelayPopup()
    {
        event_Eventable = false;
        Schedule(BlockedSeconds, () => event_Eventable = true);
    }

    // The offer keeps its place whatever panel is open over the drive.
    public void SetPosPopup(bool isShow) { }

    protected override void OnCreate()
    {
        CustomConfig? remote = GameManager.Ins?.remoteCustomConfig;
        autoEventTime = (int)CustomConfig.Tuned(remote?.eventPopup_AutoEventTime, autoEventTime);
        timeDisable = (int)CustomConfig.Tuned(remote?.eventPopup_TimeDisable, timeDisable);
    }

    protected override void OnFrame()
    {
        if (event_IsActive || RunningChallenge.Current is not null)
        {
            return;
        }

        // The wait starts over when the offer closes; until one is made, the next frame tries again.
        noEventTime += Time.Delta;
        if (noEventTime >= autoEventTime && !MissionMileage.IsShowReward)
        {
            OfferByItself();
        }
    }

    private static void Interstitial(Action then) =>
        CallAdsManager.ShowInter(ConstValue.PositionAds.gameplay_event_archievement, then);

    /// <summary>
    /// For TimeTrial_0 accepted, ReportedName is timetrial_0_0 and the name logged is
    /// gp_event_show_timetrial_0_0_yes; the showing itself is logged with an empty answer.
    /// </summary>
    private static void Report(GameEventBase offered, string answer) =>
        FirebaseEvent.LogEvent($"gp_event_show_{offered.ReportedName}{answer}");

    private void OfferByItself()
    {
        List<GameEventBase> live =
            _gameEventManager.AllEventIngames.FindAll(gameEvent => gameEvent.Object.IsActiveInScene);
        if (live.Count == 0)
        {
            return;
        }

        // Until this component has made an automatic offer, a player whose time trial number is 0
        // gets _startEventId if that event is live; otherwise the pick is random.
        bool isFirst = UserEvent.GetEventNo(TimeTrialEvent.TypeName) == 0 && !_isPlayerJoinFirstTimeTrial;
        GameEventBase? first = isFirst ? live.Find(gameEvent => gameEvent.EventId == _startEventId) : null;
        GameEventBase offer = first ?? GameRandom.Pick(live);
        ActivateEventTriggerParent(offer, isAutomatic: true);

        // A blocked offer is not the first one made, and has nothing to hide.
        if (_selectedGameEvent == offer)
        {
            _isPlayerJoinFirstTimeTrial = true;
            // An automatic offer does not wait for the car to leave a trigger, so its close timer
            // starts at once.
            CallDelayDisable();
        }
    }

    private void Answer(string answer, Action<GameEventBase> act)
    {
        if (!isAnswered && _selectedGameEvent is { } offered)
        {
            // Set before act runs, so a second click during the ad or the overlay is ignored.
            isAnswered = true;
            _delayDisableCoroutine?.Stop();
            Report(offered, answer);
            act(offered);
        }
    }

    private void Close()
    {
        if (event_IsActive)
        {
            (_selectedGameEvent, noEventTime) = (null, 0);
            (topParent.Alpha, topParent.BlocksPointers) = (1, true);
            _eventPopupAnim.Hide();
        }
    }
}
