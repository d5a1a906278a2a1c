using System.Text;

namespace Pilferox.Desktop;

/// <summary>The folder that holds the save and the log, kept from other copies of the game while this one runs.</summary>
public sealed class DataFolder : IDisposable
{
    public const string LockName = "running.lock";

    /// <summary>How Linux, macOS and Windows say that another process holds a file.</summary>
    static readonly int[] HeldByAnother = [11, 35, unchecked((int)0x80070020)];

    readonly string lockPath;

    /// <summary>What this run writes in its lock, to know the file at the lock's name for its own.</summary>
    readonly byte[] token = Encoding.ASCII.GetBytes(Guid.NewGuid().ToString("N"));

    // The system lets go of the file however the process ends, so a crash never locks the player out.
    FileStream? claim;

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

    /// <summary>
    /// Claims the folder again where it was deleted, and made again, since it was claimed: a copy started then would
    /// find it free. Call it before each write, with the folder there.
    /// </summary>
    /// <exception cref="SaveTrouble.FolderTaken">Another copy claimed the folder in the meantime.</exception>
    public void Keep()
    {
        if (IsStillHeld)
            return;

        try
        {
            var again = Claim();
            claim?.Dispose();
            claim = again;
        }
        catch (IOException failure) when (HeldByAnother.Contains(failure.HResult))
        {
            throw new SaveTrouble.FolderTaken();
        }
        catch (Exception failure) when (failure.IsFromDisk)
        {
            // As at the start, a lock that cannot be made is no reason not to save; what stops the save is reported.
        }
    }

    public void Dispose() => claim?.Dispose();

    FileStream Claim()
    {
        var file = PlainFiles.OpenOwn(lockPath, FileMode.OpenOrCreate, FileShare.None);
        file.SetLength(0);
        file.Write(token);
        return file;
    }

    /// <summary>Elsewhere the lock keeps every other reader out, this process included: only its absence can be seen.</summary>
    bool IsStillHeld => claim is not null && (OperatingSystem.IsLinux() ? HoldsToken() : Path.Exists(lockPath));

    bool HoldsToken()
    {
        try
        {
            return PlainFiles.Read(lockPath) is { } held && held.AsSpan().SequenceEqual(token);
        }
        catch (Exception failure) when (failure.IsFromDisk)
        {
            return false;
        }
    }
}
