using System.Runtime.InteropServices;

namespace Quorvane.Desktop;

/// <summary>Turns Ctrl+C, a termination request and a closed terminal into an orderly stop.</summary>
internal sealed class StopSignals(Action stop) : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            stop();
        }));

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());
}
