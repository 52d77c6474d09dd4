using System.Runtime.InteropServices;

namespace Zorvane.Desktop;

/// <summary>Turns Ctrl+C, a closed terminal and the system's request to end into an orderly quit.</summary>
sealed class QuitSignals : IDisposable
{
    readonly CancellationTokenSource source = new();
    readonly PosixSignalRegistration[] registrations;

    public QuitSignals() => registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, Hear));

    public CancellationToken Requested => source.Token;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    void Hear(PosixSignalContext signal)
    {
        signal.Cancel = true;
        source.Cancel();
    }
}
