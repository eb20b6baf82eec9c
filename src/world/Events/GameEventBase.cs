using Sundrift.Common.Audio;
using Sundrift.Common.Util;
using Sundrift.Engine.Physics;
using Sundrift.Engine.Ui;
using Sundrift.Monetisation.Remote;
using Sundrift.State;
using Sundrift.World.Triggers;

namespace Sundrift.World.Events;

/// <summary>
/// A challenge that waits somewhere on the island: a run through checkpoints against the clock, with exactly one
/// result. Its id is its kind and its number in that kind's chain, such as "TimeTrial_0".
/// </summary>
public abstract class GameEventBase : Component, IEventOffer
{
    private Routine? _countDown;
    private float _currentTime;

    public required Sprite EventIcon { get; init; }

    public required string EventDisplayName { get; init; }

    public required int WinCash { get; init; }

    public required int LoseCash { get; init; }

    /// <summary>Seconds allowed.</summary>
    public required int Time { get; init; }

    public required PlayAudioChannelSO CheckPointSound { get; init; }

    public string EventId { get; private set; } = "";

    /// <summary>Such as "TIME TRIAL 1": players count from one.</summary>
    public string Title => $"{EventDisplayName} {GetEventNo() + 1}";

    /// <summary>Its kind, number and level, as the analytics of offers and results spell them.</summary>
    public string ReportedName => $"{GetEventType().ToLowerInvariant()}_{GetEventNo()}_0";

    /// <summary>The run has its result.</summary>
    public bool IsOver { get; private set; }

    /// <summary>How many checkpoints have been passed in order, which is also the index of the next.</summary>
    protected int _currentCheckPoint { get; private set; }

    protected GameEventManager _gameEventManager => Object.GetInParents<GameEventManager>()
        ?? throw new InvalidOperationException($"{this} is not under the events' manager.");

    protected abstract EventRunUI _ui { get; }

    protected EventBuilderBase Course => _gameEventManager.EventBuilderBase;

    public abstract string GetEventType();

    public string GetEventId() => EventId;

    public int GetEventNo() => int.Parse(EventId.AsSpan(GetEventType().Length + 1));

    public void Initialized(string eventId)
    {
        EventId = eventId;
        ResourcesWarpper.GetGameEventIcon(GetEventType())?.Instantiate(Object);
    }

    public void ActiveEventPopup() => _gameEventManager.ActiveEventPopup(this);

    public void DeActiveEventPopup() => _gameEventManager.DeActiveEventPopup();

    /// <summary>
    /// Lines the run up, for the first try or a later one, and counts it down. Each kind listens to the course's
    /// checkpoints first.
    /// </summary>
    public virtual void EventStart()
    {
        (IsOver, _currentCheckPoint, _currentTime) = (false, 0, Time);
        _ui.Toggle(true);
        ReloadUI();
        _gameEventManager.CountDownGameStart(EventStartCountDown);
    }

    public void LeaveEvent()
    {
        _countDown?.Stop();
        _ui.Toggle(false);
    }

    /// <summary>Puts the run back as it was before its start, which follows at once.</summary>
    public virtual void RetryEvent()
    {
        _countDown?.Stop();
        Course.OnCarEnterCheckPoint = null;
    }

    /// <summary>Every frame while this is the event being played.</summary>
    public virtual void EventUpdate() { }

    /// <summary>Lets the car go and starts the clock.</summary>
    protected virtual void EventStartCountDown()
    {
        TheManager.carController.Body.Constraints = Constraints.None;
        _countDown = _gameEventManager.StartRoutine(RunTheClock());
    }

    protected virtual void OnCheckPointPassed() { }

    protected void Finish(bool success)
    {
        if (!IsOver)
        {
            IsOver = true;
            _countDown?.Stop();
            _gameEventManager.FinishEvent(success);
        }
    }

    /// <summary>Logs a checkpoint entered, and counts it if it is the next.</summary>
    protected void CountCheckPoint(int checkPointId)
    {
        FirebaseEvent.LogEvent($"gp_event_play_{GetEventType()}_{GetEventNo()}_0_{checkPointId}");
        if (!IsOver && checkPointId == _currentCheckPoint)
        {
            _currentCheckPoint++;
            CheckPointSound.Play();
            ReloadUI();
            OnCheckPointPassed();
        }
    }

    private IEnumerator<Wait> RunTheClock()
    {
        while (_currentTime > 0)
        {
            yield return Wait.Frame;
            _currentTime = MathF.Max(_currentTime - Engine.Time.Delta, 0);
            _ui.TimeText.Text = RunClock.Format(_currentTime);
        }

        Finish(success: false);
    }

    private void ReloadUI()
    {
        _ui.CheckPointText.Text = $"{_currentCheckPoint}<color=white>/{Course.GetFinishCheckPoint()}</color>";
        _ui.TimeText.Text = RunClock.Format(_currentTime);
    }
}
