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

    /// <summary>Set before <see cref="endsAtOnce"/>, which makes it seen.</summary>
    int exitCode;
    volatile bool endsAtOnce;

    public QuitSignals() =>
        registrations = Array.ConvertAll(
            [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP],
            signal => PosixSignalRegistration.Create(signal, Receive)
        );

    public bool WereReceived => sinceFirst is not null;

    public void Dispose() => Array.ForEach(registrations, each => each.Dispose());

    /// <summary>
    /// From now on a signal ends the process at once with <paramref name="code"/>, for a copy that has nothing to save
    /// and waits on what no wish to quit reaches, such as a message box. Tells whether a signal has come already.
    /// </summary>
    public bool EndAtOnceWith(int code)
    {
        exitCode = code;
        endsAtOnce = true;
        return WereReceived;
    }

    void Receive(PosixSignalContext signal)
    {
        sinceFirst ??= Stopwatch.StartNew();
        if (endsAtOnce)
            Environment.Exit(exitCode);
        signal.Cancel = sinceFirst.Elapsed < Patience;
    }
}
