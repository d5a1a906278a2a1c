namespace Pilferox.Desktop;

/// <summary>Why a save failed, or could not be read, in the words of a player rather than of the system.</summary>
static class SaveTrouble
{
    const int NoSpace = 28,
        ReadOnlyDisk = 30,
        OverQuota = 122;

    public const string IsDamaged = "it is damaged";
    public const string IsNoSave = "it is far larger than a save, or no file at all";

    public sealed class TooLarge() : IOException("The save would be too large to read back.");

    public sealed class FolderTaken() : IOException("Another copy of the game is using its folder.");

    public static string Why(Exception failure) =>
        failure switch
        {
            TooLarge => "it has grown too large",
            FolderTaken => "another copy of the game is using its folder",
            UnauthorizedAccessException => "the game may not write in its folder",
            IOException { HResult: NoSpace or OverQuota } => "the disk is full",
            IOException { HResult: ReadOnlyDisk } => "the disk is read-only",
            IOException { HResult: PlainFiles.IsAFolder } => "a folder stands where a save file should be",
            _ => InAClause(failure.Message),
        };

    public static string WhyUnread(Exception failure) =>
        failure switch
        {
            UnauthorizedAccessException => "the game may not open it",
            IOException { HResult: PlainFiles.IsAFolder } => "a folder stands in its place",
            _ => InAClause(failure.Message),
        };

    /// <summary>The system's sentences end in a full stop of their own, and are put inside one of ours.</summary>
    static string InAClause(string sentence) => sentence.TrimEnd().TrimEnd('.');
}
