using System.Runtime.InteropServices;

namespace Broodkeeper.Desktop;

/// <summary>Turns the system's requests to end the process into a flag, so that the game can save first.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _isRaised;

    public QuitSignals() =>
        _registrations = [Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGHUP)];

    public bool IsRaised => _isRaised;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private PosixSignalRegistration Catch(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => _isRaised = context.Cancel = true);
}
