using System.Diagnostics;

namespace Sundrift.Tests.Desktop;

/// <summary>Sends the signals that the standard library cannot.</summary>
internal static class Signals
{
    /// <param name="process">Who receives it.</param>
    /// <param name="signal">Its name without "SIG", such as "TERM".</param>
    public static void Send(Process process, string signal)
    {
        using Process shell = Process.Start("sh", ["-c", "kill -s \"$0\" \"$1\"", signal, $"{process.Id}"]);
        shell.WaitForExit();
    }
}
