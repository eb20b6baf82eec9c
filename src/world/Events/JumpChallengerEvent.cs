namespace Sundrift.World.Events;

/// <summary>Reach the last gate in time, without falling off or touching an obstacle.</summary>
public sealed class JumpChallengerEvent : GameEventBase
{
    public const string TypeName = "JumpChallenger";

    protected override EventRunUI _ui => _gameEventManager.EventUIManager.EventJumpUI;

    public override string GetEventType() => TypeName;

    public override void EventStart()
    {
        var course = (JumpChallengerEventBuilder)_gameEventManager.EventBuilderBase;
        course.OnEnterWin = () => Finish(success: true);
        course.OnEnterLose = () => Finish(success: false);
        course.AllJumpObject.ForEach(gate => gate.ReSetupObstacles());
        base.EventStart();
    }
}
