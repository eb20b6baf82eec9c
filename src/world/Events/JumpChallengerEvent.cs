namespace Sundrift.World.Events;

/// <summary>Reach the last gate in time, without falling off or touching an obstacle.</summary>
public sealed class JumpChallengerEvent : GameEventBase
{
    public const string TypeName = "JumpChallenger";

    protected override EventRunUI _ui => _gameEventManager.EventUIManager.EventJumpUI;

    private JumpChallengerEventBuilder _eventBuilder => (JumpChallengerEventBuilder)_gameEventManager.EventBuilderBase;

    /// <summary>Every gate has been passed in order: from here only the win gate counts.</summary>
    private bool _isComplete => _currentCheckPoint >= _eventBuilder.GetFinishCheckPoint();

    public override string GetEventType() => TypeName;

    public override void EventStart()
    {
        _eventBuilder.OnEnterWin = Callback_CarEnterWin;
        _eventBuilder.OnEnterLose = Callback_CarEnterLose;
        Course.OnCarEnterCheckPoint = CallBack_CarEnterCheckPoint;
        base.EventStart();
    }

    /// <summary>Once every gate has been passed they go unnoticed, even in the analytics, until the win gate.</summary>
    public void CallBack_CarEnterCheckPoint(int checkPointId)
    {
        if (!_isComplete)
        {
            CountCheckPoint(checkPointId);
        }
    }

    public override void RetryEvent()
    {
        base.RetryEvent();
        (_eventBuilder.OnEnterWin, _eventBuilder.OnEnterLose) = (null, null);
        ToggleTriggerCollider(isEnable: true);
        ReSetupObstacles();
    }

    /// <summary>The win gate wins whether or not every gate was passed.</summary>
    public void Callback_CarEnterWin() => End(success: true);

    /// <summary>An obstacle was touched, or the car fell into the net.</summary>
    public void Callback_CarEnterLose() => End(success: false);

    private void End(bool success)
    {
        ToggleTriggerCollider(isEnable: false);
        Finish(success);
    }

    private void ReSetupObstacles() => _eventBuilder.AllJumpObject.ForEach(gate => gate.ReSetupObstacles());

    private void ToggleTriggerCollider(bool isEnable) =>
        _eventBuilder.AllTrigger.ForEach(trigger => trigger.IsEnable = isEnable);
}
