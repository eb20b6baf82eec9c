using System.Text.RegularExpressions;

namespace Sundrift.Common.Util;

/// <summary>Odds and ends that the services share: here those for texts and durations.</summary>
public static partial class Master
{
    private const int LongestIdentifier = 30;

    /// <summary>"59", "01:00", "01:00:00" or "1d 01:01:01".</summary>
    public static string ConvertSecond(int second)
    {
        var span = TimeSpan.FromSeconds(second);
        return span switch
        {
            { TotalMinutes: < 1 } => $"{span:ss}",
            { TotalHours: < 1 } => ConvertSecond2(second),
            { TotalDays: < 1 } => $@"{span:hh\:mm\:ss}",
            _ => $@"{span.Days}d {span:hh\:mm\:ss}",
        };
    }

    /// <summary>Minutes and seconds; the hours are dropped.</summary>
    public static string ConvertSecond2(int second) => $@"{TimeSpan.FromSeconds(second):mm\:ss}";

    /// <summary>"5s", "01m 05s" or "01h 01m 05s", and one fixed text for anything longer.</summary>
    public static string ConvertSecondWithPara(int second)
    {
        var span = TimeSpan.FromSeconds(second);
        return span switch
        {
            { TotalMinutes: < 1 } => $"{second}s",
            { TotalHours: < 1 } => $"{span.Minutes:D2}m {span.Seconds:D2}s",
            { TotalDays: < 1 } => $"{span.Hours:D2}h {span.Minutes:D2}m {span.Seconds:D2}s",
            _ => "> 2 days",
        };
    }

    /// <summary>"1d 2h 30m", without the units that are 0.</summary>
    public static string ConvertMinute(int minute)
    {
        var span = TimeSpan.FromMinutes(minute);
        (int Count, char Unit)[] parts = [(span.Days, 'd'), (span.Hours, 'h'), (span.Minutes, 'm')];
        return span.TotalHours < 1
            ? $"{minute}m"
            : string.Join(' ', parts.Where(part => part.Count != 0).Select(part => $"{part.Count}{part.Unit}"));
    }

    /// <summary>Makes a text fit to be an identifier in analytics.</summary>
    public static string ConvertString(string? inputString)
    {
        string text = inputString is [var first, .. var rest] && char.IsDigit(first) ? rest : inputString ?? "";
        text = UnsafeCharacter.Replace(text.Replace(' ', '_'), "").ToLowerInvariant();
        return text[..Math.Min(text.Length, LongestIdentifier)];
    }

    /// <summary>Whether it has at least one text, and none that is empty.</summary>
    public static bool IsValidStringArray(IReadOnlyCollection<string?>? arr) =>
        arr is { Count: > 0 } && !arr.Any(string.IsNullOrEmpty);

    public static string ColorRichText(string st, string hexaColor) => $"<color=#{hexaColor}>{st}</color>";

    [GeneratedRegex("[^a-zA-Z0-9_]")]
    private static partial Regex UnsafeCharacter { get; }
}
