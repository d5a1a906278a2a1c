namespace Pilferox.Desktop;

/// <summary>The folder that holds the save and the log, kept from other copies of the game while this one runs.</summary>
public sealed class DataFolder : IDisposable
{
    /// <summary>How Linux, macOS and Windows say that another process holds a file.</summary>
    static readonly int[] HeldByAnother = [11, 35, unchecked((int)0x80070020)];

    // The system lets go of the file however the process ends, so a crash never locks the player out.
    readonly FileStream? claim;

    public DataFolder(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            claim = new(Path.Combine(path, "running.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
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

    public void Dispose() => claim?.Dispose();
}
