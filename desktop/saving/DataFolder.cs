namespace Pilferox.Desktop;

/// <summary>The folder that holds the save and the log, kept from other copies of the game while this one runs.</summary>
public sealed class DataFolder : IDisposable
{
    public const string LockName = "running.lock";

    /// <summary>How Linux, macOS and Windows say that another process holds a file.</summary>
    static readonly int[] HeldByAnother = [11, 35, unchecked((int)0x80070020)];

    readonly string lockPath;

    // The system lets go of the file however the process ends, so a crash never locks the player out.
    FileStream? claim;

    /// <summary>Once another copy has held the folder, what this one holds is older than what is there.</summary>
    bool wasTaken;

    public DataFolder(string path)
    {
        lockPath = Path.Combine(path, LockName);
        try
        {
            Directory.CreateDirectory(path);
            claim = Claim();
        }
        catch (Exception failure) when (failure.IsFromDisk)
        {
            // A folder that cannot be written is no reason not to play; the first save will report it.
            IsTaken = HeldByAnother.Contains(failure.HResult);
            IsUnlockable = !IsTaken && !SaveTrouble.IsOutOfRoom(failure) && PlainFiles.CanWriteIn(path);
        }
    }

    public static string OfUser =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Pilferox"
        );

    /// <summary>Another copy of the game is using the folder.</summary>
    public bool IsTaken { get; }

    /// <summary>The folder can be written but not claimed: any number of copies would write in it at once.</summary>
    public bool IsUnlockable { get; }

    /// <summary>
    /// Claims the folder again where it was deleted, and made again, since it was claimed: a copy started then would
    /// find it free. Call it before each write, with the folder there.
    /// </summary>
    /// <exception cref="SaveTrouble.FolderTaken">Another copy has claimed the folder since this one did.</exception>
    /// <exception cref="IOException">The folder cannot be claimed, and is not to be written.</exception>
    public void Keep()
    {
        if (wasTaken)
            throw new SaveTrouble.FolderTaken();

        switch (Standing())
        {
            case Lock.Held:
                return;
            // Whatever made a new lock there played on this folder since: what this copy holds is older.
            case Lock.Replaced:
                wasTaken = true;
                throw new SaveTrouble.FolderTaken();
        }

        try
        {
            var again = Claim();
            claim?.Dispose();
            claim = again;
        }
        catch (IOException failure) when (HeldByAnother.Contains(failure.HResult))
        {
            wasTaken = true;
            throw new SaveTrouble.FolderTaken();
        }
    }

    public void Dispose() => claim?.Dispose();

    /// <summary>
    /// What stands at the lock's name and cannot be opened as the game's lock, a folder or a file that the player may
    /// not open, is cleared for a new one: else every copy would play on without it.
    /// </summary>
    FileStream Claim()
    {
        try
        {
            return PlainFiles.OpenOwn(lockPath, FileMode.OpenOrCreate, FileShare.None);
        }
        catch (Exception failure)
            when (failure is UnauthorizedAccessException or IOException { HResult: PlainFiles.IsAFolder })
        {
            PlainFiles.MakeWayForFile(lockPath);
            return PlainFiles.OpenOwn(lockPath, FileMode.OpenOrCreate, FileShare.None);
        }
    }

    enum Lock
    {
        /// <summary>Never claimed, or taken away since, alone or with its folder: nobody has a claim to it.</summary>
        Unclaimed,
        Held,

        /// <summary>Another file stands at the lock's name, made by whoever found it gone.</summary>
        Replaced,
    }

    /// <summary>
    /// The file at the lock's name is this run's own while it is the very file that is held, whatever it now says.
    /// Elsewhere the lock keeps every other reader out, this process included: only its absence can be seen.
    /// </summary>
    Lock Standing()
    {
        if (claim is null)
            return Lock.Unclaimed;
        try
        {
            if (PlainFiles.IdentityOf(claim.SafeFileHandle) is not { } held)
                return Path.Exists(lockPath) ? Lock.Held : Lock.Unclaimed;
            return PlainFiles.IdentityOf(lockPath) == held ? Lock.Held : Lock.Replaced;
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            return Lock.Unclaimed;
        }
    }
}
