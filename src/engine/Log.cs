using Sundrift.Engine.Diagnostics;

namespace Sundrift.Engine;

/// <summary>The application's log. Any thread may write to it.</summary>
public static class Log
{
    private const int RecentCapacity = 300;

    private static readonly AppLocal<State> state = new(() => new State());

    /// <summary>While off, information is dropped. Warnings and errors are always written.</summary>
    public static bool IsEnabled
    {
        get => state.Value.IsEnabled;
        set => state.Value.IsEnabled = value;
    }

    /// <summary>How many entries were ever written, so that a view can tell when to refresh.</summary>
    public static int Count => state.Value.Count;

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    /// <summary>Reports a fault in our own code, which fails any test that meets it.</summary>
    /// <param name="exception">What was thrown.</param>
    /// <param name="source">What was running: a component, a routine, a system.</param>
    public static void Exception(Exception exception, object source) =>
        Write(new LogEntry(LogLevel.Error, $"{source} failed: {exception.Message}", exception));

    /// <summary>The latest entries, oldest first.</summary>
    public static LogEntry[] Recent()
    {
        State log = state.Value;
        lock (log.Gate)
        {
            return [.. log.Recent];
        }
    }

    private static void Write(LogEntry entry)
    {
        State log = state.Value;
        if (!log.IsEnabled && entry.Level == LogLevel.Info)
        {
            return;
        }

        lock (log.Gate)
        {
            if (log.Recent.Count == RecentCapacity)
            {
                log.Recent.Dequeue();
            }

            log.Recent.Enqueue(entry);
            log.Count++;
            Application.Current.Settings.LogSink?.Invoke(entry);
        }
    }

    private sealed class State
    {
        public readonly Lock Gate = new();
        public readonly Queue<LogEntry> Recent = [];
        public bool IsEnabled = true;
        public int Count;
    }
}
