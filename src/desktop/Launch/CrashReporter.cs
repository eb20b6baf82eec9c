using System.Runtime.InteropServices;

namespace Sundrift.Desktop.Launch;

/// <summary>Leaves a report in the log folder when an exception ends the game, on whichever thread.</summary>
internal sealed class CrashReporter : IDisposable
{
    private readonly string folder;

    public CrashReporter(string folder)
    {
        this.folder = folder;
        AppDomain.CurrentDomain.UnhandledException += ReportUnhandled;
    }

    /// <summary>The game's version and what it is running on.</summary>
    public static string Platform =>
        $"Sundrift {typeof(CrashReporter).Assembly.GetName().Version!.ToString(3)} on "
        + $"{RuntimeInformation.OSDescription} ({RuntimeInformation.ProcessArchitecture}, "
        + $"{Environment.ProcessorCount} cores), {RuntimeInformation.FrameworkDescription}";

    public string Graphics { get; set; } = "not started";

    /// <summary>Noted as it changes, because the thread that crashes may know no application to ask.</summary>
    public string Scene { get; set; } = "none";

    public void Report(object exception)
    {
        string report = $"{Platform}\nGraphics: {Graphics}\nScene: {Scene}\n\n{exception}\n";
        string path = Path.Combine(folder, $"crash-{TimeProvider.System.GetLocalNow():yyyyMMdd-HHmmss}.txt");
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(path, report);
            Console.Error.WriteLine($"Sundrift has crashed. There is a report in {path}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(report);
        }
    }

    public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= ReportUnhandled;

    private void ReportUnhandled(object sender, UnhandledExceptionEventArgs details) => Report(details.ExceptionObject);
}
