namespace Sundrift.World.Events;

/// <summary>A time trial's course. The first child of each checkpoint is its marker.</summary>
public sealed class TimeTrialEventBuilder : EventBuilderBase
{
    public required Template<CheckPointTrigger> CheckPointSessionPrefab { get; init; }

    public required Template<CheckPointTrigger> CheckPointEndPrefab { get; init; }

    public int CheckPointCount { get; init; } = 4;

    /// <summary>The points of the course, in driving order. The car starts on the first.</summary>
    public SceneObject[] Checkpoints { get; private set; } = [];

    public override SceneObject GetStartTransform() => Checkpoints[0];

    /// <summary>The checkpoints in the order that they must be passed, the finish last.</summary>
    public List<CheckPointTrigger> CheckPointColliders => AllTrigger;

    public override void Initialized() =>
        CheckPointColliders.ForEach(trigger => trigger.OnEnter = CallBackCarEnterCheckPoint);

    public void CallBackCarEnterCheckPoint(CheckPointTrigger checkPointTrigger) => RaiseCheckPoint(checkPointTrigger);

    /// <summary>
    /// Lays the course out: checkpoints at even steps from the second knot on, and the finish on the last.
    /// </summary>
    public void GeneratorCheckPoint(IReadOnlyList<Pose> knots)
    {
        Checkpoints = [.. knots.Select((knot, i) => Object.AddChild(
            new SceneObject($"Checkpoint {i}") { LocalPosition = knot.Position, LocalRotation = knot.Rotation }))];
        int step = knots.Count / CheckPointCount;
        for (int i = 0; i < CheckPointCount - 1; i++)
        {
            AllTrigger.Add(CheckPointSessionPrefab.Instantiate(Checkpoints[i * step + 1]));
        }

        AllTrigger.Add(CheckPointEndPrefab.Instantiate(Checkpoints[^1]));
    }
}
