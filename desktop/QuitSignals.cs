using System.Runtime.InteropServices;

namespace Broodkeeper.Desktop;

/// <summary>Turns the system's requests to end the process into a flag, so that the game can save first.</summary>
internal sealed partial class QuitSignals : IDisposable
{
    private const int Interrupt = 2;
    private const nint DefaultAction = 0;

    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _isRaised;

    public QuitSignals()
    {
        // A program that a script starts in the background inherits SIGINT as ignored, and .NET would leave it so.
        if (!OperatingSystem.IsWindows())
            SetAction(Interrupt, DefaultAction);
        _registrations = [Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGHUP)];
    }

    public bool IsRaised => _isRaised;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    [LibraryImport("libc", EntryPoint = "signal")]
    private static partial nint SetAction(int signal, nint action);

    private PosixSignalRegistration Catch(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => _isRaised = context.Cancel = true);
}
