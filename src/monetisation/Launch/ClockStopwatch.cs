namespace Sundrift.Monetisation.Launch;

/// <summary>A stopwatch on the application's clock, which unlike frame time also counts a long load in full.</summary>
public sealed class ClockStopwatch
{
    private long? start;
    private TimeSpan stoppedAt;

    public int ElapsedMilliseconds => (int)Elapsed.TotalMilliseconds;

    private TimeSpan Elapsed => start is { } since ? Time.Clock.GetElapsedTime(since) : stoppedAt;

    public void Restart() => start = Time.Clock.GetTimestamp();

    public void Stop() => (stoppedAt, start) = (Elapsed, null);
}
