/*
 * Carries a message, its severity and any exception to ApplicationSettings.LogSink.
 */
namespace Sundrift.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null);
