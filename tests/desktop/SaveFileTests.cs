/*
 * Checks that a save survives restarts, damage, full or read-only disks, kills and other copies of
 * the game, and that the player is told when it can't be written. Most tests use Play, which opens
 * the store, changes values through the static Preferences and quits, and then Open, which reads
 * the folder afresh. Each further save turns the one before it into the backup, so two plays leave
 * the newer values in the save and the older in the backup. Files are spoilt between runs. Reports
 * gather in one list, read after the store has finished its writing.
 */
using System.Buffers;
using System.Collections.Immutable;
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Pilferox.Desktop;

namespace Pilferox.Tests;

public sealed class SaveFileTests : IDisposable
{
    readonly Scratch scratch = new();
    readonly List<string> reports = [];

    string MainPath => scratch.PathOf(SaveFile.Name);
    string Backup => scratch.PathOf(SaveFile.BackupName);
    /// <summary>
    /// The texts of the files set aside, in the order of their names. Saves and backups are both
    /// kept under names with "unreadable" in them, so both are found here.
    /// </summary>
    string[] SetAside => [.. Directory.GetFiles(scratch.Folder, "*unreadable*").Order().Select(File.ReadAllText)];

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void Values_come_back_in_the_next_run_and_only_as_the_type_they_were_last_given()
    {
        // None of these folders exists yet, so the first save has to make the whole path.
        var folder = scratch.PathOf("not/made/yet");
        Play(
            () =>
            {
                Preferences.SetInt("gold", 5);
                // Replaces the number of the line above under the same key. In the next run GetInt
                // must then give its fallback of -1, not 5.
                Preferences.SetString("gold", "\"5\"\n\u00e9\U0001F98A");
                Preferences.SetString("half a character", "\uD83E");
                Preferences.SetInt("cups", int.MinValue);
                Preferences.SetFloat("whole", 2);
                Preferences.SetFloat("luck", 0.1f);
                // Neither NaN nor infinity may take the place of the last finite value, so the
                // next run is expected to find 0.1.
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

    /// <summary>
    /// The flushes come faster than a disk need take them, so some may be skipped, but the pause
    /// may not return before the last state is written. The gold is set after the last flush, so
    /// the pause has to save it by itself.
    /// </summary>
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

        // A second store over the same folder knows only what is on the disk, not what the first
        // still holds in memory.
        var saved = Open();
        Assert.Equal<object?>([500, 7], [saved["cups"], saved["gold"]]);
    }

    /// <summary>
    /// The number is what cups should come back as: 9 where the damaged text still holds that pair
    /// whole, 1 where only the backup has it. A number at the very end counts as lost, since more
    /// digits may have followed; the comma in the third case shows that it is complete. Of two
    /// values under one key the first counts.
    /// </summary>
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
        // Leaves cups 2 in the save and 1 in the backup. The damaged text then replaces the 2, so
        // a 1 below can only come from the backup.
        Play(() => Preferences.SetInt("cups", 2));
        File.WriteAllText(MainPath, damaged);

        // The first opening sets the file aside and writes a mended save. The second must find
        // nothing wrong, which is why one file aside and one report are expected after both.
        Open();
        var saved = Open();

        Assert.Equal<object?>([cups, "100", 0.5f], [saved["cups"], saved["gold"], saved["luck"]]);
        Assert.Equal([damaged], SetAside);
        Assert.Single(reports);
    }

    [Fact]
    public void A_save_after_a_larger_one_holds_its_own_text_alone_and_each_backup_the_whole_save_before_it()
    {
        using var loop = new MainLoop(new RunOptions { Store = Open() });
        // Makes the first save many times longer than the next. If a buffer or file were used
        // again without being cut to length, the old text would show after the closing brace of
        // the short save.
        for (var slot = 0; slot < 300; slot++)
            Preferences.SetString($"slot {slot}", "a creature with a long name");
        loop.SetPaused(true);
        var larger = File.ReadAllText(MainPath);
        loop.SetPaused(false);

        Preferences.DeleteAll();
        Preferences.SetInt("cups", 9);
        Preferences.SetFloat("whole", 2);
        Preferences.SetFloat("luck", 0.5f);
        Preferences.SetString("name", "\u00e9");
        loop.SetPaused(true);

        // The whole text is pinned: keys are sorted, so luck comes before whole although it was
        // set later, a whole float keeps its ".0", and é stands as itself and not as an escape.
        Assert.Equal(
            """
            {
              "ints": {
                "cups": 9
              },
              "floats": {
                "luck": 0.5,
                "whole": 2.0
              },
              "strings": {
                "name": "é"
              }
            }
            """,
            File.ReadAllText(MainPath)
        );
        Assert.Equal(larger, File.ReadAllText(Backup));

        // A third save checks that the backup is replaced each time: it must now hold the second
        // save, no longer the large one.
        var smaller = File.ReadAllText(MainPath);
        loop.SetPaused(false);
        Preferences.SetInt("cups", 10);
        loop.SetPaused(true);
        Assert.Equal(smaller, File.ReadAllText(Backup));
    }

    /// <summary>
    /// Each case spells values as briefly as JSON allows, or close to it, such as 1e5 for 100000
    /// and raw characters where an escape would take six bytes. The compact form has to match the
    /// brevity, or a save that just fits could outgrow its limit when it is written again.
    /// </summary>
    [Theory]
    [InlineData("""{"ints":{"a":-0,"b":2147483647},"floats":{},"strings":{}}""")]
    [InlineData("""{"ints":{},"floats":{"a":0,"b":-0,"c":1e5,"d":1E+20,"e":1e-7,"f":0.5,"g":100},"strings":{}}""")]
    [InlineData("""{"ints":{},"floats":{"a":123456789,"b":5e-324,"c":1.7976931348623157e308,"d":0.1},"strings":{}}""")]
    [InlineData("""{"ints":{},"floats":{"a":12e3,"b":123e5,"c":15e-5,"d":-25e-10,"e":1234e100},"strings":{}}""")]
    [InlineData("""{"ints":{},"floats":{},"strings":{"\u00e9":"\u007f\u0085\u2028","b":"\ud83e\udd8a\/"}}""")]
    [InlineData(
        "{\"ints\":{},\"floats\":{},\"strings\":{\"a\":\"\u007f\u0085\u2028\U0001F98A\",\"b\":\"\\\"\\\\\\n\\u0001\"}}"
    )]
    [InlineData(""" { "strings" : { "a" : "" } , "floats" : { } , "ints" : { "b" : 1 } } """)]
    public void The_fewest_bytes_of_a_save_are_no_more_than_any_whole_file_of_it_and_read_back_the_same(string file)
    {
        Dictionary<string, object> read = [];
        var bytes = Encoding.UTF8.GetBytes(file);
        Assert.True(SaveFormat.Read(new MemoryStream(bytes), read));

        var compact = new ArrayBufferWriter<byte>();
        SaveFormat.WriteCompact(compact, read.ToImmutableDictionary());
        Dictionary<string, object> again = [];

        // The bound is the length in UTF-8 bytes, not in characters: é counts as two and the fox
        // as four.
        Assert.InRange(compact.WrittenCount, 0, bytes.Length);
        Assert.True(SaveFormat.Read(new MemoryStream(compact.WrittenSpan.ToArray()), again));
        Assert.Equal(read, again);
    }

    [Fact]
    public void A_compact_save_of_a_mebibyte_is_written_again_with_what_the_game_adds()
    {
        var file = new StringBuilder("""{"ints":{},"floats":{""");
        for (var key = 0; file.Length < 600_000; key++)
            file.Append(CultureInfo.InvariantCulture, $"\"f{key}\":{(key % 2 == 0 ? "0" : "1e5")},");
        // Drops the comma after the last pair, which JSON does not allow before a closing brace.
        file.Length--;
        file.Append("""},"strings":{""");
        // Stops 40 short of a mebibyte, which leaves room for the last pair, about 16 characters,
        // and the closing braces.
        for (var key = 0; file.Length < (1 << 20) - 40; key++)
            file.Append(CultureInfo.InvariantCulture, $"\"s{key}\":\"\u007f\u007f\u007f\u007f\",");
        file.Length--;
        file.Append("}}");
        File.WriteAllText(MainPath, file.ToString());
        var store = Open();
        Assert.InRange(new FileInfo(MainPath).Length, (1 << 20) - 100, 1 << 20);

        // Taken before the game adds its own keys, so that the values read at the end can be
        // compared with these alone.
        var loaded = store.Saved;
        using (var loop = new MainLoop(new RunOptions { Store = store }))
        {
            Preferences.SetDouble("Gold", 1e15);
            // 500 pieces of 16 characters and 499 separators come to 8499 characters. The save
            // therefore passes a mebibyte, and still has to be written without trouble.
            Preferences.SetString("bear_trap_used", string.Join(';', Enumerable.Repeat("1.5,-11.9,-28.25", 500)));
            loop.Quit();
        }

        Assert.Null(store.Trouble);
        Assert.Empty(reports);
        var saved = Open().Saved;
        Assert.Equal(loaded.Count + 2, saved.Count);
        Assert.Equal(loaded.ToDictionary(), saved.RemoveRange(["Gold", "bear_trap_used"]).ToDictionary());
    }

    /// <summary>
    /// With no backup, what returns can only come from the damaged text. One key loses its closing
    /// quote and is lost, a section's name is broken, a raw control character gets into a string,
    /// and the last four characters go, closing braces included. Gold must still come back as a
    /// float although the name of its section is spoilt.
    /// </summary>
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

        // Opening finds both the save and the backup damaged while one file is already aside, so
        // each needs a new name. The texts are then sorted because the numbers need not follow the
        // order in which this test wrote the files.
        Play(() => Preferences.SetInt("cups", 3));

        Assert.Equal(["first", "second", "third"], SetAside.Order());
        Assert.Equal(3, Open()["cups"]);
    }

    [Fact]
    public void A_failed_write_is_told_and_leaves_the_old_file_until_one_succeeds()
    {
        const string TooLarge = "it has grown too large";
        Play(() => Preferences.SetInt("cups", 1));
        var store = Open();
        using var loop = new MainLoop(new RunOptions { Store = store });
        Preferences.SetInt("cups", 2);
        // Two mebibytes of text, more than a save may hold. Cups changes with it, so the old value
        // on the disk shows that no part of the failed save got through.
        Preferences.SetString("notes", new string('x', 2 << 20));

        // Two pauses show that the store tries again after a failure and reports each failure.
        for (var pause = 0; pause < 2; pause++)
        {
            loop.SetPaused(true);
            loop.SetPaused(false);
        }
        // One report for each pause's write.
        Assert.Equal(2, reports.Count);
        Assert.All(reports, report => Assert.Contains("could not be saved", report));
        Assert.Equal($"Your progress can't be saved: {TooLarge}.", store.Trouble);
        Assert.Equal(1, Open()["cups"]);

        // Without the long text the save fits again. The write on quitting must succeed, carry the
        // cups that waited in memory, and clear the trouble.
        Preferences.Delete("notes");
        loop.Quit();
        Assert.Null(store.Trouble);
        Assert.Equal(2, Open()["cups"]);
    }

    /// <summary>
    /// The two plays leave cups 2 in the save and 1 in the backup. The filler then takes up the
    /// rest of the disk, so the draft of a third save fails partway. Both older files must stay
    /// readable and the draft must be gone, as it would go on using up the space.
    /// </summary>
    [SmallDiskFact]
    public void A_disk_that_fills_keeps_the_save_and_its_backup_and_is_left_no_half_written_file()
    {
        OnSmallDisk(
            "size=64k",
            disk =>
            {
                Play(() => Preferences.SetInt("cups", 1), disk);
                Play(() => Preferences.SetInt("cups", 2), disk);
                using (var filler = File.Create(Path.Combine(disk, "filler")))
                    Assert.ThrowsAny<IOException>(() => Fill(filler));

                var store = Open(disk);
                using (var loop = new MainLoop(new RunOptions { Store = store }))
                {
                    Preferences.SetString("notes", new string('x', 8 << 10));
                    loop.Quit();
                }

                Assert.Equal("Your progress can't be saved: the disk is full.", store.Trouble);
                Assert.Empty(Directory.GetFiles(disk, "*.tmp"));
                Dictionary<string, object> backup = [];
                using (var file = File.OpenRead(Path.Combine(disk, SaveFile.BackupName)))
                    Assert.True(SaveFormat.Read(file, backup));
                Assert.Equal<object?>([2, 1], [Open(disk)["cups"], backup["cups"]]);
            }
        );
    }

    [SmallDiskFact]
    public void A_disk_with_no_room_even_for_the_lock_is_played_on_and_said_to_be_full()
    {
        // Room for the disk's own folder and the game's, and for no file.
        OnSmallDisk(
            "size=64k,nr_inodes=2",
            disk =>
            {
                var folder = Directory.CreateDirectory(Path.Combine(disk, "Pilferox")).FullName;
                using var claim = new DataFolder(folder);
                // Not taken, and yet nothing in the way: a lock that can't be made for lack of
                // room must be told apart from one that is held or blocked, because only then may
                // the game go on.
                Assert.Equal((false, null), (claim.IsTaken, claim.InTheWay));

                var store = new SaveFile(folder, reports.Add, claim);
                store["cups"] = 1;
                store.Write(store.Saved);
                store.WaitUntilWritten();

                Assert.Equal("Your progress can't be saved: the disk is full.", store.Trouble);
            }
        );
    }

    /// <summary>
    /// The disk is mounted at the lock's own path. A folder that is a mount point can be neither
    /// opened as a file nor deleted or renamed, so the usual clearing of the place fails, and the
    /// claim has to name that path.
    /// </summary>
    [SmallDiskFact]
    public void A_lock_that_can_be_neither_opened_nor_cleared_keeps_the_game_from_starting_and_is_named()
    {
        var lockPath = scratch.PathOf(DataFolder.LockName);
        OnSmallDisk(
            "size=4k",
            _ =>
            {
                using var claim = new DataFolder(scratch.Folder);
                Assert.Equal((false, lockPath), (claim.IsTaken, claim.InTheWay));
                Assert.True(Directory.Exists(lockPath));
            },
            at: lockPath
        );
    }

    [SmallDiskFact]
    public void A_damaged_save_on_a_disk_that_cannot_be_written_is_told_and_so_is_why_nothing_is_saved()
    {
        OnSmallDisk(
            "size=64k",
            disk =>
            {
                Play(() => Preferences.SetInt("cups", 1), disk);
                Play(() => Preferences.SetInt("cups", 2), disk);
                File.WriteAllText(Path.Combine(disk, SaveFile.Name), "{\"ints\": {\"cups\"");
                // Made read-only after the damage is done, so that opening can read the backup but
                // can neither move the damaged file nor write a new one.
                Assert.Equal(0, Exits(["mount", "-o", "remount,ro", disk]));

                var store = Open(disk);

                Assert.Equal(1, store["cups"]);
                // Known from the opening alone, before the game has asked for a write.
                Assert.Equal("Your progress can't be saved: the disk is read-only.", store.Trouble);
                Assert.True(store.TryTakeNotice(out var notice));
                Assert.Equal(
                    "Your save could not be read: it is damaged. It is left as it is, and nothing is written over it.",
                    notice
                );

                // Once the disk can be written again, the next write first moves the damaged file
                // aside and then saves. That brings a second notice with the name it is kept
                // under, and clears the trouble.
                Assert.Equal(0, Exits(["mount", "-o", "remount,rw", disk]));
                store.Write(store.Saved);
                store.WaitUntilWritten();
                Assert.Null(store.Trouble);
                Assert.True(store.TryTakeNotice(out notice));
                Assert.EndsWith("It is kept as preferences.unreadable-1.json.", notice);
            }
        );
    }

    /// <summary>Runs the test on a small disk of its own, mounted with these options.</summary>
    void OnSmallDisk(string options, Action<string> test, string? at = null)
    {
        var disk = at ?? scratch.PathOf("small disk");
        Directory.CreateDirectory(disk);
        Assert.True(Exits(["mount", "-t", "tmpfs", "-o", options, "tmpfs", disk]) == 0, "No small disk.");
        try
        {
            test(disk);
        }
        finally
        {
            // Runs when the test fails too, so that no mount is left behind. A lazy unmount lets
            // go even while a file on the disk is still open.
            Exits(["umount", "--lazy", disk]);
        }
    }

    /// <summary>
    /// Has no way out but the exception of a full disk. Each block is flushed to the disk so that
    /// the error comes from here and not later, when the buffer is emptied on closing.
    /// </summary>
    static void Fill(FileStream file)
    {
        for (var block = new byte[4096]; ; file.Flush(flushToDisk: true))
            file.Write(block);
    }

    int Exits(string[] command)
    {
        var process = scratch.Start(command);
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>
    /// Makes a small disk of its own, which only a process may that is let mount one: a privileged process, and not in
    /// every container.
    /// </summary>
    sealed class SmallDiskFactAttribute : FactAttribute
    {
        /// <summary>
        /// Tried at most once for all the tests that carry the attribute. Lazy also puts the trial
        /// off until the static fields are set: run straight from this initializer, it would find
        /// Patience still zero, since that is declared further down.
        /// </summary>
        static readonly Lazy<bool> canMount = new(CanMount);

        public SmallDiskFactAttribute()
        {
            // The order matters: the trial mount starts a process and is reached only on Linux and
            // with privileges.
            if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess || !canMount.Value)
                Skip = "Only a process on Linux that may mount a disk can make a small one.";
        }

        /// <summary>
        /// Mounts a disk on a scratch folder and takes it off again, because privileges alone don't
        /// tell whether a container lets a process mount.
        /// </summary>
        static bool CanMount()
        {
            using var scratch = new Scratch();
            if (
                scratch.Run(["mount", "-t", "tmpfs", "-o", "size=4k", "tmpfs", scratch.Folder], null, Patience)
                is not
                (0, _, _)
            )
                return false;
            scratch.Run(["umount", "--lazy", scratch.Folder], null, Patience);
            return true;
        }

        static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    }

    /// <summary>
    /// Opening a pipe that has no writer can block for good, and an endless device never comes to
    /// its end. The store must therefore judge by kind and size before it reads, and move the thing
    /// aside unchanged.
    /// </summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("endless device")]
    [InlineData("file of 2 GiB")]
    [InlineData("damaged file larger than a save")]
    public void What_is_no_save_is_set_aside_as_it_is_without_being_read_through(string standIn)
    {
        Play(() => Preferences.SetInt("cups", 1));
        Play(() => Preferences.SetInt("cups", 2));
        File.Delete(MainPath);
        var isAsItWas = Place(standIn);

        Open();
        var saved = Open();

        // The 1 is the backup's. The oversized file is full of pairs that say 7, so a 7 here would
        // mean that it had been searched for pieces.
        Assert.Equal(1, saved["cups"]);
        var aside = Assert.Single(Directory.GetFiles(scratch.Folder, "*unreadable*"));
        Assert.True(isAsItWas(aside));
        Assert.Contains("set aside", Assert.Single(reports));
    }

    [Theory]
    [InlineData(
        "damaged",
        null,
        "Your save could not be read: it is damaged. It is kept as preferences.unreadable-1.json."
    )]
    [InlineData(
        "folder",
        null,
        "Your save could not be read: a folder stands in its place. It is kept as preferences.unreadable-1.json."
    )]
    [InlineData(
        "pipe",
        null,
        "Your save could not be read: it is far larger than a save, or no file at all. It is kept as preferences.unreadable-1.json."
    )]
    [InlineData(
        "damaged",
        "damaged",
        "The backup of your save could not be read: it is damaged. It is kept as preferences.unreadable-1.json.",
        "Your save could not be read: it is damaged. It is kept as preferences.unreadable-2.json."
    )]
    public void The_player_is_told_of_each_file_set_aside_at_start_why_and_the_name_it_is_kept_under(
        string save,
        string? backup,
        params string[] notices
    )
    {
        Play(() => Preferences.SetInt("cups", 1));
        Play(() => Preferences.SetInt("cups", 2));
        Spoil(MainPath, save);
        if (backup is not null)
            Spoil(Backup, backup);

        var store = Open();

        List<string> told = [];
        // Each call hands over one notice and removes it. With both files spoilt the backup comes
        // first and gets number 1, the save number 2.
        while (store.TryTakeNotice(out var notice))
            told.Add(notice);
        Assert.Equal(notices, told);
        // The files are out of the way by now, so the next start has nothing to tell.
        Assert.False(Open().TryTakeNotice(out _));
    }

    void Spoil(string path, string how)
    {
        // The place must be empty first: neither a folder nor a pipe can be made where a file
        // stands.
        File.Delete(path);
        switch (how)
        {
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "pipe":
                scratch.Start(["mkfifo", path]).WaitForExit();
                break;
            default:
                File.WriteAllText(path, "{\"ints\": {\"cups\"");
                break;
        }
    }

    /// <summary>
    /// A draft opened by its name would follow the link and overwrite the file it points to. The
    /// second play is needed because only then is there an earlier save to back up.
    /// </summary>
    [Fact]
    public void Links_where_the_drafts_are_made_are_replaced_and_never_written_through()
    {
        var elsewhere = scratch.PathOf("elsewhere");
        File.WriteAllText(elsewhere, "mine");
        foreach (var draft in (string[])[SaveFile.Name, SaveFile.BackupName])
            File.CreateSymbolicLink(scratch.PathOf(draft + ".tmp"), elsewhere);

        Play(() => Preferences.SetInt("cups", 1));
        Play(() => Preferences.SetInt("cups", 2));

        Assert.Equal("mine", File.ReadAllText(elsewhere));
        Assert.Equal(2, Open()["cups"]);
        Assert.Empty(reports);
    }

    [Theory]
    [InlineData(DataFolder.LockName, "pipe")]
    [InlineData(DataFolder.LockName, "link to a file")]
    [InlineData(DataFolder.LockName, "link to nowhere")]
    [InlineData(FaultLog.Name, "pipe")]
    [InlineData(FaultLog.Name, "link to a file")]
    [InlineData(FaultLog.Name, "link to nowhere")]
    [InlineData(DataFolder.LockName, "second name of a file")]
    [InlineData(FaultLog.Name, "second name of a file")]
    public async Task What_stands_at_the_lock_or_the_log_is_replaced_never_waited_on_nor_written_through(
        string name,
        string standIn
    )
    {
        var (someoneElses, nowhere) = (scratch.PathOf("someone else's"), scratch.PathOf("nowhere"));
        File.WriteAllText(someoneElses, "not the game's");
        // Makes what stands in the place before the game comes to it. A second name is a hard
        // link: it looks like an ordinary file, but writing to it changes the other file as well.
        if (standIn is "pipe")
            scratch.Start(["mkfifo", scratch.PathOf(name)]).WaitForExit();
        else if (standIn is "second name of a file")
            scratch.Start(["ln", someoneElses, scratch.PathOf(name)]).WaitForExit();
        else
            File.CreateSymbolicLink(scratch.PathOf(name), standIn is "link to a file" ? someoneElses : nowhere);
        // The save thread tells of the damaged file through the log.
        File.WriteAllText(MainPath, "damaged");

        // A pipe that is waited on holds the thread for good, so the wait is bounded here.
        var isHeld = await Task.Run(() =>
            {
                using var claim = new DataFolder(scratch.Folder);
                new SaveFile(
                    scratch.Folder,
                    new FaultLog(scratch.Folder, TextWriter.Null).Report,
                    claim
                ).WaitUntilWritten();
                // Tries for the same folder while the first claim still holds. That it is refused
                // shows that a working lock was made in place of what stood there.
                using var second = new DataFolder(scratch.Folder);
                return second.IsTaken;
            })
            .WaitAsync(TimeSpan.FromMinutes(1));

        Assert.True(isHeld, "A second copy could have used the folder.");
        Assert.Contains("set aside", File.ReadAllText(scratch.PathOf(FaultLog.Name)));
        // The damaged file was moved aside, so what stands at this name is a newly written save.
        Assert.True(File.Exists(MainPath));
        Assert.Equal("not the game's", File.ReadAllText(someoneElses));
        // Writing through a link to nowhere would have created its target.
        Assert.False(Path.Exists(nowhere));
    }

    /// <summary>
    /// The flag says whether someone else's play now stands at the save's names. If so, this copy
    /// may write nothing and must say why. If not, it has to save as usual and hold a working lock
    /// again, even where the old one was deleted or replaced.
    /// </summary>
    [Theory]
    // Ways past the lock, each of which leaves another's newer play at the save's names.
    [InlineData("the lock deleted; another copy saves and quits, unseen; the lock deleted again", true)]
    [InlineData("the lock deleted; another copy saves and quits, unseen", true)]
    [InlineData("the folder deleted; another copy saves and quits", true)]
    [InlineData("the folder deleted; another copy saves and quits, unseen", true)]
    [InlineData("a disk without locks; another copy saves and quits", true)]
    [InlineData("a disk without locks, before the first save; another copy saves and quits", true)]
    [InlineData("the folder swapped for a link to another that holds a save", true)]
    [InlineData("the save written in its place by another program", true)]
    [InlineData("the backup written by another program", true)]
    [InlineData("the lock deleted; another copy starts", true)]
    // What leaves no one else's play there.
    [InlineData("the lock's text rewritten", false)]
    [InlineData("the lock deleted", false)]
    [InlineData("the folder deleted", false)]
    [InlineData("the lock replaced by a copy of itself", false)]
    [InlineData("the lock replaced by a link to the save", false)]
    [InlineData("the lock replaced by a second name of the save", false)]
    [InlineData("a folder put where the save is", false)]
    public void A_copy_writes_the_save_only_over_the_save_that_it_last_read_or_wrote(string change, bool isLost)
    {
        var folder = scratch.PathOf("Pilferox");
        // A disk without locks is played by giving the stores no claim, so only the check of the
        // save itself can notice the other copy.
        var isLockless = change.StartsWith("a disk without locks");
        if (!change.Contains("before the first save"))
            Play(() => Preferences.SetInt("cups", 1), folder);
        var claim = isLockless ? null : new DataFolder(folder);
        // Opened before the steps below, so that what it remembers of the save is older than the
        // changes made to it.
        var store = new SaveFile(folder, reports.Add, claim);
        var lockPath = Path.Combine(folder, DataFolder.LockName);

        DataFolder? running = null;
        // The steps run in the order in which the sentence names them. Words without a case of
        // their own, such as "a disk without locks", do nothing here, since the lines above have
        // dealt with them.
        foreach (var step in change.Split("; "))
            switch (step)
            {
                case "the lock deleted":
                case "the lock deleted again":
                    File.Delete(lockPath);
                    break;
                case "the folder deleted":
                    Directory.Delete(folder, recursive: true);
                    break;
                case "another copy starts":
                    running = new DataFolder(folder);
                    break;
                case "another copy saves and quits":
                case "another copy saves and quits, unseen":
                    // The other copy quits at the end of this block, when its claim is let go. In
                    // the seen cases this copy tries a save before that and is refused. In the
                    // unseen ones it learns of the other only afterwards, from what was left in
                    // the folder.
                    using (var other = isLockless ? null : new DataFolder(folder))
                    {
                        Save(new SaveFile(folder, reports.Add, other), cups: 2);
                        // Seen, this copy saves while the other still runs.
                        if (!step.EndsWith("unseen"))
                            Save(store, cups: 3);
                    }
                    break;
                case "the folder swapped for a link to another that holds a save":
                    var another = scratch.PathOf("another");
                    Play(() => Preferences.SetInt("cups", 2), another);
                    Directory.Move(folder, scratch.PathOf("moved"));
                    File.CreateSymbolicLink(folder, another);
                    break;
                case "the save written in its place by another program":
                    File.WriteAllText(Path.Combine(folder, SaveFile.Name), """{"ints": {"cups": 2}}""");
                    break;
                case "the backup written by another program":
                    File.WriteAllText(Path.Combine(folder, SaveFile.BackupName), """{"ints": {"cups": 2}}""");
                    break;
                case "a folder put where the save is":
                    File.Delete(Path.Combine(folder, SaveFile.Name));
                    Directory.CreateDirectory(Path.Combine(folder, SaveFile.Name));
                    break;
                case "the lock's text rewritten":
                    scratch.Start(["sh", "-c", $"printf garbage > '{lockPath}'"]).WaitForExit();
                    break;
                case "the lock replaced by a copy of itself":
                    // The runtime's own reading would wait for the lock.
                    scratch
                        .Start(["sh", "-c", $"cp '{lockPath}' '{lockPath}.copy' && mv '{lockPath}.copy' '{lockPath}'"])
                        .WaitForExit();
                    break;
                case "the lock replaced by a link to the save":
                    File.Delete(lockPath);
                    File.CreateSymbolicLink(lockPath, Path.Combine(folder, SaveFile.Name));
                    break;
                case "the lock replaced by a second name of the save":
                    File.Delete(lockPath);
                    scratch.Start(["ln", Path.Combine(folder, SaveFile.Name), lockPath]).WaitForExit();
                    break;
            }
        var before = Contents(folder);

        // Saves twice, because a copy that has been refused once must not take the other's save
        // for its own on the next try.
        Save(store, cups: 4);
        Save(store, cups: 5);

        if (isLost)
        {
            Assert.Equal(before, Contents(folder));
            // The reason depends on whether the other copy still holds its claim: only the case in
            // which it starts without saving leaves one running.
            Assert.Equal(
                "Your progress can't be saved: "
                    + (
                        running is null
                            ? "its save was changed by another copy of the game or another program."
                            : "another copy of the game has used its folder since this one started."
                    ),
                store.Trouble
            );
        }
        else
        {
            Assert.Null(store.Trouble);
            Assert.Equal(5, Open(folder)["cups"]);
            // Made while this copy's claim is still held, so it must find the folder taken.
            using var later = new DataFolder(folder);
            Assert.True(later.IsTaken, "A second copy could have used the folder.");
        }
        running?.Dispose();
        claim?.Dispose();
    }

    /// <summary>
    /// Writes straight through the store with no main loop, and returns only once the write has
    /// succeeded or failed, so that Trouble can be read at once.
    /// </summary>
    static void Save(SaveFile store, int cups)
    {
        store["cups"] = cups;
        store.Write(store.Saved);
        store.WaitUntilWritten();
    }

    /// <summary>Each file in the folder, and when it was last written. The lock is held against reading.</summary>
    static Dictionary<string, string> Contents(string folder) =>
        Directory.Exists(folder)
            ? Directory
                .GetFiles(folder)
                .ToDictionary(
                    path => path,
                    path =>
                        $"{File.GetLastWriteTimeUtc(path).Ticks} "
                        + (path.EndsWith(DataFolder.LockName) ? "" : File.ReadAllText(path))
                )
            : [];

    /// <summary>
    /// An empty folder in the way is simply removed. One with something in it is renamed, and its
    /// new name is given here, so that the file inside can be looked for.
    /// </summary>
    [Theory]
    [InlineData(SaveFile.Name + ".tmp", false, null)]
    [InlineData(SaveFile.Name + ".tmp", true, SaveFile.Name + ".tmp.aside-1")]
    [InlineData(SaveFile.BackupName + ".tmp", true, SaveFile.BackupName + ".tmp.aside-1")]
    [InlineData(DataFolder.LockName, false, null)]
    [InlineData(DataFolder.LockName, true, DataFolder.LockName + ".aside-1")]
    [InlineData(SaveFile.Name, true, "preferences.unreadable-1.json")]
    [InlineData(SaveFile.BackupName, true, "preferences.unreadable-1.json")]
    public void A_folder_where_the_game_makes_a_file_goes_and_what_it_held_is_kept_beside(
        string name,
        bool holdsSomething,
        string? keptAs
    )
    {
        Play(() => Preferences.SetInt("cups", 1));
        // Does nothing for the drafts, which are gone after a play; deleting a file that isn't
        // there is no error.
        File.Delete(scratch.PathOf(name));
        var folder = Directory.CreateDirectory(scratch.PathOf(name));
        if (holdsSomething)
            File.WriteAllText(Path.Combine(folder.FullName, "mine"), "kept");

        // The claim comes after the folder is put in place, so that in the lock's cases it has to
        // clear its own way. It is let go before the save is read again below.
        using (var claim = new DataFolder(scratch.Folder))
        {
            var store = new SaveFile(scratch.Folder, reports.Add, claim);
            using (var second = new DataFolder(scratch.Folder))
                Assert.True(second.IsTaken, "A second copy could have used the folder.");
            using var loop = new MainLoop(new RunOptions { Store = store });
            Preferences.SetInt("cups", 2);
            loop.Quit();
            Assert.Null(store.Trouble);
        }

        Assert.Equal(2, Open()["cups"]);
        Assert.False(Directory.Exists(scratch.PathOf(name)));
        if (keptAs is not null)
            Assert.Equal("kept", File.ReadAllText(scratch.PathOf($"{keptAs}/mine")));
        // Only a file of the save is told of: nothing of the player's was in the others' places.
        Assert.Equal(keptAs?.Contains("unreadable") is true, reports.Count > 0);
    }

    [Theory]
    [InlineData("file/Pilferox", "a file named file stands in the way of its folder")]
    [InlineData("file", "a file named file stands where its folder should be")]
    [InlineData("link", "a file named link stands where its folder should be")]
    [InlineData(
        "a name longer than a notice holds, which a folder may yet be given/Pilferox",
        "a file named a name longer than a notice holds, wh... stands in the way of its folder"
    )]
    public void The_game_plays_on_where_its_folder_cannot_be_made_and_says_why_by_name(string path, string why)
    {
        File.WriteAllText(scratch.PathOf("file"), "");
        // A link to nowhere takes up the name although nothing can be found behind it, so no
        // folder can be made there.
        File.CreateSymbolicLink(scratch.PathOf("link"), scratch.PathOf("nowhere"));
        // The notice shows the first 37 characters of this name and three dots, 40 in all.
        File.WriteAllText(scratch.PathOf("a name longer than a notice holds, which a folder may yet be given"), "");
        var folder = scratch.PathOf(path);

        using var claim = new DataFolder(folder);
        var store = Open(folder);
        using (var loop = new MainLoop(new RunOptions { Store = store }))
        {
            Preferences.SetInt("cups", 1);
            loop.Quit();
        }
        var console = new StringWriter();
        // The log is given the same impossible folder. Its report must still reach the console and
        // not fail on the file.
        new FaultLog(folder, console).Report(Assert.Single(reports));

        Assert.False(claim.IsTaken);
        Assert.Contains("could not be saved", console.ToString());
        Assert.Equal($"Your progress can't be saved: {why}.", store.Trouble);
    }

    [Fact]
    public void A_fault_that_recurs_is_logged_once()
    {
        var console = new StringWriter();
        var log = new FaultLog(scratch.Folder, console);
        using var loop = new MainLoop(new RunOptions { OnFault = log.Report });
        // The frame's number makes each message different, so the log can't know a recurring fault
        // by comparing whole messages.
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
            // Waits for the first line, so that the process is past its start and busy writing
            // when it is killed.
            var first = churn.StandardOutput.ReadLine();
            var moment = TimeSpan.FromMilliseconds(dice.Range(0f, 20f));
            // Spins instead of sleeping, as a sleep is too coarse for a moment between 0 and 20
            // milliseconds.
            for (var watch = Stopwatch.StartNew(); watch.Elapsed < moment; )
                Thread.Yield();
            churn.Kill();
            churn.WaitForExit();

            var lines = $"{first}\n{churn.StandardOutput.ReadToEnd()}";
            var written = int.Parse(lines.Trim().Split('\n')[^1]);
            // The values of a round are all the same number. A mixture of an old and a new save
            // would give two, and Single would fail.
            var round = (int)Assert.Single(Open().Saved.Values.Distinct());
            // The kill may fall after a round is saved and before its number is printed. If 7 was
            // printed last, the save holds 7 or 8.
            Assert.InRange(round, written, written + 1);
            // The backup is at most one round behind. It may equal the save when the kill came
            // between the two replacements. After round 1 there need be no earlier save to back
            // up.
            if (round > 1)
                Assert.InRange(RoundOfBackup(), round - 1, round);
            Assert.Empty(reports);
        }
    }

    int RoundOfBackup()
    {
        Dictionary<string, object> values = [];
        using (var backup = File.OpenRead(scratch.PathOf(SaveFile.BackupName)))
            Assert.True(SaveFormat.Read(backup, values));
        return (int)Assert.Single(values.Values.Distinct());
    }

    /// <summary>Puts something that is no save where the save goes, and gives the test that it is still the same.</summary>
    Func<string, bool> Place(string standIn)
    {
        switch (standIn)
        {
            case "pipe":
                scratch.Start(["mkfifo", MainPath]).WaitForExit();
                return IsPipe;
            case "endless device":
                // The link itself must be moved, so the test is whether the moved one still points
                // to the device.
                File.CreateSymbolicLink(MainPath, "/dev/zero");
                return aside => File.ResolveLinkTarget(aside, returnFinalTarget: false)?.FullName == "/dev/zero";
            case "file of 2 GiB":
                // Setting the length writes no data, so this is quick. The size is one byte more
                // than an int can count.
                using (var huge = File.Create(MainPath))
                    huge.SetLength(2L << 30);
                return aside => new FileInfo(aside).Length == 2L << 30;
            default:
                // 200,000 lines of 11 characters make 2.2 million bytes, more than a save may
                // hold, though each line looks like a whole pair.
                var damaged = string.Concat(Enumerable.Repeat("\"cups\": 7,\n", 200_000));
                File.WriteAllText(MainPath, damaged);
                return aside => File.ReadAllText(aside) == damaged;
        }
    }

    /// <summary>
    /// Asks about the kind of file without opening it, as opening a pipe could block.
    /// </summary>
    bool IsPipe(string path)
    {
        var test = scratch.Start(["test", "-p", path]);
        test.WaitForExit();
        return test.ExitCode == 0;
    }

    /// <summary>
    /// Waits for the mending of damaged files as well, so that the folder and the reports are
    /// settled when the test looks at them. It takes no claim, so it can open a folder that another
    /// store is using.
    /// </summary>
    SaveFile Open(string? folder = null)
    {
        var save = new SaveFile(folder ?? scratch.Folder, reports.Add);
        save.WaitUntilWritten();
        return save;
    }

    /// <summary>
    /// One run of the game. The changes must come after the loop is made, since the static
    /// Preferences work on the store of the current loop, and Quit is what writes them to the disk.
    /// </summary>
    void Play(Action changes, string? folder = null)
    {
        using var loop = new MainLoop(new RunOptions { Store = Open(folder) });
        changes();
        loop.Quit();
    }
}
