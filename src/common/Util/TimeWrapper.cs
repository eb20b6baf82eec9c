using System.Globalization;

namespace Sundrift.Common.Util;

/// <summary>Readings of the local wall clock.</summary>
public static class TimeWrapper
{
    /// <summary>Counted from the start of the year 1, not from 1970.</summary>
    public static long GetCurrentMilliseconds() => Time.Clock.GetLocalNow().Ticks / TimeSpan.TicksPerMillisecond;

    public static string GetCurrentDate() =>
        Time.Clock.GetLocalNow().ToString("MM/dd/yyyy", CultureInfo.InvariantCulture);
}
