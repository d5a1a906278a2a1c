using Pilferox.Content;

namespace Pilferox.Desktop;

static class Program
{
    const int Failed = 1;

    static int Main()
    {
        using var signals = new QuitSignals();
        using var folder = DataFolder.ForUser();
        if (folder.IsTaken)
            return Refuse(signals, $"{GameSetup.Title} is already running.");
        if (folder.InTheWay is { } path)
            return Refuse(
                signals,
                $"{GameSetup.Title} can't tell whether another copy of it is running:\n"
                    + $"it can't open {path}.\n"
                    + "If no copy of the game is running, delete that file and start the game again."
            );

        using var record = StartupRecord.Begin(folder);
        var faults = new FaultLog(folder.Path, Console.Error, folder);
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
            record?.Keep();
        }
        return Failed;
    }

    /// <summary>
    /// A game started from a menu has no console that anyone reads, so where there is a display the reason is shown on
    /// it as well. The box needs no OpenGL, and where it cannot be shown the console has said it. It holds the one
    /// thread that would quit, and nothing is to be saved, so a signal ends the process while it waits, as it would
    /// at a logout; one that came before it is an answer already.
    /// </summary>
    /// <param name="reason">Its lines, which the box does not wrap; the console has them in one.</param>
    static unsafe int Refuse(QuitSignals signals, string reason)
    {
        Console.Error.WriteLine(reason.Replace('\n', ' '));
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
        var store = new SaveFile(folder.Path, faults.Report, folder);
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

    static void OpenInBrowser(Uri page) => SDL.SDL3.SDL_OpenURL(page.AbsoluteUri);

    static void PrintTrouble(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Console.Error.WriteLine(message);
    }
}
