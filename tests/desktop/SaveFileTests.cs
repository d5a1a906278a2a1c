using System.Diagnostics;
using Pilferox.Desktop;

namespace Pilferox.Tests;

public sealed class SaveFileTests : IDisposable
{
    readonly Scratch scratch = new();
    readonly List<string> reports = [];

    string MainPath => scratch.PathOf(SaveFile.Name);
    string[] SetAside => [.. Directory.GetFiles(scratch.Folder, "*unreadable*").Order().Select(File.ReadAllText)];

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void Values_come_back_in_the_next_run_and_only_as_the_type_they_were_last_given()
    {
        var folder = scratch.PathOf("not/made/yet");
        Play(
            () =>
            {
                Preferences.SetInt("gold", 5);
                Preferences.SetString("gold", "\"5\"\n\u00e9\U0001F98A");
                Preferences.SetString("half a character", "\uD83E");
                Preferences.SetInt("cups", int.MinValue);
                Preferences.SetFloat("whole", 2);
                Preferences.SetFloat("luck", 0.1f);
                Preferences.SetFloat("luck", float.NaN);
                Preferences.SetFloat("luck", float.PositiveInfinity);
                Preferences.SetInt("gone", 1);
                Preferences.Delete("gone");
            },
            folder
        );

        using var next = new MainLoop(new RunOptions { Store = Open(folder) });

        Assert.Equal((-1, "\"5\"\n\u00e9\U0001F98A"), (Preferences.GetInt("gold", -1), Preferences.GetString("gold")));
        Assert.Equal((-1, 2f), (Preferences.GetInt("whole", -1), Preferences.GetFloat("whole")));
        Assert.Equal((int.MinValue, 0.1f), (Preferences.GetInt("cups"), Preferences.GetFloat("luck")));
        Assert.False(Preferences.Has("gone"));
        Assert.Empty(reports);
    }

    [Fact]
    public void A_pause_returns_only_when_the_newest_of_many_flushes_is_on_the_disk()
    {
        using var loop = new MainLoop(new RunOptions { Store = Open() });
        for (var cups = 1; cups <= 500; cups++)
        {
            Preferences.SetInt("cups", cups);
            Preferences.Flush();
        }
        Preferences.SetInt("gold", 7);

        loop.SetPaused(true);

        var saved = Open();
        Assert.Equal<object?>([500, 7], [saved["cups"], saved["gold"]]);
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("\0\0\u00ff garbage", 1)]
    [InlineData("""{"ints": {"cups": 9, "go""", 9)]
    [InlineData("""{"ints": {"cups": 9""", 1)]
    [InlineData("""{"ints": {"cups": 9}, "floats": {"luck": NaN}, "strings": {}}""", 9)]
    [InlineData("""{"intr": {"cups": 9}, "floats": {"luck": 0,5}, "strings": {"gold": "10""", 9)]
    [InlineData("""{"ints": {"cups": 9, "cups": 8}, "floats": {}, "strings": {}}""", 9)]
    [InlineData("null", 1)]
    [InlineData("[1, 2]", 1)]
    [InlineData("{}", 1)]
    [InlineData("""{"ints": {"cups": 9}, "floats": [], "strings": null}""", 9)]
    [InlineData("""{"ints": {"gold": 2.5, "luck": "x", "cups": 9}, "floats": {}, "strings": {}}""", 9)]
    [InlineData("""{"ints": {"cups": 9}, "floats": {"luck": 1e999}, "strings": {"gold": null, "luck": "\ud83e"}}""", 9)]
    public void A_damaged_file_is_set_aside_and_the_backup_fills_in_what_it_lost(string damaged, int cups)
    {
        Play(() =>
        {
            Preferences.SetInt("cups", 1);
            Preferences.SetString("gold", "100");
            Preferences.SetFloat("luck", 0.5f);
        });
        Play(() => Preferences.SetInt("cups", 2));
        File.WriteAllText(MainPath, damaged);

        Open();
        var saved = Open();

        Assert.Equal<object?>([cups, "100", 0.5f], [saved["cups"], saved["gold"], saved["luck"]]);
        Assert.Equal([damaged], SetAside);
        Assert.Single(reports);
    }

    [Fact]
    public void A_damaged_file_without_a_backup_gives_up_every_line_that_is_whole()
    {
        Play(() =>
        {
            Preferences.SetInt("cups", -12);
            Preferences.SetInt("gems", 3);
            Preferences.SetFloat("gold", 50);
            Preferences.SetString("name", "\"You\"");
            Preferences.SetString("pets", "1,2,3");
        });
        File.WriteAllText(
            MainPath,
            File.ReadAllText(MainPath)
                .Replace("gems\"", "gems#")
                .Replace("floats", "flo\"ts")
                .Replace(",2,", ",\u0012,")[..^4]
        );

        var saved = Open();

        Assert.Equal<object?>(
            [-12, null, 50f, "\"You\"", "1,\u0012,3"],
            [saved["cups"], saved["gems"], saved["gold"], saved["name"], saved["pets"]]
        );
    }

    [Fact]
    public void No_damaged_file_is_ever_overwritten()
    {
        File.WriteAllText(MainPath, "first");
        Open();
        File.WriteAllText(MainPath, "second");
        File.WriteAllText(scratch.PathOf(SaveFile.BackupName), "third");

        Play(() => Preferences.SetInt("cups", 3));

        Assert.Equal(["first", "second", "third"], SetAside.Order());
        Assert.Equal(3, Open()["cups"]);
    }

    [Fact]
    public void A_failed_write_is_reported_and_leaves_the_old_file_until_one_succeeds()
    {
        Play(() => Preferences.SetInt("cups", 1));
        var obstacle = Directory.CreateDirectory(MainPath + ".tmp");
        using var loop = new MainLoop(new RunOptions { Store = Open() });
        Preferences.SetInt("cups", 2);

        loop.SetPaused(true);
        Assert.Contains("could not be saved", Assert.Single(reports));
        Assert.Equal(1, Open()["cups"]);

        obstacle.Delete();
        loop.Quit();
        Assert.Equal(2, Open()["cups"]);
    }

    [Fact]
    public void The_game_plays_on_where_its_folder_cannot_be_made()
    {
        File.WriteAllText(scratch.PathOf("file"), "");
        var folder = scratch.PathOf("file/Pilferox");

        using var claim = new DataFolder(folder);
        Play(() => Preferences.SetInt("cups", 1), folder);
        var console = new StringWriter();
        new FaultLog(folder, console).Report(Assert.Single(reports));

        Assert.False(claim.IsTaken);
        Assert.Contains("could not be saved", console.ToString());
    }

    [Fact]
    public void A_fault_that_recurs_is_logged_once()
    {
        var console = new StringWriter();
        var log = new FaultLog(scratch.Folder, console);
        using var loop = new MainLoop(new RunOptions { OnFault = log.Report });
        loop.Drawing += () => Faults.Guard(() => throw new InvalidOperationException($"Broken {Time.Frame}"));

        loop.RunFrames(3);

        Assert.All(
            [console.ToString(), File.ReadAllText(scratch.PathOf(FaultLog.Name))],
            text => Assert.Single(text.Split('\n'), line => line.Contains("Broken"))
        );
    }

    [Fact]
    public void A_process_killed_while_it_flushes_leaves_the_old_store_or_the_new()
    {
        var dice = new Dice(1);
        for (var kill = 0; kill < 25; kill++)
        {
            var churn = scratch.Start([.. Scratch.Built("Pilferox.Playtest"), "churn", scratch.Folder]);
            var first = churn.StandardOutput.ReadLine();
            var moment = TimeSpan.FromMilliseconds(dice.Range(0f, 20f));
            for (var watch = Stopwatch.StartNew(); watch.Elapsed < moment; )
                Thread.Yield();
            churn.Kill();
            churn.WaitForExit();

            var lines = $"{first}\n{churn.StandardOutput.ReadToEnd()}";
            var written = int.Parse(lines.Trim().Split('\n')[^1]);
            var round = (int)Assert.Single(Open().Saved.Values.Distinct());
            Assert.InRange(round, written, written + 1);
            Assert.Empty(reports);
        }
    }

    SaveFile Open(string? folder = null)
    {
        var save = new SaveFile(folder ?? scratch.Folder, reports.Add);
        save.WaitUntilWritten();
        return save;
    }

    void Play(Action changes, string? folder = null)
    {
        using var loop = new MainLoop(new RunOptions { Store = Open(folder) });
        changes();
        loop.Quit();
    }
}
