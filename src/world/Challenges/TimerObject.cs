using Sundrift.Engine.Ui;
using Sundrift.World.Events;
using Sundrift.World.Hud;

namespace Sundrift.World.Challenges;

/// <summary>Counts a challenge's time down on the label beside it.</summary>
public sealed class TimerObject : Component
{
    private bool isRunning;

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

    /// <summary>The display that is told when the time is up.</summary>
    public required MenuController mc { get; init; }

    public void Run() => isRunning = true;

    public void Halt() => isRunning = false;

    protected override void OnFrame()
    {
        if (isRunning && (time -= Time.Delta) <= 0)
        {
            Halt();
            mc.FailedEvent();
        }
    }
}
