using Sundrift.Engine.Physics;

namespace Sundrift.World.Events;

/// <summary>
/// A jump challenge's course: a straight line of gates along its object's X axis, over a volume that loses.
/// </summary>
public sealed class JumpChallengerEventBuilder : EventBuilderBase
{
    public required SceneObject StartPoint { get; init; }

    /// <summary>Builds the gate with this index.</summary>
    public required Func<int, JumpChallengerObject> JumpChallengerObjectPrefab { get; init; }

    public required CheckPointTrigger WinCheckPoint { get; init; }

    /// <summary>Carries a <see cref="CheckPointTrigger"/>.</summary>
    public required BoxCollider EndCollider { get; init; }

    public required int JumpCount { get; init; }

    public required float JumpSpacing { get; init; }

    /// <summary>The gates' colour, from 0 at the start to 1 at the end.</summary>
    public required Func<float, Color> RbgColor { get; init; }

    /// <summary>The gates' share of the win gate's height, from 0 at the start to 1 at the end.</summary>
    public required Curve CurveObstacle { get; init; }

    public List<JumpChallengerObject> AllJumpObject { get; } = [];

    /// <summary>Where the gates are put: the course's own object.</summary>
    public SceneObject JumpParent => Object;

    /// <summary>Whose origin the course starts from and whose X axis it runs along: the course's own object too.</summary>
    public SceneObject JumpPoint => Object;

    public Action? OnEnterWin { get; set; }

    public Action? OnEnterLose { get; set; }

    public override SceneObject GetStartTransform() => StartPoint;

    public override void Initialized()
    {
        AllTrigger.ForEach(trigger => trigger.OnEnter = CallBack_CarEnterCheckPoint);
        Object.GetAllInChildren<CheckPointCollision>()
            .ForEach(obstacle => obstacle.OnEnter = CallBack_CarEnterLoseCollider);
        EndCollider.Object.Require<CheckPointTrigger>().OnEnter = CallBack_CarEnterLoseCollider;
        WinCheckPoint.OnEnter = Callback_CarEnterWinCollider;
    }

    public override void Reset()
    {
        base.Reset();
        Object.GetAllInChildren<CheckPointCollision>().ForEach(obstacle => obstacle.OnEnter = null);
        EndCollider.Object.Require<CheckPointTrigger>().OnEnter = null;
        WinCheckPoint.OnEnter = null;
    }

    public void CallBack_CarEnterCheckPoint(CheckPointTrigger checkPointTrigger) => RaiseCheckPoint(checkPointTrigger);

    public void CallBack_CarEnterLoseCollider(CheckPointTrigger checkPointTrigger) => OnEnterLose?.Invoke();

    public void CallBack_CarEnterLoseCollider(CheckPointCollision checkPointCollision) => OnEnterLose?.Invoke();

    public void Callback_CarEnterWinCollider(CheckPointTrigger checkPointTrigger) => OnEnterWin?.Invoke();

    public void GeneratorJumpPoint()
    {
        for (int i = 0; i < JumpCount; i++)
        {
            JumpChallengerObject gate = JumpChallengerObjectPrefab(i);
            (gate.Id, gate.Color) = (i + 1, RbgColor((float)i / JumpCount));
            gate.Object.LocalPosition = Vector3.UnitX * JumpSpacing * (i + 1);
            AllJumpObject.Add(JumpParent.AddChild(gate));
            AllTrigger.Add(gate.Trigger);
        }

        WinCheckPoint.Object.LocalPosition = WinCheckPoint.Object.LocalPosition with { X = JumpSpacing * JumpCount };
    }

    /// <summary>Sets each gate's height along the curve, the first gate being where the curve starts.</summary>
    public void BakeCurveObstacle()
    {
        foreach ((int i, JumpChallengerObject gate) in AllJumpObject.Index())
        {
            float height = WinCheckPoint.Object.LocalPosition.Y * CurveObstacle.Evaluate((float)i / JumpCount);
            gate.Object.LocalPosition = gate.Object.LocalPosition with { Y = height };
        }
    }
}
