/*
 * Runs a time trial on top of the base event, which keeps the run's progress in
 * _currentCheckPoint. A car entering a checkpoint calls back with its id, which goes to
 * CountCheckPoint. ShowMarker lights the marker of the checkpoint due next, from the countdown on,
 * and passing the last one finishes the run as a success.
 */
using Sundrift.State;

namespace Sundrift.World.Events;

/// <summary>Pass every checkpoint, in order, before the time runs out.</summary>
public sealed class TimeTrialEvent : GameEventBase
{
    public const string TypeName = "TimeTrial";

    private const float WrongWayAngle = 90;

    protected override EventRunUI _ui => _gameEventManager.EventUIManager.EventTimeTrialUI;

    private List<CheckPointTrigger> CheckPoints => _gameEventManager.EventBuilderBase.AllTrigger;

    public override string GetEventType() => TypeName;

    public override void EventStart()
    {
        Course.OnCarEnterCheckPoint = CallBackCarEnterCheckPoint;
        base.EventStart();
        // No checkpoint has index -1, so this hides every marker until the countdown.
        ShowMarker(-1);
    }

    /// <summary>Every checkpoint entered is logged, in order or not, even after the last.</summary>
    public void CallBackCarEnterCheckPoint(int checkPointId) => CountCheckPoint(checkPointId);

    public override void EventUpdate()
    {
        SceneObject car = TheManager.carObject;
        // IsOver is tested first: past the last checkpoint the index equals the count and would be
        // out of range.
        _gameEventManager.WrongWayParent.IsActive = !IsOver
            && car.Forward.AngleTo(CheckPoints[_currentCheckPoint].Object.Position - car.Position) > WrongWayAngle;
    }

    protected override void EventStartCountDown()
    {
        base.EventStartCountDown();
        ShowMarker(_currentCheckPoint);
    }

    protected override void OnCheckPointPassed()
    {
        // After the last of 4 checkpoints this is 4, which matches no marker, so all go dark.
        ShowMarker(_currentCheckPoint);
        if (_currentCheckPoint == CheckPoints.Count)
        {
            Finish(success: true);
        }
    }

    private void ShowMarker(int shown)
    {
        foreach ((int index, CheckPointTrigger checkPoint) in CheckPoints.Index())
        {
            checkPoint.Object.Children[0].IsActive = index == shown;
        }
    }
}
