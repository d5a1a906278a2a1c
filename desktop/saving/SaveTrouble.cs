using System.Runtime.InteropServices;
using static Pilferox.Desktop.ErrorNumbers;

namespace Pilferox.Desktop;

/// <summary>
/// Why a save failed, or could not be read, in the words of a player rather than of the system. A file is named by its
/// own name, never by its whole path, which may be long and says more about the machine than the player needs.
/// </summary>
static class SaveTrouble
{
    /// <summary>The system's own numbers for what went wrong are small; other failures carry codes of their own.</summary>
    const int LargestErrorNumber = 4095;

    /// <summary>A longer name would take the notice past its three lines, and is cut short.</summary>
    const int LongestName = 40;

    const string Ellipsis = "...";

    public const string IsDamaged = "it is damaged";
    public const string IsNoSave = "it is far larger than a save, or no file at all";
    public const string IsAFolder = "a folder stands in its place";

    public sealed class TooLarge() : IOException("The save would be too large to read back.");

    /// <summary>Why this copy writes nothing more in its folder, for as long as it runs.</summary>
    public abstract class Lost(string message, string why) : IOException(message)
    {
        public string Why { get; } = why;
    }

    public sealed class FolderTaken()
        : Lost(
            "Another copy of the game has used its folder since this one started.",
            "another copy of the game has used its folder since this one started"
        );

    public sealed class SaveChanged()
        : Lost(
            "The save has been written by something else since this copy last read or wrote it.",
            "its save was changed by another copy of the game or another program"
        );

    public sealed class NameUnusable()
        : Lost(
            "The name of the save folder, as the environment gives it, is not text.",
            "the name of its folder is not text that the game can use"
        );

    /// <param name="folder">The save folder, where the save was to be written.</param>
    public static string Why(Exception failure, string folder) =>
        failure switch
        {
            TooLarge => "it has grown too large",
            Lost lost => lost.Why,
            _ when IsOutOfRoom(failure) => "the disk is full",
            IOException { HResult: ReadOnlyDisk } => "the disk is read-only",
            IOException { HResult: AlreadyThere }
            or DirectoryNotFoundException when FileInTheWayOf(folder) is { } file => file == folder
                ? $"a file named {Named(file)} stands where its folder should be"
                : $"a file named {Named(file)} stands in the way of its folder",
            IOException { HResult: ErrorNumbers.IsAFolder } => FolderAmongTheFiles(folder) is { } name
                ? $"a folder named {Named(name)} stands where a save file should be"
                : "a folder stands where a save file should be",
            _ when IsForbidden(failure) => Directory.Exists(folder)
                ? "the game may not write in its folder"
                : "the game may not make its folder",
            PathTooLongException => "the path to its folder is too long",
            _ => Otherwise(failure),
        };

    /// <summary>The disk has no room left for this user, of bytes or of files.</summary>
    public static bool IsOutOfRoom(Exception failure) => failure is IOException { HResult: NoSpace or OverQuota };

    /// <summary>The system does not let the game do it, told by the runtime in its own way or as the system's number.</summary>
    public static bool IsForbidden(Exception failure) =>
        failure is UnauthorizedAccessException or IOException { HResult: Forbidden or NotPermitted };

    public static string WhyUnread(Exception failure) =>
        failure switch
        {
            _ when IsForbidden(failure) => "the game may not open it",
            IOException { HResult: ErrorNumbers.IsAFolder } => IsAFolder,
            _ => Otherwise(failure),
        };

    /// <summary>
    /// A cause with no words of its own here. The system's message would name the whole path, but its short name for
    /// what went wrong does not, and tells someone who helps the player where to look.
    /// </summary>
    static string Otherwise(Exception failure) =>
        failure is IOException { HResult: > 0 and <= LargestErrorNumber } fromTheSystem
            ? $"something went wrong on the disk ({Marshal.GetPInvokeErrorMessage(fromTheSystem.HResult)})"
            : "something went wrong on the disk";

    /// <summary>The nearest of the folder and the folders round it that is there and is not a folder, if any.</summary>
    static string? FileInTheWayOf(string folder)
    {
        for (var path = folder; !string.IsNullOrEmpty(path); path = Path.GetDirectoryName(path))
        {
            if (Directory.Exists(path))
                return null;
            if (File.Exists(path) || new FileInfo(path).LinkTarget is not null)
                return path;
        }
        return null;
    }

    static string? FolderAmongTheFiles(string folder) =>
        Array.Find(
            [SaveFile.Name + ".tmp", SaveFile.Name, SaveFile.BackupName + ".tmp", SaveFile.BackupName],
            name => Directory.Exists(Path.Combine(folder, name))
        );

    static string Named(string path)
    {
        var name = Path.GetFileName(path);
        return name.Length <= LongestName ? name : name[..(LongestName - Ellipsis.Length)] + Ellipsis;
    }
}
