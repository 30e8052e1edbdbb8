using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>Turns Ctrl+C and requests to terminate into a flag, so that the game quits between two frames.</summary>
sealed class StopSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public StopSignals() =>
        registrations = [Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGHUP)];

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    PosixSignalRegistration Catch(PosixSignal signal) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                // A second signal is let through, in case the game is stuck.
                context.Cancel = !received;
                received = true;
            }
        );
}
