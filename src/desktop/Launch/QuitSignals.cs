using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Sundrift.Desktop.Launch;

/// <summary>
/// Turns the signals that ask a process to end into a request that the frame loop can honour, saving first. The
/// runtime takes them before SDL could.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly TimeSpan grace = TimeSpan.FromSeconds(10);

    private readonly PosixSignalRegistration[] registrations;
    private volatile Stopwatch? sinceRaised;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];
    }

    public bool IsRaised => sinceRaised is not null;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void Receive(PosixSignalContext context)
    {
        // If the game has hung, asking again after a while ends it without a save.
        sinceRaised ??= Stopwatch.StartNew();
        context.Cancel = sinceRaised.Elapsed < grace;
    }
}
