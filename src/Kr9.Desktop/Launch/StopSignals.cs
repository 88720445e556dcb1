using System.Runtime.InteropServices;

namespace Kr9.Desktop.Launch;

/// <summary>Turns Ctrl+C and the system's requests to end into an orderly way out, on which the game saves.</summary>
internal sealed class StopSignals : IDisposable
{
    private static readonly PosixSignal[] s_signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly CancellationTokenSource mySource = new();
    private readonly PosixSignalRegistration[] myRegistrations;

    public StopSignals() => myRegistrations = Array.ConvertAll(s_signals, signal => PosixSignalRegistration.Create(signal, Stop));

    public CancellationToken Token => mySource.Token;

    public void Dispose() => Array.ForEach(myRegistrations, registration => registration.Dispose());

    private void Stop(PosixSignalContext aSignal)
    {
        aSignal.Cancel = true;
        mySource.Cancel();
    }
}
