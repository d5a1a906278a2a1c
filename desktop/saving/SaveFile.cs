using System.Buffers;
using System.Collections.Immutable;
using System.Text;

namespace Pilferox.Desktop;

/// <summary>
/// The player's save on disk. Writes happen off the main thread, and of several that queue up only the newest is
/// made. Whatever goes wrong is reported, and costs no file that was there before.
/// </summary>
/// <remarks>
/// A copy writes the save only over the save that it last read or wrote. Whatever lets two copies of the game past the
/// folder's lock, the save itself shows when another has written it, and this copy then writes nothing more.
/// </remarks>
public sealed class SaveFile : PreferenceStore
{
    public const string Name = "preferences.json";
    public const string BackupName = "preferences.backup.json";

    readonly string folder;
    readonly Action<string> report;
    readonly DataFolder? claim;
    readonly KnownFiles known = new();

    /// <summary>
    /// Files that could not be read in full, and why, for the player. Nothing is written until they are out of harm's
    /// way.
    /// </summary>
    readonly Stack<(string Path, string Why)> damaged = [];

    /// <summary>Damaged files that the player has been told of while they could not yet be set aside.</summary>
    readonly HashSet<string> toldOfDamage = [];

    /// <summary>What is written, and what is copied to the backup. Writes take turns, so they share these.</summary>
    readonly ArrayBufferWriter<byte> encoded = new(),
        replaced = new();

    ImmutableDictionary<string, object>? due;
    Task writes = Task.CompletedTask;

    /// <summary>Why this copy writes nothing more, once it is so.</summary>
    SaveTrouble.Lost? loss;

    /// <param name="claim">This copy's hold on the folder, where it has one: nothing is written without it.</param>
    public SaveFile(string folder, Action<string> report, DataFolder? claim = null)
    {
        this.folder = folder;
        this.report = report;
        this.claim = claim;
        if (claim?.Unguarded is { } unguarded)
            Tell(unguarded);
        if (claim?.Loss is { } loss)
            GiveUp(loss);
        else
            Load();
    }

    string MainPath => Path.Combine(folder, Name);
    string BackupPath => Path.Combine(folder, BackupName);

    public override void Write(ImmutableDictionary<string, object> values)
    {
        base.Write(values);
        if (Interlocked.Exchange(ref due, values) is null)
            writes = writes.ContinueWith(_ => WriteDue(), TaskScheduler.Default);
    }

    public override void WaitUntilWritten() => writes.Wait();

    void Load()
    {
        Dictionary<string, object> values = [];
        if (Read(MainPath, values, out var scraps))
        {
            See(BackupPath);
        }
        else
        {
            Dictionary<string, object> older = [];
            Read(BackupPath, older, out var olderScraps);

            // What is left of the newer file counts for more than the backup, which fills the holes.
            foreach (var (key, value) in scraps.Where(IsOfItsOldType).Concat(older).Concat(olderScraps))
                values.TryAdd(key, value);

            bool IsOfItsOldType(KeyValuePair<string, object> scrap) =>
                !older.TryGetValue(scrap.Key, out var old) || SavedNumber.AreAlike(old, scrap.Value);
        }

        Saved = values.ToImmutableDictionary();
        if (damaged.Count > 0)
            Write(Saved);
    }

    /// <param name="scraps">What can be made out in a file that is not whole.</param>
    bool Read(string path, Dictionary<string, object> values, out Dictionary<string, object> scraps)
    {
        scraps = [];
        var why = SaveTrouble.IsNoSave;
        try
        {
            // Known before it is read: a file that takes the name meanwhile is then found out, never written over.
            known.Saw(path, PlainFiles.IdentityOf(path));
            if (PlainFiles.Read(path) is { } bytes)
            {
                if (SaveFormat.Read(new MemoryStream(bytes), values))
                    return true;
                scraps = Salvage.From(Encoding.UTF8.GetString(bytes));
                why = SaveTrouble.IsDamaged;
            }
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
        catch (Exception failure) when (failure.IsFromDisk)
        {
            // Whatever turns out to be there once it can be reached is set aside whole.
            report($"The save could not be opened: {failure.Message}");
            why = SaveTrouble.WhyUnread(failure);
        }
        damaged.Push((path, why));
        return false;
    }

    /// <summary>A backup that was not read still has to be the one that this copy knows.</summary>
    void See(string path)
    {
        try
        {
            known.Saw(path, PlainFiles.IdentityOf(path));
        }
        catch (Exception failure) when (failure.IsFromDisk) { }
    }

    void WriteDue()
    {
        var values = Interlocked.Exchange(ref due, null)!;
        if (loss is not null)
            return;
        try
        {
            known.Confirm();
            Directory.CreateDirectory(folder);
            claim?.Keep();
            SetDamagedAside();
            Replace(values);
            PlainFiles.SyncFolder(folder);
            Trouble = null;
        }
        catch (SaveTrouble.Lost lost)
        {
            GiveUp(lost);
            report($"The game could not be saved, nor will be in this run: {lost.Message}");
        }
        catch (Exception failure)
        {
            report($"The game could not be saved: {failure.Message}");
            Trouble = $"Your progress can't be saved: {SaveTrouble.Why(failure, folder)}.";
        }
    }

    void GiveUp(SaveTrouble.Lost why)
    {
        loss = why;
        claim?.Lose(why);
        Trouble = $"Your progress can't be saved: {why.Why}.";
    }

    /// <summary>The backup is made just before the new save takes the name, once the save is still this copy's own.</summary>
    void Replace(ImmutableDictionary<string, object> values) =>
        known.Saw(
            MainPath,
            PlainFiles.Replace(
                MainPath,
                Encode(values),
                () =>
                {
                    KeepBackup();
                    known.Confirm();
                }
            )
        );

    /// <summary>Legible where that fits, and otherwise in the fewest bytes, which a save that was read always fits.</summary>
    ReadOnlySpan<byte> Encode(ImmutableDictionary<string, object> values)
    {
        encoded.ResetWrittenCount();
        SaveFormat.Write(encoded, values);
        if (encoded.WrittenCount <= PlainFiles.Largest)
            return encoded.WrittenSpan;

        encoded.ResetWrittenCount();
        SaveFormat.WriteCompact(encoded, values);
        if (encoded.WrittenCount > PlainFiles.Largest)
            throw new SaveTrouble.TooLarge();
        return encoded.WrittenSpan;
    }

    /// <summary>
    /// The file that is about to be replaced becomes the backup in one step, so that some backup stands at every
    /// moment. One that cannot be read in full is set aside instead.
    /// </summary>
    void KeepBackup()
    {
        bool isPlain;
        try
        {
            isPlain = PlainFiles.Read(MainPath, replaced);
        }
        catch (FileNotFoundException)
        {
            return;
        }
        catch (IOException failure) when (failure.HResult == ErrorNumbers.IsAFolder)
        {
            SetAside(MainPath, SaveTrouble.IsAFolder);
            return;
        }
        catch (Exception failure) when (SaveTrouble.IsForbidden(failure))
        {
            SetAside(MainPath, SaveTrouble.WhyUnread(failure));
            return;
        }

        if (!isPlain)
        {
            SetAside(MainPath, SaveTrouble.IsNoSave);
            return;
        }
        if (new DirectoryInfo(BackupPath) is { Exists: true, LinkTarget: null })
            SetAside(BackupPath, SaveTrouble.IsAFolder);
        known.Saw(BackupPath, PlainFiles.Replace(BackupPath, replaced.WrittenSpan, known.Confirm));
    }

    /// <summary>
    /// Whether something stands at the path. Where the folder may not be looked into, that cannot be told, and the
    /// file that could not be read there is still to be set aside once it can be.
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">The folder may not be looked into.</exception>
    static bool Stands(string path)
    {
        try
        {
            File.GetAttributes(path);
            return true;
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
    }

    void SetAside(string path, string why)
    {
        damaged.Push((path, why));
        SetDamagedAside();
    }

    string Whose(string path) => path == BackupPath ? "The backup of your save" : "Your save";

    void SetDamagedAside()
    {
        for (; damaged.TryPeek(out var file); damaged.Pop())
        {
            var (path, why) = file;
            if (!Stands(path))
                continue;

            var aside = Enumerable
                .Range(1, int.MaxValue)
                .Select(number => Path.Combine(folder, $"preferences.unreadable-{number}.json"))
                .First(candidate => !Path.Exists(candidate));
            try
            {
                // Unlike File.Move, this takes a folder that stands in the file's place as well.
                Directory.Move(path, aside);
            }
            catch (Exception failure) when (failure.IsFromDisk)
            {
                if (toldOfDamage.Add(path))
                    Tell(
                        $"{Whose(path)} could not be read: {why}. It is left as it is, and nothing is written over it."
                    );
                throw;
            }
            known.Saw(path, null);
            report($"{path} could not be read in full and was set aside as {Path.GetFileName(aside)}.");
            Tell($"{Whose(path)} could not be read: {why}. It is kept as {Path.GetFileName(aside)}.");
        }
    }
}
