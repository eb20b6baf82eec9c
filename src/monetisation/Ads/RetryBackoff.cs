using Sundrift.Common.Root;

namespace Sundrift.Monetisation.Ads;

/// <summary>The wait before a failed load is tried again: 2, 4, 8 and so on up to 64 seconds of game time.</summary>
internal sealed class RetryBackoff
{
    private const int LastDoubling = 6;

    private int failures;

    /// <summary>Counts a failure, schedules <paramref name="retry"/> if there is one, and returns the wait.</summary>
    public int Fail(Action? retry)
    {
        int delay = 1 << Math.Min(LastDoubling, ++failures);
        if (retry is not null)
        {
            AdsManager.Ins.StartRoutine(DelayCallMaster.WaitAndDoIE(delay, retry));
        }

        return delay;
    }

    public void Reset() => failures = 0;
}
