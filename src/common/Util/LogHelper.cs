/*
 * Builds tagged, coloured lines for tracing code during development, and sends them through Write
 * to the information log. Where a parameter is marked as caller information, the compiler fills it
 * in at the call site, so callers normally leave it out; passing a value replaces the caller's
 * name or line.
 */
using System.Runtime.CompilerServices;

namespace Sundrift.Common.Util;

/// <summary>Coloured development lines. All are written as information, <see cref="LogError"/> too.</summary>
public static class LogHelper
{
    private const string Yellow = "yellow";

    public static void LogYellow(string? mess) => Write(Yellow, $"[LOG]{mess}");

    public static void LogPurple(string? mess) => Write("#FF00E6", $"[LOG]{mess}");

    /// <summary>
    /// Takes no message: a text passed here is printed in the place of the caller's name.
    /// </summary>
    public static void LogError([CallerMemberName] string memberName = "") =>
        Write("red", $"[CHECK POINT]-[{memberName}]");

    /// <summary>Marks that an operation ran. A single text stands in for the caller's name.</summary>
    public static void CheckPoint([CallerMemberName] string memberName = "") =>
        Write(Yellow, $"[CHECK POINT]-[{memberName}]");

    /// <summary>
    /// A call with one unnamed text goes to the overload above, because C# prefers the one that
    /// needs no default filled in. To get both the message and the caller's name, name the
    /// argument, as in CheckPoint(mess: "loaded").
    /// </summary>
    public static void CheckPoint(string? mess, [CallerMemberName] string memberName = "") =>
        Write(Yellow, $"[CHECK POINT]-[{memberName}] - {mess}");

    public static void CheckCode([CallerMemberName] string memberName = "") =>
        Write("#FFA500", $"[Code comment]-[{memberName}]");

    public static void LogLine(
        object? value, [CallerMemberName] string memberName = "", [CallerLineNumber] int lineNumber = 0) =>
        Write(Yellow, $"[CHECK LINE]-[{memberName}] at line {lineNumber} : {value}");

    public static void Todo(string? todo, [CallerMemberName] string memberName = "") =>
        Write("#1AFFFF", $"[TODO]-[{memberName}] - {todo}");

    public static void CheckPointRemove([CallerMemberName] string memberName = "") =>
        Write(Yellow, $"[COMMENT CODE][{memberName}]");

    public static void CheckPointBoolRemove([CallerMemberName] string memberName = "") =>
        Write(Yellow, $"[Return true][{memberName}]");

    private static void Write(string colour, string line) => Log.Info($"<color={colour}>{line}</color>");
}
