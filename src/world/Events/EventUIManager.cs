using Sundrift.Engine.Ui;

namespace Sundrift.World.Events;

/// <summary>The clock and the count of checkpoints, over a run.</summary>
/// <param name="Parent">The block itself.</param>
/// <param name="TimeText">The time that is left.</param>
/// <param name="CheckPointText">The checkpoints passed.</param>
/// <param name="AllObjectDeActivate">What of the display makes way for it.</param>
public sealed record EventRunUI(
    SceneObject Parent, Label TimeText, Label CheckPointText, SceneObject[] AllObjectDeActivate)
{
    public void Toggle(bool isEnable)
    {
        Parent.IsActive = isEnable;
        Array.ForEach(AllObjectDeActivate, other => other.IsActive = !isEnable);
    }
}

public sealed class EventUIManager : Component
{
    public required EventRunUI EventTimeTrialUI { get; init; }

    public required EventRunUI EventJumpUI { get; init; }
}
