using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Sundrift.Engine.Diagnostics;

namespace Sundrift.Desktop.Launch;

/// <summary>Keeps the log in <c>logs/</c>, a file a day and never much of it. A file that fails is let be.</summary>
internal sealed class LogFile(string folder) : IDisposable
{
    private const int FileBytes = 4 << 20;
    private const int FilesKept = 7;

    private readonly Logger logger = new LoggerConfiguration()
        .WriteTo.File(
            Path.Combine(folder, "sundrift-.log"),
            outputTemplate: "{Timestamp:HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}{Exception}",
            formatProvider: CultureInfo.InvariantCulture,
            fileSizeLimitBytes: FileBytes,
            rollingInterval: RollingInterval.Day,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: FilesKept)
        .CreateLogger();

    public void Write(LogEntry entry)
    {
        LogEventLevel level = entry.Level switch
        {
            LogLevel.Info => LogEventLevel.Information,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Error,
        };
        logger.Write(level, entry.Exception, "{Text}", entry.Message);

        // A fault in our own code is also for whoever is watching the terminal.
        if (entry.Exception is not null)
        {
            Console.Error.WriteLine(entry.Message);
        }
    }

    /// <summary>Marks a turn in the run, even while the game has its own information switched off.</summary>
    public void Note(string message) => Write(new LogEntry(LogLevel.Info, message));

    public void Dispose() => logger.Dispose();
}
