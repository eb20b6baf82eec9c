namespace Sundrift.Common.Root;

/// <summary>Routines that call an action later. Start one on a host; stopping either cancels the call.</summary>
public static class DelayCallMaster
{
    public static IEnumerator<Wait> WaitAndDoIE(float time, Action? OnComplete, bool isUsingUnscaleTime = false)
    {
        yield return Wait.Seconds(time, isUsingUnscaleTime);
        OnComplete?.Invoke();
    }

    /// <summary>Calls with 0 at once, then with 1, 2 and so on at every interval, without end.</summary>
    public static IEnumerator<Wait> RepeatCall(float timeRate, Action<int>? action, bool isUsingUnscaleTime = false) =>
        RepeatCall(timeRate, int.MaxValue, action, isUsingUnscaleTime);

    public static IEnumerator<Wait> RepeatCall(float timeRate, Action? action, bool isUsingUnscaleTime = false) =>
        RepeatCall(timeRate, _ => action?.Invoke(), isUsingUnscaleTime);

    /// <summary>Calls so many times, the first at once, and ends one interval after the last call.</summary>
    public static IEnumerator<Wait> RepeatCall(
        float timeRate, int callTimes, Action<int>? action, bool isUsingUnscaleTime = false)
    {
        for (int i = 0; i < callTimes; i++)
        {
            action?.Invoke(i);
            yield return Wait.Seconds(timeRate, isUsingUnscaleTime);
        }
    }

    public static IEnumerator<Wait> WaitForEndOfFrame(Action? action)
    {
        yield return Wait.EndOfFrame;
        action?.Invoke();
    }

    public static IEnumerator<Wait> WaitForFrame(Action? action, int frame = 1)
    {
        for (; frame > 0; frame--)
        {
            yield return Wait.Frame;
        }

        action?.Invoke();
    }
}
