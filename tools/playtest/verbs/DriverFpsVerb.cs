using System.Diagnostics;
using System.Globalization;
using System.Text;
using Pilferox.Content;
using Pilferox.Desktop;

namespace Pilferox.Playtest;

/// <summary>
/// Plays the game itself, as shipped, in its window on a display of its own, and reads the frames that the graphics
/// driver counted in each second. Only a driver that keeps such a count will do: the software one that renders here.
/// </summary>
sealed class DriverFpsVerb : Verb
{
    const int DefaultSeconds = 60;
    const string Counted = "fps";

    /// <summary>The leaderboard writes this down as the game scene starts.</summary>
    const string InPlay = "LeaderboardInitialized";

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);
    static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1920, 1080)];

    /// <summary>Out through the gate and well into the meadow.</summary>
    static readonly (string Keys, double Seconds) IntoTheMeadow = ("w", 7);

    /// <summary>Round and about, so that the walk ends near where it began; a boss may throw the player out, though.</summary>
    static readonly (string Keys, double Seconds)[] AboutTheMeadow =
    [
        ("a", 2),
        ("w", 2.5),
        ("d", 2),
        ("s", 2.5),
        ("w a", 1.5),
        ("s d", 1.5),
    ];

    public override string Name => "driver-fps";
    public override string Usage => "[--seconds S]";

    public override string Summary =>
        "Plays the game with a full house in its window at 1280 x 720, then 1920 x 1080, walking about the meadow, "
        + "and prints the median and the lowest of the frames in each second that the graphics driver counted.";

    public override bool Run(Arguments arguments)
    {
        var seconds = arguments.Number("--seconds") ?? DefaultSeconds;
        if (arguments.Rest().Count > 0 || seconds < 2)
            throw new UsageException("driver-fps takes no names, and at least two seconds.");

        foreach (var (width, height) in Sizes)
        {
            var size = $"{width}x{height}";
            PrintLoad($"load_before_{size}");
            var rates = Count(width, height, seconds);
            if (rates.Count == 0)
                throw new IOException("The driver counted no frames. Is it the software one?");

            PrintLoad($"load_after_{size}");
            Print($"fps_median_{size}", rates.Order().ElementAt(rates.Count / 2));
            Print($"fps_lowest_second_{size}", rates.Min());
            Print($"seconds_counted_{size}", rates.Count);
        }
        return true;
    }

    /// <summary>
    /// The processes that were running or waiting to run, over the last minute: the driver draws on every core, so
    /// other work on the machine takes frames away, and a count means little without it.
    /// </summary>
    static void PrintLoad(string name)
    {
        const string Load = "/proc/loadavg";
        if (File.Exists(Load))
            Print(name, Rate(File.ReadAllText(Load).Split(' ')[0]));
    }

    static List<double> Count(int width, int height, int seconds)
    {
        var scratch = Directory.CreateTempSubdirectory("pilferox-fps");
        try
        {
            using var display = new OwnDisplay(Sizes[^1].Width, Sizes[^1].Height);
            var counts = Directory.CreateDirectory(Path.Combine(scratch.FullName, "counts")).FullName;
            var saves = Path.Combine(scratch.FullName, "data");
            var save = new SaveFile(Path.Combine(saves, GameSetup.Title), Console.Error.WriteLine);
            BusiestPlay.FillHouse(save);
            save.Write(save.Saved);
            save.WaitUntilWritten();

            var shown = new Dictionary<string, string?>
            {
                ["DISPLAY"] = display.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["SDL_VIDEO_DRIVER"] = null,
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["XDG_DATA_HOME"] = saves,
                ["GALLIUM_HUD"] = Counted,
                ["GALLIUM_HUD_PERIOD"] = "1",
                ["GALLIUM_HUD_DUMP_DIR"] = counts,
            };
            using var game = Start(["dotnet", Path.Combine(AppContext.BaseDirectory, "Pilferox.Desktop.dll")], shown);
            var complaints = new StringBuilder();
            game.ErrorDataReceived += (_, line) => complaints.AppendLine(line.Data);
            game.BeginErrorReadLine();
            game.BeginOutputReadLine();
            try
            {
                var window = Tool(shown, "xdotool", "search", "--sync", "--onlyvisible", "--name", GameSetup.Title);
                WaitUntil(game, complaints, () => IsInPlay(Path.Combine(saves, GameSetup.Title, SaveFile.Name)));
                Tool(shown, "xdotool", "windowmove", window, "0", "0", "windowsize", window, $"{width}", $"{height}");
                Tool(shown, "xdotool", "windowfocus", window);
                Walk(shown, IntoTheMeadow);

                var countFile = Path.Combine(counts, Counted);
                var from = File.ReadAllLines(countFile).Length;
                var walk = Stopwatch.StartNew();
                for (var step = 0; walk.Elapsed.TotalSeconds < seconds; step++)
                    Walk(shown, AboutTheMeadow[step % AboutTheMeadow.Length]);

                // The first of them began before the walk did.
                return [.. File.ReadAllLines(countFile).Skip(from + 1).Select(Rate)];
            }
            finally
            {
                Stop(game);
            }
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    static bool IsInPlay(string savePath)
    {
        Dictionary<string, object> values = [];
        try
        {
            using var file = File.OpenRead(savePath);
            SaveFormat.Read(file, values);
        }
        catch (IOException) { }
        return values.GetValueOrDefault(InPlay) is 1;
    }

    static void Walk(Dictionary<string, string?> shown, (string Keys, double Seconds) step)
    {
        var keys = step.Keys.Split(' ');
        Tool(shown, ["xdotool", "keydown", .. keys]);
        Thread.Sleep(TimeSpan.FromSeconds(step.Seconds));
        Tool(shown, ["xdotool", "keyup", .. keys]);
    }

    static double Rate(string line) => double.Parse(line, CultureInfo.InvariantCulture);

    static Process Start(string[] command, Dictionary<string, string?> environment)
    {
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    /// <summary>Runs a helper program to its end, and gives what it printed.</summary>
    static string Tool(Dictionary<string, string?> environment, params string[] command)
    {
        using var tool = Start(command, environment);
        var output = tool.StandardOutput.ReadToEndAsync();
        if (!tool.WaitForExit(Patience))
        {
            tool.Kill();
            throw new IOException($"No answer from {string.Join(' ', command)}.");
        }
        if (tool.ExitCode != 0)
            throw new IOException($"{string.Join(' ', command)} failed: {tool.StandardError.ReadToEnd().Trim()}");
        return output.Result.Trim().Split('\n')[0];
    }

    static void WaitUntil(Process game, StringBuilder complaints, Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (game.HasExited)
                throw new IOException($"The game stopped: {complaints.ToString().Trim()}");
            if (watch.Elapsed > Patience)
                throw new IOException("The game did not come into play.");
        }
    }

    /// <summary>As a player would close it, so that it saves and quits cleanly.</summary>
    static void Stop(Process game)
    {
        if (!game.HasExited)
            Process.Start("kill", ["-TERM", $"{game.Id}"]).WaitForExit();
        if (!game.WaitForExit(Patience))
            game.Kill();
    }
}
