using System.Runtime.InteropServices;

namespace Tesselor.Desktop;

/// <summary>Turns SIGTERM, Ctrl+C and a closed terminal into a request that the frame loop answers.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public QuitSignals() => registrations = [Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGHUP)];

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second Ctrl+C ends the process outright, in case the game no longer answers.
        context.Cancel = !received || signal != PosixSignal.SIGINT;
        received = true;
    });
}
