using System.Runtime.InteropServices;

namespace Galewing.Desktop;

/// <summary>
/// The signals that ask the game to end, taken from the process's first moment: one that comes while the game starts
/// ends it too, the usual way, as soon as its loop runs.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _wasSignalled;

    public QuitSignals() => _registrations =
    [
        .. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP, PosixSignal.SIGQUIT }
            .Select(signal => PosixSignalRegistration.Create(signal, OnSignal)),
    ];

    public bool WasSignalled => _wasSignalled;

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    private void OnSignal(PosixSignalContext signal)
    {
        signal.Cancel = true;
        _wasSignalled = true;
    }
}
