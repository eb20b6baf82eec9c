/*
 * Moves the game between free roam and an event's run. OnFirstFrame builds the events and shows
 * the live ones; EventStart builds the chosen event's course, switches the world over with
 * SetCurrent and lines the car up. The event then calls back for its countdown and, through
 * FinishEvent, for its result. RetryEvent, LeaveEvent and ResetEvent each make their change behind
 * a loading overlay, and the last two end in ReturnToFreeRoam. _currentGameEvent and
 * _eventBuilderBase hold the run's event and course from EventStart until that return.
 */
using Sundrift.Common.Overlays;
using Sundrift.Common.Util;
using Sundrift.Engine.Physics;
using Sundrift.Engine.Storage;
using Sundrift.Engine.Ui;
using Sundrift.Monetisation.Remote;
using Sundrift.Services.Analytics;
using Sundrift.State;
using Sundrift.State.Saves;
using Sundrift.Vehicles;
using Sundrift.World.Controls;
using Sundrift.World.Hud;

namespace Sundrift.World.Events;

/// <summary>Owns the island's events: takes the car to one, sees the run through, and brings the car back.</summary>
public sealed class GameEventManager : Component, IChallenge
{
    private const string StartsKey = "event_count";

    /// <summary>
    /// Null in free roam. It is assigned through SetCurrent, which changes the rest of the world
    /// with it; setting it directly would leave traffic, damage and RunningChallenge out of step.
    /// </summary>
    private GameEventBase? _currentGameEvent;
    private EventBuilderBase? _eventBuilderBase;
    private Routine? _videoFinishEvent;
    /// <summary>
    /// Where the car stood when the run was accepted. A retry does not take it again, so it never
    /// becomes a place on the course.
    /// </summary>
    private Pose cachedPose;
    private bool _eventComplete;

    /// <summary>The events stand under this.</summary>
    public required SceneObject EventsParent { get; init; }

    public required EventUIManager EventUIManager { get; init; }

    public required EventCameras Cameras { get; init; }

    public required FinishEventGameplay _finishEventGameplay { get; init; }

    public required CanvasGroup _gamePlayParent { get; init; }

    /// <summary>The indicators on the display, which point at free roam's places and have no part in a run.</summary>
    public required CanvasGroup _wayPointParent { get; init; }

    public required SceneObject WrongWayParent { get; init; }

    /// <summary>Pickups, props and whatever else belongs to free roam and would be in a run's way.</summary>
    public required SceneObject[] FreeRoamOnly { get; init; }

    public List<GameEventBase> AllEventIngames { get; } = [];

    public EventBuilderBase EventBuilderBase =>
        _eventBuilderBase ?? throw new InvalidOperationException("No event is on.");

    /// <summary>The offer came by itself, so the player is put back where they were however the run ends.</summary>
    public bool TeleportOldPosition { get; set; }

    private EventPopup _eventPopup => Object.Require<EventPopup>();

    /// <summary>Puts the car down at rest, and holds it there until its body's constraints are cleared.</summary>
    public static void TeleportCar(Vector3 position, Quaternion rotation)
    {
        MenuController.Ins.ResetCarInputs();
        MenuController.StopAndTeleCar(position, rotation);
        TheManager.carController.Speed = 0;
        // Height stays free while X and Z are held. In a run the hold ends with the event's
        // EventStartCountDown, and on the way back ReturnToFreeRoam ends it.
        TheManager.carController.Body.Constraints = Constraints.FreezePositionX | Constraints.FreezePositionZ;
    }

    public bool IsPlayEvent() => _currentGameEvent is not null;

    public void ActiveEventPopup(GameEventBase gameEventBase) =>
        _eventPopup.ActivateEventTriggerParent(gameEventBase, isAutomatic: false);

    public void DeActiveEventPopup() => _eventPopup.CallDelayDisable();

    public void ToggleParentGamePlay(bool toggle) => Toggle(_gamePlayParent, toggle);

    public void ToggleParentWayPoint(bool toggle) => Toggle(_wayPointParent, toggle);

    public void EventStart(GameEventBase gameEventBase)
    {
        // Taken before LineUp moves the car. The course must likewise exist before Initialized and
        // LineUp, which read it through a property that throws when there is none.
        cachedPose = TheManager.carController.Body.Pose;
        _eventBuilderBase = ResourcesWarpper.GetEventBuilder(gameEventBase.EventId)?.Instantiate();
        SetCurrent(gameEventBase);
        MenuController.Ins.ChangeToTPSCamera();
        ToggleParentWayPoint(false);
        EventBuilderBase.Initialized();
        Cameras._eventNameTxt.Text = gameEventBase.EventDisplayName;
        Cameras._eventDescriptionTxt.Text =
            $"FINISH WHEN COMPLETING {EventBuilderBase.GetFinishCheckPoint()} CHECK POINTS";
        LineUp(gameEventBase);

        // The number is read before it is raised, and FinishEvent subtracts 1 to match: a stored 4
        // logs gamestep_startchallenge_4, saves 5, and the end logs 4. A retry does not pass here,
        // so its end repeats the same number.
        int starts = Preferences.GetInt(StartsKey);
        string kind = gameEventBase.GetEventType().ToLowerInvariant();
        FirebaseEvent.LogEvent($"gamestep_startchallenge_{starts}", new Parameter("value", kind));
        Preferences.SetInt(StartsKey, starts + 1);
    }

    public void CountDownGameStart(Action complete)
    {
        ToggleParentGamePlay(false);
        Cameras.CountDown(atLastNumber: () => ToggleParentGamePlay(true), complete);
    }

    public void FinishEvent(bool success)
    {
        // Set before the routine starts, because Finish and later ResetEvent choose their path by
        // it.
        _eventComplete = success;
        _videoFinishEvent = StartRoutine(Finish());
        FirebaseEvent.LogEvent(
            $"gamestep_endchallenge_{Preferences.GetInt(StartsKey) - 1}", new Parameter("value", $"{success}"));
    }

    /// <summary>
    /// Keeps the same course. The event first stops its clock and drops its listeners; LineUp then
    /// puts the car back and has it listen and count down afresh.
    /// </summary>
    public void RetryEvent() => BehindOverlay(gameEvent =>
    {
        gameEvent.RetryEvent();
        LineUp(gameEvent);
    });

    public void LeaveEvent() => BehindOverlay(gameEvent => ReturnToFreeRoam(gameEvent, TeleportOldPosition));

    /// <summary>Goes on from the result. A win is recorded at once, so that no save holds its pay without it.</summary>
    public void ResetEvent()
    {
        if (_eventComplete && _currentGameEvent is { } won)
        {
            UserEvent.CompleteEventNo(won.GetEventType());
            UserEvent.CompleteEvent(won.EventId);
        }

        // A win returns the car to cachedPose. A loss does so only if the offer came by itself;
        // otherwise the car goes to the main start.
        BehindOverlay(gameEvent => ReturnToFreeRoam(gameEvent, _eventComplete || TeleportOldPosition));
    }

    protected override void OnFirstFrame()
    {
        foreach (Template<GameEventBase> template in ResourcesWarpper.GetAllGameEvent())
        {
            GameEventBase gameEvent = template.Build();
            // Switched off before it joins the scene. ShowLiveEvents waits until the loop is done
            // because it reads each event's number out of the id that Initialized sets.
            gameEvent.Object.IsActive = false;
            AllEventIngames.Add(EventsParent.AddChild(gameEvent));
            gameEvent.Initialized(template.Name);
        }

        ShowLiveEvents();
    }

    /// <summary>
    /// SetCurrent switches the events' parent off during a run, so the current event gets its
    /// frames from here.
    /// </summary>
    protected override void OnFrame() => _currentGameEvent?.EventUpdate();

    // The rule outlives the scene.
    protected override void OnDestroy() => Simulation.SetLayersCollide(Layers.PlayerCar, Layers.Traffic, true);

    private static void Toggle(CanvasGroup group, bool toggle) =>
        (group.Alpha, group.BlocksPointers) = (toggle ? 1 : 0, toggle);

    /// <summary>
    /// An event is live when its number equals the player's number for its kind: at 2, TimeTrial_2
    /// is shown while TimeTrial_0 and TimeTrial_1 are off.
    /// </summary>
    private void ShowLiveEvents() => AllEventIngames.ForEach(gameEvent =>
        gameEvent.Object.IsActive = UserEvent.GetEventNo(gameEvent.GetEventType()) == gameEvent.GetEventNo());

    private void SetCurrent(GameEventBase? gameEvent)
    {
        bool isFree = gameEvent is null;
        _currentGameEvent = gameEvent;
        RunningChallenge.Current = isFree ? null : this;
        TheManager.carController.TakesDamage = isFree;
        Array.ForEach([EventsParent, .. FreeRoamOnly], part => part.IsActive = isFree);
        // Traffic neither touches the car nor is drawn during a run; the collision rule and the
        // camera mask must change together, or the car would hit unseen traffic or pass through
        // visible cars.
        Simulation.SetLayersCollide(Layers.PlayerCar, Layers.Traffic, isFree);
        TheManager.mainGamePlayCam.CullingMask = isFree
            ? TheManager.mainGamePlayCam.CullingMask.With(Layers.Traffic)
            : TheManager.mainGamePlayCam.CullingMask.Without(Layers.Traffic);
    }

    private void LineUp(GameEventBase gameEvent)
    {
        SceneObject start = EventBuilderBase.GetStartTransform();
        TeleportCar(start.Position, start.Rotation);
        gameEvent.EventStart();
    }

    private IEnumerator<Wait> Finish()
    {
        ToggleParentGamePlay(false);
        MenuController.Ins.ResetCarInputs();
        yield return Wait.For(FinishSpin.Run());

        if (_eventComplete)
        {
            Cameras.Celebrate();
        }

        if (_currentGameEvent is { } gameEvent)
        {
            _finishEventGameplay.FinishedGame(_eventComplete, gameEvent);
        }
    }

    /// <summary>
    /// The change waits for the overlay's callback and looks the event up again there, so a second
    /// request after a return finds null and does nothing. Stopping the finish routine keeps a
    /// result panel from opening after the run has been left. The overlay is hidden on either path.
    /// </summary>
    private void BehindOverlay(Action<GameEventBase> change) => LoadingManager.ShowLoading(LoadingConst.SPLASH, () =>
    {
        if (!IsDestroyed && _currentGameEvent is { } gameEvent)
        {
            _videoFinishEvent?.Stop();
            Cameras.Stop();
            change(gameEvent);
        }

        LoadingManager.HideLoading(LoadingConst.SPLASH);
    });

    private void ReturnToFreeRoam(GameEventBase gameEvent, bool toOldPosition)
    {
        SceneObject start = GamePlayManager.Ins.carStartPositionMain;
        (Vector3 position, Quaternion rotation) = toOldPosition ? cachedPose : new Pose(start.Position, start.Rotation);
        TeleportCar(position, rotation);
        // No countdown follows here to release the car, so the hold set by TeleportCar is cleared
        // at once.
        TheManager.carController.Body.Constraints = Constraints.None;

        gameEvent.LeaveEvent();
        EventBuilderBase.Object.Destroy();
        _eventBuilderBase = null;
        WrongWayParent.IsActive = false;
        // Settled while the events' parent is still off, so a just won event is not active again
        // for a moment when SetCurrent turns the parent on.
        ShowLiveEvents();
        SetCurrent(null);
        ToggleParentGamePlay(true);
        ToggleParentWayPoint(true);
    }
}
