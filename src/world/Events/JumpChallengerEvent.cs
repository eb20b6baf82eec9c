namespace Sundrift.World.Events;

/// <summary>Reach the last gate in time, without falling off or touching an obstacle.</summary>
public sealed class JumpChallengerEvent : GameEventBase
{
    public const string TypeName = "JumpChallenger";

    protected override EventRunUI _ui => _gameEventManager.EventUIManager.EventJumpUI;

    private JumpChallengerEventBuilder _eventBuilder => (JumpChallengerEventBuilder)_gameEventManager.EventBuilderBase;

    public override string GetEventType() => TypeName;

    public override void EventStart()
    {
        _eventBuilder.OnEnterWin = () => End(success: true);
        _eventBuilder.OnEnterLose = () => End(success: false);
        _eventBuilder.AllJumpObject.ForEach(gate => gate.ReSetupObstacles());
        ToggleTriggerCollider(isEnable: true);
        base.EventStart();
    }

    private void End(bool success)
    {
        ToggleTriggerCollider(isEnable: false);
        Finish(success);
    }

    private void ToggleTriggerCollider(bool isEnable) =>
        _eventBuilder.AllTrigger.ForEach(trigger => trigger.IsEnable = isEnable);
}
