using System.Diagnostics;
using Pilferox.Content;
using Pilferox.Desktop;

namespace Pilferox.Tests;

/// <summary>Drives the real executable on a display of its own, with a save folder of its own.</summary>
public sealed class RealWindowTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Scratch scratch = new();
    readonly Dictionary<string, string?> environment;

    public RealWindowTests() =>
        environment = new()
        {
            ["XDG_DATA_HOME"] = scratch.Folder,
            ["XDG_RUNTIME_DIR"] = null,
            ["DISPLAY"] = null,
            ["WAYLAND_DISPLAY"] = null,
            ["SDL_VIDEO_DRIVER"] = null,
            ["SDL_AUDIO_DRIVER"] = "none",
        };

    string SaveFolder => scratch.PathOf("Pilferox");
    string SavePath => Path.Combine(SaveFolder, SaveFile.Name);

    public void Dispose() => scratch.Dispose();

    [WindowFact]
    public void The_window_takes_instant_clicks_saves_on_losing_focus_and_quits_cleanly()
    {
        var (game, window) = OpenWindow();

        // The first run's choice holds the game still until the girl's card, right of the middle, is clicked.
        WaitUntil(() =>
        {
            Run("xdotool", "mousemove", "--window", window, "800", "380", "click", "1");
            Thread.Sleep(400);
            Run("xdotool", "windowfocus", Run("xdotool", "search", "--maxdepth", "0", "--name", ""));
            Thread.Sleep(200);
            Run("xdotool", "windowfocus", window);
            return File.Exists(SavePath) && Equals(1, new SaveFile(SaveFolder, Assert.Fail)[SaveKeys.Avatar]);
        });

        AssertRefused(StartGame(), "already running");

        AssertQuitsAndSaves(game, "TERM");
    }

    [WindowFact]
    public void An_interrupt_and_a_hang_up_quit_cleanly_too()
    {
        foreach (var signal in (string[])["INT", "HUP"])
            AssertQuitsAndSaves(OpenWindow().Game, signal);
    }

    [WindowFact]
    public void Without_a_display_the_game_says_so_in_one_line() => AssertRefused(StartGame(), "needs a display");

    void AssertQuitsAndSaves(Process game, string signal)
    {
        if (File.Exists(SavePath))
            File.Delete(SavePath);

        Run("sh", "-c", $"kill -{signal} {game.Id}");

        Assert.True(game.WaitForExit(Patience), $"The game went on after SIG{signal}.");
        Assert.Equal(0, game.ExitCode);
        Assert.True(File.Exists(SavePath), $"The game did not save on SIG{signal}.");
        Assert.False(File.Exists(Path.Combine(SaveFolder, FaultLog.Name)), game.StandardError.ReadToEnd());
    }

    static void AssertRefused(Process game, string reason)
    {
        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(1, game.ExitCode);
        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
    }

    (Process Game, string Window) OpenWindow()
    {
        // The server picks a free display number, and names it when it is ready.
        var server = scratch.Start(["Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", "1280x720x24"]);
        environment["DISPLAY"] = $":{server.StandardOutput.ReadLine()}";
        var game = StartGame();
        return (game, Run("xdotool", "search", "--sync", "--onlyvisible", "--name", GameSetup.Title));
    }

    // A test run that was started in the background inherits these signals as ignored, and would pass that on.
    Process StartGame() =>
        scratch.Start(["env", "--default-signal=INT,HUP", .. Scratch.Built("Pilferox.Desktop")], environment);

    string Run(params string[] command)
    {
        var process = scratch.Start(command, environment);
        Assert.True(process.WaitForExit(Patience), $"No answer from {string.Join(' ', command)}");
        Assert.True(process.ExitCode == 0, process.StandardError.ReadToEnd());
        return process.StandardOutput.ReadToEnd().Trim();
    }

    static void WaitUntil(Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
            Assert.True(watch.Elapsed < Patience, "The game did not answer.");
    }

    sealed class WindowFactAttribute : FactAttribute
    {
        public WindowFactAttribute()
        {
            var folders = Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator) ?? [];
            string[] tools = ["Xvfb", "xdotool"];
            if (Array.Find(tools, tool => !folders.Any(each => File.Exists(Path.Combine(each, tool)))) is { } missing)
                Skip = $"{missing} is not installed.";
        }
    }
}
