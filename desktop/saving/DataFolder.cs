using System.Text;
using static Pilferox.Desktop.ErrorNumbers;

namespace Pilferox.Desktop;

/// <summary>
/// The folder that holds the save and the files beside it. Its lock keeps a second copy of the game from starting on
/// it. What keeps an older copy that got past the lock from writing over a newer one is the save's own guard, which
/// tells the folder once this copy has lost it: from then on nothing of this copy's is written there.
/// </summary>
public sealed class DataFolder : IDisposable
{
    public const string LockName = "running.lock";

    /// <summary>How Linux, macOS and Windows say that another process holds a file.</summary>
    static readonly int[] HeldByAnother = [11, 35, unchecked((int)0x80070020)];

    /// <summary>
    /// How a disk says that it locks no files, as some network disks do, and a process that it may open no more.
    /// </summary>
    static readonly int[] CannotLock = [TooManyOpenInAll, TooManyOpen, NoLocks, NoSuchCall, NotSupported];

    readonly string lockPath;

    // The system lets go of the file however the process ends, so a crash never locks the player out.
    FileStream? claim;

    volatile SaveTrouble.Lost? loss;

    public DataFolder(string path)
        : this(path, isNameUsable: true) { }

    DataFolder(string path, bool isNameUsable)
    {
        Path = path;
        lockPath = System.IO.Path.Combine(path, LockName);
        if (!isNameUsable)
        {
            loss = new SaveTrouble.NameUnusable();
            return;
        }

        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception failure) when (failure.IsFromDisk)
        {
            // A folder that cannot be made holds no other copy's save, and is no reason not to play: the first save
            // says why it cannot be written.
            return;
        }
        try
        {
            claim = Claim();
        }
        catch (Exception failure) when (failure.IsFromDisk)
        {
            Sort(failure);
        }
    }

    /// <summary>
    /// The player's own folder under the local application data. The system names folders in bytes, and the runtime
    /// reads the name from the environment as text: bytes that are not text become stand-ins, which name another
    /// folder, one that another name could lead to as well. Such a folder is not used at all.
    /// </summary>
    public static DataFolder ForUser()
    {
        var data = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var namedBy = data is not null && System.IO.Path.IsPathRooted(data) ? "XDG_DATA_HOME" : "HOME";
        var path = System.IO.Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Pilferox"
        );
        return new(path, IsReadAsWritten(namedBy));
    }

    public string Path { get; }

    /// <summary>Another copy of the game is using the folder.</summary>
    public bool IsTaken { get; private set; }

    /// <summary>
    /// What stands at the lock's name and cannot be opened, such as another user's lock: whether a copy of the game
    /// holds it cannot be told, so the game does not start while it is there.
    /// </summary>
    public string? InTheWay { get; private set; }

    /// <summary>Why a second copy of the game cannot be kept out, for the player, where it cannot.</summary>
    public string? Unguarded { get; private set; }

    /// <summary>Why nothing of this copy's is to be written in the folder any more, if so.</summary>
    internal SaveTrouble.Lost? Loss => loss;

    /// <summary>From now on this copy writes nothing in the folder: not its save, its lock, its log nor its records.</summary>
    internal void Lose(SaveTrouble.Lost why) => loss ??= why;

    /// <exception cref="SaveTrouble.Lost">This copy is to write nothing more here.</exception>
    public void ThrowIfLost()
    {
        if (loss is { } lost)
            throw lost;
    }

    /// <summary>
    /// Takes the lock again where it is gone or was replaced, by whatever: a copy started then would find the folder
    /// free. Another copy that holds it now is using the folder, and this one gives way. Call it before each write,
    /// with the folder there.
    /// </summary>
    /// <exception cref="SaveTrouble.Lost">This copy is to write nothing more here.</exception>
    public void Keep()
    {
        ThrowIfLost();
        if (IsHeld())
            return;

        try
        {
            var again = Claim();
            claim?.Dispose();
            claim = again;
        }
        catch (IOException failure) when (HeldByAnother.Contains(failure.HResult))
        {
            Lose(new SaveTrouble.FolderTaken());
            throw loss!;
        }
        catch (Exception failure) when (failure.IsFromDisk)
        {
            // Nothing can be made at the name: the save's own guard still keeps an older copy from writing over it.
        }
    }

    public void Dispose() => claim?.Dispose();

    /// <summary>
    /// A folder at the lock's name can be no copy's lock, and is cleared for a new one. A file that cannot be opened
    /// may be another user's, held by their copy: it is never removed.
    /// </summary>
    FileStream Claim()
    {
        try
        {
            return PlainFiles.OpenOwn(lockPath, FileMode.OpenOrCreate, FileShare.None);
        }
        catch (IOException failure) when (failure.HResult == ErrorNumbers.IsAFolder)
        {
            PlainFiles.MakeWayForFile(lockPath);
            return PlainFiles.OpenOwn(lockPath, FileMode.OpenOrCreate, FileShare.None);
        }
    }

    /// <summary>
    /// Where the lock cannot be taken, a folder that cannot be written or a full disk still lets the game play, and
    /// the first save says why it is not kept. Whatever else stands in the way is to be cleared by the player.
    /// </summary>
    void Sort(Exception failure)
    {
        if (HeldByAnother.Contains(failure.HResult))
            IsTaken = true;
        else if (CannotLock.Contains(failure.HResult))
            Unguarded =
                "A second copy of the game can't be kept from starting on this save: "
                + (
                    failure.HResult is TooManyOpen or TooManyOpenInAll
                        ? "the game may open no more files."
                        : "its disk does not lock files."
                );
        else if (!SaveTrouble.IsOutOfRoom(failure) && failure.HResult != ReadOnlyDisk)
            InTheWay = !SaveTrouble.IsForbidden(failure) || Stands(lockPath) ? lockPath : null;
    }

    /// <summary>
    /// The file at the lock's name is this run's own while it is the very file that is held, whatever it now says.
    /// Elsewhere the lock keeps every other reader out, this process included: only its absence can be seen.
    /// </summary>
    bool IsHeld()
    {
        if (claim is null)
            return false;
        var held = PlainFiles.IdentityOf(claim.SafeFileHandle);
        return PlainFiles.IdentityOf(lockPath) is { } standing
            && (standing.Device, standing.Number) == (held.Device, held.Number);
    }

    static bool Stands(string path)
    {
        try
        {
            return PlainFiles.IdentityOf(path) is not null;
        }
        catch (Exception failure) when (failure.IsFromDisk)
        {
            return true;
        }
    }

    /// <summary>Whether the variable's bytes, as the process was given them, are the text that the runtime read.</summary>
    static bool IsReadAsWritten(string variable)
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(variable) is not { } read)
            return true;

        byte[] environment;
        try
        {
            environment = File.ReadAllBytes("/proc/self/environ");
        }
        catch (Exception failure) when (failure.IsFromDisk)
        {
            return true;
        }
        var prefix = Encoding.UTF8.GetBytes(variable + "=");
        foreach (var entry in ((ReadOnlySpan<byte>)environment).Split((byte)0))
        {
            var bytes = environment.AsSpan(entry);
            if (bytes.StartsWith(prefix))
                return bytes[prefix.Length..].SequenceEqual(Encoding.UTF8.GetBytes(read));
        }
        return true;
    }
}
