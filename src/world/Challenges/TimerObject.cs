using Sundrift.Engine.Ui;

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
            Object.Require<Label>().Text = Format(field);
        }
    }

    /// <summary>Minutes, seconds and hundredths, each cut off rather than rounded.</summary>
    public static string Format(float seconds) => $@"{TimeSpan.FromSeconds(seconds):mm\:ss\:ff}";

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
