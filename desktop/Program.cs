using Pilferox.Content;

namespace Pilferox.Desktop;

static class Program
{
    const int Failed = 1;

    static int Main()
    {
        using var signals = new QuitSignals();
        using var folder = new DataFolder(DataFolder.OfUser);
        if (folder.IsTaken)
        {
            Console.Error.WriteLine($"{GameSetup.Title} is already running.");
            return Failed;
        }

        var faults = new FaultLog(DataFolder.OfUser, Console.Error);
        try
        {
            Play(signals, faults);
            return 0;
        }
        catch (NoGraphicsException lack)
        {
            Console.Error.WriteLine(lack.Message);
        }
        catch (Exception fault)
        {
            faults.Report(fault);
        }
        return Failed;
    }

    static void Play(QuitSignals signals, FaultLog faults)
    {
        using var window = GameWindow.Open(GameSetup.Title);
        using var sound = new SoundOutput();
        var options = GameSetup.With(new OutsideServices { OpenInBrowser = OpenInBrowser }) with
        {
            Store = new SaveFile(DataFolder.OfUser, faults.Report),
            Seed = Random.Shared.Next(),
            Clock = TimeProvider.System,
            ScreenSize = window.ScreenSize,
            IsOnline = new Reachability().IsOnline,
            OnFault = faults.Report,
            OnLog = PrintTrouble,
        };
        using var loop = new MainLoop(options);
        new WindowedRun(window, sound, loop).RunUntilClosed(signals);
    }

    static void OpenInBrowser(Uri page) => SDL.SDL3.SDL_OpenURL(page.AbsoluteUri);

    static void PrintTrouble(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Console.Error.WriteLine(message);
    }
}
