using System.Runtime;
using Pilferox.Content;

namespace Pilferox.Desktop;

static class Program
{
    const int Failed = 1;
    const string StartupProfile = "startup.jitprofile";

    static int Main()
    {
        using var signals = new QuitSignals();
        using var folder = new DataFolder(DataFolder.OfUser);
        if (folder.IsTaken)
            return Refuse(signals, $"{GameSetup.Title} is already running.");
        if (folder.IsUnlockable)
            return Refuse(
                signals,
                $"{GameSetup.Title} can't keep a second copy out of its save folder: "
                    + $"it can't make {DataFolder.LockName} there its own."
            );

        var isCompilingAhead = CompileAhead();
        var faults = new FaultLog(DataFolder.OfUser, Console.Error);
        try
        {
            return Play(signals, folder, faults) ? 0 : Failed;
        }
        catch (NoGraphicsException lack)
        {
            return Refuse(signals, lack.Message);
        }
        catch (Exception fault)
        {
            faults.Report(fault);
        }
        finally
        {
            // The runtime writes the profile as the process ends, in its own way, through whatever stands there then.
            if (isCompilingAhead)
                MakeWayForProfile();
        }
        return Failed;
    }

    /// <summary>
    /// A game started from a menu has no console that anyone reads, so where there is a display the reason is shown on
    /// it as well. The box needs no OpenGL, and where it cannot be shown the console has said it. It holds the one
    /// thread that would quit, and nothing is to be saved, so a signal ends the process while it waits, as it would
    /// at a logout; one that came before it is an answer already.
    /// </summary>
    static unsafe int Refuse(QuitSignals signals, string reason)
    {
        Console.Error.WriteLine(reason);
        if (!signals.EndAtOnceWith(Failed))
            SDL.SDL3.SDL_ShowSimpleMessageBox(
                SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR,
                GameSetup.Title,
                reason,
                null
            );
        return Failed;
    }

    /// <returns>Whether the last save reached the disk.</returns>
    static bool Play(QuitSignals signals, DataFolder folder, FaultLog faults)
    {
        using var window = GameWindow.Open(GameSetup.Title);
        using var sound = new SoundOutput();
        var store = new SaveFile(DataFolder.OfUser, faults.Report, folder);
        var options = GameSetup.With(new OutsideServices { OpenInBrowser = OpenInBrowser }) with
        {
            Store = store,
            Seed = Random.Shared.Next(),
            Clock = TimeProvider.System,
            ScreenSize = window.ScreenSize,
            IsOnline = new Reachability().IsOnline,
            OnFault = faults.Report,
            OnLog = PrintTrouble,
        };
        using var loop = new MainLoop(options);
        new WindowedRun(window, sound, loop).RunUntilClosed(signals);
        return store.Trouble is null;
    }

    /// <summary>
    /// Has the methods that the last start needed compiled on idle cores before they are first called, which brings
    /// the first picture forward by about a third. Without a profile, or where none can be written, nothing changes.
    /// </summary>
    /// <returns>Whether the runtime is to write the profile at the end.</returns>
    static bool CompileAhead()
    {
        if (!MakeWayForProfile())
            return false;
        ProfileOptimization.SetProfileRoot(DataFolder.OfUser);
        ProfileOptimization.StartProfile(StartupProfile);
        return true;
    }

    /// <summary>The runtime opens the profile in its own way, which would follow a link and wait on a pipe.</summary>
    static bool MakeWayForProfile()
    {
        try
        {
            PlainFiles.MakeWay(Path.Combine(DataFolder.OfUser, StartupProfile));
            return true;
        }
        catch (Exception failure) when (failure.IsFromDisk)
        {
            return false;
        }
    }

    static void OpenInBrowser(Uri page) => SDL.SDL3.SDL_OpenURL(page.AbsoluteUri);

    static void PrintTrouble(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Console.Error.WriteLine(message);
    }
}
