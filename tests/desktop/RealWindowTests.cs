using System.Diagnostics;
using Pilferox.Content;
using Pilferox.Desktop;

namespace Pilferox.Tests;

/// <summary>Drives the real executable on a display of its own, with a save folder of its own.</summary>
public sealed class RealWindowTests : IDisposable
{
    const int Gold = 1234;
    const int Kind = (int)QZQuibbletType.Snailamp;
    const string SlotMoney = "slot_money_0";
    const string StartupProfile = "startup.jitprofile";

    /// <summary>Where the switches of the settings panel are in a window of the first size.</summary>
    static readonly (int X, int Y) SoundSwitch = (780, 276),
        MusicSwitch = (780, 368);
    const float Audible = 0.05f;

    /// <summary>A sample at full scale is most likely a clipped one.</summary>
    const float BelowFullScale = 0.99f;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    const string Openbox = "openbox";

    /// <summary>A refused copy shows its box within seconds of its start, and ends within a moment of a signal.</summary>
    static readonly TimeSpan BoxPatience = TimeSpan.FromSeconds(40);

    readonly Scratch scratch = new();
    readonly Dictionary<string, string?> environment;
    Process? display;

    public RealWindowTests() =>
        environment = new()
        {
            ["XDG_DATA_HOME"] = scratch.Folder,
            // The Wayland client library complains on its way to X where there is none; the scratch is the user's alone.
            ["XDG_RUNTIME_DIR"] = scratch.Folder,
            ["DISPLAY"] = null,
            ["WAYLAND_DISPLAY"] = null,
            ["SDL_VIDEO_DRIVER"] = null,
            ["SDL_AUDIO_DRIVER"] = "none",
        };

    string SaveFolder => scratch.PathOf("Pilferox");
    string SavePath => Path.Combine(SaveFolder, SaveFile.Name);
    string FaultsPath => Path.Combine(SaveFolder, FaultLog.Name);

    public void Dispose() => scratch.Dispose();

    [WindowFact]
    public void The_window_takes_instant_clicks_saves_on_losing_focus_and_a_kill_leaves_that_save()
    {
        var (game, window) = OpenGame(isFirstRun: true);

        // The first run's choice holds the game still until the girl's card, right of the middle, is clicked.
        WaitUntil(() =>
        {
            Run("xdotool", "mousemove", "--window", window, "800", "380", "click", "1");
            PlayAMomentAndLookAway(window);
            return Saved(SaveKeys.Avatar) is 1;
        });
        game.Kill();
        game.WaitForExit();

        AssertProfileWasSaved();
        Assert.Equal(1, Saved(SaveKeys.Avatar));
        AssertNoFaults();
    }

    [WindowFact]
    public void Each_signal_closing_the_window_and_losing_the_display_save_the_profile_and_quit()
    {
        const int Quit = 0,
            Lost = 1;
        foreach (
            var (ending, exitCode) in (ValueTuple<string, int>[])
                [
                    ("TERM", Quit),
                    ("INT", Quit),
                    ("HUP", Quit),
                    ("close", Quit),
                    ("a drop offered by a window that is gone, then close", Quit),
                    ("destroy", Lost),
                    ("display", Lost),
                ]
        )
        {
            var (game, window) = OpenGame();

            switch (ending)
            {
                case "close":
                    WindowManager.AskToClose(environment["DISPLAY"]!, window);
                    break;
                case "a drop offered by a window that is gone, then close":
                    WindowManager.OfferADropFromAWindowThatIsGone(environment["DISPLAY"]!, window);
                    WindowManager.AskToClose(environment["DISPLAY"]!, window);
                    break;
                case "destroy":
                    Run("xdotool", "windowclose", window);
                    break;
                case "display":
                    display!.Kill();
                    environment["DISPLAY"] = null;
                    break;
                default:
                    Send(ending, game);
                    break;
            }

            AssertQuits(game, exitCode);
            AssertProfileWasSaved();
            AssertNoFaults();
            // Only a lost window or display is told of.
            Assert.Equal(exitCode == Quit, game.StandardError.ReadToEnd() == "");
        }
    }

    [WindowFact]
    public void What_stands_beside_the_save_neither_holds_up_the_game_nor_is_written_through()
    {
        var (someoneElses, nowhere) = (scratch.PathOf("someone else's"), scratch.PathOf("nowhere"));
        foreach (
            var (name, standIn, isInPlay) in (ValueTuple<string, string, bool>[])
                [
                    (DataFolder.LockName, "pipe", false),
                    (StartupProfile, "pipe", false),
                    (FaultLog.Name, "pipe", false),
                    (DataFolder.LockName, "link", false),
                    (StartupProfile, "link", false),
                    (FaultLog.Name, "link", false),
                    (DataFolder.LockName, "link to nowhere", false),
                    (StartupProfile, "pipe", true),
                    (StartupProfile, "link", true),
                    (StartupProfile, "second name", false),
                    (StartupProfile, "second name", true),
                    (FaultLog.Name, "second name", false),
                ]
        )
        {
            if (Directory.Exists(SaveFolder))
                Directory.Delete(SaveFolder, recursive: true);
            File.WriteAllText(someoneElses, "not the game's");

            var (game, _) = OpenGame(beforeStart: isInPlay ? null : PutInPlace);
            if (isInPlay)
                PutInPlace();
            Send("TERM", game);

            AssertQuits(game);
            AssertProfileWasSaved();
            Assert.Equal("not the game's", File.ReadAllText(someoneElses));
            Assert.False(Path.Exists(nowhere), $"A link at {name} made the file that it pointed to.");

            void PutInPlace()
            {
                var path = Path.Combine(SaveFolder, name);
                File.Delete(path);
                if (standIn is "pipe")
                    Run("mkfifo", path);
                else if (standIn is "second name")
                    Run("ln", someoneElses, path);
                else
                    File.CreateSymbolicLink(path, standIn is "link" ? someoneElses : nowhere);
                // A damaged save has the save thread report that it was set aside, through the log.
                if (name is FaultLog.Name)
                    File.WriteAllText(SavePath, File.ReadAllText(SavePath)[..^1]);
            }
        }
    }

    [WindowFact]
    public void A_second_copy_is_refused_after_the_folder_is_deleted_in_play_and_made_again_by_a_save()
    {
        var (game, window) = OpenGame();
        Directory.Delete(SaveFolder, recursive: true);

        WaitUntil(() =>
        {
            PlayAMomentAndLookAway(window);
            return File.Exists(SavePath);
        });

        AssertRefused(CloseTheBox(StartGame()), "already running");
        Send("TERM", game);
        AssertQuits(game);
        AssertProfileWasSaved();
    }

    [WindowFact]
    public void A_second_copy_a_window_too_small_or_too_large_and_a_failed_write_do_no_harm()
    {
        var (game, window) = OpenGame();

        AssertRefused(CloseTheBox(StartGame()), "already running");

        // Below its smallest size nothing could be read or pressed, and past the display there is nothing more to see
        // for memory that the driver keeps: the window keeps within both in each direction.
        (string, string)[] sizes =
        [
            ("1 1", "800x450"),
            ("1000 1", "1000x450"),
            ("8000 8000", "1280x720"),
            ("1000 8000", "1000x720"),
        ];
        foreach (var (asked, kept) in sizes)
        {
            Run(["xdotool", "windowsize", window, .. asked.Split(' ')]);
            WaitUntil(() => Run("xdotool", "getwindowgeometry", window).Contains($"Geometry: {kept}"));
        }
        WaitUntil(() =>
        {
            PlayAMomentAndLookAway(window);
            return Saved(SlotMoney) is int and > 0;
        });
        AssertNoFaults();

        // A file where the folder was keeps the last save from being written, and the quit says so.
        var moved = scratch.PathOf("moved");
        Directory.Move(SaveFolder, moved);
        File.WriteAllText(SaveFolder, "");
        var lastSave = File.ReadAllText(Path.Combine(moved, SaveFile.Name));
        Send("TERM", game);

        AssertQuits(game, exitCode: 1);
        Assert.Equal(lastSave, File.ReadAllText(Path.Combine(moved, SaveFile.Name)));
        Assert.Contains("could not be saved", game.StandardError.ReadToEnd());
    }

    [WindowFact(Openbox)]
    public void The_recording_holds_the_tune_and_the_effects_below_full_scale_and_both_switches_silence_it()
    {
        var recording = new Recording(scratch.PathOf("sound.raw"));
        (environment["SDL_AUDIO_DRIVER"], environment["SDL_AUDIO_DISK_OUTPUT_FILE"]) = ("disk", recording.Path);
        // Under a window manager a quick click can reach the game twice, and a switch would flip back.
        OpenDisplayWithWindowManager();
        var (game, window) = OpenGame();
        Run("xdotool", "windowfocus", window);

        WaitUntil(() => recording.LoudestOfTheLast(Seconds(1)) > Audible);

        // Music off: the tune stops, and a jump still sounds.
        ClickInSettings(window, MusicSwitch);
        WaitUntil(() => recording.LoudestOfTheLast(Seconds(0.5)) == 0);
        Run("xdotool", "key", "Escape");
        WaitUntil(() =>
        {
            Run("xdotool", "key", "space");
            Thread.Sleep(400);
            return recording.LoudestOfTheLast(Seconds(0.4)) > Audible;
        });

        // Sound off as well: neither a jump nor a press of a panel's button is heard.
        ClickInSettings(window, SoundSwitch);
        Thread.Sleep(500);
        var quietFrom = recording.Length;
        Run("xdotool", "key", "Escape");
        for (var jump = 0; jump < 3; jump++, Thread.Sleep(700))
            Run("xdotool", "key", "space");
        Run("xdotool", "key", "i");
        Thread.Sleep(700);

        Assert.Equal(0, recording.Loudest(quietFrom, recording.Length));
        Assert.InRange(recording.Loudest(0, recording.Length), Audible, BelowFullScale);
        Send("TERM", game);
        AssertQuits(game);
    }

    [WindowFact]
    public void Without_a_display_or_OpenGL_3_3_the_game_says_so_in_one_line()
    {
        AssertRefused(StartGame(), "needs a display");

        OpenDisplay();
        environment["MESA_GL_VERSION_OVERRIDE"] = "3.0";
        AssertRefused(CloseTheBox(StartGame()), "needs OpenGL 3.3");
    }

    [Fact]
    public void A_save_folder_whose_name_is_not_text_is_not_swapped_for_one_that_looks_like_it()
    {
        // The system takes the name in bytes: "café" in Latin-1 holds a byte that is no character in UTF-8. The
        // runtime reads such a name as another, and only the shell can list or delete the folder.
        var data = Directory.CreateDirectory(scratch.PathOf("data")).FullName;
        var refused = scratch.Run(
            [
                "sh",
                "-c",
                """
                folder="$0/$(printf 'caf\351')"
                mkdir "$folder" && XDG_DATA_HOME="$folder" "$@"
                code=$?
                ls -A "$folder" && rm -r "$folder"
                exit $code
                """,
                data,
                .. Scratch.Built("Pilferox.Desktop"),
            ],
            environment,
            Patience
        );

        Assert.Equal((1, ""), (refused?.ExitCode, refused?.Output));
        Assert.Contains("needs a display", refused?.Error);
        Assert.Empty(Directory.GetFileSystemEntries(data));
    }

    [WindowFact]
    public void A_refused_copy_waiting_on_its_message_box_ends_when_asked_as_at_a_logout()
    {
        var (game, _) = OpenGame();
        foreach (
            var (reason, signal) in (ValueTuple<string, string>[])
                [
                    ("already running", "TERM"),
                    ("already running", "INT"),
                    ("already running", "HUP"),
                    ("needs OpenGL 3.3", "TERM"),
                ]
        )
        {
            if (reason is "needs OpenGL 3.3" && !game.HasExited)
            {
                Send("TERM", game);
                AssertQuits(game);
                environment["MESA_GL_VERSION_OVERRIDE"] = "3.0";
            }
            var refused = StartGame();
            FindTheBox(refused);

            Send(signal, refused);

            Assert.True(refused.WaitForExit(BoxPatience), $"The box went on after SIG{signal}.");
            AssertRefused(refused, reason);
        }
    }

    /// <summary>Only the profile writes the gold back as a float, and only the house writes its last slot.</summary>
    void AssertProfileWasSaved() =>
        Assert.Equal<object?>(
            [(float)Gold, Kind, -1],
            [Saved(SaveKeys.Gold), Saved("slot_quibblet_0"), Saved("slot_quibblet_15")]
        );

    void AssertNoFaults() => Assert.Equal("", File.Exists(FaultsPath) ? File.ReadAllText(FaultsPath) : "");

    static void AssertQuits(Process game, int exitCode = 0)
    {
        Assert.True(game.WaitForExit(Patience), "The game went on.");
        Assert.Equal(exitCode, game.ExitCode);
    }

    static void AssertRefused(Process game, string reason)
    {
        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(1, game.ExitCode);
        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
    }

    /// <summary>
    /// Starts the game from a small save, once <paramref name="beforeStart"/> has changed its folder, and waits until
    /// it is past the loading screen.
    /// </summary>
    (Process Game, string Window) OpenGame(bool isFirstRun = false, Action? beforeStart = null)
    {
        var save = new SaveFile(SaveFolder, Assert.Fail);
        save.Write([]);
        (save[SaveKeys.Gold], save["slot_quibblet_0"], save[SaveKeys.HasChosenOutfit]) = (
            Gold,
            Kind,
            isFirstRun ? 0 : 1
        );
        save.Write(save.Saved);
        save.WaitUntilWritten();
        beforeStart?.Invoke();

        OpenDisplay();
        var game = StartGame();

        // The leaderboard writes itself down as the game scene starts, in a save made whole again where it was not.
        WaitUntil(() => game.HasExited || IsSaveWhole() && Saved("LeaderboardInitialized") is 1);
        Assert.Equal("", game.HasExited ? game.StandardError.ReadToEnd() : "");
        return (game, Run("xdotool", "search", "--sync", "--onlyvisible", "--name", GameSetup.Title));
    }

    /// <summary>Waits for the message box of a copy that is refused, and presses Enter on it as a player would.</summary>
    Process CloseTheBox(Process refused)
    {
        Run("xdotool", "windowfocus", FindTheBox(refused), "key", "Return");
        return refused;
    }

    string FindTheBox(Process refused)
    {
        string? box = null;
        WaitUntil(
            () => refused.HasExited || (box = MessageBox()) is not null,
            BoxPatience,
            $"No message box was shown in {BoxPatience.TotalSeconds} s."
        );
        Assert.True(box is not null, "No message box was shown: the refused copy ended without one.");
        return box;
    }

    /// <summary>
    /// The window that stands in the middle of the screen, a third of the way down, where the box is put, and is
    /// smaller than the screen, as the game's window and the screen itself are not.
    /// </summary>
    string? MessageBox()
    {
        var pointer = Run("xdotool", "mousemove", "640", "250", "getmouselocation", "--shell");
        var window = pointer.Split('\n').Single(line => line.StartsWith("WINDOW="))["WINDOW=".Length..];
        // A window of the refused copy's that went away before it was measured is no box either.
        var measured = scratch.Run(["xdotool", "getwindowgeometry", "--shell", window], environment, Patience);
        Assert.True(measured is not null, "No answer from xdotool");
        return measured.Value.ExitCode != 0 || measured.Value.Output.Contains("WIDTH=1280") ? null : window;
    }

    // The server picks a free display number, and names it when it is ready.
    void OpenDisplay(string screen = "1280x720x24")
    {
        if (environment["DISPLAY"] is not null)
            return;
        display = scratch.Start(["Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", screen]);
        environment["DISPLAY"] = $":{display.StandardOutput.ReadLine()}";
    }

    /// <summary>A display with a window manager, and room for the frame that it puts round the window.</summary>
    void OpenDisplayWithWindowManager()
    {
        OpenDisplay("1400x900x24");
        var ready = scratch.PathOf("managed");
        scratch.Start(
            [Openbox, "--startup", $"touch {ready}"],
            new(environment) { ["XDG_CONFIG_HOME"] = scratch.Folder, ["XDG_CACHE_HOME"] = scratch.Folder }
        );
        WaitUntil(() => File.Exists(ready));
    }

    /// <summary>Too short for a slow machine, perhaps: repeat it until the save shows what is expected.</summary>
    void PlayAMomentAndLookAway(string window)
    {
        Run("xdotool", "windowfocus", window);
        Thread.Sleep(600);
        Run("xdotool", "windowfocus", Run("xdotool", "search", "--maxdepth", "0", "--name", ""));
        Thread.Sleep(400);
    }

    /// <summary>Opens the settings panel, lets it settle, and clicks one of its switches.</summary>
    void ClickInSettings(string window, (int X, int Y) at)
    {
        Run("xdotool", "key", "Escape");
        Thread.Sleep(1500);
        Run("xdotool", "mousemove", "--window", window, $"{at.X}", $"{at.Y}", "click", "1");
    }

    static long Seconds(double seconds) => (long)(seconds * AudioClip.SampleRate) * Recording.FrameBytes;

    object? Saved(string key)
    {
        Dictionary<string, object> values = [];
        Assert.True(IsSaveWhole(values), "The save is not whole.");
        return values.GetValueOrDefault(key);
    }

    /// <summary>A damaged save is missing for a moment once it is set aside.</summary>
    bool IsSaveWhole(Dictionary<string, object>? values = null)
    {
        try
        {
            using var file = File.OpenRead(SavePath);
            return SaveFormat.Read(file, values ?? []);
        }
        catch (FileNotFoundException)
        {
            return false;
        }
    }

    void Send(string signal, Process game) => Run("sh", "-c", $"kill -{signal} {game.Id}");

    // A test run that was started in the background inherits these signals as ignored, and would pass that on.
    Process StartGame() =>
        scratch.Start(["env", "--default-signal=INT,HUP", .. Scratch.Built("Pilferox.Desktop")], environment);

    string Run(params string[] command)
    {
        var ended = scratch.Run(command, environment, Patience);
        Assert.True(ended is not null, $"No answer from {string.Join(' ', command)}");
        Assert.True(ended.Value.ExitCode == 0, ended.Value.Error);
        return ended.Value.Output.Trim();
    }

    static void WaitUntil(Func<bool> condition, TimeSpan? patience = null, string failure = "The game did not answer.")
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
            Assert.True(watch.Elapsed < (patience ?? Patience), failure);
    }

    sealed class WindowFactAttribute : FactAttribute
    {
        public WindowFactAttribute(params string[] moreTools)
        {
            var folders = Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator) ?? [];
            string[] tools = ["Xvfb", "xdotool", .. moreTools];
            if (Array.Find(tools, tool => !folders.Any(each => File.Exists(Path.Combine(each, tool)))) is { } missing)
                Skip = $"{missing} is not installed.";
        }
    }
}
