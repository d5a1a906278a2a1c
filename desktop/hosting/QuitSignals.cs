using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pilferox.Desktop;

/// <summary>Turns the signals that would end the process into a wish to quit, so that the game can save first.</summary>
sealed class QuitSignals : IDisposable
{
    /// <summary>A game that has not quit by then is stuck, and another signal ends it the hard way.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    readonly PosixSignalRegistration[] registrations;
    volatile Stopwatch? sinceFirst;

    public QuitSignals() =>
        registrations = Array.ConvertAll(
            [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP],
            signal => PosixSignalRegistration.Create(signal, Receive)
        );

    public bool WereReceived => sinceFirst is not null;

    public void Dispose() => Array.ForEach(registrations, each => each.Dispose());

    void Receive(PosixSignalContext signal)
    {
        sinceFirst ??= Stopwatch.StartNew();
        signal.Cancel = sinceFirst.Elapsed < Patience;
    }
}
