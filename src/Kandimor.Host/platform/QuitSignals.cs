using System.Runtime.InteropServices;

namespace Kandimor.Host.Platform;

/// <summary>
/// Turns the system's requests to end the program (Ctrl+C, a terminating signal, a closed terminal) into a quit after the
/// frame, so that the game takes its scenes down and saves its stores as when the window is closed.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;

    private QuitSignals(PosixSignal[] signals) =>
        _registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Quit))];

    public static QuitSignals Listen() =>
        new(OperatingSystem.IsWindows() ? [PosixSignal.SIGINT] : [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP]);

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    private static void Quit(PosixSignalContext context)
    {
        context.Cancel = true;
        MainThread.Post(GameLoop.Quit);
    }
}
