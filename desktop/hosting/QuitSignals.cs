using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pilferox.Desktop;

/// <summary>Turns the signals that would end the process into a wish to quit, so that the game can save first.</summary>
sealed class QuitSignals : IDisposable
{
    /// <summary>A game that has not quit by then is stuck, and another signal ends it the hard way.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    // What the signals and the main thread have told each other. Each side moves it on from Waiting at most once, so
    // whichever comes second sees what the first did: a signal sees EndsAtOnce and ends the process, or EndAtOnceWith
    // sees Signalled and waits on nothing.
    const int Waiting = 0,
        Signalled = 1,
        EndsAtOnce = 2;

    readonly PosixSignalRegistration[] registrations;
    volatile Stopwatch? sinceFirst;
    int state;

    /// <summary>Set before <see cref="state"/> becomes <see cref="EndsAtOnce"/>, which makes it seen.</summary>
    int exitCode;

    public QuitSignals() =>
        registrations = Array.ConvertAll(
            [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP],
            signal => PosixSignalRegistration.Create(signal, Receive)
        );

    public bool WereReceived => Volatile.Read(ref state) == Signalled;

    public void Dispose() => Array.ForEach(registrations, each => each.Dispose());

    /// <summary>
    /// From now on a signal ends the process at once with <paramref name="code"/>, for a copy that has nothing to save
    /// and waits on what no wish to quit reaches, such as a message box. Tells whether a signal has come already.
    /// </summary>
    public bool EndAtOnceWith(int code)
    {
        exitCode = code;
        return Interlocked.CompareExchange(ref state, EndsAtOnce, Waiting) == Signalled;
    }

    void Receive(PosixSignalContext signal)
    {
        if (Interlocked.CompareExchange(ref state, Signalled, Waiting) == EndsAtOnce)
            Environment.Exit(exitCode);
        sinceFirst ??= Stopwatch.StartNew();
        signal.Cancel = sinceFirst.Elapsed < Patience;
    }
}
