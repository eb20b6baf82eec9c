namespace Sundrift.World.Events;

public static class RunClock
{
    /// <summary>Minutes, seconds and hundredths: "01:05:46". Hundredths that would round to 100 show as 99.</summary>
    public static string Format(float seconds) =>
        $"{(int)(seconds / 60):00}:{(int)(seconds % 60):00}:{Math.Min((int)MathF.Round(seconds * 100 % 100), 99):00}";
}
