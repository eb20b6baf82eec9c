using Sundrift.Engine.Ui;
using Sundrift.World.Events;

namespace Sundrift.World.Challenges;

/// <summary>Counts a challenge's time down on the label beside it.</summary>
public sealed class TimerObject : Component
{
    private Action? onTimeUp;

    /// <summary>Seconds left.</summary>
    public float time
    {
        get;
        set
        {
            field = MathF.Max(value, 0);
            Object.Require<Label>().Text = RunClock.Format(field);
        }
    }

    public void Run(Action timeUp) => onTimeUp = timeUp;

    public void Halt() => onTimeUp = null;

    protected override void OnFrame()
    {
        if (onTimeUp is { } timeUp && (time -= Time.Delta) <= 0)
        {
            Halt();
            timeUp();
        }
    }
}
