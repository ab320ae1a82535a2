using System.Runtime.InteropServices;

namespace Glimhop.Desktop;

/// <summary>Turns the signals that would end the process into a request, so that the game saves first.</summary>
sealed class QuitSignals : IDisposable
{
    readonly Lock gate = new();
    readonly int exitCodeWhileHeld;
    readonly PosixSignalRegistration[] registrations;
    // Read by the loop in every frame without the gate.
    volatile bool wasRaised;
    bool isHeld;

    public QuitSignals(int exitCodeWhileHeld)
    {
        this.exitCodeWhileHeld = exitCodeWhileHeld;
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, Catch));
    }

    public bool WasRaised => wasRaised;

    /// <summary>
    /// Runs what holds the main thread until the player answers, such as a box. The loop cannot hear a signal then, so
    /// a signal ends the process at once. After a signal it is not run at all: the game is on its way out.
    /// </summary>
    public void WhileHeld(Action hold)
    {
        lock (gate)
        {
            if (wasRaised)
                return;
            isHeld = true;
        }
        try
        {
            hold();
        }
        finally
        {
            lock (gate)
                isHeld = false;
        }
    }

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    void Catch(PosixSignalContext context)
    {
        lock (gate)
        {
            if (isHeld)
                Environment.Exit(exitCodeWhileHeld);

            // A second Ctrl+C ends even a game that hangs.
            context.Cancel = !wasRaised || context.Signal != PosixSignal.SIGINT;
            wasRaised = true;
        }
    }
}
