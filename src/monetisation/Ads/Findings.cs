/*
 * Builds a validator's report in one text buffer. Marked findings are added only when their
 * condition holds, and each added line ends in a newline, so reports joined by Include need no
 * separator.
 */
using System.Text;

namespace Sundrift.Monetisation.Ads;

/// <summary>A validator's report in the making, one finding a line.</summary>
internal sealed class Findings
{
    public const string ErrorMark = "❌";
    public const string WarningMark = "⚠️";

    private readonly StringBuilder lines = new();

    public void Add(string line = "") => lines.Append(line).Append('\n');

    /// <summary>Adds another report's lines.</summary>
    public void Include(string report) => lines.Append(report);

    /// <returns>Whether it applied.</returns>
    public bool ErrorIf(bool applies, string message) => AddIf(applies, $"{ErrorMark} {message}");

    public void WarnIf(bool applies, string message) => AddIf(applies, $"{WarningMark} {message}");

    public override string ToString() => lines.ToString();

    /// <summary>
    /// Hands the condition back so that ErrorIf's caller can branch on the same test.
    /// </summary>
    private bool AddIf(bool applies, string line)
    {
        if (applies)
        {
            Add(line);
        }

        return applies;
    }
}
