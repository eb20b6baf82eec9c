using System.Globalization;

namespace Sundrift.Common.Util;

/// <summary>Helpers that the screens share: here those for numbers and colours.</summary>
public static partial class CommonHelper
{
    private const double SuffixStep = 1000;

    private static readonly string[] suffixes = ["", "k", "M", "B", "T", "P", "E"];

    /// <summary>"1.5k" or "2M" from <paramref name="target"/> upwards, and the whole number below it.</summary>
    public static string AbbreviateNumber(double number, double target)
    {
        if (number < target)
        {
            return number.ToString("N0", CultureInfo.InvariantCulture);
        }

        int suffix = 0;
        for (; number >= SuffixStep && suffix < suffixes.Length - 1; suffix++)
        {
            number /= SuffixStep;
        }

        return number.ToString(double.IsInteger(number) ? "F0" : "F1", CultureInfo.InvariantCulture) + suffixes[suffix];
    }

    public static double ExpandAbbreviatedNumber(string? abbreviatedNumber)
    {
        if (string.IsNullOrEmpty(abbreviatedNumber))
        {
            throw new ArgumentException("Input cannot be null or empty.");
        }

        int letters = abbreviatedNumber.Reverse().TakeWhile(char.IsLetter).Count();
        (string digits, string suffix) = (abbreviatedNumber[..^letters], abbreviatedNumber[^letters..]);
        if (!double.TryParse(digits, CultureInfo.InvariantCulture, out double number))
        {
            throw new FormatException($"Invalid number format: {digits}");
        }

        int power = Array.IndexOf(suffixes, suffix);
        return power >= 0
            ? number * Math.Pow(SuffixStep, power)
            : throw new ArgumentException($"Invalid suffix: {suffix}");
    }

    public static string FormatNumber(int number) => number.ToString("#,0", CultureInfo.InvariantCulture);

    /// <summary>Green at 1, yellow at a half and red at 0.</summary>
    public static Color CalculateHealthColor(float value) =>
        value > 0.5f ? new Color(2 * (1 - value), 1, 0) : new Color(1, 2 * value, 0);

    /// <summary>"#RRGGBBAA".</summary>
    public static string ColorToHex(Color color) => color.ToString();

    /// <summary>Opaque black for a text that is no colour.</summary>
    public static Color HexToColor(string? hex) => Color.TryParse(hex, out Color color) ? color : Color.Black;
}
