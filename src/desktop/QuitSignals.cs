using System.Runtime.InteropServices;

namespace Glimhop.Desktop;

/// <summary>Turns the signals that would end the process into a request, so that the game saves first.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool wasRaised;

    public QuitSignals() => registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP], signal => PosixSignalRegistration.Create(signal, Catch));

    public bool WasRaised => wasRaised;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    void Catch(PosixSignalContext context)
    {
        // A second Ctrl+C ends even a game that hangs.
        context.Cancel = !wasRaised || context.Signal != PosixSignal.SIGINT;
        wasRaised = true;
    }
}
